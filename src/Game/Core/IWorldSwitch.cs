namespace IdleWorlds.Game.Core;

/// <summary>
/// Which world the game scene builds, and the way to another: the worlds pop-up chooses one here and then reloads the
/// game scene, whose core comes back from the save as it was.
/// </summary>
public interface IWorldSwitch
{
    /// <summary>Every world of the game, in the order the pop-up lists them.</summary>
    IReadOnlyList<WorldChoice> Worlds { get; }

    /// <summary>The world the game scene builds now.</summary>
    string Current { get; }

    /// <summary>Makes <paramref name="world"/> the one the next game scene builds; false (and nothing changes) for a name that is no world.</summary>
    bool Choose(string world);
}
