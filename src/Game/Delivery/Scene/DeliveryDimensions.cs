namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The measures every food city is laid out with, in metres. A moto is about 1.2 m long, so a 5 m street carries two
/// clear lanes and a 14 m block holds four small buildings or one tower per quarter.
/// </summary>
internal static class DeliveryDimensions
{
    /// <summary>Width of every street, kerb to kerb.</summary>
    public const float RoadWidth = 5f;

    /// <summary>How far from the kerb vehicles stop at a door: the middle of the near lane.</summary>
    public const float LaneInset = 1.25f;

    /// <summary>Width of the pavement round every block and along the trunk road.</summary>
    public const float PavementWidth = 2f;

    /// <summary>Height of the pavement above the road.</summary>
    public const float KerbHeight = 0.15f;

    /// <summary>Side of a block, pavement included.</summary>
    public const float BlockSize = 14f;

    /// <summary>Distance between neighbouring street centre lines.</summary>
    public const float Pitch = RoadWidth + BlockSize;

    /// <summary>Gap between the lots of a quarter block, so neighbouring buildings stand apart.</summary>
    public const float LotGutter = 0.8f;

    /// <summary>Open country between two cities, crossed by the trunk road (room for a river or a railway).</summary>
    public const float CityGap = 30f;

    /// <summary>Country west of the first city, where the trunk road comes in from beyond the edge of the view.</summary>
    public const float WestMargin = 50f;

    /// <summary>Quay between the last city's east street and the sea.</summary>
    public const float QuayWidth = 8f;

    /// <summary>Open sea east of the quay.</summary>
    public const float SeaWidth = 90f;

    /// <summary>South and north ends of the world: far enough that lane vehicles appear and leave off screen.</summary>
    public const float WorldSouth = -70f;

    /// <summary>North end of the world.</summary>
    public const float WorldNorth = 150f;

    /// <summary>Rise between two east-west streets of a hillside city: steep enough that vehicles visibly pitch.</summary>
    public const float HillRisePerRow = 3.5f;

    /// <summary>Storey height of the buildings.</summary>
    public const float FloorHeight = 2.8f;

    /// <summary>Thickness given to walkable boxes below their top.</summary>
    public const float PieceThickness = 0.2f;

    /// <summary>Width of the footpaths through parks and of the shop's walk-in floor.</summary>
    public const float PathWidth = 2f;

    /// <summary>Height of the water surface of rivers and the sea, below the banks.</summary>
    public const float WaterLevel = -1.6f;

    /// <summary>Width of a river.</summary>
    public const float RiverWidth = 12f;

    /// <summary>Distance between the two tracks of a railway (or between the two boat lanes of a river).</summary>
    public const float TrackSpacing = 3f;

    /// <summary>Height of the bonus plane's flight: clear above the downtown towers.</summary>
    public const float FlightHeight = 40f;
}
