namespace IdleWorlds.Platform.Animation;

/// <summary>Easing functions from progress u (0 to 1) to the fraction of the way covered.</summary>
public static class Easing
{
    /// <summary>How far a back ease runs past its key (about a tenth of the move).</summary>
    public const float BackOvershoot = 1.70158f;

    /// <summary>The fraction covered at progress <paramref name="u"/> (clamped to 0..1); back eases leave 0..1 on the way.</summary>
    public static float Apply(Ease ease, float u)
    {
        u = GameMath.Clamp01(u);
        switch (ease)
        {
            case Ease.EaseIn:
                return u * u;
            case Ease.EaseOut:
                return 1f - (1f - u) * (1f - u);
            case Ease.EaseInOut:
                return u * u * (3f - 2f * u);
            case Ease.BackOut:
            {
                var v = u - 1f;
                return 1f + (BackOvershoot + 1f) * v * v * v + BackOvershoot * v * v;
            }

            case Ease.BackIn:
                return (BackOvershoot + 1f) * u * u * u - BackOvershoot * u * u;
            case Ease.Step:
                return u >= 1f ? 1f : 0f;
            default:
                return u;
        }
    }
}
