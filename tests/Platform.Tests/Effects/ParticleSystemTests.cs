/*
 * Checks how a particle system emits, moves, ages and falls quiet, by stepping a scene that holds
 * a single emitter. Build takes the settings and hands back the fixture and the system; each test
 * then steps time and reads the particle count, the particles or the playing flags. Variation is
 * set to 0 throughout, so that counts and ages can be worked out by hand.
 */
using System.Numerics;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Effects;

public sealed class ParticleSystemTests
{
    [Fact]
    public void A_burst_emits_its_particles_at_once_and_they_fall_fade_and_die_with_their_lifetime()
    {
        var (fixture, system) = Build(new ParticleSettings
        {
            BurstCount = 40, EmissionRate = 0f, Loop = false, Duration = 0.1f, StartLifetime = 1f, Variation = 0f,
            GravityModifier = 1f, StartSpeed = 0f, StartColor = new Color(1f, 0.8f, 0f),
        });
        Assert.Equal(40, system.ParticleCount);

        // Halfway through a one-second life the alpha has faded to about a half, and with gravity
        // near 9.8 the fall is ½ · 9.8 · 0.5² ≈ 1.2 units. The 0.1 s duration is long over, yet
        // the system counts as playing while particles live.
        fixture.StepSeconds(0.5f);
        Assert.All(system.Particles.ToArray(), p => Assert.True(p.Position.Y < -1f && p.Color.A is > 0.4f and < 0.6f));
        Assert.True(system.IsPlaying);

        fixture.StepSeconds(0.6f);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying); // a one-shot burst is done once its last particle is gone
    }

    [Fact]
    public void The_emission_rate_runs_while_playing_and_stop_lets_the_live_particles_finish()
    {
        // The 5 s lifetime outlasts the 3 s stepped, so no particle dies and the counts are pure
        // emission: 30 after one second, 30 + 60 = 90 after two. The ranges allow for fractions of
        // a particle at frame edges.
        var (fixture, system) = Build(new ParticleSettings { EmissionRate = 30f, StartLifetime = 5f, Variation = 0f });

        fixture.StepSeconds(1f);
        Assert.InRange(system.ParticleCount, 29, 31);

        system.EmissionRate = 60f;
        fixture.StepSeconds(1f);
        Assert.InRange(system.ParticleCount, 88, 92);

        system.Stop();
        fixture.StepSeconds(1f);
        Assert.InRange(system.ParticleCount, 88, 92);
        Assert.False(system.IsEmitting);

        system.Clear();
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Particles_stand_still_while_the_game_is_paused_and_never_exceed_the_maximum()
    {
        // The burst of 500 is cut to the maximum of 100 as it is emitted.
        var (fixture, system) = Build(new ParticleSettings { BurstCount = 500, MaxParticles = 100, StartSpeed = 2f, Spread = 0f, Variation = 0f });
        Assert.Equal(100, system.ParticleCount);
        fixture.Scene.Time.TimeScale = 0f;
        var before = system.Particles[0].Position;

        fixture.StepSeconds(1f);

        Assert.Equal(before, system.Particles[0].Position);
        fixture.Scene.Time.TimeScale = 1f;
        fixture.Step();
        Assert.True(system.Particles[0].Position.Y > before.Y); // no spread: straight up the emitter's axis
    }

    [Theory]
    [InlineData("played again")]
    [InlineData("emitted into")]
    [InlineData("switched off and on")]
    public void A_system_that_went_quiet_moves_again_once_it_has_particles(string wake)
    {
        var (fixture, system) = Build(new ParticleSettings
        {
            BurstCount = 5, EmissionRate = 0f, Loop = false, Duration = 0.1f, StartLifetime = 0.5f, Variation = 0f,
            StartSpeed = 1f, Spread = 0f,
        });
        // One second outlasts both the 0.1 s duration and the 0.5 s lifetime, so the system is
        // empty and idle before it is woken.
        fixture.StepSeconds(1f);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.ParticleCount);

        switch (wake)
        {
            case "played again":
                system.Play();
                break;
            case "emitted into":
                system.Emit(3);
                break;
            case "switched off and on":
                // The particles are emitted before the switch-off and must survive the disabled
                // frame, as they are read straight afterwards.
                system.Emit(3);
                system.Enabled = false;
                fixture.Step();
                system.Enabled = true;
                break;
        }

        var start = system.Particles[0].Position;
        fixture.Step();
        Assert.True(system.Particles[0].Position.Y > start.Y);
        fixture.StepSeconds(0.6f);
        Assert.Equal(0, system.ParticleCount); // and it ages out as before
        Assert.False(system.IsPlaying);
    }

    private static (SceneFixture Fixture, ParticleSystem System) Build(ParticleSettings settings)
    {
        ParticleSystem? system = null;
        var fixture = new SceneFixture(scene =>
        {
            system = scene.CreateObject("sparks").AddComponent<ParticleSystem>();
            system.Settings = settings;
        });
        return (fixture, system!);
    }
}
