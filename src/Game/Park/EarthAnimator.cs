using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The globe of destinations as its clip drives it: the globe's own animation, the destination pins rising and
/// sinking, the flight trails switched on and off, and two effects shown once.
/// </summary>
public sealed class EarthAnimator : Component
{
    public Animator? earthAnimator;
    public Animator? airportRIO;
    public Animator? airportLA;
    public Animator? airportNY;
    public Animator? airportParis;
    public Animator? airportLisbon;
    public Animator? airportRome;
    public Animator? airportDubai;
    public Animator? airportNewDelhi;
    public Animator? airportIstanbul;
    public GameObject? effectsLA;
    public GameObject? effectsDubai;
    public ParticleSystem[] trails = [];
    public ParticleSystem[] trailsYellow = [];
    public ParticleSystem[] trailsWhite = [];
    public ParticleSystem[] trailsPurple = [];

    public void startAnimation() => earthAnimator?.SetTrigger("anim");

    public void activateTrails() => Emit(trails, true);

    public void deactivateTrails() => Emit(trails, false);

    public void activateTrailsYellow() => Emit(trailsYellow, true);

    public void deactivateTrailsYellow() => Emit(trailsYellow, false);

    public void activateTrailsWhite() => Emit(trailsWhite, true);

    public void deactivateTrailsWhite() => Emit(trailsWhite, false);

    public void airportRIOTrue() => airportRIO?.SetTrigger("up");

    public void airportRIOFalse() => airportRIO?.SetTrigger("down");

    public void airportLATrue() => airportLA?.SetTrigger("up");

    public void airportLAFalse() => airportLA?.SetTrigger("down");

    public void airportDubaiTrue() => airportDubai?.SetTrigger("up");

    public void airportDubaiFalse() => airportDubai?.SetTrigger("down");

    public void effectsLAOn() => effectsLA?.SetActive(true);

    public void effectsDubaiOn() => effectsDubai?.SetActive(true);

    // The clip may call these for pins it does not raise; they are there so such events bind.
#pragma warning disable CA1822 // Bound by name from the globe's clip.
    public void airportNYTrue() { }

    public void airportNYFalse() { }

    public void airportParisTrue() { }

    public void airportParisFalse() { }

    public void airportLisbonTrue() { }

    public void airportLisbonFalse() { }

    public void airportRomeTrue() { }

    public void airportRomeFalse() { }

    public void airportNewDelhiTrue() { }

    public void airportNewDelhiFalse() { }

    public void airportIstanbulTrue() { }

    public void airportIstanbulFalse() { }
#pragma warning restore CA1822

    // Each system and every system under it; particles already in the air live out their time.
    private static void Emit(ParticleSystem[] systems, bool on)
    {
        foreach (var system in systems)
        {
            if (system is null)
            {
                continue;
            }

            foreach (var part in system.GameObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            {
                if (on)
                {
                    part.Play();
                }
                else
                {
                    part.Stop();
                }
            }
        }
    }
}
