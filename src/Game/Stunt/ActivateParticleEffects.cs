/*
 * Restarts a set of particle systems together; each is cleared first, so particles left from an
 * earlier burst vanish before the new one.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Stunt;

/// <summary>A group of bursts played together.</summary>
public sealed class ActivateParticleEffects : Component
{
    public ParticleSystem[] particleSystems = [];

    public void activateParticles()
    {
        foreach (var system in particleSystems)
        {
            system.Clear();
            system.Play();
        }
    }
}
