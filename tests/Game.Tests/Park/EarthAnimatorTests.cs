/*
 * Checks the globe's animation events in small hand-built scenes. The trail test switches particle
 * systems on, off and on again and follows both emission and the particles already in flight. The
 * pin test calls the airport event methods by name and looks at the triggers they leave on the pin
 * animators.
 */
using IdleWorlds.Game.Park;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Tests.Park;

public sealed class EarthAnimatorTests
{
    [Fact]
    public void Stopped_trails_keep_their_particles_in_flight_and_start_emitting_again_when_switched_back_on()
    {
        EarthAnimator? earth = null;
        ParticleSystem? child = null;
        using var harness = GameHarness.Create(scene =>
        {
            earth = scene.CreateObject("Globe").AddComponent<EarthAnimator>();
            var trail = scene.CreateObject("Trail").AddComponent<ParticleSystem>();
            // Without play on awake only activateTrails can start the emission, and a two-second
            // lifetime outlasts the half-second waits below.
            trail.Settings = new ParticleSettings { EmissionRate = 20f, StartLifetime = 2f, PlayOnAwake = false };
            // The child is not listed in earth.trails, so its state shows whether starting and
            // stopping reach the systems beneath a trail.
            child = scene.CreateObject("Trail child", trail.Transform).AddComponent<ParticleSystem>();
            child.Settings = trail.Settings;
            earth.trails = [trail];
        });
        harness.StepFrame();

        earth!.activateTrails();
        harness.StepSeconds(0.5f);
        Assert.True(child!.IsEmitting);
        earth.deactivateTrails();
        // Half a second at 20 particles a second gives about ten in flight.
        var flying = earth.trails[0].ParticleCount;

        Assert.True(flying > 0);
        Assert.False(earth.trails[0].IsEmitting);
        Assert.False(child.IsEmitting);
        harness.StepSeconds(0.5f);
        // The oldest particles are about one second old here, half their lifetime, so an empty
        // system would mean that stopping had cleared them.
        Assert.True(earth.trails[0].ParticleCount > 0);

        earth.activateTrails();
        Assert.True(earth.trails[0].IsEmitting);
    }

    [Theory]
    [InlineData(nameof(EarthAnimator.airportRIOTrue), "up")]
    [InlineData(nameof(EarthAnimator.airportLAFalse), "down")]
    [InlineData(nameof(EarthAnimator.airportDubaiTrue), "up")]
    public void Pin_events_raise_or_lower_their_pins(string operation, string trigger)
    {
        EarthAnimator? earth = null;
        using var harness = GameHarness.Create(scene =>
        {
            earth = scene.CreateObject("Globe").AddComponent<EarthAnimator>();
            earth.airportRIO = scene.CreateObject("Rio").AddComponent<Animator>();
            earth.airportLA = scene.CreateObject("LA").AddComponent<Animator>();
            earth.airportDubai = scene.CreateObject("Dubai").AddComponent<Animator>();
        });
        harness.StepFrame();

        // The lookup by name needs a public method, and the null argument list means it takes no
        // parameters.
        typeof(EarthAnimator).GetMethod(operation)!.Invoke(earth, null);

        var pins = new[] { earth!.airportRIO!, earth.airportLA!, earth.airportDubai! };
        // Exactly one of the three pins may carry the trigger; an event that moved several pins
        // would fail.
        Assert.Single(pins, p => p.IsTriggerSet(trigger));
    }
}
