using System.Numerics;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Where everything of the park stands. The park fills the south of the ground, with the entrance and exit along its
/// bottom edge and the carousel in the middle; the airline terminal runs across the north with its plane behind it.
/// </summary>
internal static class ParkLayout
{
    /// <summary>Where the camera looks.</summary>
    public static readonly Vector3 CameraTarget = new(0f, 0f, 5.5f);

    public const float CameraPitch = 55f;
    public const float CameraDistance = 40f;
    public const float CameraSize = 17.5f;

    /// <summary>The walkable park ground, south part.</summary>
    public static readonly (Vector3 Centre, Vector3 Size) ParkGround = (new Vector3(0f, -0.1f, -2.5f), new Vector3(17f, 0.2f, 16f));

    /// <summary>The terminal floor the passengers walk on.</summary>
    public static readonly (Vector3 Centre, Vector3 Size) TerminalFloor = (new Vector3(0f, -0.1f, 11.5f), new Vector3(17f, 0.2f, 4.6f));

    /// <summary>The jet bridge from the terminal to the plane's door.</summary>
    public static readonly (Vector3 Centre, Vector3 Size) Bridge = (new Vector3(5f, -0.1f, 14.35f), new Vector3(1.8f, 0.2f, 1.3f));

    public static readonly Vector3 ParkEntrance = new(-6.5f, 0f, -8.5f);
    public static readonly Vector3 TicketBooth = new(-6.5f, 0f, -5.5f);
    public static readonly Vector3 ParkExit = new(6.5f, 0f, -9f);
    public static readonly Vector3 CarouselCentre = new(1.5f, 0f, 1f);

    /// <summary>Where waiting visitors gather, south-west of the carousel, with the queue trailing back to the entrance.</summary>
    public static readonly Vector3 QueuePoint = new(-4.6f, 0f, 0.2f);

    public static readonly Vector3 PassengerStart = new(-7.6f, 0f, 11.5f);
    public static readonly Vector3 GateTurnstile = new(-5.2f, 0f, 11.5f);
    public static readonly Vector3 BoardingDesk = new(-1.8f, 0f, 11.5f);
    public static readonly Vector3 GateDoors = new(1.6f, 0f, 11.5f);
    public static readonly Vector3 PlaneDoor = new(5f, 0f, 14.7f);
    public static readonly Vector3 PlaneAtGate = new(4.5f, 0f, 16.3f);

    /// <summary>The plane comes in from the east and leaves to the west.</summary>
    public static readonly Vector3 PlaneArrivesFrom = new(22f, 0f, 0f);
    public static readonly Vector3 PlaneLeavesTo = new(-26f, 6f, 0f);

    public static readonly Vector3 Globe = new(-6.6f, 0f, 7f);

    /// <summary>The four ornaments: popcorn, shoot the target, balloon cart, ice cream.</summary>
    public static readonly Vector3[] Ornaments =
    [
        new(-2.6f, 0f, -7.2f),
        new(1.6f, 0f, -7.6f),
        new(-7f, 0f, 4.6f),
        new(7f, 0f, 5.2f),
    ];

    /// <summary>Chair circle radius of the three carousel models.</summary>
    public static readonly float[] ModelRadius = [2.3f, 2.9f, 3.5f];

    /// <summary>How much further out than the chairs visitors step on and off.</summary>
    public const float EntranceOffset = 1.3f;
}
