namespace IdleWorlds.Game.Core;

/// <summary>The stunt track's start and result pop-ups: closing a result resets the track and pays the run.</summary>
public sealed partial class Menus
{
    public void openGameOverMenu()
    {
        SetTrigger(animator, "gameOverAnim");
        LogAppEvent(LevelAchievedEvent);
    }

    public void closeGameOverMenu()
    {
        SetTrigger(animator, "gameOverClose");
        ResetStunt(triple: false);
    }

    public void closeGameOverMenuTriple()
    {
        SetTrigger(animator, "gameOverClose");
        ResetStunt(triple: true);
    }

    public void openLevelCompletedMenu()
    {
        SetTrigger(animator, "levelCompletedAnim");
        LogAppEvent(LevelAchievedEvent);
    }

    public void closeLevelCompletedMenu()
    {
        SetTrigger(animator, "levelCompletedClose");
        ResetStunt(triple: false);
    }

    public void closeLevelCompletedMenuTriple()
    {
        SetTrigger(animator, "levelCompletedClose");
        ResetStunt(triple: true);
    }

    /// <summary>The start animation of the stunt screen.</summary>
    public void startGame() => SetTrigger(animator, "startGameAnim");

    /// <summary>Every step on every part of the stunt track, one step after the other: car, camera, payout.</summary>
    private void ResetStunt(bool triple)
    {
        var parts = Scene.FindAll<IStuntResult>();
        foreach (var part in parts)
        {
            part.backToInitialPos();
        }

        foreach (var part in parts)
        {
            part.returnToInitialPos();
        }

        foreach (var part in parts)
        {
            if (triple)
            {
                part.collectEarningsTriple();
            }
            else
            {
                part.collectEarnings();
            }
        }
    }
}
