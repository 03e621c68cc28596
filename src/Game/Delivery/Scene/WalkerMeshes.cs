using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The walkers' looks: chunky low-poly people a little over two metres tall (a touch larger than life, so they read
/// from the city camera), each one mesh in its own colours. They face +z, their feet on their origin.
/// </summary>
internal static class WalkerMeshes
{
    private static readonly Look[] Looks =
    [
        new("#E2463C", "#2E3A59", "#F2C9A0", "#3B2A20"),
        new("#3E8EDE", "#4A4A52", "#C68A5C", "#1E1A18"),
        new("#FFC53D", "#355C8C", "#F5D6B8", "#D9A441"),
        new("#49C25B", "#6B4A36", "#8D5A3B", "#1E1A18"),
        new("#8E5CF2", "#2B2F3A", "#F2C9A0", "#A0522D"),
        new("#FF8A2A", "#3C6E9E", "#E0B08A", "#5A3A28"),
    ];

    /// <summary>One mesh per look, built once and shared by every walker.</summary>
    public static Mesh[] Build() => [.. Looks.Select((look, i) => Person(look).Build("Walker " + i))];

    private static SceneryMesh Person(Look look)
    {
        var shirt = Color.FromHex(look.Shirt);
        var trousers = Color.FromHex(look.Trousers);
        var skin = Color.FromHex(look.Skin);
        var hair = Color.FromHex(look.Hair);
        var shoes = Color.FromHex("#2A2430");
        var m = new SceneryMesh();
        foreach (var side in new[] { -1f, 1f })
        {
            m.Box(new Vector3(0.15f * side, 0.07f, 0.05f), new Vector3(0.26f, 0.14f, 0.38f), shoes);
            m.Box(new Vector3(0.15f * side, 0.52f, 0f), new Vector3(0.25f, 0.8f, 0.27f), trousers);
            m.Box(new Vector3(0.43f * side, 1.3f, 0f), new Vector3(0.18f, 0.5f, 0.22f), shirt);
            m.Box(new Vector3(0.43f * side, 0.98f, 0f), new Vector3(0.16f, 0.16f, 0.2f), skin);
        }

        m.Box(new Vector3(0f, 1.0f, 0f), new Vector3(0.62f, 0.2f, 0.34f), trousers);
        m.Box(new Vector3(0f, 1.36f, 0f), new Vector3(0.68f, 0.62f, 0.38f), shirt);
        m.Box(new Vector3(0f, 1.7f, 0f), new Vector3(0.2f, 0.1f, 0.2f), skin);
        m.Box(new Vector3(0f, 1.98f, 0f), new Vector3(0.5f, 0.48f, 0.46f), skin);
        m.Box(new Vector3(0f, 2.25f, -0.02f), new Vector3(0.54f, 0.14f, 0.52f), hair);
        m.Box(new Vector3(0f, 2.05f, -0.22f), new Vector3(0.54f, 0.4f, 0.1f), hair);
        foreach (var side in new[] { -1f, 1f })
        {
            m.Box(new Vector3(0.11f * side, 2.0f, 0.235f), new Vector3(0.07f, 0.09f, 0.02f), shoes);
        }

        return m;
    }

    private sealed record Look(string Shirt, string Trousers, string Skin, string Hair);
}
