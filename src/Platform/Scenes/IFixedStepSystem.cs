namespace IdleWorlds.Platform;

/// <summary>A system stepped once per fixed step, after every component's FixedUpdate.</summary>
public interface IFixedStepSystem : ISceneSystem
{
    /// <summary>Advances the system by one fixed step.</summary>
    void FixedStep(float deltaTime);
}
