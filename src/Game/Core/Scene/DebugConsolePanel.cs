using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Opens and closes the hidden debug console: F12 on a keyboard, or the hidden button in the screen's corner. Each
/// time it opens it shows only the actions whose target the scene holds, stacked from the top.
/// </summary>
public sealed class DebugConsolePanel : Component
{
    /// <summary>The key that opens the console.</summary>
    public const string ToggleKey = "F12";

    /// <summary>Height of a row and the gap below it, in canvas units.</summary>
    public const float RowHeight = 104f, RowGap = 14f;

    public GameObject? panel;
    public float firstRowY = -200f;

    private readonly List<(RectTransform Row, Func<Scene, bool> Available)> rows = new();
    private readonly List<(GameObject Item, Func<Scene, bool> Available)> items = new();
    private Input? input;

    /// <summary>Whether the console shows.</summary>
    public bool IsOpen => panel is { ActiveSelf: true };

    /// <summary>Adds a row, shown while <paramref name="available"/> holds for the scene.</summary>
    public void AddRow(RectTransform row, Func<Scene, bool> available) => rows.Add((row, available));

    /// <summary>Adds an element inside a row, shown while <paramref name="available"/> holds; it keeps its place.</summary>
    public void AddItem(GameObject item, Func<Scene, bool> available) => items.Add((item, available));

    /// <summary>Opens the console when closed and closes it when open.</summary>
    public void toggle()
    {
        if (panel is null)
        {
            return;
        }

        var open = !panel.ActiveSelf;
        if (open)
        {
            refresh();
        }

        panel.SetActive(open);
    }

    /// <summary>Shows the rows whose target stands and stacks them.</summary>
    public void refresh()
    {
        var y = firstRowY;
        foreach (var (row, available) in rows)
        {
            var show = available(Scene);
            row.GameObject.SetActive(show);
            if (show)
            {
                row.AnchoredPosition = new Vector2(row.AnchoredPosition.X, y);
                y -= RowHeight + RowGap;
            }
        }

        foreach (var (item, available) in items)
        {
            item.SetActive(available(Scene));
        }
    }

    /// <inheritdoc />
    protected override void Start() => input = Scene.Services.Get<Input>();

    /// <inheritdoc />
    protected override void Update()
    {
        if (input?.GetKeyDown(ToggleKey) ?? false)
        {
            toggle();
        }
    }
}
