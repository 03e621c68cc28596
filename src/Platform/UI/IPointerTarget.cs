namespace IdleWorlds.Platform.UI;

/// <summary>An element that reacts to presses: the interface system hands a press to the nearest one above the element hit.</summary>
internal interface IPointerTarget
{
    /// <summary>The element's own switch (the canvas groups and pop-up guards above it are checked by the system).</summary>
    bool Interactable { get; }

    void OnPointerDown();

    void OnPointerUp();

    void OnPointerClick();
}
