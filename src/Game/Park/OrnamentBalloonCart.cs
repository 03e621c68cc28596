using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The park ornament of a balloon cart: two more queue places.</summary>
public sealed class OrnamentBalloonCart : OrnamentPanel
{
    public int queueCapacity;

    /// <summary>The scene's ornament, or null.</summary>
    public static OrnamentBalloonCart? Instance => Scene.Current?.Instance<OrnamentBalloonCart>();

    /// <summary>Sets the key, base price and badge entry.</summary>
    public OrnamentBalloonCart()
        : base("ornamentBalloonCart", 18000f, 2)
    {
    }

    /// <summary>Sets the queue places from the level; for the scene to call.</summary>
    public void updateStatus() => ApplyEffect();

    /// <inheritdoc />
    protected override bool ApplyEffect()
    {
        queueCapacity = 2 * currentLevel;
        return true;
    }

    /// <inheritdoc />
    protected override string NextStep(int level) => "Queue +" + (2 * level + 2).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
