using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The park ornament of a shooting stand: every ticket pays a tenth more.</summary>
public sealed class OrnamentShootTheTarget : OrnamentPanel
{
    /// <summary>The scene's ornament, or null.</summary>
    public static OrnamentShootTheTarget? Instance => Scene.Current?.Instance<OrnamentShootTheTarget>();

    /// <summary>Sets the key, base price and badge entry.</summary>
    public OrnamentShootTheTarget()
        : base("ornamentShootTheTarget", 12000f, 1)
    {
    }

    /// <inheritdoc />
    protected override string NextStep(int level) => "Tickets +" + (10 * level + 10).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
