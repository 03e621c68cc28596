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
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not ITriggerHandler handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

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
    }

    private static void Failed(Component component, ILogger log, Exception ex) =>
        log.LogError(ex, "Physics handler {Component} failed", component.ToString());
}
