/*
 * Turns the upgrade level kept by the base panel into the look of the city's air.
 * CityCareStatPanel calls updateStatus from Loaded and Bought; it fades the air materials by
 * overall progress, then passes each cone's own settings to Cone. All values are worked out afresh
 * from currentLevel, so repeating the call at the same level gives the same picture.
 */
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Green;

/// <summary>Cleans the city's air: the air shader clears and the three smoke cones over the city thin and pale.</summary>
public sealed class AirQuality : CityCareStatPanel
{
    /// <summary>The float the air and smoke shaders fade with.</summary>
    public const string Alpha = "_Alpha";

    public Material[] mat = [];
    public ParticleSystem? smallConeEmission;
    public Material? smallConeMat;
    public float smallConeInitialEmissionRate;
    public float smallConeFinalEmissionRate;
    /// <summary>
    /// Emission and material have separate level ranges, so a cone can thin over one span of levels
    /// and change colour over another.
    /// </summary>
    public int smallConeInitialEmissionLevel;
    public int smallConeFinalEmissionLevel;
    public int smallConeInitialMaterialLevel;
    public int smallConeFinalMaterialLevel;
    public ParticleSystem? bigConeEmission;
    public Material? bigConeMat;
    public float bigConeInitialEmissionRate;
    public float bigConeFinalEmissionRate;
    public int bigConeInitialEmissionLevel;
    public int bigConeFinalEmissionLevel;
    public int bigConeInitialMaterialLevel;
    public int bigConeFinalMaterialLevel;
    public ParticleSystem? bigConeEmission2;
    public Material? bigConeMat2;
    public float bigConeInitialEmissionRate2;
    public float bigConeFinalEmissionRate2;
    public int bigConeInitialEmissionLevel2;
    public int bigConeFinalEmissionLevel2;
    public int bigConeInitialMaterialLevel2;
    public int bigConeFinalMaterialLevel2;
    /// <summary>
    /// Both colours are shared by the three cones; only the level ranges differ.
    /// </summary>
    public Color32 smokeInitialColor;
    public Color32 smokeFinalColor;

    /// <summary>Stores its level under "airQuality", the world slot and the city.</summary>
    public AirQuality()
        : base(GreenKeys.AirQuality)
    {
    }

    /// <summary>The scene's air-quality panel, or null.</summary>
    public static AirQuality? Instance => Scene.Current?.Instance<AirQuality>();

    /// <inheritdoc />
    public override void updateStatus()
    {
        foreach (var material in mat)
        {
            // An empty slot in the array is skipped.
            material?.SetFloat(Alpha, Progress);
        }

        Cone(smallConeEmission, smallConeMat, smallConeInitialEmissionRate, smallConeFinalEmissionRate, smallConeInitialEmissionLevel, smallConeFinalEmissionLevel,
            smallConeInitialMaterialLevel, smallConeFinalMaterialLevel);
        Cone(bigConeEmission, bigConeMat, bigConeInitialEmissionRate, bigConeFinalEmissionRate, bigConeInitialEmissionLevel, bigConeFinalEmissionLevel,
            bigConeInitialMaterialLevel, bigConeFinalMaterialLevel);
        Cone(bigConeEmission2, bigConeMat2, bigConeInitialEmissionRate2, bigConeFinalEmissionRate2, bigConeInitialEmissionLevel2, bigConeFinalEmissionLevel2,
            bigConeInitialMaterialLevel2, bigConeFinalMaterialLevel2);
    }

    private void Cone(ParticleSystem? emission, Material? material, float initialRate, float finalRate, int initialLevel, int finalLevel, int materialFrom, int materialTo)
    {
        if (emission is not null)
        {
            // With levels 10 to 20, level 15 gives a ratio of 0.5 and a rate halfway between the
            // two. Equal levels make a step: the initial rate below that level, the final rate
            // from it on.
            emission.EmissionRate = GameMath.Lerp(initialRate, finalRate, Ratio(initialLevel, finalLevel));
        }

        if (material is not null)
        {
            // One ratio drives both alpha and colour, so they change in step.
            var t = Ratio(materialFrom, materialTo);
            material.SetFloat(Alpha, GameMath.Lerp(0f, 1f, t));
            material.Color = Color32.Lerp(smokeInitialColor, smokeFinalColor, t).ToColor();
        }
    }
}
