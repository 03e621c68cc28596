/*
 * Holds the park's look in two forms. The colours are static, so Lighting and SignsStep read them
 * without a palette object. The materials belong to an instance: ParkSceneBuilder makes one
 * palette and hands it to the steps that place shapes, so parts built with the same property share
 * one material, and changing that material changes them together. The arrays at the end are the
 * choices from which PeopleTemplates dresses visitors and passengers.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>The park's colours and materials: a bright fair on green grass, a grey terminal and a white plane.</summary>
internal sealed class ParkPalette
{
    public static readonly Color Sky = Color.FromHex("#9FD8F5");
    /// <summary>
    /// Lighting copies this to the scene's ambient light, and the sun's 0.75 intensity comes on
    /// top, so raising one without lowering the other brightens the whole park.
    /// </summary>
    public static readonly Color Ambient = new(0.55f, 0.56f, 0.62f);

    /// <summary>
    /// A colour and its Lip form a pair: SignsStep draws the lip at full size behind a shorter,
    /// raised face, so the darker lip shows as an edge along the bottom. Change both together to
    /// keep that look.
    /// </summary>
    public static readonly Color Park = Color.FromHex("#E85D9A");
    public static readonly Color ParkLip = Color.FromHex("#B13A70");
    public static readonly Color Gate = Color.FromHex("#3D8BEB");
    public static readonly Color GateLip = Color.FromHex("#2561B0");
    public static readonly Color Stand = Color.FromHex("#FF9F1C");
    public static readonly Color StandLip = Color.FromHex("#C46F00");
    public static readonly Color Decor = Color.FromHex("#8E5CF2");
    public static readonly Color DecorLip = Color.FromHex("#5F36B8");
    public static readonly Color Dock = Color.FromHex("#2B2F4A");
    public static readonly Color Sheet = Color.FromHex("#FFF7E8");
    public static readonly Color SheetEdge = Color.FromHex("#E3C99B");
    public static readonly Color Card = Color.White;
    public static readonly Color CardEdge = Color.FromHex("#E7DCC8");
    public static readonly Color Ink = Color.FromHex("#3B3656");
    public static readonly Color SoftInk = Color.FromHex("#7A7390");
    public static readonly Color Buy = Color.FromHex("#49C25B");
    public static readonly Color BuyLip = Color.FromHex("#2C8A3B");
    public static readonly Color Locked = Color.FromHex("#A7A3B5");
    public static readonly Color LockedLip = Color.FromHex("#7B778A");
    public static readonly Color Maxed = Color.FromHex("#FFC53D");
    public static readonly Color MaxedLip = Color.FromHex("#D88F12");
    public static readonly Color Warning = Color.FromHex("#F2545B");

    public Material Grass { get; } = new("Grass", Color.FromHex("#7CCB5B"));
    public Material Path { get; } = new("Path", Color.FromHex("#F1D9A6"));
    public Material Floor { get; } = new("Terminal floor", Color.FromHex("#D9DEE8"));
    public Material Wall { get; } = new("Terminal wall", Color.FromHex("#9AA7BD"));
    /// <summary>
    /// The alpha of 0.55 goes together with the Transparent flag; the other materials here leave
    /// that flag unset.
    /// </summary>
    public Material Glass { get; } = new("Glass", new Color(0.65f, 0.85f, 1f, 0.55f)) { Transparent = true };
    public Material Tarmac { get; } = new("Tarmac", Color.FromHex("#5B6270"));
    public Material White { get; } = new("White", Color.FromHex("#F7F7F2"));
    public Material Red { get; } = new("Red", Color.FromHex("#E84A5F"));
    public Material Yellow { get; } = new("Yellow", Color.FromHex("#FFD23F"));
    public Material Blue { get; } = new("Blue", Color.FromHex("#3D8BEB"));
    public Material Teal { get; } = new("Teal", Color.FromHex("#2EC4B6"));
    public Material Purple { get; } = new("Purple", Color.FromHex("#9B5DE5"));
    public Material Pink { get; } = new("Pink", Color.FromHex("#F15BB5"));
    public Material Orange { get; } = new("Orange", Color.FromHex("#FF9F1C"));
    public Material Wood { get; } = new("Wood", Color.FromHex("#B5835A"));
    public Material Metal { get; } = new("Metal", Color.FromHex("#C9CED6"));
    public Material Dark { get; } = new("Dark", Color.FromHex("#3A3F55"));
    public Material Leaf { get; } = new("Leaf", Color.FromHex("#3FA34D"));
    public Material Ocean { get; } = new("Ocean", Color.FromHex("#2F80ED"));
    public Material Land { get; } = new("Land", Color.FromHex("#6FCF97"));
    /// <summary>
    /// The unlit lamp has no emission, while the two lit ones glow in their own colour at 90
    /// percent strength.
    /// </summary>
    public Material LampOff { get; } = new("Lamp off", Color.FromHex("#4A4F63"));
    public Material RedLit { get; } = new("Red lamp", Color.FromHex("#FF3B3B")) { Emission = Color.FromHex("#FF3B3B").Scaled(0.9f) };
    public Material GreenLit { get; } = new("Green lamp", Color.FromHex("#3BFF6B")) { Emission = Color.FromHex("#3BFF6B").Scaled(0.9f) };

    /// <summary>Carousel model colours, one per model.</summary>
    public Material[] Models => [Pink, Teal, Purple];

    /// <summary>
    /// Looks in PeopleTemplates starts people with entry 0 of these four arrays, so none of them
    /// may be empty. More entries can be added freely, because the random choice for passengers
    /// reads the array's length.
    /// </summary>
    public Material[] Skin { get; } = [new("Skin light", Color.FromHex("#F6D2B4")), new("Skin mid", Color.FromHex("#D9A066")), new("Skin dark", Color.FromHex("#8D5524"))];
    public Material[] Hair { get; } = [new("Hair black", Color.FromHex("#2B2118")), new("Hair blond", Color.FromHex("#E8C15A")), new("Hair red", Color.FromHex("#B5442A"))];
    /// <summary>
    /// These repeat the hex values of Red, Blue, Yellow and Leaf but are separate materials, so
    /// recolouring one of those leaves the shirts as they are.
    /// </summary>
    public Material[] Shirts { get; } =
        [new("Shirt red", Color.FromHex("#E84A5F")), new("Shirt blue", Color.FromHex("#3D8BEB")), new("Shirt yellow", Color.FromHex("#FFD23F")), new("Shirt green", Color.FromHex("#3FA34D"))];
    public Material[] Pants { get; } = [new("Pants navy", Color.FromHex("#2E3A59")), new("Pants khaki", Color.FromHex("#B9A27A")), new("Pants grey", Color.FromHex("#6C7080"))];
}
