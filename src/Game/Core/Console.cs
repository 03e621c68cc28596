using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The hidden tuning panel: sets the balance and the price factor, tunes camera and launch timings, completes or
/// resets the stunt track, starts the power-ups, forces a level-up and wipes the save (the scene then reloads from the empty store). Each action is bound to a
/// button; a number field whose text is not a finite number changes nothing. World actions reach only the worlds
/// the scene holds.
/// </summary>
public sealed class Console : Component
{
    /// <summary>The stunt track of world 0, which the reset puts back to the first.</summary>
    public const string LevelTrack0Key = "levelTrack0";

    public InputField? coinsInput;
    public InputField? priceInput;
    public InputField? timeCamInput;
    public InputField? timeDelayRocket;
    public InputField? timeDelayShuttle;
    public InputField? videoStartInput;
    public InputField? videoEndInput;

    /// <summary>Deletes every key of the save and reloads the scene, so nothing the running scene holds is written back.</summary>
    public void resetSavedData() => SaveWipe.WipeAndReload(Scene);

    /// <summary>Sets the balance; the counter eases to it.</summary>
    public void changeCoins()
    {
        if (!Read(coinsInput, out var value))
        {
            return;
        }

        if (CoinManager.Instance is { } coins)
        {
            coins.setCoins(value);
        }
        else
        {
            Scene.Prefs.SetFloat(SaveKeys.CoinsKey(Scene.Prefs), value);
        }
    }

    /// <summary>Sets the income factor of the store price.</summary>
    public void changePrice()
    {
        if (Read(priceInput, out var value))
        {
            Scene.Prefs.SetFloat(SaveKeys.MultiplierPrice, value);
        }
    }

    public void changeVideoStart()
    {
        if (Read(videoStartInput, out var value) && World<IStuntCameraVideo>() is { } camera)
        {
            camera.videoStartPos = value;
        }
    }

    public void changeVideoEnd()
    {
        if (Read(videoEndInput, out var value) && World<IStuntCameraVideo>() is { } camera)
        {
            camera.videoEndPos = value;
        }
    }

    /// <summary>Switches the stunt camera's video shot on or off.</summary>
    public void changeBool() => World<IStuntCameraVideo>()?.changeBool();

    public void levelCompletedConsole() => World<IStuntTrackConsole>()?.levelCompletedConsole();

    public void levelResetConsole() => Scene.Prefs.SetInt(LevelTrack0Key, 0);

    public void goToInitialPos() => World<ILaunchCameraConsole>()?.goToInitialPos();

    public void goToFinalPos() => World<ILaunchCameraConsole>()?.goToFinalPos();

    public void goToFixedPos() => World<ILaunchCameraConsole>()?.goToFixedPos();

    public void rocketCanFly() => World<ILaunchCameraConsole>()?.rocketCanFly();

    public void shuttleCanFly() => World<ILaunchCameraConsole>()?.shuttleCanFly();

    public void startHappyHour() => World<IHappyHour>()?.startHappyHour();

    public void startDroneParty() => World<IDroneParty>()?.startDroneParty();

    public void startSaturdayNight() => World<ISaturdayNight>()?.startSaturdayNight();

    public void startPowerSales() => World<IPowerSales>()?.startPowerSales();

    /// <summary>A level-up without pop-up or analytics event.</summary>
    public void levelUp() => Scene.Instance<Level>()?.levelUpConsole();

    public void changeTimeCamAnim()
    {
        Log.LogInformation("changetimeAnim");
        if (Read(timeCamInput, out var value))
        {
            Log.LogInformation("changetimeAnim {Value}", value);
            if (World<ILaunchCamera>() is { } camera)
            {
                camera.timeToNormalPos = value;
            }
        }
    }

    public void changeTimeRocket()
    {
        if (Read(timeDelayRocket, out var value) && World<IRocketPads>() is { } pads)
        {
            pads.timeFly = value;
        }
    }

    public void changeTimeShuttle()
    {
        if (Read(timeDelayShuttle, out var value) && World<IShuttlePads>() is { } pads)
        {
            pads.timeFly = value;
        }
    }

    private bool Read(InputField? field, out float value)
    {
        if (ConsoleNumber.TryParse(field?.Value, out value))
        {
            return true;
        }

        Log.LogInformation("Console: \"{Text}\" is not a number; nothing changed", field?.Value);
        return false;
    }

    private T? World<T>()
        where T : class
    {
        var found = Scene.FindFirst<T>();
        if (found is null)
        {
            Log.LogInformation("Console: no {Target} in this world; nothing changed", typeof(T).Name);
        }

        return found;
    }
}
