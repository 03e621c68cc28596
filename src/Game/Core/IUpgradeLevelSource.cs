namespace IdleWorlds.Game.Core;

/// <summary>
/// An upgrade panel, as far as experience is concerned: the store key of the level it sells (an int). Every level
/// bought under that key earns the player experience.
/// </summary>
public interface IUpgradeLevelSource
{
    /// <summary>The int key the panel stores its level under, at this moment (it may change with the city in view).</summary>
    string UpgradeLevelKey { get; }

    /// <summary>Every int key the panel stores levels under (a panel of several lanes has one per lane).</summary>
    IEnumerable<string> UpgradeLevelKeys => [UpgradeLevelKey];
}
