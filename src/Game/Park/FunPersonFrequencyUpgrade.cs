using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>How often visitors come: the spawn interval shrinks from 1.55–2.5 s to 0.15–0.325 s at the top.</summary>
public sealed class FunPersonFrequencyUpgrade : TicketStandPanel
{
    /// <summary>The price ladder of the frequency level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(500f, [1000f, 2500f, 5000f, 10000f, 12000f], 1.2f);

    public float minFrequency = 2.5f;
    public float maxFrequency = 1.55f;

    /// <summary>The scene's visitor-frequency panel, or null.</summary>
    public static FunPersonFrequencyUpgrade? Instance => Scene.Current?.Instance<FunPersonFrequencyUpgrade>();

    /// <summary>Sets the key, ladder, top level, label and badge entry.</summary>
    public FunPersonFrequencyUpgrade()
        : base("funPersonFrequencyUpgrade", Ladder, 20, "Frequency +", 0)
    {
    }

    /// <inheritdoc />
    public override void updateStatus()
    {
        var t = LevelFraction;
        minFrequency = ParkWalk.Lerp(2.5f, 0.325f, t);
        maxFrequency = ParkWalk.Lerp(1.55f, 0.15f, t);
    }
}
