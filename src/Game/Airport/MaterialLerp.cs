using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>Ramps one renderer's own material from one look to another every few seconds, then jumps back.</summary>
public sealed class MaterialLerp : Component
{
    public float timeLerp = 3f;
    public float timer;
    public MeshRenderer? rend;
    public Material? matInitial;
    public Material? matEnd;

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        timer += Time.FixedDeltaTime;
        if (rend?.Material is { } own && matInitial is not null && matEnd is not null)
        {
            own.Lerp(matInitial, matEnd, GameMath.Clamp01(timer / timeLerp));
        }

        if (timer >= timeLerp)
        {
            timer = 0f;
        }
    }
}
