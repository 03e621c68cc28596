using Microsoft.Extensions.Logging;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object. Triggers stay set until a transition takes them, so a
/// trigger set twice before its transition fires once. Clip events call operations of the components on this object,
/// bound once when the animator starts; a name two components share is reported as an error and that event never
/// fires. Animators step after Update, on scaled time unless <see cref="UpdateMode"/> says otherwise.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly HashSet<string> triggers = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> bools = new(StringComparer.Ordinal);
    private readonly HashSet<string> warnedParameters = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, ClipBinding> clipBindings = new();
    private readonly List<string> bindingErrors = new();
    private LayerPlayback[] layers = [];
    private AnimatorController? controller;
    private AnimatorController? boundController;

    // Set after a step that left nothing to play; cleared by anything that could start something again.
    private bool settled;
    private AnimatorUpdateMode updateMode = AnimatorUpdateMode.Scaled;
    private float speed = 1f;

    /// <summary>This animator's place in its system's list, or -1 while it is not stepped.</summary>
    internal int SystemSlot { get; set; } = -1;

    /// <summary>The system stepping this animator, while it is stepped.</summary>
    internal AnimatorSystem? System { get; set; }

    /// <summary>Whether the last step left nothing to play; the system then only keeps the time in state running.</summary>
    internal bool IsResting => settled;

    /// <summary>While resting: the first frame of the system whose time in state is not yet counted.</summary>
    internal long RestingFrom { get; set; }

    /// <summary>The state machines played; changing it starts every layer over in its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            Wake();
            controller = value;
            boundController = null;
        }
    }

    /// <summary>Scaled or real time.</summary>
    public AnimatorUpdateMode UpdateMode
    {
        get => updateMode;
        set
        {
            if (value != updateMode)
            {
                // Time rested so far counts on the clock it was rested on.
                System?.CatchUp(this);
                updateMode = value;
            }
        }
    }

    /// <summary>Playback speed of every layer.</summary>
    public float Speed
    {
        get => speed;
        set
        {
            if (value != speed)
            {
                System?.CatchUp(this);
                speed = value;
            }
        }
    }

    /// <summary>Wiring problems found when the clips were bound (missing objects, unbindable events).</summary>
    public IReadOnlyList<string> BindingErrors
    {
        get
        {
            EnsureBound();
            return bindingErrors;
        }
    }

    /// <summary>Sets a trigger; it stays set until a transition takes it.</summary>
    public void SetTrigger(string name)
    {
        CheckParameter(name);
        Wake();
        triggers.Add(name);
        EnsureBound();
        foreach (var layer in layers)
        {
            if (layer.Guard is not null && layer.Layer.InputGuard is { } guard && guard.CloseTriggers.Contains(name))
            {
                layer.Guard.BeginClosing();
            }
        }
    }

    /// <summary>Clears a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string name)
    {
        CheckParameter(name);
        Wake();
        triggers.Remove(name);
    }

    /// <summary>Whether a trigger is waiting for its transition.</summary>
    public bool IsTriggerSet(string name) => triggers.Contains(name);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value)
    {
        CheckParameter(name);
        Wake();
        bools[name] = value;
    }

    /// <summary>Reads a bool parameter (false when never set).</summary>
    public bool GetBool(string name) => bools.GetValueOrDefault(name);

    /// <summary>The name of the state a layer is in, or null without a controller.</summary>
    public string? GetCurrentStateName(int layer = 0)
    {
        EnsureBound();
        return layer < layers.Length ? layers[layer].State?.Name : null;
    }

    /// <summary>Seconds played into the current state's clip of a layer.</summary>
    public float GetCurrentStateTime(int layer = 0)
    {
        EnsureBound();
        return layer < layers.Length ? layers[layer].Time : 0f;
    }

    /// <summary>Seconds since a layer entered its current state, as exit times read them (rest included once counted).</summary>
    internal float GetTimeInState(int layer = 0) => layer < layers.Length ? layers[layer].Elapsed : 0f;

    /// <summary>Whether a layer is in the named state.</summary>
    public bool IsInState(string state, int layer = 0) => GetCurrentStateName(layer) == state;

    /// <summary>Jumps a layer to a state, from its start.</summary>
    public void Play(string state, int layer = 0)
    {
        EnsureBound();
        if (layer >= layers.Length || layers[layer].Layer.FindState(state) is not { } target)
        {
            Log.LogWarning("Animator of {Object} has no state {State} in layer {Layer}", GameObject.Name, state, layer);
            return;
        }

        Wake();
        layers[layer].Enter(target);
    }

    /// <inheritdoc />
    protected internal override void OnEnable() => AnimatorSystem.Of(Scene).Add(this);

    /// <inheritdoc />
    protected internal override void OnDisable() => Scene.GetSystem<AnimatorSystem>()?.Remove(this);

    /// <inheritdoc />
    protected internal override void Start() => EnsureBound();

    // Anything that could start something again ends the rest, after the time rested so far is counted.
    private void Wake()
    {
        if (settled)
        {
            System?.Wake(this);
            settled = false;
        }
    }

    private void CheckParameter(string name)
    {
        if (controller is not null && !controller.HasParameter(name) && warnedParameters.Add(name))
        {
            Log.LogWarning("Animator of {Object} has no parameter {Parameter}", GameObject.Name, name);
        }
    }

    private void EnsureBound()
    {
        if (controller is null || ReferenceEquals(boundController, controller) || GameObject is null || !State.Awoken)
        {
            return;
        }

        boundController = controller;
        clipBindings.Clear();
        bindingErrors.Clear();
        var events = new Dictionary<string, MessageTarget?>(StringComparer.Ordinal);
        layers = new LayerPlayback[controller.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = controller.Layers[i];
            var playback = new LayerPlayback(layer);
            foreach (var state in layer.States)
            {
                if (state.Clip is { } clip && !clipBindings.ContainsKey(clip))
                {
                    clipBindings[clip] = new ClipBinding(clip, GameObject, events, bindingErrors);
                }
            }

            if (layer.InputGuard is { } guard)
            {
                var target = guard.TargetPath.Length == 0 ? Transform : Transform.Find(guard.TargetPath);
                if (target is null)
                {
                    bindingErrors.Add($"layer {layer.Name} guards '{guard.TargetPath}', which is not under {GameObject.Name}");
                }
                else
                {
                    playback.Guard = target.GameObject.GetComponent<PopupGuard>() ?? target.GameObject.AddComponent<PopupGuard>();
                    if (guard.CloseTriggers.Any(triggers.Contains))
                    {
                        playback.Guard.BeginClosing();
                    }
                }
            }

            if (layer.DefaultState is { } start && layer.FindState(start) is { } first)
            {
                playback.Enter(first);
            }

            layers[i] = playback;
        }

        foreach (var problem in bindingErrors)
        {
            Log.LogError("Animator of {Object} ({Controller}): {Problem}", GameObject.Name, controller.Name, problem);
        }
    }
}
