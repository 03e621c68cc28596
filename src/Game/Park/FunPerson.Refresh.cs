namespace IdleWorlds.Game.Park;

/// <summary>What a visitor does when the carousel changes under it: keep its seat, walk to the new one, start again or leave.</summary>
public sealed partial class FunPerson
{
    /// <summary>The carousel changed: keep the seat, walk to the new one, start again or leave.</summary>
    public void updateCarousel(bool newCarousel, bool wasPlayingAnim)
    {
        var seated = jumpToSeat || onSeat;
        if (hadFun || Gone)
        {
            return;
        }

        if (newCarousel)
        {
            if (seated)
            {
                if (wasPlayingAnim)
                {
                    removeFunPerson();
                }
                else
                {
                    changeSeats(false);
                }
            }
            else if (goingToSeat)
            {
                updateSeat();
            }
            else if (goingToQueue)
            {
                startAgain();
            }
            else
            {
                removeFunPerson();
            }

            return;
        }

        if (seated)
        {
            changeSeats(wasPlayingAnim);
        }
        else if (goingToSeat)
        {
            updateSeat();
        }
        else
        {
            startAgain();
        }
    }

    /// <summary>Moves to the seat of the same number on the new chair set at once.</summary>
    public void changeSeats(bool wasPlayingAnim)
    {
        if (Current is { } current && SeatObject(current.swingPosition) is { } seat)
        {
            jumpEndPos = seat.Transform.Position;
            jumpEndRot = seat.Transform.Rotation * HalfTurn;
            Transform.SetPositionAndRotation(jumpEndPos, jumpEndRot);
            if (!wasPlayingAnim && SeatObject(current.swingEnterPosition) is { } entrance)
            {
                jumpStartPos = entrance.Transform.Position;
            }
        }

        // A visitor caught in mid-jump is now on its new seat and checked in below; letting the jump run on would
        // check it in a second time when it lands, and the ride would start a rider short.
        jumpToSeat = false;
        timerJumpSeat = 0f;
        checkingInChangedCarousel(wasPlayingAnim);
        changedCarousel = true;
    }

    /// <summary>Sits on the new seat; counts it only when no ride is running.</summary>
    public void checkingInChangedCarousel(bool carouselPlaying)
    {
        onSeat = true;
        if (Current is not { } current)
        {
            return;
        }

        AttachTo(SeatObject(current.swingParent));
        if (SeatTaken(current))
        {
            RemoveOthersOnMySeat();
        }

        if (carouselPlaying)
        {
            return;
        }

        MarkSeat(current);
        if (number < current.swingInUse.Length)
        {
            current.swingInUse[number] = 1;
        }

        current.addFunPerson();
    }

    /// <summary>Walks on to the entrance of its seat number on the new chair set.</summary>
    public void updateSeat()
    {
        if (Current is not { } current)
        {
            return;
        }

        EnableAgent();
        goingToQueue = false;
        goingToSeat = true;
        destination = ParkWalk.Near(Scene, SeatEntrance(current), SeatGroundRadius);
        ParkWalk.WalkTo(agent, destination);
        goingToHaveFun = true;
        SetSpeed(speeds?.minFunSpeed ?? 2.75f, speeds?.maxFunSpeed ?? 3.5f);
        if (SeatTaken(current))
        {
            RemoveOthersOnMySeat();
        }

        MarkSeat(current);
    }

    private bool SeatTaken(CarouselManager current) => number < current.swingAvailable.Length && current.swingAvailable[number] == 1;

    private void MarkSeat(CarouselManager current)
    {
        if (number < current.swingAvailable.Length)
        {
            current.swingAvailable[number] = 1;
        }
    }

    // Two visitors with one seat number on the new chair set: the one handled later keeps it.
    private void RemoveOthersOnMySeat()
    {
        foreach (var other in Scene.FindAll<FunPerson>())
        {
            if (other != this && other.number == number && (other.goingToHaveFun || other.goingToSeat))
            {
                other.removeFunPerson();
            }
        }
    }
}
