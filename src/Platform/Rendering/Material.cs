namespace IdleWorlds.Platform;

/// <summary>
/// How a surface is shaded: a base colour, optional emission, named float properties and keywords. Renderers share a
/// material unless they ask for their own copy (<see cref="MeshRenderer.Material"/>).
/// </summary>
public sealed class Material(string name, Color color)
{
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly HashSet<string> keywords = new(StringComparer.Ordinal);
    private readonly Dictionary<string, System.Numerics.Vector4> vectors = new(StringComparer.Ordinal);
    private Color color = color;
    private Color emission = Color.Black;

    /// <summary>The material's name.</summary>
    public string Name { get; set; } = name;

    /// <summary>Base colour (alpha below 1 draws blended when <see cref="Transparent"/> is set).</summary>
    public Color Color
    {
        get => color;
        set { color = value; Version++; }
    }

    /// <summary>Light the surface gives off regardless of the scene's lights (lit windows at night).</summary>
    public Color Emission
    {
        get => emission;
        set { emission = value; Version++; }
    }

    /// <summary>Draw without lighting (markers, sky, effects).</summary>
    public bool Unlit { get; set; }

    /// <summary>Blend by alpha and draw after opaque surfaces.</summary>
    public bool Transparent { get; set; }

    /// <summary>Incremented on every change, so batched scenery knows when to rebuild.</summary>
    public int Version { get; private set; }

    /// <summary>Reads a float property, or <paramref name="defaultValue"/>.</summary>
    public float GetFloat(string property, float defaultValue = 0f) => floats.GetValueOrDefault(property, defaultValue);

    /// <summary>Sets a float property.</summary>
    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        Version++;
    }

    /// <summary>Reads a vector property, or <paramref name="defaultValue"/>.</summary>
    public System.Numerics.Vector4 GetVector(string property, System.Numerics.Vector4 defaultValue = default) =>
        vectors.GetValueOrDefault(property, defaultValue);

    /// <summary>Sets a vector property (an axis or four weights a shader reads).</summary>
    public void SetVector(string property, System.Numerics.Vector4 value)
    {
        vectors[property] = value;
        Version++;
    }

    /// <summary>Whether a keyword is on.</summary>
    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    /// <summary>Turns a keyword on.</summary>
    public void EnableKeyword(string keyword)
    {
        keywords.Add(keyword);
        Version++;
    }

    /// <summary>Turns a keyword off.</summary>
    public void DisableKeyword(string keyword)
    {
        keywords.Remove(keyword);
        Version++;
    }

    /// <summary>Sets colour, emission and float properties to the blend of two materials at <paramref name="t"/> (clamped).</summary>
    public void Lerp(Material from, Material to, float t)
    {
        Color = Color.Lerp(from.Color, to.Color, t);
        Emission = Color.Lerp(from.Emission, to.Emission, t);
        foreach (var key in from.floats.Keys.Union(to.floats.Keys))
        {
            floats[key] = GameMath.Lerp(from.GetFloat(key), to.GetFloat(key), t);
        }

        Version++;
    }

    /// <summary>A copy with its own colour and properties.</summary>
    public Material Clone()
    {
        var copy = new Material(Name, Color) { Emission = Emission, Unlit = Unlit, Transparent = Transparent };
        foreach (var (key, value) in floats)
        {
            copy.floats[key] = value;
        }

        foreach (var keyword in keywords)
        {
            copy.keywords.Add(keyword);
        }

        foreach (var (key, value) in vectors)
        {
            copy.vectors[key] = value;
        }

        return copy;
    }

    /// <inheritdoc />
    public override string ToString() => Name;
}
