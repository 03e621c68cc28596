using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Runs the offline pop-up's count-up: its opening clip starts it once the panel has grown in, and each frame moves
/// it on while it runs.
/// </summary>
public sealed class OfflineCountUpDriver : Component
{
    private OfflineEarnings? offline;

    /// <summary>Called by the opening clip.</summary>
    public void startCoinsAnimation() => offline?.startCoinsAnimation();

    /// <inheritdoc />
    protected override void Start() => offline = OfflineEarnings.Instance;

    /// <inheritdoc />
    protected override void Update()
    {
        if (offline is { } o && (o.coinsAnim || o.coinsScaleAnim))
        {
            o.showCoins();
        }
    }
}
