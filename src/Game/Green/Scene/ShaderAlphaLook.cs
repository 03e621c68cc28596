using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Shows a material's "_Alpha" float, which the city-care upgrades set, as the opacity of its colour (and, for a
/// smoke cone, of its particles), since the renderer draws colours rather than that float. A look only.
/// </summary>
public sealed class ShaderAlphaLook : Component
{
    public Material? material;
    public ParticleSystem? particles;
    public float opacityAtZero = 1f;
    public float opacityAtOne;

    private int seenVersion = -1;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (material is null || material.Version == seenVersion)
        {
            return;
        }

        var opacity = GameMath.Lerp(opacityAtZero, opacityAtOne, material.GetFloat(AirQuality.Alpha));
        var shown = material.Color.WithAlpha(opacity);
        if (material.Color != shown)
        {
            material.Color = shown;
        }

        seenVersion = material.Version;
        if (particles is not null)
        {
            particles.Settings = particles.Settings with { StartColor = shown, EndColor = shown.WithAlpha(0f) };
        }
    }
}
