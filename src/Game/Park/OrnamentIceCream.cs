using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The park ornament of an ice-cream stand: every ticket pays a tenth more.</summary>
public sealed class OrnamentIceCream : OrnamentPanel
{
    /// <summary>The scene's ornament, or null.</summary>
    public static OrnamentIceCream? Instance => Scene.Current?.Instance<OrnamentIceCream>();

    /// <summary>Sets the key, base price and badge entry.</summary>
    public OrnamentIceCream()
        : base("ornamentIceCream", 22000f, 3)
    {
    }

    /// <inheritdoc />
    protected override string NextStep(int level) => "Tickets +" + (10 * level + 10).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
}
