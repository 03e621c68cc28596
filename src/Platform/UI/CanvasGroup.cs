namespace IdleWorlds.Platform.UI;

/// <summary>
/// Settings shared by an element and everything under it: an opacity multiplied down the hierarchy, whether its
/// buttons respond, and whether presses stop on it at all.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float alpha = 1f;

    /// <summary>Opacity of the group, 0 to 1; nested groups multiply.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = GameMath.Clamp01(value);
    }

    /// <summary>False makes every button and input field under the group ignore presses (they still block the world).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets presses pass through the group to whatever lies behind it.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>True starts a fresh group here: the alpha and flags of groups further up do not apply.</summary>
    public bool IgnoreParentGroups { get; set; }
}
