namespace IdleWorlds.Platform;

/// <summary>Null-and-destroyed checks that read like the game's intent.</summary>
public static class GameObjectExtensions
{
    /// <summary>True when the object exists and has not been destroyed or marked for destruction.</summary>
    public static bool IsAlive(this GameObject? gameObject) =>
        gameObject is not null && !gameObject.IsDestroyed && !gameObject.IsDestroyPending;

    /// <summary>True when the component exists and neither it nor its object has been destroyed.</summary>
    public static bool IsAlive(this Component? component) =>
        component is not null && !component.State.Destroyed && component.GameObject.IsAlive();
}
