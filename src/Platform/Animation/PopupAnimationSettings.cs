namespace IdleWorlds.Platform.Animation;

/// <summary>What a pop-up layer is called, what it scales, which triggers drive it and which events it fires.</summary>
/// <param name="OpenTrigger">Trigger that opens the pop-up.</param>
/// <param name="CloseTrigger">Trigger that closes it.</param>
public sealed record PopupAnimationSettings(string OpenTrigger = "open", string CloseTrigger = "close")
{
    /// <summary>The layer's name.</summary>
    public string LayerName { get; init; } = "popup";

    /// <summary>The pop-up's root, relative to the animator's object ("" for the animator's own object).</summary>
    public string TargetPath { get; init; } = "";

    /// <summary>Operation called as the opening starts (it usually switches the root on), or null.</summary>
    public string? OpenEvent { get; init; }

    /// <summary>Operation called when the closing ends (it usually switches the root off), or null.</summary>
    public string? CloseEvent { get; init; }

    /// <summary>Length of the opening, in seconds.</summary>
    public float OpenSeconds { get; init; } = 0.3f;

    /// <summary>Length of the closing, in seconds.</summary>
    public float CloseSeconds { get; init; } = 0.2f;

    /// <summary>Further events of the opening clip (an effect at a chosen moment).</summary>
    public IReadOnlyList<AnimationEvent> OpeningEvents { get; init; } = [];

    /// <summary>Whether the layer starts open instead of closed.</summary>
    public bool StartOpen { get; init; }
}
