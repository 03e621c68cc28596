/*
 * Runs the timed double speed of a taxi together with its trail, stars, size pulse and night
 * materials. A tap or the night power-up sets speedUp and restarts the timer; BoostClock, called
 * from Update, counts it and ends the boost through stopExtraSpeed. Pulse runs separately from
 * FixedUpdate, so the size settles long before the boost ends. The speedUp flag is also read by
 * updateSpeedTaxi, which keeps the doubled speed when the upgrade level changes.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi's tap boost, its tap pulse and its night look.</summary>
public sealed partial class Taxi
{
    /// <summary>The tag of the colliders a tap boost spreads to.</summary>
    public const string TaxiTag = "Taxi";

    /// <summary>How far round a tapped taxi the boost spreads.</summary>
    public const float BoostSpread = 5f;

    /// <summary>
    /// Reused for each overlap query, so a tap needs no new result list.
    /// </summary>
    private readonly List<Collider> nearby = [];

    public void speedUpTaxi(bool taxiClicked)
    {
        // The trail is cleared only at the start of a boost; a second tap during one keeps the
        // ribbon already drawn.
        if (!speedUp)
        {
            boostTrail?.Clear();
        }

        SetTrail(true);
        trailStars?.SetActive(true);
        speedUp = true;
        // A repeated tap restarts the time and does not add to it.
        speedUpTimer = 0f;
        speed = 2f * normalSpeed;
        scaleTaxiUp();
        Tips.Instance?.tipCompleted(0);
        GameHaptics.Light(Scene);
        // From level 5 a boost lasts 7 seconds and no longer the default 5.
        if (TaxiKeys.TaxiLevel(Scene.Prefs) > 4)
        {
            speedUpTime = 7f;
        }

        // Taxis reached by the spread get false and stop here, so a boost travels one step from
        // the tapped taxi and cannot recurse without end.
        if (!taxiClicked)
        {
            return;
        }

        PhysicsWorld.Of(Scene).OverlapSphere(Transform.Position, BoostSpread, nearby);
        // The list is copied: each boosted taxi runs its own overlap into its own list, but stay safe if that changes.
        foreach (var collider in nearby.ToArray())
        {
            if (collider.Tag == TaxiTag && collider.GameObject.GetComponentInParent<Taxi>() is { dead: false } other)
            {
                other.speedUpTaxi(false);
            }
        }
    }

    /// <summary>
    /// Leaves speedUp alone. BoostClock clears the flag first, otherwise the next updateSpeedTaxi
    /// would double the speed again.
    /// </summary>
    public void stopExtraSpeed()
    {
        speed = normalSpeed;
        SetTrail(false);
        trailStars?.SetActive(false);
        SetMaterials(materialNormal);
    }

    public void scaleTaxiUp()
    {
        var current = CurrentScale;
        // A pulse already growing and past 1.05 times the resting size is left to finish. Any
        // other starts from the present size, so nothing jumps: at a resting size of 2 the limit
        // is 2.1 and the target 2.6.
        if (scalingUp && current >= 1.05f * defaultScale)
        {
            return;
        }

        scalingUp = true;
        scalingDown = false;
        scalingTimer = 0f;
        initialScale = current;
        endScale = 1.3f * defaultScale;
    }

    public void saturdayNightFever()
    {
        // Speed is not set here; with the flag up, the next updateSpeedTaxi doubles it, and the
        // Speed panel calls that every frame.
        speedUp = true;
        speedUpTimer = 0f;
        boostTrail?.Clear();
        SetTrail(true);
        trailStars?.SetActive(true);
        scaleTaxiUp();
        SetMaterials(materialFever);
    }

    private float CurrentScale => taxiObject?.Transform.LocalScale.X ?? defaultScale;

    private void BoostClock(float frameTime)
    {
        if (!speedUp)
        {
            return;
        }

        speedUpTimer += frameTime;
        // While the night power-up runs no boost ends; the first frame after it a boost that ran out stops.
        if (speedUpTimer >= speedUpTime && night?.active != true)
        {
            speedUp = false;
            speedUpTimer = 0f;
            stopExtraSpeed();
        }
    }

    private void Pulse(float step)
    {
        if (scalingUp)
        {
            scalingTimer += step;
            SetScale(GameMath.Lerp(initialScale, endScale, scalingTimer / scaleUpTime));
            if (scalingTimer >= scaleUpTime)
            {
                scalingUp = false;
                scalingDown = true;
                scalingTimer = 0f;
            }
        }
        else if (scalingDown)
        {
            scalingTimer += step;
            SetScale(GameMath.Lerp(endScale, defaultScale, scalingTimer / scaleDownTime));
            if (scalingTimer >= scaleDownTime)
            {
                scalingDown = false;
                // Sets the resting size exactly, so a last step that does not land on the end time
                // leaves no remainder.
                SetScale(defaultScale);
            }
        }
    }

    private void SetScale(float scale)
    {
        if (taxiObject is not null)
        {
            taxiObject.Transform.LocalScale = new System.Numerics.Vector3(scale);
        }
    }

    private void SetTrail(bool on)
    {
        if (boostTrail is not null)
        {
            boostTrail.Emitting = on;
            boostTrail.Enabled = on;
        }
    }

    private void SetMaterials(Material[] materials)
    {
        // An empty set is ignored, so a taxi without night materials keeps its look.
        if (taxiMaterialObject is not null && materials.Length > 0)
        {
            taxiMaterialObject.SharedMaterials = materials;
        }
    }
}
