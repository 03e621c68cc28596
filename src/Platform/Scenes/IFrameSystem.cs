namespace IdleWorlds.Platform;

/// <summary>A system stepped once per frame, after Update, delayed calls and coroutines.</summary>
public interface IFrameSystem : ISceneSystem
{
    /// <summary>Advances the system by one frame of scaled time.</summary>
    void AfterUpdate(float deltaTime);
}
