/*
 * Runs a real FrameLoop without a window: the constructor registers the services, numbers the
 * builders as scenes and loads scene 0, and Step then drives the frames by hand. The first scene
 * is already built when the constructor returns, so tests can use objects captured in their
 * lambdas at once.
 */
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Tests.Support;

/// <summary>A loop over scenes built by lambdas, with scripted input and a fixed frame time.</summary>
internal sealed class SceneFixture
{
    public SceneFixture(params Action<Scene>[] builders)
    {
        Input = new ScriptedInput();
        // Input must be set before this line; Log already exists, since property initialisers run
        // before the constructor body.
        Services = new GameServices().Set(new Input(Input)).Set(new ScreenInfo(540, 960)).Set<ILoggerFactory>(Log);
        var catalog = new Dictionary<int, ISceneBuilder>();
        for (var i = 0; i < builders.Length; i++)
        {
            catalog[i] = new LambdaScene($"scene{i}", builders[i]);
        }

        Loop = new FrameLoop(Services, catalog, seed: 7);
        // Scene 0 is the first builder, so at least one is needed.
        Loop.LoadScene(0);
    }

    public ScriptedInput Input { get; }

    /// <summary>Everything the scene logged.</summary>
    public RecordingLoggerFactory Log { get; } = new();

    public GameServices Services { get; }

    public FrameLoop Loop { get; }

    public Scene Scene => Loop.CurrentScene!;

    public void Step(int frames = 1, float frameSeconds = 1f / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            Loop.Step(frameSeconds);
        }
    }

    /// <summary>
    /// Rounding keeps a quotient just under a whole number from losing a frame; 0.6 s at 1/60 s
    /// gives 36 frames.
    /// </summary>
    public void StepSeconds(float seconds, float frameSeconds = 1f / 60f) =>
        Step((int)MathF.Round(seconds / frameSeconds), frameSeconds);

    private sealed class LambdaScene(string name, Action<Scene> build) : ISceneBuilder
    {
        public string Name { get; } = name;

        public void Build(Scene scene) => build(scene);
    }
}
