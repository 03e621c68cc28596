using System.Numerics;

namespace IdleWorlds.Platform.Navigation;

/// <summary>
/// A computed path as its corner points, from the start snapped onto the surface to the (possibly
/// partial) end. Reuse one instance for many requests: its corner buffer only grows.
/// </summary>
public sealed class NavPath
{
    private Vector3[] corners = new Vector3[16];
    // The straight distance from each corner to the one before it ([0] unused), kept once asked for until the corners
    // change: a walking agent sums the rest of its path every frame.
    private float[] segmentLengths = new float[16];
    private bool segmentLengthsKnown;

    /// <summary>Whether the path reaches its target, only gets near it, or does not exist.</summary>
    public NavPathStatus Status { get; private set; }

    /// <summary>
    /// Whether the surface changed under the path since it was computed. Paths are computed at once
    /// and obstacles are read at query time, so this is always false; callers may still check it.
    /// </summary>
    public bool IsStale { get; }

    /// <summary>Number of corners; below two only when there is no path.</summary>
    public int CornerCount { get; private set; }

    /// <summary>The corners in order, each at the surface height of its position.</summary>
    public ReadOnlySpan<Vector3> Corners => corners.AsSpan(0, CornerCount);

    /// <summary>Sum of the straight distances between consecutive corners.</summary>
    public float Length
    {
        get
        {
            var segments = SegmentLengths;
            float length = 0f;
            for (int i = 1; i < segments.Length; i++)
            {
                length += segments[i];
            }

            return length;
        }
    }

    /// <summary>The straight distance from each corner to the one before it, by the corner's index (the first is 0).</summary>
    internal ReadOnlySpan<float> SegmentLengths
    {
        get
        {
            if (!segmentLengthsKnown)
            {
                if (segmentLengths.Length < corners.Length)
                {
                    segmentLengths = new float[corners.Length];
                }

                segmentLengths[0] = 0f;
                for (int i = 1; i < CornerCount; i++)
                {
                    segmentLengths[i] = Vector3.Distance(corners[i - 1], corners[i]);
                }

                segmentLengthsKnown = true;
            }

            return segmentLengths.AsSpan(0, CornerCount);
        }
    }

    /// <summary>Copies as many corners as fit into <paramref name="destination"/> and returns how many it copied.</summary>
    public int GetCorners(Span<Vector3> destination)
    {
        int count = Math.Min(destination.Length, CornerCount);
        Corners[..count].CopyTo(destination);
        return count;
    }

    /// <summary>Forgets the corners and marks the path invalid.</summary>
    public void Clear()
    {
        segmentLengthsKnown = false;
        CornerCount = 0;
        Status = NavPathStatus.Invalid;
    }

    internal void Begin(NavPathStatus status)
    {
        segmentLengthsKnown = false;
        CornerCount = 0;
        Status = status;
    }

    /// <summary>Appends a corner unless it repeats the last one.</summary>
    internal void Add(Vector3 corner)
    {
        if (CornerCount > 0 && Vector3.DistanceSquared(corners[CornerCount - 1], corner) < 1e-10f)
        {
            return;
        }

        if (CornerCount == corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
        }

        corners[CornerCount++] = corner;
        segmentLengthsKnown = false;
    }

    internal void RemoveLast()
    {
        CornerCount--;
        segmentLengthsKnown = false;
    }

    /// <summary>Appends a corner even when it repeats the last one, so a path always has both ends.</summary>
    internal void AddEnd(Vector3 corner)
    {
        if (CornerCount >= 2 && Vector3.DistanceSquared(corners[CornerCount - 1], corner) < 1e-10f)
        {
            return;
        }

        if (CornerCount == corners.Length)
        {
            Array.Resize(ref corners, corners.Length * 2);
        }

        corners[CornerCount++] = corner;
        segmentLengthsKnown = false;
    }

    internal void CopyFrom(NavPath other)
    {
        Begin(other.Status);
        if (corners.Length < other.CornerCount)
        {
            corners = new Vector3[other.corners.Length];
        }

        other.Corners.CopyTo(corners);
        CornerCount = other.CornerCount;
        segmentLengthsKnown = false;
    }
}
