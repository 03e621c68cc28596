using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Scenes;

/// <summary>
/// The world the game scene is built with: the one launched into at first, then whichever the player picks in the
/// worlds pop-up. The host listens to <see cref="Chosen"/> to open the same world at the next launch.
/// </summary>
public sealed class WorldSwitch(string world) : IWorldSwitch
{
    /// <summary>Every world with its title, what it is and its badge, in the order the pop-up lists them.</summary>
    public static IReadOnlyList<WorldChoice> Choices { get; } =
    [
        new("delivery", "FOOD CITY", "Deliver food in five cities", "\u2668", Color.FromHex("#F28A1E")),
        new("airport", "AIRPORT", "Fly planes, helicopters and rockets", "\u2708", Color.FromHex("#2F7FE0")),
        new("park", "FUN PARK", "Run a carousel and an airline gate", "\u265E", Color.FromHex("#E0457B")),
        new("green", "GREEN CITY", "Build clean energy and clear the smog", "\u2600", Color.FromHex("#3DAA4A")),
        new("stunt", "STUNT TRACK", "Drive a stunt car to the finish", "\u2691", Color.FromHex("#D8402E")),
        new("taxi", "TAXI CITY", "Drive passengers around the city", "TAXI", Color.FromHex("#E8B417")),
    ];

    /// <inheritdoc />
    public IReadOnlyList<WorldChoice> Worlds => Choices;

    /// <inheritdoc />
    public string Current { get; private set; } = world;

    /// <summary>Raised with the world's name after the player chose another world.</summary>
    public event Action<string>? Chosen;

    /// <inheritdoc />
    public bool Choose(string world)
    {
        if (!GameScenes.Worlds.Contains(world))
        {
            return false;
        }

        Current = world;
        Chosen?.Invoke(world);
        return true;
    }
}
