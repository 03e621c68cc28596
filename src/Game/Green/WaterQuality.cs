/*
 * Derives the whole look of the water from the panel's level on each updateStatus call, keeping no
 * state of its own. Water, ground and foam follow the overall Progress, each mountain follows its
 * own level range, and the stains compare currentLevel with fixed thresholds. Colours are written
 * straight into the assigned materials, and empty material slots are skipped.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Cleans the city's water: water, ground and mountains shift towards their clean colours, the stains of the main
/// base come and go with the level, and the foam fades.
/// </summary>
public sealed class WaterQuality : CityCareStatPanel
{
    public Material[] mat = [];
    public Material[] matGround = [];
    public Color32 initialColor;
    public Color32 finalColor;
    public Color32 initialGroundColor;
    public Color32 finalGroundColor;
    public Material[] mountainMaterials = [];
    public Color32[] mountainInitialColor = [];
    public Color32[] mountainFinalColor = [];
    /// <summary>
    /// Pairs with mountainFinalLevel by index: the level range over which that mountain's colour
    /// shifts, separate from the panel's overall progress.
    /// </summary>
    public int[] mountainInitialLevel = [];
    public int[] mountainFinalLevel = [];
    public GameObject[] mainBaseStains = [];
    public int[] mainBaseStainsLevel = [];
    public int stainsDisappearLevel;
    public Material? foamMat;

    /// <summary>Stores its level under "waterQuality", the world slot and the city.</summary>
    public WaterQuality()
        : base(GreenKeys.WaterQuality)
    {
    }

    /// <summary>The scene's water-quality panel, or null.</summary>
    public static WaterQuality? Instance => Scene.Current?.Instance<WaterQuality>();

    /// <inheritdoc />
    public override void updateStatus()
    {
        var water = Color32.Lerp(initialColor, finalColor, Progress).ToColor();
        foreach (var material in mat)
        {
            if (material is not null)
            {
                material.Color = water;
            }
        }

        var ground = Color32.Lerp(initialGroundColor, finalGroundColor, Progress).ToColor();
        foreach (var material in matGround)
        {
            if (material is not null)
            {
                material.Color = ground;
            }
        }

        // A stain shows from its own level up to, but not including, stainsDisappearLevel: with 3
        // and 10 it is visible at levels 3 to 9.
        for (var i = 0; i < mainBaseStains.Length && i < mainBaseStainsLevel.Length; i++)
        {
            var stain = mainBaseStains[i];
            stain?.SetActive(mainBaseStainsLevel[i] <= currentLevel && currentLevel < stainsDisappearLevel);
            // Only the exact level plays the growth, so a stain passed earlier just stays visible;
            // calling again at that same level sets the trigger again.
            if (stain is not null && currentLevel == mainBaseStainsLevel[i])
            {
                stain.GetComponent<Animator>()?.SetTrigger("grow");
            }
        }

        // The shortest of the five parallel arrays sets the count, so uneven lengths leave the
        // extra mountains unpainted instead of throwing.
        var mountains = Math.Min(mountainMaterials.Length, Math.Min(Math.Min(mountainInitialColor.Length, mountainFinalColor.Length), Math.Min(mountainInitialLevel.Length, mountainFinalLevel.Length)));
        for (var i = 0; i < mountains; i++)
        {
            if (mountainMaterials[i] is { } material)
            {
                material.Color = Color32.Lerp(mountainInitialColor[i], mountainFinalColor[i], Ratio(mountainInitialLevel[i], mountainFinalLevel[i])).ToColor();
            }
        }

        // The foam only thins, from 0.9 down to 0.7; half progress gives 0.8.
        foamMat?.SetFloat(AirQuality.Alpha, GameMath.Lerp(0.9f, 0.7f, Progress));
    }
}
