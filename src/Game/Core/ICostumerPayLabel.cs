using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>The fare label that rises over a passenger when the ride is paid.</summary>
public interface ICostumerPayLabel
{
    /// <summary>
    /// Fills the label in this order: the passenger, the amount, the text, the object followed (the passenger's),
    /// the raised placement, then the position on the screen.
    /// </summary>
    void setup(Component costumer, float money, bool moreUp);
}
