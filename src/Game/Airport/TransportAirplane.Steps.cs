/*
 * Drives one airplane through its trip as a state machine held in bool flags. Each call to
 * checkNextPoint reads which stage has ended, and a leg case swaps that flag for the next one and
 * writes a path into nextPoint and middlePoints. Curves start at the current position and depend
 * on the current facing, so both must be right before CurvedLeg runs. Landing and leaving the desk
 * also depend on lane flags in AirplanesManager; when those block, the stage flags stay put so a
 * later call can try again.
 */
using IdleWorlds.Platform;
using System.Numerics;
using IdleWorlds.Game.Core;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

public sealed partial class TransportAirplane
{
    /// <summary>The step: decides the next leg from the flags, the first case that holds wins.</summary>
    public void checkNextPoint()
    {
        // Later stages are tested first. StartLanding leaves starting set beside landing, so
        // testing starting earlier would run it again, where the airplane would find its own
        // laneToLandInUse and wait instead of reaching Touchdown.
        var l = Lanes;
        if (startAtCheckIn)
        {
            PlaceAtDesk(l);
        }
        else if (departing)
        {
            Scene.Destroy(GameObject);
        }
        else if (turningToDepartingPosition)
        {
            moving = false;
            turningToDepartingPosition = false;
            departing = true;
            whichPoint = 0;
            animator?.SetTrigger("departing");
            heliceAnim("fast");
        }
        else if (turningAfterDeparturePosition)
        {
            moving = true;
            turningAfterDeparturePosition = false;
            turningToDepartingPosition = true;
            CurvedLeg(Point(l?.departingPoint));
            speedMoving = speedCurve;
        }
        else if (goingToDeparturePosition)
        {
            moving = true;
            goingToDeparturePosition = false;
            turningAfterDeparturePosition = true;
            CurvedLeg(Point(l?.departureStartPoint));
            // The lane is given up here, two curves before the departing trigger, so other
            // airplanes can pass the checks in TryDeparture and StartLanding meanwhile.
            if (l is not null)
            {
                l.laneInUse = false;
                l.laneFreeInUse = false;
            }

            speedMoving = speedCurve;
        }
        else if (leavingCheckInPosition)
        {
            moving = true;
            movingBackward = false;
            leavingCheckInPosition = false;
            goingToDeparturePosition = true;
            StraightLeg(Point(l?.parkEndPoint));
            Face(nextPoint, 0f);
            speed = 0f;
            speedMoving = maxSpeed;
            // Uses the pay that TryDeparture stored when the airplane began backing out.
            LuggageManager.Instance?.createLuggage(moneyMadeSaved, Transform.Position);
        }
        else if (goingToCheckInPosition && readyToLeave)
        {
            TryDeparture(l);
        }
        else if (goingToParkPosition)
        {
            moving = true;
            goingToParkPosition = false;
            goingToCheckInPosition = true;
            CurvedLeg(GatePoint(l?.checkInPoint));
            speedMoving = speedCurve;
        }
        else if (turningAfterLanding)
        {
            moving = true;
            turningAfterLanding = false;
            goingToParkPosition = true;
            StraightLeg(GatePoint(l?.parkingPoint));
            speedMoving = maxSpeed;
        }
        else if (landing)
        {
            Touchdown(l);
        }
        else if (starting)
        {
            StartLanding(l);
        }
        else
        {
            // Also reached at the desk with seats still open: goingToCheckInPosition stays set,
            // and the airplane stands until checkCheckIn sets readyToLeave.
            moving = false;
        }
    }

    /// <summary>
    /// A point of the cubic curve from <paramref name="initialPoint"/> to <paramref name="finalPoint"/> whose inner
    /// control points are both one corner: the airplane first keeps to the axis it faces, then turns into the other.
    /// </summary>
    public Vector3 GetBezierPosition(float t, Vector3 initialPoint, Vector3 finalPoint)
    {
        // From (0,0,0) to (8,0,8) while facing Z, the corner is (0,0,8). At t = 0.5 it weighs 0.75
        // and the end 0.125, giving (1,0,7): most of the Z travel is done before the turn into X.
        var corner = MathF.Abs(Transform.Forward.Z) > 0.5f
            ? new Vector3(initialPoint.X, initialPoint.Y, finalPoint.Z)
            : new Vector3(finalPoint.X, initialPoint.Y, initialPoint.Z);
        var u = 1f - t;
        return u * u * u * initialPoint + 3f * u * u * t * corner + 3f * u * t * t * corner + t * t * t * finalPoint;
    }

    private void PlaceAtDesk(AirplanesManager? l)
    {
        SetModelYaw(180f);
        starting = false;
        startAtCheckIn = false;
        Transform.Position = GatePoint(l?.checkInPoint);
        // Joins the normal cycle as if it had taxied in; checkCheckIn and the departure case both
        // need this flag.
        goingToCheckInPosition = true;
        readyForCheckIn();
        startTimerCheckIn = true;
        arrivedAtCheckIn();
        heliceAnim("stop");
        (timerTrail, trailOnAnim, trailOffAnim) = (0f, false, true);
    }

    private void TryDeparture(AirplanesManager? l)
    {
        // With no AirplanesManager the lane counts as taken, so the airplane keeps waiting.
        var clear = l is { laneInUse: false, laneToLandInUse: false, laneFreeInUse: false };
        if (!clear || Scene.Prefs.GetInt(AirportKeys.Tip(AirportKeys.DepartureTip)) == 0 || timerMinCheckIn < 1f)
        {
            waitingToLeave = true;
            SetWaiting(l, true);
            return;
        }

        moving = true;
        movingBackward = true;
        goingToCheckInPosition = false;
        leavingCheckInPosition = true;
        CurvedLeg(GatePoint(l?.parkingPointExit));
        speedMoving = speedCurve;
        // Needs the path from CurvedLeg. The airplane faces its first path point while the model
        // is turned 180 degrees, so it appears to reverse; the next leg sets the model back to 0.
        Face(middlePoints[0], 180f);
        leavingCheckIn();
        if (coinExplosion is not null)
        {
            Scene.Instantiate(coinExplosion, Transform.Position, Rotations.Euler(-90f, 0f, 0f));
        }

        var pay = DeparturePay();
        CoinManager.Instance?.addCoins(pay);
        PickupTextManager.Instance?.createMoneyText(GameObject, Transform.Position, pay, false, 0);
        moneyMadeSaved = pay;
        checkVipTicket(pay);
        heliceAnim("slow");
        Tips.Instance?.showFirstProfitTip();
        SetWaiting(l, false);
        l?.Departed(pay);
    }

    private void Touchdown(AirplanesManager? l)
    {
        starting = false;
        landing = false;
        moving = true;
        turningAfterLanding = true;
        // Must precede CurvedLeg, which takes this position as the curve's start.
        Transform.Position = Point(l?.landEndPoint);
        CurvedLeg(Point(l?.parkStartPoint));
        heliceAnim("slow");
        speed = 0f;
        speedMoving = speedCurve;
        if (l is not null)
        {
            l.laneToLandInUse = false;
            // Still held for the taxi to the gate; arrivedAtCheckIn releases it unless another
            // landing is under way.
            l.laneInUse = true;
        }
    }

    private void StartLanding(AirplanesManager? l)
    {
        Transform.Position = Point(l?.startPoint);
        Transform.Position = Point(l?.landEndPoint);
        if (l is null || l.laneToLandInUse || l.laneFreeInUse)
        {
            waitingToLand = true;
            Log.LogDebug("STARTING WAITING TO LAND");
            return;
        }

        landing = true;
        animator?.SetTrigger("landing");
        l.laneToLandInUse = true;
        l.laneInUse = true;
    }

    private void SetWaiting(AirplanesManager? l, bool waiting)
    {
        if (l is not null && terminalNumber >= 0 && terminalNumber < l.waitingToLeave.Length)
        {
            l.waitingToLeave[terminalNumber] = waiting;
        }
    }

    private void StraightLeg(Vector3 end)
    {
        nextPoint = end;
        whichPoint = 0;
        middlePoints[0] = end;
    }

    private void CurvedLeg(Vector3 end)
    {
        nextPoint = end;
        whichPoint = 0;
        var from = Transform.Position;
        // Fills slots 0 to 7 with t = 1/8 to 1, so the start is left out and slot 7 is the end
        // point itself. Higher slots keep their old values.
        for (var i = 0; i < 8; i++)
        {
            middlePoints[i] = GetBezierPosition((i + 1) / 8f, from, end);
        }
    }

    private void Face(Vector3 point, float modelYaw)
    {
        var to = point - Transform.Position;
        // With no horizontal distance there is no direction, and the yaw would snap to 0, so the
        // old rotation is kept.
        if (to.X * to.X + to.Z * to.Z > 1e-8f)
        {
            Transform.Rotation = Rotations.Euler(0f, YawTowards(to), 0f);
        }

        SetModelYaw(modelYaw);
    }

    private void SetModelYaw(float yaw)
    {
        if (airplaneRotation is not null)
        {
            airplaneRotation.Transform.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        }
    }

    /// <summary>
    /// A missing point yields the current position, so the leg goes nowhere instead of failing.
    /// </summary>
    private Vector3 Point(Platform.GameObject? point) => point?.Transform.Position ?? Transform.Position;

    private Vector3 GatePoint(Platform.GameObject?[]? points) =>
        points is not null && terminalNumber >= 0 && terminalNumber < points.Length ? Point(points[terminalNumber]) : Transform.Position;

    /// <summary>
    /// Yaw in degrees, measured from +Z: +X gives 90, -X gives -90.
    /// </summary>
    private static float YawTowards(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * (180f / MathF.PI);
}
