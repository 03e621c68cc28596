using System.Numerics;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// Runs the interface of one scene. After Update it hands this frame's presses to the elements the player saw (the
/// layout of the previous frame): a press that starts on a button and ends on it clicks it, and only the topmost
/// element under the pointer is considered, so nothing behind a panel is reached. After LateUpdate it lays out every
/// canvas for drawing. It also answers <see cref="Input.PointerOverInterfaceTest"/>, which cameras and world taps read.
/// </summary>
public sealed class InterfaceSystem : IFrameSystem, ILateFrameSystem
{
    /// <summary>Runs before the animators, so a click's triggers act in the same frame.</summary>
    public const int SystemOrder = 100;

    private const int MouseId = -1;

    private readonly Scene scene;
    private readonly List<Canvas> canvases = new();
    private readonly InterfaceLayout layout = new();
    private readonly Dictionary<int, Press> presses = new();
    private readonly List<int> vanished = new();
    private readonly HashSet<int> seenFingers = new();
    private int registrations;
    private bool laidOut;

    private InterfaceSystem(Scene scene)
    {
        this.scene = scene;
        var input = scene.Services.Get<Input>();
        if (input is not null)
        {
            input.PointerOverInterfaceTest = point => Scene.Current == scene && IsPointerOver(point);
        }
    }

    /// <inheritdoc />
    public int Order => SystemOrder;

    /// <summary>Every drawn element of the last layout, in draw order (later entries on top).</summary>
    public IReadOnlyList<Graphic> DrawList => layout.DrawList;

    /// <summary>The canvases of the scene.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The input field receiving typed characters, or null.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>The scene's interface system, created on first use.</summary>
    public static InterfaceSystem Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.GetOrAddSystem(static s => new InterfaceSystem(s));
    }

    /// <summary>The topmost element under a screen point that stops presses, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var hits = layout.HitList;
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            var graphic = hits[i];
            if (graphic.IsActiveAndEnabled && graphic.RectTransform.ContainsScreenPoint(screenPoint))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>Whether a screen point lies over an element that stops presses.</summary>
    public bool IsPointerOver(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>Lays out every canvas now (the system does it after LateUpdate; tests and benchmarks may call it).</summary>
    public void Layout()
    {
        layout.Run(scene, canvases);
        laidOut = true;
    }

    void IFrameSystem.AfterUpdate(float deltaTime)
    {
        if (!laidOut)
        {
            Layout();
        }

        var input = scene.Services.Get<Input>();
        if (input is not null)
        {
            HandlePointers(input);
            if (FocusedField is { } field && input.InputString.Length > 0)
            {
                field.ReceiveTyped(input.InputString);
            }
        }
    }

    void ILateFrameSystem.AfterLateUpdate(float deltaTime) => Layout();

    internal void Register(Canvas canvas)
    {
        canvas.CanvasIndex = ++registrations;
        canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void SetFocus(InputField field)
    {
        if (FocusedField is { } other && other != field)
        {
            other.Unfocus();
        }

        FocusedField = field;
    }

    internal void ClearFocus(InputField field)
    {
        if (FocusedField == field)
        {
            FocusedField = null;
        }
    }

    private void HandlePointers(Input input)
    {
        if (input.TouchCount > 0)
        {
            seenFingers.Clear();
            for (var i = 0; i < input.TouchCount; i++)
            {
                var touch = input.GetTouch(i);
                seenFingers.Add(touch.FingerId);
                switch (touch.Phase)
                {
                    case TouchPhase.Began:
                        PointerDown(touch.FingerId, touch.Position);
                        break;
                    case TouchPhase.Ended:
                        PointerUp(touch.FingerId, touch.Position, cancelled: false);
                        break;
                    case TouchPhase.Canceled:
                        PointerUp(touch.FingerId, touch.Position, cancelled: true);
                        break;
                    default:
                        PointerMoved(touch.FingerId, touch.Position);
                        break;
                }
            }

            DropVanishedFingers();
            return;
        }

        DropVanishedFingers();
        var mouse = input.MousePosition;
        if (input.GetMouseButtonDown(0))
        {
            PointerDown(MouseId, mouse);
        }
        else if (input.GetMouseButtonUp(0))
        {
            PointerUp(MouseId, mouse, cancelled: false);
        }
        else if (input.GetMouseButton(0))
        {
            PointerMoved(MouseId, mouse);
        }
    }

    private void DropVanishedFingers()
    {
        // A finger that disappears without an end (the window lost it) ends its press without a click.
        vanished.Clear();
        foreach (var id in presses.Keys)
        {
            if (id != MouseId && !seenFingers.Contains(id))
            {
                vanished.Add(id);
            }
        }

        foreach (var id in vanished)
        {
            PointerUp(id, default, cancelled: true);
        }

        seenFingers.Clear();
    }

    private void PointerDown(int id, Vector2 point)
    {
        var target = TargetAt(point);
        if (FocusedField is { } field && !ReferenceEquals(target?.Component, field))
        {
            field.Unfocus();
        }

        if (target is { } t && CanActivate(t))
        {
            if (presses.Remove(id, out var stale))
            {
                Release(stale);
            }

            presses[id] = t;
            t.Pointer.OnPointerDown();
            SetFeedback(t, held: true);
        }
    }

    private void PointerMoved(int id, Vector2 point)
    {
        if (presses.TryGetValue(id, out var press))
        {
            var over = TargetAt(point) is { } t && ReferenceEquals(t.Component, press.Component);
            SetFeedback(press, over);
        }
    }

    private void PointerUp(int id, Vector2 point, bool cancelled)
    {
        if (!presses.Remove(id, out var press))
        {
            return;
        }

        Release(press);
        if (!cancelled && TargetAt(point) is { } t && ReferenceEquals(t.Component, press.Component) && CanActivate(press))
        {
            press.Pointer.OnPointerClick();
        }
    }

    private static void Release(Press press)
    {
        press.Pointer.OnPointerUp();
        SetFeedback(press, held: false);
    }

    private static void SetFeedback(Press press, bool held)
    {
        if (press.Component is Button button)
        {
            button.IsPressed = held;
            button.RectTransform.FeedbackScale = held ? button.PressedScale : 1f;
        }
    }

    private Press? TargetAt(Vector2 point)
    {
        var hit = Raycast(point);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.GameObject.Components)
            {
                if (component is IPointerTarget pointer && component.Enabled)
                {
                    return new Press(pointer, component);
                }
            }

            if (t.GameObject.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    /// <summary>Whether the element may take a press now: its own switch, the groups above it, and no closing pop-up.</summary>
    private static bool CanActivate(Press press)
    {
        if (!press.Component.IsActiveAndEnabled || !press.Pointer.Interactable)
        {
            return false;
        }

        var groupsApply = true;
        for (var t = press.Component.Transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            if (go.GetComponent<PopupGuard>() is { Enabled: true, IsClosing: true })
            {
                return false;
            }

            if (groupsApply && go.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                if (!group.Interactable)
                {
                    return false;
                }

                groupsApply = !group.IgnoreParentGroups;
            }
        }

        return true;
    }

    private readonly record struct Press(IPointerTarget Pointer, Component Component);
}
