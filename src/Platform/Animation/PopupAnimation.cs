using System.Numerics;

namespace IdleWorlds.Platform.Animation;

/// <summary>
/// The pop-up preset: a layer with the states closed, opening, open and closing. The open trigger scales the root from
/// 0 to 1 with a little overshoot and fires the open event at the start; the close trigger scales it back to 0 and
/// fires the close event at the end. From the close trigger until the next opening the pop-up ignores presses.
/// A close while closed and an open while open are taken and dropped, so a stray one cannot undo the next change.
/// </summary>
public static class PopupAnimation
{
    /// <summary>State of a hidden pop-up.</summary>
    public const string Closed = "closed";

    /// <summary>State while growing in.</summary>
    public const string Opening = "opening";

    /// <summary>State of a shown pop-up.</summary>
    public const string Open = "open";

    /// <summary>State while shrinking away.</summary>
    public const string Closing = "closing";

    /// <summary>Builds the layer.</summary>
    public static AnimatorLayer Build(PopupAnimationSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        var path = settings.TargetPath;
        var hidden = new AnimationClip($"{settings.LayerName}.{Closed}", 0f).Scale(path, new Keyframe<Vector3>(0f, Vector3.Zero));
        var shown = new AnimationClip($"{settings.LayerName}.{Open}", 0f).Scale(path, new Keyframe<Vector3>(0f, Vector3.One));

        var opening = new AnimationClip($"{settings.LayerName}.{Opening}", settings.OpenSeconds)
            .Scale(path, new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(settings.OpenSeconds, Vector3.One, Ease.BackOut));
        if (settings.OpenEvent is { } openEvent)
        {
            opening.Event(0f, openEvent);
        }

        foreach (var e in settings.OpeningEvents)
        {
            opening.Event(e.Time, e.FunctionName, e.Argument);
        }

        var closing = new AnimationClip($"{settings.LayerName}.{Closing}", settings.CloseSeconds)
            .Scale(path, new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(settings.CloseSeconds, Vector3.Zero, Ease.BackIn));
        if (settings.CloseEvent is { } closeEvent)
        {
            closing.Event(settings.CloseSeconds, closeEvent);
        }

        var layer = new AnimatorLayer(settings.LayerName);
        layer.AddState(Closed, hidden);
        layer.AddState(Opening, opening);
        layer.AddState(Open, shown);
        layer.AddState(Closing, closing);
        layer.DefaultState = settings.StartOpen ? Open : Closed;

        layer.AddTransition(Closed, Opening).WhenTrigger(settings.OpenTrigger);
        layer.AddTransition(Closed, Closed).WhenTrigger(settings.CloseTrigger);
        layer.AddTransition(Opening, Open).AfterClip();
        layer.AddTransition(Open, Closing).WhenTrigger(settings.CloseTrigger);
        layer.AddTransition(Open, Open).WhenTrigger(settings.OpenTrigger);
        layer.AddTransition(Closing, Closed).AfterClip();
        layer.InputGuard = new PopupInputGuard(path, [settings.CloseTrigger], Opening);
        return layer;
    }

    /// <summary>A controller holding just this pop-up's layer.</summary>
    public static AnimatorController BuildController(string name, PopupAnimationSettings settings)
    {
        var controller = new AnimatorController(name);
        controller.AddLayer(Build(settings));
        return controller;
    }
}
