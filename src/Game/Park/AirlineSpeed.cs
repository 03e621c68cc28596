using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The gate's speed: passes print faster, passengers walk faster and come more often, and the passive income grows
/// by 4% per level.
/// </summary>
public sealed class AirlineSpeed : AirlinePanel
{
    /// <summary>The price ladder of the gate's speed level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(100f, [200f, 600f, 1800f, 3100f, 4200f], 1.2f);

    public float minTicketSpeed;
    public float minSpeedPassenger = 0.7f;
    public float maxSpeedPassenger = 1.2f;
    public float minFunPassengerTime = 0.5f;
    public float maxFunPassengerTime = 1f;

    /// <summary>The scene's gate speed panel, or null.</summary>
    public static AirlineSpeed? Instance => Scene.Current?.Instance<AirlineSpeed>();

    /// <summary>Sets the key, ladder, top level and refresh slot.</summary>
    public AirlineSpeed()
        : base(SaveKeys.AirlineSpeed, Ladder, 49, GatePanelKind.Speed)
    {
    }

    /// <summary>Recomputes the pass time, walking speed and spawn interval from the level.</summary>
    public void updateStatus()
    {
        var t = LevelFraction;
        minTicketSpeed = ParkWalk.Lerp(0.7f, 0.1f, t);
        minSpeedPassenger = ParkWalk.Lerp(0.7f, 1.2f, t);
        maxSpeedPassenger = minSpeedPassenger;
        minFunPassengerTime = ParkWalk.Lerp(1f, 0.35f, t);
        maxFunPassengerTime = ParkWalk.Lerp(2.5f, 0.8f, t);
    }

    /// <inheritdoc />
    protected override void AfterLoad() => updateStatus();

    /// <inheritdoc />
    protected override void AfterPurchase()
    {
        updateStatus();
        base.AfterPurchase();
    }
}
