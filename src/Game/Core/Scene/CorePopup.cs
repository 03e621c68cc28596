using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// One pop-up root as the core builds it: a dimmed full-screen root that its clips switch on and off, a card that
/// grows in and shrinks away, a ribbon with the title and an empty body the owner fills.
/// </summary>
public sealed class CorePopup
{
    internal CorePopup(string name, GameObject root, RectTransform card, Text? title, RectTransform body, Button? closeButton)
    {
        Name = name;
        Root = root;
        Card = card;
        Title = title;
        Body = body;
        CloseButton = closeButton;
    }

    /// <summary>The root's name, as the menu animator's field calls it ("storeMenu").</summary>
    public string Name { get; }

    /// <summary>The root, shown by the opening clip and hidden by the closing clip.</summary>
    public GameObject Root { get; }

    /// <summary>The card the clips scale; its buttons ignore presses once the close has begun.</summary>
    public RectTransform Card { get; }

    /// <summary>The ribbon's title, or null on a card another step built without one.</summary>
    public Text? Title { get; }

    /// <summary>The card's content area below the ribbon, empty until its owner fills it.</summary>
    public RectTransform Body { get; }

    /// <summary>The corner button that closes the pop-up through the menus, or null where a collect closes it.</summary>
    public Button? CloseButton { get; }
}
