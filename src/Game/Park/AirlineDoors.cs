/*
 * Slides two doors between set local positions in fixed steps. openDoors and closeDoors each raise
 * one flag, lower the other, restart the shared timer and record where the doors stand;
 * FixedUpdate then moves them until the time is up and both flags drop. Because a slide starts
 * from the current position, a reversal halfway does not jump.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>A pair of sliding doors that open quickly while passengers pass and close more slowly behind them.</summary>
public sealed class AirlineDoors : Component
{
    public GameObject? rightDoor;
    public GameObject? leftDoor;
    public Vector3 rightDoorOpenPos;
    public Vector3 rightDoorClosePos;
    public Vector3 leftDoorOpenPos;
    public Vector3 leftDoorClosePos;
    public bool openingDoors;
    public bool closingDoors;
    public float timer;
    public float openTime = 0.45f;
    public float closingTime = 0.9f;
    public Vector3 rightDoorStartingPos;
    public Vector3 leftDoorStartingPos;

    /// <summary>Starts opening from where the doors are, unless they are already opening.</summary>
    public void openDoors()
    {
        // The trigger calls this repeatedly while a passenger stays inside; without this check
        // each call would reset the timer and hold the doors near their start.
        if (openingDoors)
        {
            return;
        }

        timer = 0f;
        openingDoors = true;
        closingDoors = false;
        TakeStartingPositions();
    }

    /// <summary>Starts closing from where the doors are, unless they are already closing.</summary>
    public void closeDoors()
    {
        if (closingDoors)
        {
            return;
        }

        timer = 0f;
        closingDoors = true;
        openingDoors = false;
        TakeStartingPositions();
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (openingDoors)
        {
            Slide(rightDoorOpenPos, leftDoorOpenPos, openTime);
        }
        else if (closingDoors)
        {
            Slide(rightDoorClosePos, leftDoorClosePos, closingTime);
        }
    }

    /// <summary>
    /// Takes the full duration whatever the distance left, so doors reversed halfway move more
    /// slowly. With 0.9 seconds, a timer of 0.45 puts them midway.
    /// </summary>
    private void Slide(Vector3 rightTarget, Vector3 leftTarget, float duration)
    {
        timer += Time.FixedDeltaTime;
        // A duration of zero or less counts as finished, which avoids dividing by zero.
        var t = duration > 0f ? timer / duration : 1f;
        Place(VectorMath.Lerp(rightDoorStartingPos, rightTarget, t), VectorMath.Lerp(leftDoorStartingPos, leftTarget, t));
        if (timer >= duration)
        {
            openingDoors = false;
            closingDoors = false;
            // The last step can overshoot the duration, so the doors are set exactly on their
            // targets.
            Place(rightTarget, leftTarget);
        }
    }

    private void Place(Vector3 right, Vector3 left)
    {
        if (rightDoor is not null)
        {
            rightDoor.Transform.LocalPosition = right;
        }

        if (leftDoor is not null)
        {
            leftDoor.Transform.LocalPosition = left;
        }
    }

    private void TakeStartingPositions()
    {
        // A door that is not assigned keeps its earlier starting position.
        rightDoorStartingPos = rightDoor?.Transform.LocalPosition ?? rightDoorStartingPos;
        leftDoorStartingPos = leftDoor?.Transform.LocalPosition ?? leftDoorStartingPos;
    }
}
