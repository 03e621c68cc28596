using System.Numerics;

namespace IdleWorlds.Platform;

/// <summary>A wheel's contact with the ground, as of the last fixed step.</summary>
/// <param name="Point">World point where the tyre touches.</param>
/// <param name="Normal">Ground normal there.</param>
/// <param name="ForwardDirection">Direction the wheel rolls in, along the ground.</param>
/// <param name="SidewaysDirection">The wheel's right, along the ground.</param>
/// <param name="Force">Suspension force in newtons: the load the tyre carries.</param>
/// <param name="ForwardSlip">Drive or brake demand over the grip: positive spinning, negative locking; about 1 or more is a full slide.</param>
/// <param name="SidewaysSlip">Cornering demand over the grip: positive sliding right; about 1 or more is a full slide.</param>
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
