using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

public sealed partial class CameraGreenEnergy
{
    /// <summary>
    /// Judges the travel since the swipe's start: a long enough vertical or horizontal travel is a swipe and starts
    /// the next one from here; anything shorter (or exactly diagonal) keeps adding up.
    /// </summary>
    public void checkSwipe()
    {
        if (verticalMove() > SWIPE_THRESHOLD && verticalMove() > horizontalValMove())
        {
            if (fingerDown.Y - fingerUp.Y > 0f)
            {
                OnSwipeUp();
            }
            else
            {
                OnSwipeDown();
            }

            fingerUp = fingerDown;
        }
        else if (horizontalValMove() > SWIPE_THRESHOLD && horizontalValMove() > verticalMove())
        {
            if (fingerDown.X - fingerUp.X > 0f)
            {
                OnSwipeRight();
            }
            else
            {
                OnSwipeLeft();
            }

            fingerUp = fingerDown;
        }
    }

    public float verticalMove() => MathF.Abs(fingerDown.Y - fingerUp.Y);

    public float horizontalValMove() => MathF.Abs(fingerDown.X - fingerUp.X);

    public void OnSwipeUp() => Log.LogInformation("Swipe UP");

    public void OnSwipeDown() => Log.LogInformation("Swipe Down");

    public void OnSwipeLeft()
    {
        Log.LogInformation("Swipe Left");
        if (whichPos == 0)
        {
            changePosition();
        }
    }

    public void OnSwipeRight()
    {
        Log.LogInformation("Swipe Right");
        if (whichPos == 1)
        {
            changePosition();
        }
    }
}
