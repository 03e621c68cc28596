namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The ground height of one city as it climbs along z: each east-west street sits flat at its own height, and the
/// blocks and north-south streets between two of them slope evenly from one height to the next; north of the top
/// street the hill falls back to the plain. A flat city has no rise. Everything laid in a city (roads, pavements, lots, walkable pieces) takes its height from here, so a ramp
/// always meets the street it starts from edge to edge.
/// </summary>
public sealed class CityTerrain
{
    /// <summary>How far north of the top street the hill takes to fall back to the plain.</summary>
    public const float FallLength = 24f;

    private readonly float[] rowLines;
    private readonly float halfRoad;

    /// <summary>Terrain over street centre lines <paramref name="rowLines"/> (ascending z), rising by <paramref name="risePerRow"/> per street.</summary>
    public CityTerrain(IReadOnlyList<float> rowLines, float roadWidth, float risePerRow)
    {
        this.rowLines = [.. rowLines];
        halfRoad = roadWidth / 2f;
        RisePerRow = risePerRow;
    }

    /// <summary>How much higher each east-west street lies than the one south of it.</summary>
    public float RisePerRow { get; }

    /// <summary>Whether the city has any slope.</summary>
    public bool IsFlat => RisePerRow == 0f;

    /// <summary>The height of the highest street.</summary>
    public float Top => RisePerRow * (rowLines.Length - 1);

    /// <summary>The ground height at <paramref name="z"/>: flat on and beyond the streets, sloping between them.</summary>
    public float HeightAt(float z)
    {
        if (IsFlat || z <= rowLines[0] + halfRoad)
        {
            return 0f;
        }

        for (var j = 1; j < rowLines.Length; j++)
        {
            var slopeStart = rowLines[j - 1] + halfRoad;
            var slopeEnd = rowLines[j] - halfRoad;
            if (z < slopeEnd)
            {
                var t = (z - slopeStart) / (slopeEnd - slopeStart);
                return RisePerRow * (j - 1 + t);
            }

            if (z <= rowLines[j] + halfRoad)
            {
                return RisePerRow * j;
            }
        }

        var beyond = z - (rowLines[^1] + halfRoad);
        return MathF.Max(0f, Top * (1f - (beyond / FallLength)));
    }
}
