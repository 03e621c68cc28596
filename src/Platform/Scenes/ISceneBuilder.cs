namespace IdleWorlds.Platform;

/// <summary>Lays out one scene: creates its objects and fills their fields. Runs inside a build batch.</summary>
public interface ISceneBuilder
{
    /// <summary>The scene's name.</summary>
    string Name { get; }

    /// <summary>Creates the scene's objects.</summary>
    void Build(Scene scene);
}
