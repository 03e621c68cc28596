using System.Collections;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform;

/// <summary>
/// Base of every behaviour attached to a <see cref="GameObject"/>. Lifecycle callbacks run in this order:
/// <see cref="Awake"/> when the object first becomes active, <see cref="OnEnable"/>, <see cref="Start"/> before the
/// first update, then <see cref="FixedUpdate"/>, <see cref="Update"/> and <see cref="LateUpdate"/> every step while
/// enabled and active in the hierarchy; <see cref="OnDisable"/> and <see cref="OnDestroy"/> on the way out.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private ILogger? log;

    internal ComponentState State;

    // The order the component was added to the scene in, which is the order the update phases call it in.
    internal int RegistrationIndex = -1;

    // Which update phases the type takes part in, and which of their lists it is on now (one bit each).
    internal byte Phases;
    internal byte ListedIn;

    // The delayed calls waiting on this component, kept by the scene's DelayedCalls; null while there are none.
    internal List<DelayedCalls.Entry>? PendingCalls;

    /// <summary>The object this component is attached to.</summary>
    public GameObject GameObject { get; internal set; } = null!;

    /// <summary>The transform of the owning object.</summary>
    public Transform Transform => GameObject.Transform;

    /// <summary>The scene that owns the object.</summary>
    public Scene Scene => GameObject.Scene;

    /// <summary>The scene's clock.</summary>
    public GameTime Time => GameObject.Scene.Time;

    /// <summary>A logger named after the concrete component type.</summary>
    public ILogger Log => log ??= Scene.Logs.CreateLogger(GetType().FullName ?? GetType().Name);

    /// <summary>Whether the component takes part in updates. Transforms are always enabled.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }

            enabled = value;
            GameObject?.Scene.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>True when the component is enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && GameObject.ActiveInHierarchy && !State.Destroyed;

    /// <summary>The tag of the owning object.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>Called once when the object first becomes active, after the builder filled its fields.</summary>
    protected internal virtual void Awake() { }

    /// <summary>Called each time the component becomes enabled and active.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Called once before the component's first update, after every creator has set its fields.</summary>
    protected internal virtual void Start() { }

    /// <summary>Called once per frame.</summary>
    protected internal virtual void Update() { }

    /// <summary>Called once per fixed step of 0.02 s of scaled time.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Called once per frame after every Update, delayed call and coroutine.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Called each time the component stops being enabled and active.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Called once when the component or its object is destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>Called on every component when the application is paused (true) or resumed (false).</summary>
    protected internal virtual void OnApplicationPause(bool pause) { }

    /// <summary>Gets a component of the given type on the same object.</summary>
    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Calls the parameterless method named <paramref name="methodName"/> on this component after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(string methodName, float delay) => Scene.DelayedCalls.Schedule(this, methodName, delay, -1f);

    /// <summary>Calls <paramref name="methodName"/> after <paramref name="delay"/> seconds and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate) =>
        Scene.DelayedCalls.Schedule(this, methodName, delay, Math.Max(repeatRate, 0.0001f));

    /// <summary>Cancels every delayed call of this component.</summary>
    public void CancelInvoke() => Scene.DelayedCalls.Cancel(this, null);

    /// <summary>Cancels the delayed calls of this component to <paramref name="methodName"/>.</summary>
    public void CancelInvoke(string methodName) => Scene.DelayedCalls.Cancel(this, methodName);

    /// <summary>Whether a delayed call of <paramref name="methodName"/> is pending on this component.</summary>
    public bool IsInvoking(string methodName) => DelayedCalls.IsPending(this, methodName);

    /// <summary>Whether any delayed call is pending on this component.</summary>
    public bool IsInvoking() => DelayedCalls.IsPending(this, null);

    /// <summary>Starts a coroutine; it runs at once up to its first yield. It stops with the object's deactivation or destruction.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Scene.Coroutines.Start(this, routine);

    /// <summary>Stops one coroutine of this component.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null)
        {
            Scene.Coroutines.Stop(routine);
        }
    }

    /// <summary>Stops every coroutine of this component.</summary>
    public void StopAllCoroutines() => Scene.Coroutines.StopAll(this);

    /// <summary>Destroys an object at the end of the frame.</summary>
    protected void Destroy(GameObject? target)
    {
        if (target is not null)
        {
            Scene.Destroy(target);
        }
    }

    /// <summary>Destroys an object after <paramref name="delay"/> seconds of scaled time.</summary>
    protected void Destroy(GameObject? target, float delay)
    {
        if (target is not null)
        {
            Scene.Destroy(target, delay);
        }
    }

    /// <summary>Builds a fresh copy of a template in this scene.</summary>
    protected GameObject Instantiate(Template template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        Scene.Instantiate(template, position, rotation, parent);

    /// <summary>Builds a fresh copy of a template under <paramref name="parent"/>, at the template's own local pose.</summary>
    protected GameObject Instantiate(Template template, Transform? parent = null) => Scene.Instantiate(template, parent);

    /// <inheritdoc />
    public override string ToString() => $"{GameObject?.Name ?? "?"} ({GetType().Name})";
}
