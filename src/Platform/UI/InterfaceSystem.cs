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

    private readonly Scene scene;
    private readonly List<Canvas> canvases = new();
    private readonly InterfaceLayout layout = new();
    private readonly InterfacePointers pointers;
    private readonly bool onDemand;
    private int registrations;
    private bool laidOut;
    private bool stale;

    private InterfaceSystem(Scene scene)
    {
        this.scene = scene;
        pointers = new InterfacePointers(this);
        onDemand = scene.Services.Get<InterfaceSettings>()?.LayoutOnDemand ?? false;
        var input = scene.Services.Get<Input>();
        if (input is not null)
        {
            input.PointerOverInterfaceTest = point => Scene.Current == scene && IsPointerOver(point);
        }
    }

    /// <inheritdoc />
    public int Order => SystemOrder;

    /// <summary>Every drawn element of the last layout, in draw order (later entries on top).</summary>
    public IReadOnlyList<Graphic> DrawList
    {
        get
        {
            LayoutIfStale();
            return layout.DrawList;
        }
    }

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

    /// <summary>The topmost element under a screen point that stops presses, or null; a world canvas's tap areas come after every other element.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        LayoutIfStale();
        return Topmost(layout.HitList, screenPoint) ?? Topmost(layout.TapAreaHits, screenPoint);
    }

    private static Graphic? Topmost(IReadOnlyList<Graphic> hits, Vector2 screenPoint)
    {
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

    /// <summary>Whether the interface is laid out only when something reads it (see <see cref="InterfaceSettings.LayoutOnDemand"/>).</summary>
    public bool LaysOutOnDemand => onDemand;

    /// <summary>
    /// Raised at the start of every layout: what the game places only for the screen (markers over moving objects)
    /// and skips while the layout runs on demand is placed here, before a press or a hit test reads it.
    /// </summary>
    public event Action? LayingOut;

    /// <summary>Lays out every canvas now (the system does it after LateUpdate; tests and benchmarks may call it).</summary>
    public void Layout()
    {
        LayingOut?.Invoke();
        layout.Run(scene, canvases);
        laidOut = true;
        stale = false;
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
            pointers.Handle(input);
            if (FocusedField is { } field && input.InputString.Length > 0)
            {
                field.ReceiveTyped(input.InputString);
            }
        }
    }

    void ILateFrameSystem.AfterLateUpdate(float deltaTime)
    {
        if (onDemand)
        {
            stale = true;
            return;
        }

        Layout();
    }

    private void LayoutIfStale()
    {
        if (stale)
        {
            Layout();
        }
    }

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
}
