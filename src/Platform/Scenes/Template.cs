namespace IdleWorlds.Platform;

/// <summary>
/// A recipe for an object tree. Templates are not live objects: a search by type never finds them, and every
/// <see cref="Scene.Instantiate(Template, Transform?)"/> builds a fresh tree by running <see cref="Build"/> on a new root.
/// </summary>
public sealed class Template(string name, Action<GameObject> build)
{
    /// <summary>The name given to each new root.</summary>
    public string Name { get; } = name;

    /// <summary>Fills a fresh root: children, components and their fields. Awake runs after it returns.</summary>
    public Action<GameObject> Build { get; } = build;

    /// <inheritdoc />
    public override string ToString() => Name;
}
