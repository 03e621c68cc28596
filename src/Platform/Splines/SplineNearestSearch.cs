/*
 * Finds the arc-length fraction, and the point there, where a curve comes closest to a given
 * position. Global scans the whole sample table, while Local scans a window around a hint and
 * recentres it until the best sample is no longer on its edge. Both hand a sample index to Refine,
 * which narrows the stretch between that sample's neighbours by evaluating the curve itself.
 * Nothing is kept between calls, so a caller that tracks an object passes the last answer back as
 * the hint.
 */
using System.Numerics;

namespace IdleWorlds.Platform.Splines;

/// <summary>
/// Nearest-point queries on a curve: a coarse pass over the arc-length samples, then a golden-section refinement
/// on the exact curve between the neighbours of the best sample.
/// </summary>
internal static class SplineNearestSearch
{
    /// <summary>
    /// Each iteration keeps about 0.618 of the bracket, so 40 leave roughly 4e-9 of it, finer than
    /// a float can resolve.
    /// </summary>
    private const int RefineIterations = 40;

    public static float Global(SplineCurve curve, Vector3 point, out Vector3 nearest)
    {
        ReadOnlySpan<Vector3> samples = curve.Samples;
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int k = 0; k < samples.Length; k++)
        {
            float d = Vector3.DistanceSquared(samples[k], point);
            // The strict comparison keeps the earlier sample on a tie.
            if (d < bestDistance)
            {
                bestDistance = d;
                best = k;
            }
        }

        return Refine(curve, point, best, out nearest);
    }

    public static float Local(SplineCurve curve, Vector3 point, float hintT, float searchDistance, out Vector3 nearest)
    {
        ReadOnlySpan<Vector3> samples = curve.Samples;
        ReadOnlySpan<float> lengths = curve.CumulativeLengths;
        int last = samples.Length - 1;
        float spacing = curve.Length / last;
        // Converts the search distance to a sample count using the average spacing: length 64 over
        // 128 intervals gives 0.5, so a distance of 4 becomes 8 samples. The minimum of 2 keeps
        // the window wider than the centre's direct neighbours.
        int window = Math.Max(2, (int)MathF.Ceiling(Math.Max(searchDistance, 0f) / Math.Max(spacing, 1e-6f)));

        int centre = SampleAt(lengths, curve.WrapOrClamp(hintT) * curve.Length);
        int best = centre;

        // Slide the window along the curve while the best sample sits on its edge: a fast object is followed
        // however far it went, yet the search never leaves the stretch of curve it started on.
        int maxSlides = (last / window) + 2;
        for (int slide = 0; slide < maxSlides; slide++)
        {
            int lo = centre - window;
            int hi = centre + window;
            if (!curve.Closed)
            {
                lo = Math.Max(lo, 0);
                hi = Math.Min(hi, last);
            }

            float bestDistance = float.MaxValue;
            int bestOffset = 0;
            for (int k = lo; k <= hi; k++)
            {
                // On a closed curve k may be negative or beyond last, because the centre is left
                // unwrapped as it slides; only the table lookup wraps it.
                float d = Vector3.DistanceSquared(samples[curve.Closed ? Wrap(k, last) : k], point);
                if (d < bestDistance)
                {
                    bestDistance = d;
                    bestOffset = k;
                }
            }

            best = curve.Closed ? Wrap(bestOffset, last) : bestOffset;
            bool onOpenEnd = !curve.Closed && (bestOffset == 0 || bestOffset == last);
            bool onEdge = bestOffset == lo || bestOffset == hi;
            // A minimum strictly inside the window is settled, and an open end has nothing beyond
            // it to search.
            if (!onEdge || onOpenEnd || bestOffset == centre)
            {
                break;
            }

            centre = bestOffset;
        }

        return Refine(curve, point, best, out nearest);
    }

    private static float Refine(SplineCurve curve, Vector3 point, int sample, out Vector3 nearest)
    {
        ReadOnlySpan<float> lengths = curve.CumulativeLengths;
        int last = lengths.Length - 1;
        float length = curve.Length;
        float lo;
        float hi;
        if (curve.Closed)
        {
            // Arc lengths around the seam run past 0 or the total and are wrapped when evaluated.
            sample %= last;
            // For sample 0 the bracket starts before the seam: with length 100 and the previous
            // sample at 99, lo is -1, which keeps lo below hi.
            lo = sample > 0 ? lengths[sample - 1] : lengths[last - 1] - length;
            hi = lengths[sample + 1];
        }
        else
        {
            lo = lengths[Math.Max(sample - 1, 0)];
            hi = lengths[Math.Min(sample + 1, last)];
        }

        const float InverseGolden = 0.618034f;
        // Two inner probes split the bracket: for 0 to 1 they sit at 0.382 and 0.618. Dropping the
        // side beyond the worse probe leaves the other at a golden point of the new bracket, so
        // each step needs one new evaluation.
        float x1 = hi - (InverseGolden * (hi - lo));
        float x2 = lo + (InverseGolden * (hi - lo));
        float f1 = DistanceSquared(curve, x1, point);
        float f2 = DistanceSquared(curve, x2, point);
        for (int i = 0; i < RefineIterations; i++)
        {
            if (f1 < f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - (InverseGolden * (hi - lo));
                f1 = DistanceSquared(curve, x1, point);
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + (InverseGolden * (hi - lo));
                f2 = DistanceSquared(curve, x2, point);
            }
        }

        float s = WrapDistance(curve, 0.5f * (lo + hi));
        nearest = curve.PositionAtDistance(s);
        return length > 0f ? Math.Clamp(s / length, 0f, 1f) : 0f;
    }

    private static float DistanceSquared(SplineCurve curve, float distance, Vector3 point)
        => Vector3.DistanceSquared(curve.PositionAtDistance(WrapDistance(curve, distance)), point);

    private static float WrapDistance(SplineCurve curve, float distance)
    {
        float length = curve.Length;
        if (!curve.Closed)
        {
            return Math.Clamp(distance, 0f, length);
        }

        // One shift is enough, as the bracket reaches at most one sample interval past the seam.
        if (distance < 0f)
        {
            return distance + length;
        }

        return distance > length ? distance - length : distance;
    }

    private static int SampleAt(ReadOnlySpan<float> lengths, float distance)
    {
        int index = lengths.BinarySearch(distance);
        if (index >= 0)
        {
            return index;
        }

        // A missed search returns the complement of the insertion index, so the distance lies
        // between index - 1 and index; the closer one wins, and a tie goes to the higher.
        index = ~index;
        if (index >= lengths.Length)
        {
            return lengths.Length - 1;
        }

        return index > 0 && distance - lengths[index - 1] < lengths[index] - distance ? index - 1 : index;
    }

    /// <summary>Sample index on a closed curve, where sample <paramref name="last"/> is sample 0 again.</summary>
    private static int Wrap(int k, int last) => ((k % last) + last) % last;
}
