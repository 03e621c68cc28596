using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The vehicle's numbers from its city's upgrades, the tap boost, and the small effects that give the loop life.</summary>
public sealed partial class DeliveryVehicle
{
    /// <summary>Boost factor of a tap by day; the night power-up boosts by <see cref="NightBoost"/> instead.</summary>
    public const float DayBoost = 2f;

    /// <summary>Boost factor during the night power-up.</summary>
    public const float NightBoost = 2.25f;

    /// <summary>How much bigger the model grows in a tap's pop.</summary>
    public const float PopScale = 1.3f;

    /// <summary>Normal speed from the city's speed level, the turbo factor, and the current speed by the boost.</summary>
    public void updateSpeed()
    {
        var prefs = Scene.Prefs;
        var baseSpeed = speedPanel is { } s ? TypeValue(s.defaultMotoSpeed, s.defaultCarSpeed, s.defaultTruckSpeed, s.defaultVanSpeed) : 2f;
        normalSpeed = baseSpeed * VehicleSpeed.speedForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.VehicleSpeed, cityFoodNumber));
        turboSpeed = VehicleTurbo.speedForThisLevel(FoodCityKeys.Level(prefs, FoodCityKeys.VehicleTurbo, cityFoodNumber));
        speed = speedUp ? BoostSpeed() : normalSpeed;
    }

    /// <summary>Packages per trip: the type's base load times the city's capacity factor.</summary>
    public void updateCapacity()
    {
        var baseLoad = capacityPanel is { } c
            ? TypeValue(c.defaultMotoCapacity, c.defaultCarCapacity, c.defaultTruckCapacity, c.defaultVanCapacity)
            : TypeValue(1f, 3f, 5f, 10f);
        capacity = baseLoad * VehicleCapacity.capacityForThisLevel(FoodCityKeys.Level(Scene.Prefs, FoodCityKeys.VehicleCapacity, cityFoodNumber));
    }

    /// <summary>Loading rate: the type's base rate times the city's loading-speed factor.</summary>
    public void updateLoadingSpeed()
    {
        var baseRate = loadingPanel is { } l ? TypeValue(l.defaultMotoSpeed, l.defaultCarSpeed, l.defaultTruckSpeed, l.defaultVanSpeed) : 2f;
        loadingSpeed = baseRate * VehicleLoadingSpeed.speedForThisLevel(FoodCityKeys.Level(Scene.Prefs, FoodCityKeys.VehicleLoadingSpeed, cityFoodNumber));
    }

    /// <summary>
    /// Starts or restarts the boost. A tap (<paramref name="clicked"/>) may also bring an emoji or a wheelie and
    /// pops the model; the night power-up boosts every vehicle without those.
    /// </summary>
    public void speedUpVehicle(bool clicked)
    {
        if (clicked)
        {
            if (Scene.Random.Range(0, 20) == 0)
            {
                addRandomEmoji();
            }

            if (IsMoto && Scene.Random.Range(0, 30) == 0)
            {
                startHorse();
            }
        }

        speedUp = true;
        speedUpTimer = 0f;
        speed = BoostSpeed();
        if (SaturdayNightFever.IsActive(Scene))
        {
            starsTrail?.SetActive(true);
        }

        if (clicked)
        {
            scaleVehicleUp();
        }

        tips?.tipCompleted(0);
        GameHaptics.Light(Scene);
    }

    /// <summary>The boost is over: back to normal speed, no star trail.</summary>
    public void stopExtraSpeed()
    {
        speed = normalSpeed;
        starsTrail?.SetActive(false);
    }

    // Bursts are played from the scene's pool where there is one, instead of built and destroyed every time.
    private BurstPool? bursts;

    private void PlayBurst(Template template, Vector3 position, Quaternion rotation)
    {
        if (bursts is not null)
        {
            bursts.Play(template, position, rotation);
        }
        else
        {
            Scene.Instantiate(template, position, rotation);
        }
    }

    /// <summary>Shows or hides the packages on the vehicle; showing them sparkles at the package point.</summary>
    public void addPackages(bool add)
    {
        SetAll(packages, add);
        if (add && sparkleExplosion is not null)
        {
            PlayBurst(sparkleExplosion, packagePoint?.Transform.Position ?? Transform.Position, Rotations.Euler(-90f, 0f, 0f));
        }
    }

    /// <summary>A wheelie of 1.25 to 2.75 s (only motos lift their nose), always with a smile; ignored while one runs.</summary>
    public void startHorse()
    {
        if (doingHorse)
        {
            return;
        }

        doingHorse = true;
        timerHorse = 0f;
        timeHorse = Scene.Random.Range(1.25f, 2.75f);
        horseRotation = -Scene.Random.Range(5f, 15f);
        addSmile();
    }

    /// <summary>The model pops on a tap: it grows to 1.3 times its size and settles back.</summary>
    public void scaleVehicleUp()
    {
        var current = vehicleObject?.Transform.LocalScale.X ?? defaultScale;
        if (scalingUp && current >= 1.05f * defaultScale)
        {
            return;
        }

        initialScale = current;
        endScale = PopScale * defaultScale;
        scalingUp = true;
        scalingDown = false;
        scalingTimer = 0f;
    }

    /// <summary>A smiling emoji over the vehicle.</summary>
    public void addSmile() => deliveryVehicleButton?.addSmile();

    /// <summary>A random emoji over the vehicle (mostly smiles).</summary>
    public void addRandomEmoji() => deliveryVehicleButton?.addRandomEmoji();

    private float BoostSpeed() => normalSpeed * (SaturdayNightFever.IsActive(Scene) ? NightBoost : DayBoost) * turboSpeed;

    private void UpdateBoost(float dt)
    {
        if (!speedUp)
        {
            return;
        }

        speedUpTimer += dt;
        if (speedUpTimer >= speedUpTime && !SaturdayNightFever.IsActive(Scene))
        {
            speedUp = false;
            speedUpTimer = 0f;
            stopExtraSpeed();
        }
    }

    private void UpdateHorse(float dt)
    {
        if (!doingHorse)
        {
            return;
        }

        timerHorse += dt;
        if (timerHorse >= timeHorse)
        {
            doingHorse = false;
        }
    }

    private void UpdatePop(float dt)
    {
        if ((!scalingUp && !scalingDown) || vehicleObject is null)
        {
            return;
        }

        scalingTimer += dt;
        float scale;
        if (scalingUp)
        {
            scale = GameMath.Lerp(initialScale, endScale, scalingTimer / scaleUpTime);
            if (scalingTimer >= scaleUpTime)
            {
                scalingUp = false;
                scalingDown = true;
                scalingTimer = 0f;
            }
        }
        else
        {
            scale = GameMath.Lerp(endScale, defaultScale, scalingTimer / scaleDownTime);
            if (scalingTimer >= scaleDownTime)
            {
                scalingDown = false;
                scale = defaultScale;
            }
        }

        vehicleObject.Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
