using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>Starting a run, its two kinds of end, and the reset to the showroom when the result pop-up closes.</summary>
public sealed partial class StuntCar
{
    // The result pop-up opens this long after the end, so the player sees the crash or the finish first.
    private const float ResultDelay = 2f;

    // The end glide stops this far short of the finished track's end point.
    private static readonly Vector3 EndGlideShort = new(-5f, 0f, 0f);

    /// <summary>Starts a run on the current track: the car rolls to the start line, tank full.</summary>
    public void startGame()
    {
        Log.LogInformation("START GAME");
        var camera = CameraFollow.Instance;
        if (camera is { goToInitialPos: true, videoOn: false })
        {
            return;
        }

        camera?.startFollowingCar();
        goingToPosition = true;
        racing = true;
        drifting = false;
        showroomFollower?.Enabled = false;
        stuntCarRigidbody?.Enabled = true;
        if (rigid is not null)
        {
            rigid.IsKinematic = true;
            rigid.UseGravity = true;
        }

        noMoreFuel = false;
        camera?.goToInitialPos = false;
        fullyRotatedTemporary = false;
        fullyRotatedStart = false;
        startVelocity = Vector3.Zero;
        StuntLevels.Instance?.putCarOnSplineTrack();
        StuntFuel.Instance?.updateStatus();
        StuntPower.Instance?.updateStatus();
        StuntEarnings.Instance?.updateStatus();
        Menus.Instance?.startGame();
        GameHaptics.Light(Scene);
        RunsStarted++;
    }

    /// <summary>Ends the run short of the finish (crash, obstacle, stall or empty tank) and prices what was reached.</summary>
    public void gameOver()
    {
        Invoke(nameof(openGameOverMenu), ResultDelay);
        racing = false;
        gameEnded = true;
        rigid?.UseGravity = true;
        StuntEarnings.Instance?.updateEarningsValue(false, StuntLevels.Instance?.lerp ?? 0f);
    }

    /// <summary>The game-over pop-up tells of a crash.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called by name on the scene's car: delayed calls and scene bindings.")]
    public void lostCrash()
    {
        var menus = Menus.Instance;
        UpgradePanelView.SetActive(menus?.gameEndedCrash, true);
        UpgradePanelView.SetActive(menus?.gameEndedFuel, false);
    }

    /// <summary>The game-over pop-up tells of an empty tank.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called by name on the scene's car: delayed calls and scene bindings.")]
    public void lostFuel()
    {
        var menus = Menus.Instance;
        UpgradePanelView.SetActive(menus?.gameEndedCrash, false);
        UpgradePanelView.SetActive(menus?.gameEndedFuel, true);
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called by name on the scene's car: delayed calls and scene bindings.")]
    public void openGameOverMenu() => Menus.Instance?.openGameOverMenu();

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Called by name on the scene's car: delayed calls and scene bindings.")]
    public void openLevelCompletedMenu() => Menus.Instance?.openLevelCompletedMenu();

    /// <summary>Back to the showroom: car at its start, flags cleared, tank full, the track's props put back.</summary>
    public void backToInitialPos()
    {
        driftingAngle = 0f;
        Transform.SetPositionAndRotation(initialPos, Rotations.Euler(0f, -90f, 0f));
        racing = false;
        drifting = true;
        speeding = false;
        gameEnded = false;
        goingToPosition = false;
        goToTheEnd = false;
        stuntCarRigidbody?.inLoop = false;
        currentFuel = maxFuel;
        backToDrifts();
        if (parentCar is not null)
        {
            Transform.SetParent(parentCar.Transform);
        }

        StuntLevels.Instance?.changeTrackLevel();
        if (rigid is not null)
        {
            rigid.AngularVelocity = Vector3.Zero;
            rigid.Velocity = Vector3.Zero;
            rigid.Sleep();
        }

        timerOutOfFuel = 0f;
        foreach (var box in Scene.FindAll<Boxes>(includeInactive: true))
        {
            box.resetGravity();
            box.GameObject.SetActive(true);
        }

        foreach (var placed in Scene.FindAll<ObjectPosition>(includeInactive: true))
        {
            placed.backToInitialPosition();
        }

        _ragdoll?.SetActive(false);
        _animatedModel?.SetActive(false);
    }

    /// <summary>The showroom drive: the follower carries the car, the track guidance rests.</summary>
    public void backToDrifts()
    {
        if (rigid is not null)
        {
            rigid.UseGravity = false;
            // The follower moves the car by its transform; a kinematic body follows it without being knocked about.
            rigid.IsKinematic = true;
        }

        showroomFollower?.Enabled = true;
        stuntCarRigidbody?.Enabled = false;
    }

    void IStuntResult.backToInitialPos() => backToInitialPos();

    void IStuntResult.returnToInitialPos()
    {
    }

    void IStuntResult.collectEarnings()
    {
    }

    void IStuntResult.collectEarningsTriple()
    {
    }

    private void FinishLine(CheckPoint? finish)
    {
        Invoke(nameof(openLevelCompletedMenu), ResultDelay);
        racing = false;
        gameEnded = true;
        goToTheEnd = true;
        endVelocity = Vector3.Zero;
        rigid?.IsKinematic = true;
        var levels = StuntLevels.Instance;
        if (levels is not null && levels.EndPointAt(levels.level) is { } end)
        {
            endGamePosition = end.Transform.Position + EndGlideShort;
        }

        finish?.activateParticles();
        levels?.levelCompleted();
        StuntEarnings.Instance?.updateEarningsValue(true, 1f);
        CameraFollow.Instance?.levelCompletedCam();
        GameHaptics.Medium(Scene);
        RunsFinished++;
    }
}
