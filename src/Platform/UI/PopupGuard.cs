namespace IdleWorlds.Platform.UI;

/// <summary>
/// Marks a pop-up that is on its way out: from the moment its close is requested until it opens again, the buttons
/// under it ignore presses, so a second press on a collect button cannot pay twice. The pop-up still blocks the world.
/// Pop-up animations engage it on their close trigger and release it when the opening starts.
/// </summary>
public sealed class PopupGuard : Component
{
    /// <summary>True while the pop-up is closing or closed after a close request.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Stops the pop-up taking presses.</summary>
    public void BeginClosing() => IsClosing = true;

    /// <summary>Lets the pop-up take presses again.</summary>
    public void EndClosing() => IsClosing = false;
}
