using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// Calls the collision and trigger handlers of one object, each guarded so one failure stops nothing else. Indexing
/// the live component list lets a handler add components (they join in) without a copy on every call.
/// </summary>
internal static class HandlerCalls
{
    public static void Collision(GameObject target, Collision collision, bool enter, ILogger log)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not ICollisionHandler handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            // Called straight, not through a wrapping delegate: stay and contact events come every step for every
            // touching pair, and a closure per call was most of what a busy scene allocated.
            try
            {
                if (enter)
                {
                    handler.OnCollisionEnter(collision);
                }
                else
                {
                    handler.OnCollisionExit(collision);
                }
            }
#pragma warning disable CA1031 // A failing handler must not stop the step; the log says what broke.
            catch (Exception ex)
#pragma warning restore CA1031
            {
                Failed(component, log, ex);
            }
        }
    }

    public static void Trigger(GameObject target, Collider other, TriggerPhase phase, ILogger log)
    {
        // Trigger stays come every step for every touching pair, so the handlers are taken from the object's cached
        // list. A handler that changes the object's components sends the rest of the call down the live list, where
        // a component it added joins in as before.
        var version = target.ComponentsVersion;
        var handlers = target.TriggerHandlers();
        for (int i = 0; i < handlers.Length; i++)
        {
            var component = handlers[i];
            if (component.IsActiveAndEnabled)
            {
                // The cached list holds only trigger handlers, so the checked cast (a call per stay) is not needed.
                CallTrigger(component, Unsafe.As<ITriggerHandler>(component), other, phase, log);
            }

            if (target.ComponentsVersion != version)
            {
                TriggerFromLive(target, IndexOf(target.Components, component) + 1, other, phase, log);
                return;
            }
        }
    }

    private static void TriggerFromLive(GameObject target, int start, Collider other, TriggerPhase phase, ILogger log)
    {
        var components = target.Components;
        for (int i = Math.Max(0, start); i < components.Count; i++)
        {
            var component = components[i];
            if (component is ITriggerHandler handler && component.IsActiveAndEnabled)
            {
                CallTrigger(component, handler, other, phase, log);
            }
        }
    }

    private static int IndexOf(IReadOnlyList<Component> components, Component component)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] == component)
            {
                return i;
            }
        }

        return -1;
    }

    private static void CallTrigger(Component component, ITriggerHandler handler, Collider other, TriggerPhase phase, ILogger log)
    {
        try
        {
            switch (phase)
            {
                case TriggerPhase.Enter:
                    handler.OnTriggerEnter(other);
                    break;
                case TriggerPhase.Stay:
                    handler.OnTriggerStay(other);
                    break;
                default:
                    handler.OnTriggerExit(other);
                    break;
            }
        }
#pragma warning disable CA1031 // A failing handler must not stop the step; the log says what broke.
        catch (Exception ex)
#pragma warning restore CA1031
        {
            Failed(component, log, ex);
        }
    }

    private static void Failed(Component component, ILogger log, Exception ex) =>
        log.LogError(ex, "Physics handler {Component} failed", component.ToString());
}
