using System.Numerics;

namespace IdleWorlds.Platform.Effects;

/// <summary>
/// Emits particles from its object's position along its up axis: a burst when it plays, then a steady rate while
/// emitting. Particles live in world space and are moved by the effects system on scaled time; the renderer draws
/// <see cref="Particles"/> as small billboards.
/// </summary>
public sealed class ParticleSystem : Component
{
    private const float Gravity = 9.81f;

    private Particle[] particles = [];
    private GameRandom? random;
    private float playTime;
    private float pendingEmission;
    private bool emitting;

    /// <summary>Emission and motion settings.</summary>
    public ParticleSettings Settings { get; set; } = new();

    private float? emissionRate;

    /// <summary>Particles emitted per second while emitting: the settings' rate until the game sets another.</summary>
    public float EmissionRate
    {
        get => emissionRate ?? Settings.EmissionRate;
        set => emissionRate = Math.Max(0f, value);
    }

    /// <summary>Switches the steady emission off and on without stopping the system (bursts still happen).</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a non-looping system is done and empty.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while new particles are being emitted.</summary>
    public bool IsEmitting => IsPlaying && emitting;

    /// <summary>The effects system stepping it while it is enabled, and its place on that system's live list.</summary>
    internal EffectsSystem? Effects { get; set; }

    internal int LiveIndex { get; set; } = -1;

    /// <summary>True while stepping it can change anything: it plays or has particles.</summary>
    internal bool IsLive => IsPlaying || ParticleCount > 0;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount { get; private set; }

    /// <summary>The live particles.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>Starts emitting: the burst at once, then the rate.</summary>
    public void Play()
    {
        IsPlaying = true;
        emitting = true;
        playTime = 0f;
        pendingEmission = 0f;
        Emit(Settings.BurstCount); // which also has the effects system step it again
    }

    /// <summary>Stops emitting; live particles finish their lives unless <paramref name="clear"/> is set.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        emitting = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => ParticleCount = 0;

    /// <summary>Emits <paramref name="count"/> particles now (up to the maximum alive).</summary>
    public void Emit(int count)
    {
        var settings = Settings;
        if (particles.Length != settings.MaxParticles)
        {
            Array.Resize(ref particles, Math.Max(0, settings.MaxParticles));
            ParticleCount = Math.Min(ParticleCount, particles.Length);
        }

        random ??= EffectsSystem.Of(Scene).NextRandom();
        var origin = Transform.Position;
        var rotation = Transform.Rotation;
        for (var i = 0; i < count && ParticleCount < particles.Length; i++)
        {
            var jitter = 1f + random.Range(-settings.Variation, settings.Variation);
            particles[ParticleCount++] = new Particle
            {
                Position = origin,
                Velocity = Vector3.Transform(Direction(settings.Spread), rotation) * settings.StartSpeed * jitter,
                Color = settings.StartColor,
                Size = settings.StartSize * (1f + random.Range(-settings.Variation, settings.Variation)),
                Lifetime = Math.Max(0.01f, settings.StartLifetime * (1f + random.Range(-settings.Variation, settings.Variation))),
            };
        }

        Effects?.Wake(this);
    }

    /// <summary>Moves, ages, fades and emits for one frame of <paramref name="deltaTime"/> seconds.</summary>
    internal void Simulate(float deltaTime)
    {
        var settings = Settings;
        var fall = new Vector3(0f, -Gravity * settings.GravityModifier * deltaTime, 0f);
        var end = settings.EndColor ?? settings.StartColor.WithAlpha(0f);
        var alive = 0;
        for (var i = 0; i < ParticleCount; i++)
        {
            var p = particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                continue;
            }

            p.Velocity += fall;
            p.Position += p.Velocity * deltaTime;
            p.Color = Color.Lerp(settings.StartColor, end, p.Age / p.Lifetime);
            particles[alive++] = p;
        }

        ParticleCount = alive;
        if (!IsPlaying)
        {
            return;
        }

        if (emitting)
        {
            playTime += deltaTime;
            if (!settings.Loop && playTime >= settings.Duration)
            {
                emitting = false;
            }
            else if (EmissionEnabled)
            {
                pendingEmission += EmissionRate * deltaTime;
                var whole = (int)pendingEmission;
                pendingEmission -= whole;
                Emit(whole);
            }
        }

        if (!emitting && ParticleCount == 0)
        {
            IsPlaying = false;
        }
    }

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        EffectsSystem.Of(Scene).Add(this);
        if (Settings.PlayOnAwake && !IsPlaying)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected internal override void OnDisable() => Effects?.Remove(this);

    private Vector3 Direction(float spread)
    {
        // A point on the cap of the unit sphere round +y; spread 1 opens the cap to the whole sphere.
        var y = 1f - random!.Range(0f, 2f * GameMath.Clamp01(spread));
        var ring = MathF.Sqrt(Math.Max(0f, 1f - y * y));
        var angle = random.Range(0f, MathF.PI * 2f);
        return new Vector3(ring * MathF.Cos(angle), y, ring * MathF.Sin(angle));
    }
}
