namespace IdleWorlds.Platform;

/// <summary>A system stepped once per frame, after LateUpdate (interface layout, trails, render data).</summary>
public interface ILateFrameSystem : ISceneSystem
{
    /// <summary>Runs the end-of-frame work.</summary>
    void AfterLateUpdate(float deltaTime);
}
