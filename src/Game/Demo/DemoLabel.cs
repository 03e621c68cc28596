using System.Globalization;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Demo;

/// <summary>The words the desktop shows over the demo town: the game, the world, and how often it was launched.</summary>
public sealed class DemoLabel : Component, ISimulationReport
{
    /// <summary>The world chosen at launch.</summary>
    public string World { get; set; } = GameScenes.DefaultWorld;

    /// <summary>Launches counted in the save, read when the scene starts.</summary>
    public int Launches { get; private set; }

    /// <summary>The headline.</summary>
    public string Title => $"IdleWorlds — {World}";

    /// <summary>The line under the headline.</summary>
    public string Subtitle => string.Create(CultureInfo.InvariantCulture, $"launches: {Launches}");

    protected override void Start() => Launches = Scene.Prefs.GetInt(LaunchCounter.Key);

    /// <inheritdoc />
    public IEnumerable<(string Name, string Value)> Summarise()
    {
        yield return (LaunchCounter.Key, Launches.ToString(CultureInfo.InvariantCulture));
    }
}
