/*
 * Measures three separate costs over one generated street grid: building the mesh, querying paths
 * on it, and stepping a scene of moving agents. Setup turns the street boxes into a mesh, draws
 * random trips from that mesh, then loads a scene that lays the same boxes as walkable objects and
 * builds its own surface. Path queries use the benchmark's mesh, while the agents walk in the
 * loop's scene. The order in Setup matters, because random points need both the mesh and the
 * seeded generator.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Bench;

/// <summary>
/// Navigation on a road network the size of five food cities side by side, each 8 by 8 blocks with
/// streets between and around them, laid the way a scene would lay them: one box per street stretch
/// and one per crossing. Targets: a path query between random points under 0.2 ms; 200 walking
/// agents under 1 ms a frame; the build is what a world pays once when it wakes.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class NavigationBenchmarks
{
    private const int Cities = 5;
    private const int Blocks = 8;
    private const float Block = 10f;
    private const float Street = 4f;
    /// <summary>
    /// Distance from one street's near edge to the next, 10 + 4 = 14.
    /// </summary>
    private const float Pitch = Block + Street;
    /// <summary>
    /// The extra street closes the far side: 8 * 14 + 4 = 116 units per city.
    /// </summary>
    private const float CitySize = (Blocks * Pitch) + Street;
    private const int AgentCount = 200;

    /// <summary>
    /// Reused by every query, so the figure leaves out creating a path object.
    /// </summary>
    private readonly NavPath path = new();
    private List<NavPiece> pieces = [];
    private NavMesh mesh = null!;
    private (Vector3 From, Vector3 To)[] trips = [];
    private int nextTrip;
    private FrameLoop loop = null!;
    private List<NavAgent> agents = [];
    private Random random = null!;

    [GlobalSetup]
    public void Setup()
    {
        pieces = CityPieces();
        mesh = NavMesh.Build(pieces);
        random = new Random(5);
        // Trips are drawn in advance to keep point sampling out of the query figure.
        trips = new (Vector3, Vector3)[1024];
        for (int i = 0; i < trips.Length; i++)
        {
            trips[i] = (RandomStreetPoint(), RandomStreetPoint());
        }

        var catalog = new Dictionary<int, ISceneBuilder> { [0] = new AgentScene(this) };
        loop = new FrameLoop(new GameServices().Set(new ScreenInfo(540, 960)), catalog, seed: 3);
        loop.LoadScene(0);
        // Agents exist only once the scene has loaded, so they are collected here and not earlier.
        agents = loop.CurrentScene!.FindAll<NavAgent>();
        foreach (var agent in agents)
        {
            agent.Destination = RandomStreetPoint();
        }

        // Let every agent get going, so the measured frames are frames of walking.
        for (int i = 0; i < 30; i++)
        {
            loop.Step(1f / 60f);
        }
    }

    [Benchmark]
    public NavMesh BuildMesh() => NavMesh.Build(pieces);

    [Benchmark]
    public int PathQuery()
    {
        var (from, to) = trips[nextTrip];
        // Wraps to the first trip after the last, so any number of invocations stays within the
        // array.
        nextTrip = (nextTrip + 1) % trips.Length;
        mesh.CalculatePath(from, to, path);
        return path.CornerCount;
    }

    [Benchmark]
    public void FrameWith200WalkingAgents()
    {
        loop.Step(1f / 60f);
        foreach (var agent in agents)
        {
            // An agent that has arrived gets a new trip at once, so the crowd keeps walking; this
            // sampling is part of the measured frame.
            if (agent.RemainingDistance <= 0.01f)
            {
                agent.Destination = RandomStreetPoint();
            }
        }
    }

    private static List<NavPiece> CityPieces()
    {
        var result = new List<NavPiece>();
        for (int city = 0; city < Cities; city++)
        {
            // Cities are set exactly one city size apart, so the last street of one touches the
            // first street of the next and trips can cross between them.
            float x0 = city * CitySize;
            for (int i = 0; i <= Blocks; i++)
            {
                // Both loops include the end value, giving 9 by 9 crossings. The two guards below
                // drop stretches that would run past the last crossing, which leaves 81 + 72 + 72
                // = 225 boxes a city, 1,125 in all.
                for (int j = 0; j <= Blocks; j++)
                {
                    result.Add(Road(x0 + (i * Pitch), j * Pitch, Street, Street));
                    if (i < Blocks)
                    {
                        result.Add(Road(x0 + (i * Pitch) + Street, j * Pitch, Block, Street));
                    }

                    if (j < Blocks)
                    {
                        result.Add(Road(x0 + (i * Pitch), (j * Pitch) + Street, Street, Block));
                    }
                }
            }
        }

        return result;
    }

    /// <summary>
    /// Takes the low corner and shifts to the centre; 0.2 thick and centred at -0.1, the box has
    /// its top at height 0.
    /// </summary>
    private static NavPiece Road(float x, float z, float width, float depth) =>
        NavPiece.Box(
            new Vector3(x + (width / 2f), -0.1f, z + (depth / 2f)),
            new Vector3(width, 0.2f, depth),
            Quaternion.Identity,
            NavArea.Road);

    private Vector3 RandomStreetPoint()
    {
        // Draws again until a point lands on a street. Streets cover 7,056 of a city's 13,456
        // square units, so about two draws are enough on average; on a mesh without roads this
        // would not end.
        while (true)
        {
            var p = new Vector3(random.NextSingle() * Cities * CitySize, 0f, random.NextSingle() * CitySize);
            if (mesh.TrySamplePosition(p, 0.01f, out var hit))
            {
                return hit;
            }
        }
    }

    private sealed class AgentScene(NavigationBenchmarks owner) : ISceneBuilder
    {
        public string Name => "navigation";

        public void Build(Scene scene)
        {
            foreach (var piece in owner.pieces)
            {
                var road = scene.CreateObject("road");
                // Vertices 0 and 2 are taken as opposite corners of the piece, so their average is
                // its centre and their differences give width and depth.
                var centre = (piece.Vertices[0] + piece.Vertices[2]) / 2f;
                road.Transform.Position = centre - new Vector3(0f, 0.1f, 0f);
                var walkable = road.AddComponent<NavWalkable>();
                walkable.Area = NavArea.Road;
                walkable.Size = new Vector3(
                    MathF.Abs(piece.Vertices[2].X - piece.Vertices[0].X),
                    0.2f,
                    MathF.Abs(piece.Vertices[2].Z - piece.Vertices[0].Z));
            }

            // The surface is built after the roads are placed and before any agent is added.
            scene.CreateObject("surface").AddComponent<NavSurface>().BuildNavMesh();
            // At this acceleration full speed takes about 0.19 s, well inside the half second of
            // warm-up steps.
            var settings = new NavAgentSettings { Speed = 1.5f, Acceleration = 8f };
            for (int i = 0; i < AgentCount; i++)
            {
                var walker = scene.CreateObject("walker");
                walker.Transform.Position = owner.RandomStreetPoint();
                walker.AddComponent(new NavAgent(settings));
            }
        }
    }
}
