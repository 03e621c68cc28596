using System.Numerics;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// Where everything of the airport stands. The runway runs north along the west edge; the four gates line the
/// apron north of the terminal, airplanes taxiing in along the inner line and out along the outer one; helipads,
/// shuttle pads and rocket pads stand south of the terminal, and the train runs along the southern edge.
/// </summary>
internal static class AirportLayout
{
    public const float RunwayX = -15f;
    public const int Gates = 4;
    public const int Helipads = 3;
    public const int RocketPads = 3;
    public const int ShuttlePads = 2;
    public const float GateSpacing = 7.5f;
    public const float InboundZ = 32f;
    public const float OutboundZ = 38f;
    public const float DeskZ = 24f;
    public const float PassengerDeskZ = 20.5f;

    /// <summary>Where each gate's light strip runs: the airside edge of its roof, over the parked airplane's nose.</summary>
    public const float GateLightZ = 18.9f;

    public static readonly Vector3 Start = new(RunwayX, 0f, -14f);
    public static readonly Vector3 LandEnd = new(RunwayX, 0f, 26f);
    public static readonly Vector3 ParkStart = new(-9f, 0f, InboundZ);
    public static readonly Vector3 ParkEnd = new(-9f, 0f, OutboundZ);
    public static readonly Vector3 DepartureStart = new(RunwayX, 0f, 43f);
    public static readonly Vector3 Departing = new(RunwayX, 0f, 47f);

    /// <summary>Where gate <paramref name="gate"/>'s airplanes stop before turning in.</summary>
    public static Vector3 Parking(int gate) => new(-5f + GateSpacing * gate, 0f, InboundZ);

    /// <summary>Where an airplane stands at its desk, nose to the terminal.</summary>
    public static Vector3 CheckIn(int gate) => new(-2f + GateSpacing * gate, 0f, DeskZ);

    /// <summary>Where a backing airplane stops on the outbound line.</summary>
    public static Vector3 ParkingExit(int gate) => new(-5f + GateSpacing * gate, 0f, OutboundZ);

    /// <summary>Where passengers of a gate check in, under the airplane's nose.</summary>
    public static Vector3 GateDesk(int gate) => new(-2f + GateSpacing * gate, 0f, PassengerDeskZ);

    public static Vector3 Helipad(int pad) => new(-8f + 6.5f * pad, 0f, 5f);

    public static Vector3 HelipadDesk(int pad) => Helipad(pad) + new Vector3(0f, 0f, 2.6f);

    public static readonly Vector3 HelipadWait = new(-1.5f, 0f, 10f);

    public static Vector3 ShuttlePad(int pad) => new(10f + 7f * pad, 0f, 5f);

    public static Vector3 ShuttleDesk(int pad) => ShuttlePad(pad) + new Vector3(-2.8f, 0f, 2.2f);

    public static readonly Vector3 ShuttleWait = new(13f, 0f, 10f);

    public static Vector3 RocketPad(int pad) => new(2f + 5.5f * pad, 0f, -3f);

    public static Vector3 RocketDesk(int pad) => RocketPad(pad) + new Vector3(-2.4f, 0f, 1.6f);

    /// <summary>Where walk-in passengers appear: the terminal's street doors.</summary>
    public static readonly Vector3[] Entrances = [new(-4f, 0f, 12f), new(6f, 0f, 12f), new(15f, 0f, 12f)];

    public const float TrainZ = -11f;
    public static readonly Vector3 TrainStart = new(-40f, 0f, TrainZ);
    public static readonly Vector3 TrainPlatform = new(-4f, 0f, TrainZ);
    public static readonly Vector3 TrainEnd = new(40f, 0f, TrainZ);

    /// <summary>Where riders step off the train onto the platform.</summary>
    public static readonly Vector3[] TrainDoors = [new(-7f, 0f, -8.6f), new(-4f, 0f, -8.6f), new(-1f, 0f, -8.6f)];

    /// <summary>The walkable ground: the whole landside plaza from the platform to the gate desks.</summary>
    public static readonly Vector3 WalkCentre = new(6f, 0f, 6f);
    public static readonly Vector3 WalkSize = new(40f, 0.2f, 31f);

    public static readonly Vector3 Radar = new(-21f, 0f, 14f);

    /// <summary>The play view: from the south, high over the landside, looking north over the whole airport.</summary>
    public static readonly Vector3 CameraPosition = new(3.5f, 64f, -25f);
    public static readonly Vector3 CameraTarget = new(3.5f, 0f, 18f);
    public const float CameraFieldOfView = 52f;

    /// <summary>The fly-in's start, low by the rocket pads, and its middle over the pads.</summary>
    public static readonly Vector3 FlyInStart = new(18f, 6f, -16f);
    public static readonly Vector3 FlyInStartTarget = new(8f, 2.5f, -4f);
    public static readonly Vector3 FlyInMiddle = new(12f, 30f, -30f);
}
