using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Makes the shared runway-lights material pulse: it holds bright, fades dim, brightens back and holds again. Its
/// timer counts one fixed step per frame, so the pulse keeps its beat in frames rather than in seconds.
/// </summary>
public sealed class LightsManager : Component
{
    public Material? lightsMat;
    public Material? lightsInitial;
    public Material? lightsEnd;
    public float waitTime = 2f;
    public float timeUp = 0.75f;
    public float timeDown = 0.55f;
    public float timer;
    public bool lightsDown;
    public bool lightsUp;
    public bool waiting = true;

    /// <inheritdoc />
    protected override void Update()
    {
        var step = Time.FixedDeltaTime;
        if (waiting)
        {
            timer += step;
            if (timer >= waitTime)
            {
                (waiting, lightsDown, timer) = (false, true, 0f);
            }
        }
        else if (lightsDown)
        {
            timer += step;
            Blend(lightsInitial, lightsEnd, timer / timeDown);
            if (timer >= timeDown)
            {
                (lightsDown, lightsUp, timer) = (false, true, 0f);
            }
        }
        else if (lightsUp)
        {
            timer += step;
            Blend(lightsEnd, lightsInitial, timer / timeUp);
            if (timer >= timeUp)
            {
                (lightsUp, waiting, timer) = (false, true, 0f);
            }
        }
    }

    private void Blend(Material? from, Material? to, float f)
    {
        if (lightsMat is not null && from is not null && to is not null)
        {
            lightsMat.Lerp(from, to, GameMath.Clamp01(f));
        }
    }
}
