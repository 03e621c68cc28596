using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The park ornament of a popcorn stand: one more queue place.</summary>
public sealed class OrnamentPopcorn : OrnamentPanel
{
    public int queueCapacity;

    /// <summary>The scene's ornament, or null.</summary>
    public static OrnamentPopcorn? Instance => Scene.Current?.Instance<OrnamentPopcorn>();

    /// <summary>Sets the key, base price and badge entry.</summary>
    public OrnamentPopcorn()
        : base("ornamentPopcorn", 5000f, 0)
    {
    }

    /// <summary>Sets the queue places from the level; for the scene to call.</summary>
    public void updateStatus() => ApplyEffect();

    /// <inheritdoc />
    protected override bool ApplyEffect()
    {
        queueCapacity = 1 * currentLevel;
        return true;
    }

    /// <inheritdoc />
    protected override string NextStep(int level) => "Queue +" + (1 * level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
