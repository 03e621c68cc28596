namespace IdleWorlds.Platform.Effects;

/// <summary>
/// The scene's effects: moves every playing particle system after Update on scaled time, lays trail points after
/// LateUpdate (once objects have moved), and holds the full-screen colour effect. The renderer reads all three.
/// Only systems that play or still have particles are stepped: a late city holds a couple of hundred puffs and
/// bursts of which a handful are live at a time.
/// </summary>
public sealed class EffectsSystem : IFrameSystem, ILateFrameSystem
{
    /// <summary>After the animators, so effects follow what the clips moved.</summary>
    public const int SystemOrder = 300;

    private readonly Scene scene;
    private readonly List<ParticleSystem> particleSystems = new();
    private readonly List<ParticleSystem> live = new();
    private readonly List<TrailRenderer> trails = new();
    private int seeds;

    private EffectsSystem(Scene scene) => this.scene = scene;

    /// <inheritdoc />
    public int Order => SystemOrder;

    /// <summary>Enabled particle systems.</summary>
    public IReadOnlyList<ParticleSystem> ParticleSystems => particleSystems;

    /// <summary>Enabled trails.</summary>
    public IReadOnlyList<TrailRenderer> Trails => trails;

    /// <summary>The full-screen colour effect.</summary>
    public ColorGradingEffect ColorGrading { get; } = new();

    /// <summary>The scene's effects system, created on first use.</summary>
    public static EffectsSystem Of(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.GetOrAddSystem(static s => new EffectsSystem(s));
    }

    void IFrameSystem.AfterUpdate(float deltaTime)
    {
        // Each system moves only its own particles with its own random numbers, so the order they step in is free.
        for (var i = live.Count - 1; i >= 0; i--)
        {
            var system = live[i];
            system.Simulate(deltaTime);
            if (!system.IsLive)
            {
                Unlist(i);
            }
        }
    }

    void ILateFrameSystem.AfterLateUpdate(float deltaTime)
    {
        var now = scene.Time.ScaledTime;
        foreach (var trail in trails)
        {
            trail.Tick(now);
        }
    }

    // Effects draw their own random numbers, so adding a spark never changes what the game's random source deals.
    internal GameRandom NextRandom() => new(unchecked((scene.BuildIndex * 7919) + ++seeds));

    internal void Add(ParticleSystem system)
    {
        if (!particleSystems.Contains(system))
        {
            particleSystems.Add(system);
            system.Effects = this;
            Wake(system);
        }
    }

    internal void Remove(ParticleSystem system)
    {
        particleSystems.Remove(system);
        if (system.LiveIndex >= 0)
        {
            Unlist(system.LiveIndex);
        }

        system.Effects = null;
    }

    /// <summary>Steps a system from the next frame on, once it plays or has particles.</summary>
    internal void Wake(ParticleSystem system)
    {
        if (system.LiveIndex < 0 && system.IsLive)
        {
            system.LiveIndex = live.Count;
            live.Add(system);
        }
    }

    private void Unlist(int index)
    {
        var last = live.Count - 1;
        live[index].LiveIndex = -1;
        if (index != last)
        {
            live[index] = live[last];
            live[index].LiveIndex = index;
        }

        live.RemoveAt(last);
    }

    internal void Add(TrailRenderer trail)
    {
        if (!trails.Contains(trail))
        {
            trails.Add(trail);
        }
    }

    internal void Remove(TrailRenderer trail) => trails.Remove(trail);
}
