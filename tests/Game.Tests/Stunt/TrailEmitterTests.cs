/*
 * Checks the decision to leave skid marks as a pure function of the wheel's state, with no scene.
 * The rows pin which input wins: the showroom flag first, then the drift zone, then grounding and
 * slip.
 */
using IdleWorlds.Game.Stunt;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class TrailEmitterTests
{
    /// <summary>
    /// The previous trailing state matters: 0.6 sideways keeps a running trail going but would not
    /// start one, so slip between the two thresholds does not flicker. Strong forward slip marks
    /// even at 0.4 sideways, while a wheel off the ground leaves none outside a drift zone.
    /// </summary>
    [Theory]
    // The showroom follows the drift look alone.
    [InlineData(false, true, true, false, false, 0f, 0f, true)]
    [InlineData(true, true, false, false, true, 1f, 1f, false)]
    // A drift zone always marks.
    [InlineData(false, false, false, true, false, 0f, 0f, true)]
    // Elsewhere the slip decides, starting above 0.9 sideways and ending below 0.5.
    [InlineData(false, false, false, false, true, 0.9f, 0f, false)]
    [InlineData(false, false, false, false, true, 0.95f, 0f, true)]
    [InlineData(false, false, false, false, true, -0.95f, 0f, true)]
    [InlineData(false, false, false, false, true, 0f, 0.99f, true)]
    [InlineData(true, false, false, false, true, 0.6f, 0f, true)]
    [InlineData(true, false, false, false, true, 0.4f, 0f, false)]
    [InlineData(true, false, false, false, true, 0.4f, 0.99f, true)]
    [InlineData(true, false, false, false, false, 1f, 1f, false)]
    [InlineData(false, false, false, false, false, 1f, 1f, false)]
    public void Skid_marks_follow_the_drift_look_the_drift_zone_or_the_slip(bool trailing, bool showroom, bool makingDrift, bool driftZone, bool grounded,
        float sideSlip, float forwardSlip, bool expected) =>
        Assert.Equal(expected, TrailEmitter.ShouldTrail(trailing, showroom, makingDrift, driftZone, grounded, sideSlip, forwardSlip));
}
