using System.Numerics;

namespace IdleWorlds.Platform.Physics;

/// <summary>A wheel's contact with the ground, as of the last fixed step.</summary>
/// <param name="Point">World point where the tyre touches.</param>
/// <param name="Normal">Ground normal there.</param>
/// <param name="ForwardDirection">Direction the wheel rolls in, along the ground.</param>
/// <param name="SidewaysDirection">The wheel's right, along the ground.</param>
/// <param name="Force">Suspension force in newtons: the load the tyre carries.</param>
/// <param name="ForwardSlip">
/// Along the wheel, from -1 to 1: while the tyre grips, the share of its grip used to drive (positive) or brake
/// (negative); while it slides, its part of the unit direction of the slide, so a wheel spinning on the spot gives 1
/// and a locked wheel skidding forward gives -1.
/// </param>
/// <param name="SidewaysSlip">Across the wheel, the same way: positive to the right; a car sliding straight sideways gives 1 or -1.</param>
/// <param name="Collider">The collider under the wheel.</param>
public readonly record struct WheelHit(
    Vector3 Point,
    Vector3 Normal,
    Vector3 ForwardDirection,
    Vector3 SidewaysDirection,
    float Force,
    float ForwardSlip,
    float SidewaysSlip,
    Collider Collider);
