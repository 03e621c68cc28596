using System.Globalization;
using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>The gate's per-frame step: the boarding bar and text, the pass bar, and new passengers.</summary>
public sealed partial class AirlineBoarding
{
    private int shownPercent = -1;

    /// <summary>Creates the next passenger and draws the interval until the one after.</summary>
    public void createNewFunPassenger()
    {
        time = speed is null ? 1f : Scene.Random.Range(speed.minFunPassengerTime, speed.maxFunPassengerTime);
        timer = 0f;
        funPassengersCreated++;
        NextPassengerWaits = funPassengersCreated > maxCapacity;
        if (funPassenger is null)
        {
            return;
        }

        var created = Scene.Instantiate(funPassenger, funPassengerPosition, funPassengerRotation);
        if (created.GetComponent<FunPassenger>() is { } passenger)
        {
            passenger.onlyWaiting = NextPassengerWaits;
        }
    }

    /// <inheritdoc />
    protected override void Start()
    {
        speed = AirlineSpeed.Instance;
        if (funPassenger is null)
        {
            Log.LogError("The gate has no passenger template; no one boards");
        }

        // The scene opens with a plane at the gate.
        newAirplane();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        checkScale();
        if (inBoardingPass)
        {
            timerBoardingPass += Time.FixedDeltaTime;
            SetFill(GameMath.Clamp01(timeBoardingPass > 0f ? timerBoardingPass / timeBoardingPass : 1f));
            if (timerBoardingPass >= timeBoardingPass)
            {
                inBoardingPass = false;
                SetFill(0f);
                boardingPassBar?.SetActive(false);
            }
        }

        if (funPassengersCreated < maxCapacity + maxCapacityWaitlineNewAirplane)
        {
            timer += Time.FixedDeltaTime;
            if (timer >= time)
            {
                createNewFunPassenger();
            }
        }
    }

    /// <summary>The boarding bar and text: the share of the plane filled, smoothed.</summary>
    public void checkScale()
    {
        lerp = maxCapacity > 0 ? MathF.Min(currentPassengersOnBoard / (float)maxCapacity, 1f) : 1f;
        lerpSmooth = GameMath.SmoothDamp(lerpSmooth, lerp, ref refVelocity, smoothTime, Time.DeltaTime);
        currentScale = scaleSize * GameMath.Clamp01(lerpSmooth);
        if (scale is not null)
        {
            scale.SizeDelta = new Vector2(currentScale, scaleY);
        }

        var percent = GameMath.RoundHalfEven(lerpSmooth * 100f);
        if (percent >= 99)
        {
            percent = 100;
        }

        // The text changes a few times a plane; rebuilding the string every frame would only feed the collector.
        if (percent == shownPercent)
        {
            return;
        }

        shownPercent = percent;
        var line = "Boarding... " + percent.ToString(CultureInfo.InvariantCulture) + "%";
        foreach (var text in boardingPercentageText)
        {
            if (text is not null)
            {
                text.Value = line;
            }
        }
    }
}
