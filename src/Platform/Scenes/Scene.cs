using System.Numerics;
using Microsoft.Extensions.Logging;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Platform;

/// <summary>
/// One loaded scene: its objects, their components, the per-scene systems, clocks and random source.
/// Managers reach each other through <see cref="Instance{T}"/>, which never outlives the scene.
/// </summary>
public sealed partial class Scene
{
    [ThreadStatic]
    private static Scene? current;

    private readonly List<GameObject> objects = new();
    private readonly Dictionary<Type, List<Component>> byType = new();

    // The input and the screen are read by many components every frame; they are looked up again only after the
    // host registered a service.
    private int servicesVersion = -1;
    private Input? input;
    private ScreenInfo? screen;
    private readonly Dictionary<Type, Component> singletons = new();
    private readonly List<ISceneSystem> systems = new();
    private readonly ILogger log;

    /// <summary>Creates an empty scene over the application's services.</summary>
    public Scene(string name, int buildIndex, GameServices services, int seed = 0)
    {
        Name = name;
        BuildIndex = buildIndex;
        Services = services;
        Logs = services.Get<ILoggerFactory>() ?? NullLoggerFactory.Instance;
        log = Logs.CreateLogger<Scene>();
        Random = new GameRandom(seed);
        DelayedCalls = new DelayedCalls(() => Time.ScaledTime);
        Coroutines = new Coroutines(Time);
        current = this;
    }

    /// <summary>The scene being stepped or built on this thread, or null. Manager singletons resolve through it.</summary>
    public static Scene? Current
    {
        get => current;
        internal set => current = value;
    }

    /// <summary>Makes this the current scene of the calling thread (hosts and test harnesses call it once).</summary>
    public void MakeCurrent() => current = this;

    /// <summary>The scene's name.</summary>
    public string Name { get; }

    /// <summary>The build index the scene was loaded under (0 boot, 1 game).</summary>
    public int BuildIndex { get; }

    /// <summary>The application's services.</summary>
    public GameServices Services { get; }

    /// <summary>The log factory of the application.</summary>
    public ILoggerFactory Logs { get; }

    /// <summary>The scene's clocks.</summary>
    public GameTime Time { get; } = new();

    /// <summary>The scene's random source.</summary>
    public GameRandom Random { get; }

    /// <summary>The save store: every progress key lives here.</summary>
    public Prefs Prefs => Services.Get<Prefs>() ?? throw new InvalidOperationException("The host registered no save store.");

    /// <summary>The local date and time (injectable for tests and the clock-offset option).</summary>
    public IClock Clock => Services.Get<IClock>() ?? SystemClock.Instance;

    /// <summary>The input of the current frame.</summary>
    public Input Input
    {
        get
        {
            RefreshServices();
            return input ?? throw new InvalidOperationException("The host registered no input.");
        }
    }

    /// <summary>The size of the drawing surface.</summary>
    public ScreenInfo Screen
    {
        get
        {
            RefreshServices();
            return screen!;
        }
    }

    /// <summary>Scene-wide drawing settings (ambient light, background).</summary>
    public RenderSettings Render { get; } = new();

    /// <summary>Delayed calls by method name.</summary>
    public DelayedCalls DelayedCalls { get; }

    /// <summary>Running coroutines.</summary>
    public Coroutines Coroutines { get; }

    /// <summary>Set by <see cref="LoadScene"/>; the loop switches scenes at the end of the frame.</summary>
    public int? RequestedScene { get; private set; }

    /// <summary>Every live object, roots and children, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects
    {
        get
        {
            if (destroyedObjects > 0)
            {
                SweepObjects();
            }

            return objects;
        }
    }

    private void RefreshServices()
    {
        if (servicesVersion == Services.Version)
        {
            return;
        }

        input = Services.Get<Input>();
        screen = Services.Get<ScreenInfo>() ?? ScreenInfo.Default;
        servicesVersion = Services.Version;
    }

    /// <summary>Asks the loop to replace this scene with the scene of <paramref name="buildIndex"/> at the end of the frame.</summary>
    public void LoadScene(int buildIndex) => RequestedScene = buildIndex;

    /// <summary>Creates an empty active object, optionally under a parent.</summary>
    public GameObject CreateObject(string name, Transform? parent = null)
    {
        var gameObject = new GameObject(this, name);
        objects.Add(gameObject);
        if (parent is not null)
        {
            gameObject.Transform.SetParent(parent, worldPositionStays: false);
        }

        return gameObject;
    }

    /// <summary>Builds a fresh tree from a template at a world pose, under an optional parent.</summary>
    public GameObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        using (BeginBuild())
        {
            var root = BuildTemplate(template, parent);
            root.Transform.SetPositionAndRotation(position, rotation);
            return root;
        }
    }

    /// <summary>Builds a fresh tree from a template under <paramref name="parent"/>, keeping the template's local pose.</summary>
    public GameObject Instantiate(Template template, Transform? parent = null)
    {
        using (BeginBuild())
        {
            return BuildTemplate(template, parent);
        }
    }

    private GameObject BuildTemplate(Template template, Transform? parent)
    {
        var root = CreateObject(template.Name, parent);
        template.Build(root);
        return root;
    }

    /// <summary>The first active object with this name, or null.</summary>
    public GameObject? Find(string name)
    {
        foreach (var o in objects)
        {
            if (o.ActiveInHierarchy && !o.IsDestroyPending && o.Name == name)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>The first component of type <typeparamref name="T"/> (a class or an interface) on an active object, or null.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var (type, list) in byType)
        {
            if (!typeof(T).IsAssignableFrom(type))
            {
                continue;
            }

            foreach (var c in list)
            {
                if (c.GameObject.ActiveInHierarchy && !c.State.Destroyed && !c.GameObject.IsDestroyPending)
                {
                    return (T)(object)c;
                }
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on active objects.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        FindAll(result, includeInactive);
        return result;
    }

    /// <summary>
    /// Fills <paramref name="result"/> (emptied first) with every component of type <typeparamref name="T"/> on
    /// active objects: for a caller that asks every frame and keeps one list for it.
    /// </summary>
    public void FindAll<T>(List<T> result, bool includeInactive = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(result);
        result.Clear();
        foreach (var (type, list) in byType)
        {
            if (!typeof(T).IsAssignableFrom(type))
            {
                continue;
            }

            foreach (var c in list)
            {
                if ((includeInactive || c.GameObject.ActiveInHierarchy) && !c.State.Destroyed && !c.GameObject.IsDestroyPending)
                {
                    result.Add((T)(object)c);
                }
            }
        }
    }

    /// <summary>The scene's single instance of a manager type: found on first use and cached; null when the scene has none.</summary>
    public T? Instance<T>() where T : class
    {
        if (singletons.TryGetValue(typeof(T), out var cached) && cached.IsAlive())
        {
            return (T)(object)cached;
        }

        var found = FindFirst<T>();
        if (found is Component component)
        {
            singletons[typeof(T)] = component;
        }
        else
        {
            singletons.Remove(typeof(T));
        }

        return found;
    }

    /// <summary>The system of type <typeparamref name="T"/>, or null.</summary>
    public T? GetSystem<T>() where T : class, ISceneSystem
    {
        foreach (var s in systems)
        {
            if (s is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The system of type <typeparamref name="T"/>, created on first use.</summary>
    public T GetOrAddSystem<T>(Func<Scene, T> create) where T : class, ISceneSystem
    {
        var existing = GetSystem<T>();
        if (existing is not null)
        {
            return existing;
        }

        var system = create(this);
        systems.Add(system);
        systems.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        return system;
    }

    /// <summary>Every system of the scene in order.</summary>
    public IReadOnlyList<ISceneSystem> Systems => systems;

    private void DisposeSystems()
    {
        // Systems such as physics hold native-sized worlds; they go with their scene.
        foreach (var system in systems)
        {
            (system as IDisposable)?.Dispose();
        }

        systems.Clear();
    }

    private void Register(Component component)
    {
        var type = component.GetType();
        if (!byType.TryGetValue(type, out var list))
        {
            list = new List<Component>();
            byType[type] = list;
        }

        list.Add(component);
        component.RegistrationIndex = nextRegistration++;
        registeredComponents++;
    }

    // The component stays in its type's list, skipped by every search, until the lists are next swept.
    private void Unregister(Component component)
    {
        // An object's own transform is made with it and never registered.
        if (component is not Transform)
        {
            destroyedComponents++;
        }

        if (singletons.TryGetValue(component.GetType(), out var cached) && cached == component)
        {
            singletons.Remove(component.GetType());
        }
    }
}
