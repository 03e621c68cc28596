using System.Reflection;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.UI;

/// <summary>
/// A pressable element. A press that starts on the button and ends on it clicks it: every binding runs in the order
/// added. While held under the pointer the button draws slightly smaller. Bindings by name are resolved when the
/// button starts; one that cannot be bound is logged as a wiring error and skipped.
/// </summary>
public sealed class Button : Component, IPointerTarget
{
    private readonly List<ButtonBinding> bindings = new();
    private RectTransform? rect;

    /// <summary>False makes the button ignore presses (it still blocks what lies behind it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Scale the button is drawn at while held under the pointer.</summary>
    public float PressedScale { get; set; } = 0.94f;

    /// <summary>True while a pointer that pressed the button is held over it.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Number of clicks the button has carried out.</summary>
    public int ClickCount { get; private set; }

    /// <summary>The bindings, in call order.</summary>
    public IReadOnlyList<ButtonBinding> Bindings => bindings;

    /// <summary>The button's rectangle.</summary>
    public RectTransform RectTransform => rect ??= GameObject.GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Calls <paramref name="methodName"/> on the one component of <paramref name="target"/> that declares it.</summary>
    public Button BindTo(GameObject target, string methodName)
    {
        ArgumentNullException.ThrowIfNull(target);
        bindings.Add(new ButtonBinding(target, methodName, null));
        return this;
    }

    /// <summary>Calls <paramref name="methodName"/> with an int argument (a tab number, a lane).</summary>
    public Button BindTo(GameObject target, string methodName, int argument)
    {
        ArgumentNullException.ThrowIfNull(target);
        bindings.Add(new ButtonBinding(target, methodName, argument));
        return this;
    }

    /// <summary>Calls a delegate.</summary>
    public Button AddListener(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        bindings.Add(new ButtonBinding(action));
        return this;
    }

    /// <summary>Removes every binding.</summary>
    public void RemoveAllBindings() => bindings.Clear();

    /// <summary>Binds every by-name binding now; returns the problems (empty when all resolve). Scene checks call it.</summary>
    public IReadOnlyList<string> ResolveBindings()
    {
        var problems = new List<string>();
        foreach (var binding in bindings)
        {
            if (binding.Resolve() is { } problem)
            {
                problems.Add(problem);
            }
        }

        return problems;
    }

    /// <summary>Runs the bindings as a click would, whatever the pointer does; a failing binding is logged and the rest still run.</summary>
    public void Click()
    {
        ClickCount++;
        foreach (var binding in bindings.ToArray())
        {
            try
            {
                binding.Invoke();
            }
#pragma warning disable CA1031 // A broken handler must not take the frame down; the log names it.
            catch (Exception ex)
#pragma warning restore CA1031
            {
                var cause = ex is TargetInvocationException { InnerException: { } inner } ? inner : ex;
                Log.LogError(cause, "Button {Button} failed calling {Binding}", GameObject.Name, binding.ToString());
            }
        }
    }

    /// <inheritdoc />
    protected internal override void Awake() => _ = RectTransform;

    /// <inheritdoc />
    protected internal override void Start()
    {
        foreach (var problem in ResolveBindings())
        {
            Log.LogError("Button {Button} has a broken binding: {Problem}", GameObject.Name, problem);
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => IsPressed = false;

    void IPointerTarget.OnPointerDown() => IsPressed = true;

    void IPointerTarget.OnPointerUp() => IsPressed = false;

    void IPointerTarget.OnPointerClick() => Click();
}
