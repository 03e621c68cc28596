/*
 * Drives a passenger's walk each frame: holds riders whose pad vehicle is not down yet, checks in
 * a passenger that has come within half a unit of its desk, lets a train rider out when the train
 * allows it, and then corrects the agent's speed. The desk position comes from moveToTransport,
 * and clearing goingToCheckIn ends the walk so that check-in runs once.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

public sealed partial class Passenger
{
    private HelicoptersManager? helipads;
    private SpaceShuttlesManager? shuttlePads;
    private PassengersManager? spawner;
    private TrainManager? trains;

    /// <inheritdoc />
    protected override void Update()
    {
        helipads ??= HelicoptersManager.Instance;
        shuttlePads ??= SpaceShuttlesManager.Instance;
        spawner ??= PassengersManager.Instance;
        trains ??= TrainManager.Instance;
        // A rider still in the train has no desk to walk to yet.
        if (goingToCheckIn && !(train && waitingToLeaveTrain))
        {
            // Airplane and rocket riders pass null pads here, so WaitForPad returns at once and
            // they walk on without stopping.
            WaitForPad(helicopter ? helipads : spaceShuttle ? shuttlePads : null, helicopter ? helipads?.waitSpot : shuttlePads?.waitSpot);
            if (!checkedIn && Vector3.Distance(Transform.Position, destination) < 0.5f)
            {
                goingToCheckIn = false;
                navAgent?.IsStopped = true;
                checkingIn();
            }
        }

        if (train && waitingToLeaveTrain && trains is { newPassengerCanGo: true } t)
        {
            t.passengerCreated();
            Transform.Rotation = Rotations.Euler(0f, -90f, 0f);
            // startAgain hid the models, so one is drawn again; the agent is enabled before
            // moveToTransport gives it a destination.
            changeCharacter();
            navAgent?.Enabled = true;
            moveToTransport();
            navAgent?.IsStopped = false;
            waitingToLeaveTrain = false;
        }

        Pace();
    }

    // Riders of a vehicle still in the air stop near the pads and go on the moment it is down; their seat stays theirs.
    private void WaitForPad(PadScheduler? pads, GameObject? waitSpot)
    {
        if (pads is null || waitSpot is null)
        {
            return;
        }

        var landed = pads.IsLanded(transportNumber);
        // waitForLanding limits the stop and the restart to one each per wait.
        if (!landed && !waitForLanding && Vector3.Distance(Transform.Position, waitSpot.Transform.Position) < 10f)
        {
            navAgent?.IsStopped = true;
            waitForLanding = true;
        }
        else if (waitForLanding && landed)
        {
            navAgent?.IsStopped = false;
            waitForLanding = false;
        }
    }

    private void Pace()
    {
        if (navAgent is null)
        {
            return;
        }

        // normalSpeed stays untouched, so the pace falls back by itself: 1.2 becomes 2.7 while
        // hurried, then 1.2 again.
        var target = normalSpeed * (spawner?.passengersSpeedUp == true ? SpeedUpFactor : 1f);
        if (MathF.Abs(navAgent.Speed - target) > 0.02f)
        {
            navAgent.Speed = target;
        }
    }
}
