using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Delivery;

/// <summary>The events of a flying package box's clip: the box lands on its vehicle and the vehicle bounces.</summary>
public sealed class PackageAnimator : Component
{
    public Animator[] animator = [];
    public DeliveryVehicle? deliveryVehicle;

    /// <summary>The box landed: the vehicle shows its packages.</summary>
    public void addPackage() => deliveryVehicle?.addPackages(true);

    /// <summary>The vehicle bounces under the landing box.</summary>
    public void vehicleAnim()
    {
        foreach (var a in animator)
        {
            a?.SetTrigger("scalePackageAnim");
        }
    }
}
