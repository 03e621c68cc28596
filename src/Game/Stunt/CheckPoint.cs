using IdleWorlds.Platform;

namespace IdleWorlds.Game.Stunt;

/// <summary>A checkpoint, ring or star the car drives through: it bursts into particles, and a star disappears for good.</summary>
public sealed class CheckPoint : Component
{
    public ActivateParticleEffects[] particles = [];
    public bool isStar;
    public GameObject? parentObj;

    public void activateParticles()
    {
        foreach (var group in particles)
        {
            group.activateParticles();
        }

        if (isStar && parentObj?.GetComponent<MeshRenderer>() is { } renderer)
        {
            renderer.Enabled = false;
        }
    }
}
