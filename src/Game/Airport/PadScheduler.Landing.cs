using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Airport;

public abstract partial class PadScheduler
{
    /// <summary>Makes the pad's next vehicle, unseen on its pad with its seats already open.</summary>
    protected void Create(int pad, bool startAtCheckIn)
    {
        Log.LogDebug("{Line}", CreatedLine);
        if (VehicleTemplate is null || pad < 0 || pad >= startPoint.Length)
        {
            Log.LogError("{Kind} pads cannot make a vehicle for pad {Pad}", Kind, pad);
            return;
        }

        var position = startPoint[pad]?.Transform.Position ?? Vector3.Zero;
        var made = Scene.Instantiate(VehicleTemplate, position, Quaternion.Identity);
        var vehicle = made.GetComponent<PadVehicle>();
        if (vehicle is null)
        {
            Log.LogError("The {Kind} template has no pad vehicle", Kind);
            return;
        }

        vehicle.terminalNumber = pad;
        vehicle.startAtCheckIn = startAtCheckIn;
        vehicle.ReadLevel(LevelOf(pad));
        SetVehicle(pad, made);
        vehicle.startAgain();
    }

    /// <summary>Tells the pad's vehicle to land, making one first when the pad has none.</summary>
    protected void MakeLand(int pad)
    {
        if (pad < 0 || pad >= spotAvailable.Length)
        {
            return;
        }

        if (VehicleAt(pad) is null)
        {
            // One try: a pad that cannot get a vehicle (no template) must not loop for ever.
            Log.LogDebug("MAKEHELILAND2");
            Create(pad, false);
        }

        if (VehicleAt(pad) is not { } vehicle)
        {
            return;
        }

        vehicle.land();
        spotAvailable[pad] = 1;
    }

    /// <summary>The pad's vehicle leaves: the pad waits again and its next vehicle is made at once.</summary>
    protected void LeavingLane(int pad)
    {
        SetLanded(pad, false);
        if (pad >= 0 && pad < spotAvailable.Length)
        {
            TimerBetweenSame[pad] = 0f;
            spotAvailable[pad] = 0;
        }

        Create(pad, false);
        if (CanArriveNew)
        {
            Pass();
        }
    }

    /// <summary>A scheduling pass: the lowest bought pad that waits and whose waits are over gets its vehicle in.</summary>
    protected void Pass()
    {
        CanArriveNew = true;
        var traffic = this.traffic ?? AirportAirTraffic.Ready;
        var sameWait = traffic?.timeBetweenSameTransport ?? 5f;
        var anyWait = traffic?.timeBetweenTransports ?? 10f;
        if (!PacedAirportWide)
        {
            TimerBetween = 0f;
        }

        for (var p = 0; p < spotUnlocked.Length; p++)
        {
            if (spotUnlocked[p] != 1 || spotAvailable[p] != 0 || TimerBetweenSame[p] < sameWait || (PacedAirportWide && TimerBetween < anyWait))
            {
                continue;
            }

            if (PacedAirportWide)
            {
                Log.LogDebug("MAKEHELILAND");
            }

            MakeLand(p);
            CanArriveNew = false;
            TimerBetween = 0f;
            return;
        }
    }
}
