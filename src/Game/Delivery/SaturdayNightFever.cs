using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The night power-up of the food city. For a fixed number of seconds the main light turns to night and slowly back
/// to day, about half of the buildings' windows light up, every delivery vehicle drives boosted and every delivery
/// pays double. While <see cref="active"/> is set the payout doubles, boosts run stronger and do not run out and bonus
/// coins come more often; the taxi city reads the same flag.
/// </summary>
public sealed class SaturdayNightFever : Component, ISaturdayNight
{
    /// <summary>The main light's intensity as the night falls; it eases down to <see cref="DayIntensity"/> by its end.</summary>
    public const float NightIntensity = 1.75f;

    /// <summary>The main light's intensity by day.</summary>
    public const float DayIntensity = 1.25f;

    /// <summary>The scene's night power-up, or null.</summary>
    public static SaturdayNightFever? Instance => Scene.Current?.Instance<SaturdayNightFever>();

    /// <summary>The night is running.</summary>
    public bool active;

    /// <summary>Length of the night in seconds; 0 or less counts as one second.</summary>
    public int secondsBonus;

    public float secondsTimeLeft;
    public Light? gameLight;
    public Color32 NightLight;
    public Color32 DayLight;
    public bool lightsStillOn;

    /// <summary>Whether the night runs in <paramref name="scene"/> (false when the scene has no night power-up).</summary>
    public static bool IsActive(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Instance<SaturdayNightFever>() is { active: true };
    }

    /// <summary>
    /// How much of the day has come back at progress <paramref name="t"/> of the night (0 at its start, 1 at its end):
    /// none for the first 60%, 70% by 90%, all of it at the end.
    /// </summary>
    public static float DayShare(float t)
    {
        if (t < 0.6f)
        {
            return 0f;
        }

        if (t < 0.9f)
        {
            return 0.7f * (t - 0.6f) / 0.3f;
        }

        return MathF.Min(1f, 0.7f + (0.3f * (t - 0.9f) / 0.1f));
    }

    /// <summary>Starts the night, unless one is running: a night is never restarted or extended.</summary>
    public void startSaturdayNight()
    {
        if (active)
        {
            return;
        }

        active = true;
        secondsTimeLeft = Seconds;
        lightsOn();
        foreach (var vehicle in Scene.FindAll<DeliveryVehicle>())
        {
            vehicle.speedUpVehicle(false);
        }

        Log.LogInformation("ACTIVATE BONUS");
    }

    void ISaturdayNight.startSaturdayNight() => startSaturdayNight();

    bool ISaturdayNight.active => active;

    /// <summary>Ends the night: windows dark, the day's light, every vehicle back to its normal speed.</summary>
    public void endTime()
    {
        lightsOff();
        active = false;
        if (gameLight is not null)
        {
            gameLight.Color = DayLight.ToColor();
        }

        foreach (var vehicle in Scene.FindAll<DeliveryVehicle>())
        {
            vehicle.stopExtraSpeed();
        }
    }

    /// <summary>Lights about half of every building's windows and brightens the main light for the night.</summary>
    public void lightsOn()
    {
        foreach (var building in Scene.FindAll<BuildingLights>())
        {
            building.lightsOn();
        }

        lightsStillOn = true;
        SetIntensity(NightIntensity);
    }

    /// <summary>Darkens every building's windows and sets the main light's day intensity.</summary>
    public void lightsOff()
    {
        foreach (var building in Scene.FindAll<BuildingLights>())
        {
            building.lightsOff();
        }

        SetIntensity(DayIntensity);
    }

    /// <summary>Switches the windows off when they are still on.</summary>
    public void turnOffLights()
    {
        if (lightsStillOn)
        {
            lightsOff();
            lightsStillOn = false;
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        if (gameLight is null)
        {
            Log.LogError("The night power-up has no main light to darken");
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (!active)
        {
            return;
        }

        secondsTimeLeft -= Time.DeltaTime;
        var seconds = Seconds;
        var t = (seconds - secondsTimeLeft) / seconds;
        SetIntensity(NightIntensity + ((DayIntensity - NightIntensity) * GameMath.Clamp01(t)));
        var day = DayShare(t);
        if (gameLight is not null)
        {
            gameLight.Color = Color32.Lerp(NightLight, DayLight, day).ToColor();
        }

        if (day >= 1f)
        {
            endTime();
        }
    }

    // A scene that sets no length (or a negative one) gets a one-second night rather than a division by zero.
    private float Seconds => secondsBonus > 0 ? secondsBonus : 1f;

    private void SetIntensity(float intensity)
    {
        if (gameLight is not null)
        {
            gameLight.Intensity = intensity;
        }
    }
}
