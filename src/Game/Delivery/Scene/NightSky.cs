using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The sky follows the main light: as the night power-up turns the light from its day colour towards its night
/// colour, the ambient light and the background darken with it, so the whole city falls into the night, not only
/// the sunlit faces; and the camera's colour grading is on for as long as the night runs.
/// </summary>
public sealed class NightSky : Component
{
    public SaturdayNightFever? night;
    public Color dayAmbient;
    public Color nightAmbient;
    public Color daySky;
    public Color nightSky;
    public Core.ColorGrading? grading;

    /// <summary>
    /// How much of the day a light colour shows, from 0 (the night colour) to 1 (the day colour), measured on the
    /// channel where the two differ most.
    /// </summary>
    public static float DayShare(Color32 light, Color32 night, Color32 day)
    {
        var (value, from, to) = (light.R, night.R, day.R);
        if (Math.Abs(day.G - night.G) > Math.Abs(to - from))
        {
            (value, from, to) = (light.G, night.G, day.G);
        }

        if (Math.Abs(day.B - night.B) > Math.Abs(to - from))
        {
            (value, from, to) = (light.B, night.B, day.B);
        }

        return from == to ? 1f : GameMath.Clamp01((value - from) / (float)(to - from));
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (night?.gameLight is not { } light)
        {
            return;
        }

        if (grading is not null && grading.Enabled != night.active)
        {
            grading.Enabled = night.active;
        }

        var day = night.active ? DayShare(Color32.FromColor(light.Color), night.NightLight, night.DayLight) : 1f;
        Scene.Render.AmbientColor = Color.Lerp(nightAmbient, dayAmbient, day);
        Scene.Render.BackgroundColor = Color.Lerp(nightSky, daySky, day);
    }
}
