using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// A word of thanks for a tap on a vehicle's button: a "BOOST!" over the vehicle that rides along with it, drifts up a
/// little and fades. Bound after the button's own boost, so it shows only where a tap landed.
/// </summary>
internal sealed class BoostText : Component
{
    /// <summary>Seconds the word takes to fade.</summary>
    public const float FadeSeconds = 0.9f;

    public Template? text;
    public DeliveryVehicleButton? button;

    private PickupTextManager? labels;

    /// <summary>The button was tapped: the word rises over its vehicle.</summary>
    public void boostPressed()
    {
        if (text is null || button?.objectToFollow is not { IsDestroyed: false } vehicle || labels?.canvasTransform is not { } canvas)
        {
            return;
        }

        var created = Scene.Instantiate(text, vehicle.Transform.Position, Quaternion.Identity);
        created.Transform.SetParent(canvas);
        created.Transform.LocalScale = Vector3.One;
        created.GetComponent<Follow3D>()!.objectToFollow = vehicle;
        created.GetComponentInChildren<PickupText>()!.initialize(1.2f, Vector3.UnitY, FadeSeconds, false);
    }

    /// <inheritdoc />
    protected override void Start() => labels = PickupTextManager.Instance;
}
