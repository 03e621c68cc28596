using BenchmarkDotNet.Attributes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace IdleWorlds.Bench;

/// <summary>
/// One frame of the loop in which the game writes 20 keys to the file-backed save: ten purchases of a busy frame,
/// each a balance and a level. Every key is a different one, so nothing is folded away and the figure is the cost of
/// 20 rows reaching the file (the loop itself costs a few microseconds).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StoreFrameBenchmarks
{
    private string folder = "";
    private Prefs prefs = null!;
    private FrameLoop loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "idleworlds-bench", Guid.NewGuid().ToString("N"));
        prefs = Prefs.Open(Path.Combine(folder, "save.db"), NullLogger.Instance);
        var services = new GameServices().Set(prefs).Set(new Input(new ScriptedInput())).Set(new ScreenInfo(540, 960));
        loop = new FrameLoop(services, new Dictionary<int, ISceneBuilder> { [0] = new BuyingScene() }, seed: 1);
        loop.LoadScene(0);
        loop.Step(1f / 60f); // Starts the buyer and creates every key before measuring.
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        prefs.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public void FrameWithTwentyWrites() => loop.Step(1f / 60f);

    private sealed class BuyingScene : ISceneBuilder
    {
        public string Name => "buying";

        public void Build(Scene scene) => scene.CreateObject("buyer").AddComponent<Buyer>();
    }

    private sealed class Buyer : Component
    {
        private static readonly string[] CoinKeys = Enumerable.Range(0, 10).Select(i => $"coins{i}").ToArray();
        private static readonly string[] LevelKeys = Enumerable.Range(0, 10).Select(i => $"level{i}").ToArray();
        private int frame;

        protected override void Update()
        {
            frame++;
            var prefs = Scene.Prefs;
            for (var i = 0; i < CoinKeys.Length; i++)
            {
                prefs.SetFloat(CoinKeys[i], 1e6f - frame);
                prefs.SetInt(LevelKeys[i], frame);
            }
        }
    }
}
