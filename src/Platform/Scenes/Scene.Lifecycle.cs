using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform;

/// <summary>Component lifecycle: awake, enable, start, the update phases and destruction.</summary>
public sealed partial class Scene
{
    private const byte FixedUpdatePhase = 1;
    private const byte UpdatePhase = 2;
    private const byte LateUpdatePhase = 4;
    private readonly List<Component> pendingAwake = new();
    private readonly List<Component> pendingStart = new();
    private readonly PhaseList fixedUpdates = new(FixedUpdatePhase);
    private readonly PhaseList updates = new(UpdatePhase);
    private readonly PhaseList lateUpdates = new(LateUpdatePhase);
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<Component> componentDestroyQueue = new();
    private readonly List<(GameObject Target, float Due)> timedDestroys = new();
    private int buildDepth;
    // Destroyed objects and components stay in the scene's lists (every reader skips them) until they make up a
    // quarter of them: sweeping thousands of entries after every frame that destroys one package was a good part of
    // a busy frame. The object list is swept at once when someone reads it.
    private int destroyedObjects;
    private int destroyedComponents;
    private int registeredComponents;
    private int nextRegistration;
    private Action<Component, Exception>? fixedUpdateFailed;
    private Action<Component, Exception>? updateFailed;
    private Action<Component, Exception>? lateUpdateFailed;

    /// <summary>
    /// Opens a build batch: Awake of every component added inside it waits until the outermost batch closes, so a
    /// builder can fill all fields first, as a loaded scene or template would have them.
    /// </summary>
    public BuildScope BeginBuild()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    internal void EndBuild()
    {
        // Only the outermost scope gets past this: with two nested scopes the depth goes 2 to 1
        // and returns, then 1 to 0 and runs the awakes.
        if (--buildDepth > 0)
        {
            return;
        }

        // Awakes may add components of their own; those run immediately since the batch is closed.
        var batch = pendingAwake.ToArray();
        // Emptied before any Awake runs, because an Awake may open a batch of its own and fill
        // this list again.
        pendingAwake.Clear();
        foreach (var c in batch)
        {
            // An object switched off and on inside the batch queues its components twice; the
            // Awoken test drops the repeat. A component whose object is now inactive is skipped
            // with Awoken still false, so ApplyActivation awakens it later.
            if (!c.State.Destroyed && c.GameObject.ActiveInHierarchy && !c.State.Awoken)
            {
                AwakeAndEnable(c);
            }
        }
    }

    internal void OnComponentAdded(Component component)
    {
        Register(component);
        if (component is Transform)
        {
            return;
        }

        var hooks = ComponentHooks.For(component.GetType());
        component.Phases = (byte)((hooks.FixedUpdate ? FixedUpdatePhase : 0) | (hooks.Update ? UpdatePhase : 0)
            | (hooks.LateUpdate ? LateUpdatePhase : 0));

        if (!component.GameObject.ActiveInHierarchy)
        {
            return; // Awake waits for the object's first activation.
        }

        if (buildDepth > 0)
        {
            pendingAwake.Add(component);
        }
        else
        {
            AwakeAndEnable(component);
        }
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        if (component.State.Destroyed || !component.State.Awoken || !component.GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (component.Enabled)
        {
            Enable(component);
            ListIfRunnable(component);
        }
        else
        {
            Disable(component);
        }
    }

    /// <summary>Recomputes active-in-hierarchy for an object and its descendants, running enable and disable callbacks.</summary>
    internal void RefreshActivation(GameObject gameObject)
    {
        var parent = gameObject.Transform.Parent;
        var parentActive = parent is null || parent.GameObject.ActiveInHierarchy;
        ApplyActivation(gameObject, parentActive && gameObject.ActiveSelf && !gameObject.IsDestroyed);
    }

    private void ApplyActivation(GameObject gameObject, bool active)
    {
        if (gameObject.ActiveInHierarchy != active)
        {
            gameObject.ActiveInHierarchy = active;
            if (active)
            {
                foreach (var c in gameObject.Components.ToArray())
                {
                    if (c is Transform || c.State.Destroyed)
                    {
                        continue;
                    }

                    if (!c.State.Awoken)
                    {
                        if (buildDepth > 0)
                        {
                            pendingAwake.Add(c);
                        }
                        else
                        {
                            AwakeAndEnable(c);
                        }
                    }
                    else
                    {
                        if (c.Enabled)
                        {
                            Enable(c);
                        }

                        ListIfRunnable(c);
                    }
                }
            }
            else
            {
                foreach (var c in gameObject.Components.ToArray())
                {
                    if (c is not Transform && c.State.Awoken && c.Enabled)
                    {
                        Disable(c);
                    }
                }

                Coroutines.StopAllOn(gameObject);
            }
        }

        foreach (var child in gameObject.Transform.Children.ToArray())
        {
            ApplyActivation(child.GameObject, active && child.GameObject.ActiveSelf && !child.GameObject.IsDestroyed);
        }
    }

    private void AwakeAndEnable(Component c)
    {
        // Set before the call, so an Awake that throws is not retried, and an Awake that toggles
        // Enabled reaches Enable or Disable directly.
        c.State.Awoken = true;
        Guard(c, "Awake", static x => x.Awake());
        if (!c.State.Destroyed && c.Enabled && c.GameObject.ActiveInHierarchy)
        {
            Enable(c);
        }
    }

    private void Enable(Component c)
    {
        // EnabledCalled keeps OnEnable and OnDisable in pairs, whichever of the flag, the
        // activation or the destroy path asks first.
        if (c.State.EnabledCalled)
        {
            return;
        }

        c.State.EnabledCalled = true;
        Guard(c, "OnEnable", static x => x.OnEnable());
        // A component disabled and enabled again before its Start is still queued, so StartQueued
        // prevents a second entry.
        if (!c.State.Started && !c.State.StartQueued)
        {
            c.State.StartQueued = true;
            pendingStart.Add(c);
        }
    }

    private void Disable(Component c)
    {
        if (!c.State.EnabledCalled)
        {
            return;
        }

        c.State.EnabledCalled = false;
        Guard(c, "OnDisable", static x => x.OnDisable());
    }

    /// <summary>Runs Start for every component that became enabled since the last call.</summary>
    internal void RunPendingStarts()
    {
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.State.Destroyed || c.State.Started)
            {
                continue;
            }

            if (!c.IsActiveAndEnabled)
            {
                c.State.StartQueued = false; // Queued again when it is next enabled.
                continue;
            }

            c.State.Started = true;
            Guard(c, "Start", static x => x.Start());
            ListIfRunnable(c);
        }

        pendingStart.Clear();
    }

    internal void RunFixedUpdates() =>
        fixedUpdates.Run<FixedUpdateCall>(nextRegistration, fixedUpdateFailed ??= Failed("FixedUpdate"));

    internal void RunUpdates() => updates.Run<UpdateCall>(nextRegistration, updateFailed ??= Failed("Update"));

    internal void RunLateUpdates() =>
        lateUpdates.Run<LateUpdateCall>(nextRegistration, lateUpdateFailed ??= Failed("LateUpdate"));

    // A component becomes able to run only when it starts, is enabled, or its object becomes active; each of those
    // puts it on the lists of its phases, and a phase that finds it unable to run takes it off again.
    private void ListIfRunnable(Component c)
    {
        if (c.Phases == 0 || !PhaseList.CanRun(c))
        {
            return;
        }

        if ((c.Phases & FixedUpdatePhase) != 0)
        {
            fixedUpdates.Add(c);
        }

        if ((c.Phases & UpdatePhase) != 0)
        {
            updates.Add(c);
        }

        if ((c.Phases & LateUpdatePhase) != 0)
        {
            lateUpdates.Add(c);
        }
    }

    private Action<Component, Exception> Failed(string phase) =>
        (c, ex) => log.LogError(ex, "{Phase} of {Component} failed", phase, c.ToString());

    // The phases run thousands of small callbacks a frame in a busy world, so the call is a struct type the JIT
    // specialises the loop for: a direct virtual call, no delegate.
    private readonly struct FixedUpdateCall : IPhaseCall
    {
        public static void Run(Component c) => c.FixedUpdate();
    }

    private readonly struct UpdateCall : IPhaseCall
    {
        public static void Run(Component c) => c.Update();
    }

    private readonly struct LateUpdateCall : IPhaseCall
    {
        public static void Run(Component c) => c.LateUpdate();
    }

    /// <summary>
    /// State flags are set before the guarded call and stay set on failure: a component whose Start
    /// throws still counts as started and goes on to receive updates.
    /// </summary>
    private void Guard(Component c, string phase, Action<Component> call)
    {
        try
        {
            call(c);
        }
#pragma warning disable CA1031 // A failing component must not take the frame loop down with it; the log says what broke.
        catch (Exception ex)
#pragma warning restore CA1031
        {
            log.LogError(ex, "{Phase} of {Component} failed", phase, c.ToString());
        }
    }

    /// <summary>Tells every awake component that the application paused or resumed.</summary>
    public void BroadcastPause(bool paused)
    {
        foreach (var o in objects.ToArray())
        {
            foreach (var c in o.Components.ToArray())
            {
                // Enabled is not tested, so disabled components on active objects hear the pause
                // too.
                if (c is not Transform && c.State.Awoken && !c.State.Destroyed && o.ActiveInHierarchy)
                {
                    Guard(c, "OnApplicationPause", x => x.OnApplicationPause(paused));
                }
            }
        }
    }

    /// <summary>Destroys an object and its children at the end of the frame.</summary>
    public void Destroy(GameObject target)
    {
        if (target.IsDestroyed || target.IsDestroyPending)
        {
            return;
        }

        // Marks the whole subtree, so IsAlive turns false at once although callbacks keep running
        // until ProcessDestroys.
        MarkDestroyPending(target);
        destroyQueue.Add(target);
    }

    /// <summary>Destroys an object after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Destroy(GameObject target, float delay)
    {
        if (delay <= 0f)
        {
            Destroy(target);
        }
        else
        {
            // At ScaledTime 10 a delay of 2.5 gives 12.5; the object goes in the first frame whose
            // ScaledTime reaches that.
            timedDestroys.Add((target, Time.ScaledTime + delay));
        }
    }

    /// <summary>Destroys one component at the end of the frame (a transform cannot be destroyed alone).</summary>
    public void Destroy(Component target)
    {
        if (target is Transform)
        {
            throw new InvalidOperationException("A transform is destroyed with its object.");
        }

        if (!target.State.Destroyed && !componentDestroyQueue.Contains(target))
        {
            componentDestroyQueue.Add(target);
        }
    }

    private static void MarkDestroyPending(GameObject target)
    {
        target.IsDestroyPending = true;
        foreach (var child in target.Transform.Children)
        {
            MarkDestroyPending(child.GameObject);
        }
    }

    /// <summary>Carries out the destroys requested this frame.</summary>
    internal void ProcessDestroys()
    {
        for (var i = timedDestroys.Count - 1; i >= 0; i--)
        {
            if (timedDestroys[i].Due <= Time.ScaledTime)
            {
                Destroy(timedDestroys[i].Target);
                timedDestroys.RemoveAt(i);
            }
        }

        while (componentDestroyQueue.Count > 0 || destroyQueue.Count > 0)
        {
            foreach (var c in componentDestroyQueue.ToArray())
            {
                DestroyComponentNow(c);
                c.GameObject.RemoveComponent(c);
            }

            componentDestroyQueue.Clear();
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in batch)
            {
                DestroyObjectNow(o);
            }
        }

        if (destroyedComponents * 4 > registeredComponents)
        {
            SweepComponents();
        }

        if (destroyedObjects * 4 > objects.Count)
        {
            SweepObjects();
        }
    }

    private void SweepComponents()
    {
        foreach (var list in byType.Values)
        {
            list.RemoveAll(static c => c.State.Destroyed);
        }

        registeredComponents -= destroyedComponents;
        destroyedComponents = 0;
    }

    private void SweepObjects()
    {
        objects.RemoveAll(static o => o.IsDestroyed);
        destroyedObjects = 0;
    }

    private void DestroyObjectNow(GameObject o)
    {
        if (o.IsDestroyed)
        {
            return;
        }

        foreach (var child in o.Transform.Children.ToArray())
        {
            DestroyObjectNow(child.GameObject);
        }

        foreach (var c in o.Components.ToArray())
        {
            DestroyComponentNow(c);
        }

        Coroutines.StopAllOn(o);
        o.IsDestroyed = true;
        o.ActiveInHierarchy = false;
        o.Transform.Parent?.GameObject.Transform.DetachChild(o.Transform);
        destroyedObjects++;
    }

    private void DestroyComponentNow(Component c)
    {
        if (c.State.Destroyed)
        {
            return;
        }

        if (c is not Transform)
        {
            if (c.State.Awoken && c.Enabled && c.GameObject.ActiveInHierarchy)
            {
                Disable(c);
            }

            if (c.State.Awoken)
            {
                Guard(c, "OnDestroy", static x => x.OnDestroy());
            }

            DelayedCalls.CancelAllOf(c);
            Coroutines.StopAll(c);
        }

        c.State.Destroyed = true;
        c.GameObject.ComponentDestroyed();
        Unregister(c);
    }

    /// <summary>Destroys every object at once: the scene is being replaced.</summary>
    internal void Unload()
    {
        foreach (var o in objects.ToArray())
        {
            // Roots are enough, since DestroyObjectNow recurses into children.
            if (o.Transform.Parent is null)
            {
                DestroyObjectNow(o);
            }
        }

        objects.Clear();
        singletons.Clear();
        // Systems outlive the objects, so OnDisable and OnDestroy run before they are disposed.
        DisposeSystems();
        if (current == this)
        {
            current = null;
        }
    }
}
