namespace IdleWorlds.Platform;

/// <summary>Closes a build batch opened by <see cref="Scene.BeginBuild"/>.</summary>
public readonly struct BuildScope : IDisposable
{
    private readonly Scene scene;

    internal BuildScope(Scene scene) => this.scene = scene;

    /// <summary>Ends the batch; at the outermost one, pending Awakes run.</summary>
    public void Dispose() => scene?.EndBuild();
}
