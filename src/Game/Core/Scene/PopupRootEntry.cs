using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// What the scene needs to know of one pop-up root: its name, title, the triggers of its layer on the main menu
/// animator, the root events its clips fire, the menus operation its close button calls and its card's size.
/// </summary>
internal sealed record PopupRootEntry(
    string Name,
    string Title,
    string OpenTrigger,
    string CloseTrigger,
    string OpenEvent,
    string CloseEvent,
    string? CloseOperation,
    Action<MenusAnimator, GameObject> Assign)
{
    /// <summary>Size of the card in canvas units.</summary>
    public Vector2 CardSize { get; init; } = new(920f, 1100f);

    /// <summary>An operation of the menu animator called part-way through the opening (an explosion), or null.</summary>
    public string? OpeningEffect { get; init; }
}
