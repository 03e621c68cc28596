namespace IdleWorlds.Platform;

/// <summary>
/// A named node of the scene graph. It always carries a <see cref="Transform"/> and any number of components.
/// Objects are created through <see cref="Scene.CreateObject"/> or by instantiating a <see cref="Template"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new(4);
    private bool activeSelf = true;
    private int layer;

    // The interface components the layout asks every element for each frame, looked up again only after the
    // component list changed (a component added, removed or destroyed).
    private int componentsVersion;
    private int interfacePartsVersion = -1;
    private UI.RectTransform? rectTransform;
    private UI.Graphic? graphic;
    private UI.CanvasGroup? canvasGroup;
    private int triggerHandlersVersion = -1;
    private Component[] triggerHandlers = [];
    private bool hearsTriggerStays;

    internal GameObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform { GameObject = this };
        components.Add(Transform);
    }

    /// <summary>The scene that owns this object.</summary>
    public Scene Scene { get; }

    /// <summary>The object's name, used by <see cref="Scene.Find"/> and by message routing.</summary>
    public string Name { get; set; }

    /// <summary>A free tag read by collision and trigger handlers ("Untagged" by default).</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics and rendering layer, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and < 32 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Layers run from 0 to 31.");
    }

    /// <summary>The object's transform.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its parents are active and it has not been destroyed.</summary>
    public bool ActiveInHierarchy { get; internal set; } = true;

    /// <summary>True once the object has been destroyed (at the end of the frame of the destroy call).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True between a destroy call and the end of that frame.</summary>
    public bool IsDestroyPending { get; internal set; }

    /// <summary>Components in the order they were added; the transform is first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Switches the object on or off; children follow through <see cref="ActiveInHierarchy"/>.</summary>
    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
        {
            return;
        }

        activeSelf = value;
        Scene.RefreshActivation(this);
    }

    /// <summary>Adds a component. Its Awake runs at once when the object is active, or when a build batch ends.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        return component;
    }

    /// <summary>Adds an already constructed component (for components that take constructor settings).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.GameObject is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already attached to {component.GameObject.Name}.");
        }

        AttachComponent(component);
        return component;
    }

    private void AttachComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"Cannot add a component to destroyed object {Name}.");
        }

        component.GameObject = this;
        components.Add(component);
        componentsVersion++;
        Scene.OnComponentAdded(component);
    }

    internal void RemoveComponent(Component component)
    {
        components.Remove(component);
        componentsVersion++;
    }

    /// <summary>Called when one of the object's components is destroyed: it no longer answers lookups.</summary>
    internal void ComponentDestroyed() => componentsVersion++;

    /// <summary>Bumped whenever the component list changes, so cached lookups know to look again.</summary>
    internal int ComponentsVersion => componentsVersion;

    /// <summary>The components that handle trigger events, in component order; looked up again after the list changed.</summary>
    internal Component[] TriggerHandlers()
    {
        if (triggerHandlersVersion != componentsVersion)
        {
            var found = new List<Component>();
            foreach (var c in components)
            {
                if (c is Physics.ITriggerHandler)
                {
                    found.Add(c);
                }
            }

            triggerHandlers = found.ToArray();
            triggerHandlersVersion = componentsVersion;
            hearsTriggerStays = found.Exists(static c => Physics.StayHandlers.Overrides(c.GetType()));
        }

        return triggerHandlers;
    }

    /// <summary>Whether one of the trigger handlers has a stay method of its own, not only the interface's empty one.</summary>
    internal bool HearsTriggerStays()
    {
        TriggerHandlers();
        return hearsTriggerStays;
    }

    /// <summary>The element, graphic and group of this object, as <see cref="GetComponent{T}"/> would find them.</summary>
    internal (UI.RectTransform? Rect, UI.Graphic? Graphic, UI.CanvasGroup? Group) InterfaceParts()
    {
        if (interfacePartsVersion != componentsVersion)
        {
            rectTransform = GetComponent<UI.RectTransform>();
            graphic = GetComponent<UI.Graphic>();
            canvasGroup = GetComponent<UI.CanvasGroup>();
            interfacePartsVersion = componentsVersion;
        }

        return (rectTransform, graphic, canvasGroup);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.State.Destroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Gets the first component of type <typeparamref name="T"/> on this object.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in components)
        {
            if (c is T match && !c.State.Destroyed)
            {
                result.Add(match);
            }
        }

        return result;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    private void CollectInChildren<T>(List<T> result, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T match && !c.State.Destroyed)
            {
                result.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(result, includeInactive);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its ancestors.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Finds a direct or deeper child by name (a '/' separated path is followed step by step).</summary>
    public GameObject? FindChild(string path) => Transform.Find(path)?.GameObject;

    /// <inheritdoc />
    public override string ToString() => Name;
}
