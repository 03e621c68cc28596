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
            if (component is ICollisionHandler handler && component.IsActiveAndEnabled)
            {
                Guard(component, log, () =>
                {
                    if (enter)
                    {
                        handler.OnCollisionEnter(collision);
                    }
                    else
                    {
                        handler.OnCollisionExit(collision);
                    }
                });
            }
        }
    }

    public static void Trigger(GameObject target, Collider other, TriggerPhase phase, ILogger log)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is ITriggerHandler handler && component.IsActiveAndEnabled)
            {
                Guard(component, log, () =>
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
                });
            }
        }
    }

    private static void Guard(Component component, ILogger log, Action call)
    {
        try
        {
            call();
        }
#pragma warning disable CA1031 // A failing handler must not stop the step; the log says what broke.
        catch (Exception ex)
#pragma warning restore CA1031
        {
            log.LogError(ex, "Physics handler {Component} failed", component.ToString());
        }
    }
}
