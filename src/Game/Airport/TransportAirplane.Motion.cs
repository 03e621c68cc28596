/*
 * Moves the airplane on the fixed step and runs its trail fades. FixedUpdate first lets Wait retry
 * a blocked step, then Move follows middlePoints and Steer turns the airplane, and last the fade
 * and desk timers advance. Wait and Move both hand over to checkNextPoint, which sets the flags
 * and the leg that the following steps read. Because the retry comes before the movement, an
 * airplane cleared to leave its desk starts rolling in the same step.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

public sealed partial class TransportAirplane
{
    /// <summary>Starts the trail fade-in: the trails restart empty and emitting.</summary>
    public void trailOn()
    {
        (timerTrail, trailOnAnim, trailOffAnim) = (0f, true, false);
        foreach (var ribbon in airplaneRibbonTrail)
        {
            if (ribbon is null)
            {
                continue;
            }

            // Old points are dropped before emission restarts, so the new trail does not join the
            // previous one.
            ribbon.Clear();
            ribbon.Emitting = true;
            ribbon.Enabled = true;
        }
    }

    /// <summary>Starts the trail fade-out.</summary>
    public void trailOff() => (timerTrail, trailOnAnim, trailOffAnim) = (0f, false, true);

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        Wait(step);
        if (moving)
        {
            Move(step);
        }

        Trails(step);
        if (startTimerCheckIn)
        {
            timerMinCheckIn += step;
        }
    }

    private void Wait(float step)
    {
        if (!waitingToLeave && !waitingToLand)
        {
            return;
        }

        timer += step;
        if (timer < waitTime)
        {
            return;
        }

        if (waitingToLeave && timer >= waitTimeLand)
        {
            // The flag is cleared before the call because TryDeparture raises it again when still
            // blocked; the other order would lose that request. With the default times a departure
            // is retried after 0.65 seconds and a landing after 0.25.
            waitingToLeave = false;
            checkNextPoint();
            timer = 0f;
        }
        else if (waitingToLand)
        {
            waitingToLand = false;
            checkNextPoint();
            timer = 0f;
        }
    }

    private void Move(float step)
    {
        speed = GameMath.SmoothDamp(speed, speedMoving, ref velocityRef, velocityChangeTime, step);
        var target = middlePoints[whichPoint];
        Transform.Position = VectorMath.MoveTowards(Transform.Position, target, step * speed);
        if (System.Numerics.Vector3.Distance(Transform.Position, target) < 0.05f)
        {
            // Slot 7 is the last one CurvedLeg fills, so the index stops there.
            whichPoint = Math.Min(whichPoint + 1, 7);
        }

        Steer(step, middlePoints[whichPoint]);
        var toEnd = System.Numerics.Vector3.Distance(Transform.Position, nextPoint);
        if (movingBackward && !changeSpeedOnce && toEnd < 1.5f)
        {
            speedMoving = 1f;
            changeSpeedOnce = true;
        }

        if ((goingToParkPosition || turningAfterLanding || landing) && Lanes is { } l)
        {
            // Repeated while taxiing in, since another airplane reaching its desk can clear the
            // flag.
            l.laneInUse = true;
        }

        if (toEnd >= 0.15f)
        {
            return;
        }

        if (goingToCheckInPosition && !alreadyArrived)
        {
            startTimerCheckIn = true;
            arrivedAtCheckIn();
            heliceAnim("stop");
        }

        // A refused departure can leave moving true; this test keeps the retries at Wait's pace
        // instead of one per fixed step.
        if (!waitingToLeave && !waitingToLand)
        {
            checkNextPoint();
        }
    }

    private void Steer(float step, System.Numerics.Vector3 aim)
    {
        var to = aim - Transform.Position;
        var current = Transform.EulerAngles.Y;
        var wanted = current;
        // With almost no horizontal distance there is no usable direction, so the current yaw is
        // kept.
        if (to.X * to.X + to.Z * to.Z > 1e-8f)
        {
            wanted = YawTowards(to);
            if (lookAt is not null)
            {
                lookAt.Transform.Rotation = Rotations.Euler(0f, wanted, 0f);
            }
        }

        var heading = GameMath.SmoothDampAngle(current, wanted, ref velocityTurn, changeRotationTime, step);
        // The root faces along its travel; turning only the model by 180 makes it roll tail first.
        SetModelYaw(movingBackward ? 180f : 0f);
        Transform.Rotation = Rotations.Euler(0f, heading, 0f);
    }

    private void Trails(float step)
    {
        if (trailOnAnim)
        {
            timerTrail += step;
            SetTrailTime(GameMath.Lerp(0f, maxTrail, timerTrail / timeTrailOn));
            if (timerTrail >= timeTrailOn)
            {
                trailOnAnim = false;
                timerTrail = 0f;
            }
        }
        else if (trailOffAnim)
        {
            timerTrail += step;
            SetTrailTime(GameMath.Lerp(maxTrail, 0f, timerTrail / timeTrailOff));
            if (timerTrail >= timeTrailOff)
            {
                // Ribbons keep emitting until the fade has ended, so they shorten gradually
                // instead of breaking off.
                foreach (var ribbon in airplaneRibbonTrail)
                {
                    ribbon?.Emitting = false;
                }

                trailOffAnim = false;
                timerTrail = 0f;
            }
        }
    }

    private void SetTrailTime(float seconds)
    {
        foreach (var trail in airplaneTrail)
        {
            trail?.Lifetime = seconds;
        }

        foreach (var ribbon in airplaneRibbonTrail)
        {
            ribbon?.Lifetime = seconds;
        }
    }
}
