using System.Numerics;
using Jitter2;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Physics;

/// <summary>
/// The scene's physics: a Jitter2 world behind our own bodies and colliders, stepped once per fixed step with two
/// substeps, then collision events, then our own trigger overlaps. Created on first use by any physics component or
/// by <see cref="Of"/>. Vectors are in the game's left-handed frame (+x right, +y up, +z forward) and pass to Jitter
/// unchanged, since its maths does not depend on handedness.
/// </summary>
public sealed partial class PhysicsWorld : IFixedStepSystem
{
    /// <summary>A layer mask that takes in every layer.</summary>
    public const int AllLayers = -1;

    private readonly Scene scene;
    private readonly uint[] ignoredLayers = new uint[32];
    private readonly ContactEvents contacts;
    private readonly TriggerSystem triggers;
    private readonly WheelSolver wheels;
    private ILogger? log;

    /// <summary>
    /// Creates a world for <paramref name="scene"/>. Use <see cref="Of"/> to reach the scene's one world; to give it
    /// other settings, add it with <c>scene.GetOrAddSystem(s =&gt; new PhysicsWorld(s, settings))</c> before the first
    /// physics component is enabled.
    /// </summary>
    public PhysicsWorld(Scene scene, PhysicsSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        this.scene = scene;
        Settings = settings ?? new PhysicsSettings();
        Jitter = new World
        {
            SubstepCount = Math.Max(Settings.Substeps, 1),
            SolverIterations = (Math.Max(Settings.SolverIterations, 1), 4),
            Gravity = Settings.Gravity.ToJitter(),
            BroadPhaseFilter = new LayerFilter(this),
            NarrowPhaseFilter = new Jitter2.Collision.TriangleEdgeCollisionFilter(),
        };
        contacts = new ContactEvents(this);
        triggers = new TriggerSystem(this);
        wheels = new WheelSolver(this);
        Jitter.PreSubStep += wheels.SubStep;
    }

    /// <summary>Physics runs before other fixed-step systems, so they see this step's poses.</summary>
    public int Order => -100;

    /// <summary>The settings the world was made with.</summary>
    public PhysicsSettings Settings { get; }

    /// <summary>Gravity in metres per second squared.</summary>
    public Vector3 Gravity
    {
        get => Jitter.Gravity.ToNumerics();
        set => Jitter.Gravity = value.ToJitter();
    }

    /// <summary>Fixed steps of simulation run so far.</summary>
    public long StepCount { get; private set; }

    internal World Jitter { get; }

    /// <summary>Moves whenever which colliders may pair can change apart from their shapes: layers set apart, bodies rebuilt.</summary>
    internal int PairingVersion { get; private set; }

    internal Scene Scene => scene;

    internal ILogger Log => log ??= scene.Logs.CreateLogger<PhysicsWorld>();

    internal float StepSeconds => scene.Time.FixedDeltaTime;

    /// <summary>The physics world of <paramref name="scene"/>, created on first use.</summary>
    public static PhysicsWorld Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.GetOrAddSystem(static s => new PhysicsWorld(s));
    }

    /// <summary>Switches collisions and trigger overlaps between two layers off (or back on).</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        PairingVersion++;
        if (ignore)
        {
            ignoredLayers[layerA] |= 1u << layerB;
            ignoredLayers[layerB] |= 1u << layerA;
        }
        else
        {
            ignoredLayers[layerA] &= ~(1u << layerB);
            ignoredLayers[layerB] &= ~(1u << layerA);
        }
    }

    /// <summary>Whether collisions between two layers are switched off.</summary>
    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return (ignoredLayers[layerA] & (1u << layerB)) != 0;
    }

    /// <summary>The layers a collider on <paramref name="layer"/> touches, as a mask.</summary>
    public int CollisionMask(int layer)
    {
        CheckLayer(layer);
        return (int)~ignoredLayers[layer];
    }

    /// <inheritdoc />
    public void FixedStep(float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return;
        }

        Flush();
        CheckMeshVersions();
        foreach (var record in records)
        {
            record.SyncBeforeStep(deltaTime);
        }

        wheels.BeforeStep();
        // A world of triggers alone (people walking by their agents) gives Jitter no body to move, yet its step
        // costs as much as a small scene's; with no body a wheel does not run either, so nothing is left to step.
        if (records.Count > 0)
        {
            Jitter.Step(deltaTime, multiThread: false);
        }

        foreach (var record in records)
        {
            record.SyncAfterStep();
        }

        wheels.AfterStep(deltaTime);
        StepCount++;
        contacts.AfterStep();
        triggers.AfterStep();
    }

    internal bool LayersCollide(int layerA, int layerB) => (ignoredLayers[layerA] & (1u << layerB)) == 0;

    private static void CheckLayer(int layer) =>
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)layer, 31u, nameof(layer));
}
