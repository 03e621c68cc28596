using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>More queue places: every level lets one more visitor into the park at a time.</summary>
public sealed class QueueUpgrade : TicketStandPanel
{
    /// <summary>The price ladder of the queue level.</summary>
    public static readonly UpgradePanelPrice Ladder = new(1000f, [2500f, 5000f, 8000f, 12000f, 16000f], 1.2f);

    public int queueCapacity;

    /// <summary>The scene's queue panel, or null.</summary>
    public static QueueUpgrade? Instance => Scene.Current?.Instance<QueueUpgrade>();

    /// <summary>Sets the key, ladder, top level, label and badge entry.</summary>
    public QueueUpgrade()
        : base("queueUpgrade", Ladder, 20, "Capacity +", 1)
    {
    }

    /// <inheritdoc />
    public override void updateStatus()
    {
        queueCapacity = currentLevel;
        FunPersonManager.Instance?.updateCapacity();
    }
}
