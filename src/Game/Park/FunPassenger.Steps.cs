using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The passenger's per-frame step: the door, the desk, the pass wait and the idle check.</summary>
public sealed partial class FunPassenger
{
    /// <summary>The coin burst of a finished pass rises from half a unit above the passenger.</summary>
    private static readonly Vector3 PassBurstOffset = new(0f, 0.5f, 0f);

    /// <summary>At the desk: a pass when the plane has one left, else wait for the next plane.</summary>
    public void doBoardingPassCheck()
    {
        if (gate is null || gate.passengersPassedBoarding >= gate.maxCapacity)
        {
            onlyWaiting = true;
            animator?.SetTrigger("idle");
            return;
        }

        goingToBoardingLine = false;
        animator?.SetTrigger("idle");
        gate.activateBoardingPass();
        timerBoardingPass = 0f;
        inBoardingPass = true;
        timeBoardingPass = gate.timeBoardingPass;
    }

    /// <summary>Pass in hand: a coin burst, then off to the plane.</summary>
    public void goToAirplane()
    {
        if (coinBlast is not null)
        {
            Scene.Instantiate(coinBlast, Transform.Position + PassBurstOffset, ParkTicket.BurstRotation);
        }

        if (agent is not null)
        {
            agent.Enabled = true;
            agent.IsStopped = false;
        }

        DrawSpeed();
        destination = ParkWalk.Near(Scene, DoorPoint, GroundRadius);
        ParkWalk.WalkTo(agent, destination);
        animator?.SetTrigger("walk");
        Invoke(nameof(animWalk), 1f);
        goingToAirplane = true;
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var position = Transform.Position;
        if (goingToAirplane && !reachedBoarding && Vector3.Distance(position, destination) < ArriveDistance)
        {
            goingToAirplane = false;
            if (agent is not null)
            {
                agent.IsStopped = true;
                agent.Enabled = false;
            }

            gate?.addPassenger();
            reachedBoarding = true;
            animator?.SetTrigger("shrink");
            colliderAnimator?.SetTrigger("shrink");
        }

        if (goingToBoardingLine && !boardingPassChecked && Vector3.Distance(position, destination) < ArriveDistance)
        {
            boardingPassChecked = true;
            if (agent is not null)
            {
                agent.IsStopped = true;
            }

            doBoardingPassCheck();
        }

        if (inBoardingPass)
        {
            timerBoardingPass += Time.FixedDeltaTime;
            if (timerBoardingPass >= timeBoardingPass)
            {
                inBoardingPass = false;
                goToAirplane();
            }
        }

        checkIfMovedTimer += Time.FixedDeltaTime;
        if (Vector3.Distance(position, lastPos) > 0.1f)
        {
            checkIfMovedTimer = 0f;
            lastPos = position;
        }

        if (checkIfMovedTimer >= checkIfMovedTime)
        {
            checkIfMovedTimer = 0f;
            animator?.ResetTrigger("idle");
            animator?.SetTrigger("idle");
        }
    }
}
