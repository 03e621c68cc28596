namespace IdleWorlds.Platform.Animation;

/// <summary>The shared description of what an animator can do: its layers of states and transitions.</summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorLayer> layers = new();
    private HashSet<string>? parameters;

    /// <summary>The controller's name.</summary>
    public string Name { get; } = name;

    /// <summary>The layers.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>Adds a new empty layer.</summary>
    public AnimatorLayer AddLayer(string layerName)
    {
        var layer = new AnimatorLayer(layerName);
        AddLayer(layer);
        return layer;
    }

    /// <summary>Adds a built layer (for example a pop-up preset).</summary>
    public AnimatorController AddLayer(AnimatorLayer layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var missing = layer.MissingStates().ToArray();
        if (missing.Length > 0)
        {
            throw new ArgumentException($"Layer {layer.Name} has transitions to unknown states: {string.Join(", ", missing)}.", nameof(layer));
        }

        layers.Add(layer);
        parameters = null;
        return this;
    }

    /// <summary>Whether any transition reads a parameter of this name.</summary>
    public bool HasParameter(string parameter)
    {
        parameters ??= layers.SelectMany(l => l.Transitions).SelectMany(t => t.Conditions).Select(c => c.Parameter).ToHashSet(StringComparer.Ordinal);
        return parameters.Contains(parameter);
    }
}
