using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The visitor's part of a ride: onto the seat and off it again.</summary>
public sealed partial class FunPerson
{
    /// <summary>Seated faces are the seat's own facing turned half round about the vertical.</summary>
    private static readonly Quaternion HalfTurn = Rotations.Euler(0f, 180f, 0f);

    /// <summary>Jumps from the seat entrance onto the seat.</summary>
    public void startJumpToSeat()
    {
        jumpToSeat = true;
        timerJumpSeat = 0f;
        jumpStartPos = Transform.Position;
        jumpStartRot = Transform.Rotation;
        if (Current is { } current && SeatObject(current.swingPosition) is { } seat)
        {
            jumpEndPos = seat.Transform.Position;
            jumpEndRot = seat.Transform.Rotation * HalfTurn;
        }
        else
        {
            jumpEndPos = jumpStartPos;
            jumpEndRot = jumpStartRot;
        }

        animator?.SetTrigger("jump");
    }

    /// <summary>Sat down: swings with the chair from now on and counts towards the ride.</summary>
    public void checkingIn()
    {
        onSeat = true;
        if (Current is not { } current)
        {
            return;
        }

        AttachTo(SeatObject(current.swingParent));
        if (number < current.swingInUse.Length)
        {
            current.swingInUse[number] = 1;
        }

        current.addFunPerson();
    }

    /// <summary>The ride is over: a seated visitor gets off after a short random wait and heads out.</summary>
    public void leaveCarousel()
    {
        if (!onSeat || hadFun)
        {
            return;
        }

        Invoke(nameof(jumpOffCarousel), Scene.Random.Range(0f, 1.75f));
        AttachTo(Current?.worldParent);
        hadFun = true;
        if (spawner is not null)
        {
            spawner.funPersonsInPark--;
        }
    }

    /// <summary>Jumps from the seat back down to the ground.</summary>
    public void jumpOffCarousel()
    {
        jumpEndPos = Transform.Position;
        if (changedCarousel && Current is { } current && SeatObject(current.swingEnterPosition) is { } entrance)
        {
            jumpStartPos = entrance.Transform.Position;
        }

        timerJumpSeat = 0f;
        jumpOffSeat = true;
        animator?.SetTrigger("jump");
    }

    /// <summary>Back on the ground: walks to the exit.</summary>
    public void walkOutCarousel()
    {
        var ground = ParkWalk.Near(Scene, Transform.Position, 1f);
        EnableAgent();
        agent?.Warp(ground);
        destination = Current?.exitPos?.Transform.Position ?? Transform.Position;
        ParkWalk.WalkTo(agent, destination);
        SetSpeed(speeds?.minSpeed ?? 1.5f, speeds?.maxSpeed ?? 1.5f);
    }

    /// <summary>Before a capacity purchase swaps the chairs, a visitor on or onto a seat lets go of its chair.</summary>
    public void beforeChangingCarousel()
    {
        if (jumpToSeat || onSeat)
        {
            AttachTo(Current?.worldParent);
        }
    }

    private void AttachTo(GameObject? parent)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent.Transform, worldPositionStays: true);
        }
    }
}
