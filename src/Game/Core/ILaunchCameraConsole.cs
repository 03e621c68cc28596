namespace IdleWorlds.Game.Core;

/// <summary>
/// The airport's launch camera as the debug console drives it: snapping the camera to one of its poses, and granting
/// a rocket or shuttle launch at once instead of after the fly-in's timer.
/// </summary>
public interface ILaunchCameraConsole
{
    /// <summary>Snaps the camera to the fly-in's start pose.</summary>
    void goToInitialPos();

    /// <summary>Snaps the camera to the fly-in's end pose.</summary>
    void goToFinalPos();

    /// <summary>Snaps the camera to the fixed viewpoint.</summary>
    void goToFixedPos();

    /// <summary>Grants one rocket launch now.</summary>
    void rocketCanFly();

    /// <summary>Grants one shuttle launch now.</summary>
    void shuttleCanFly();
}
