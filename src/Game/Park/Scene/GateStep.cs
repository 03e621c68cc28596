/*
 * Builds the airline gate and returns its AirlineBoarding component with the references it works
 * through. Build creates the root with its passenger points and then runs one helper per area.
 * Terminal, Turnstile and Doors only add objects to the scene, Desk and BoardingCard write into
 * the gate component, and Bridge and PlaneStep return animators that Build stores. The desk's
 * lamps go through LampSlots, which copies material slots onto two visible lamp heads. Positions
 * come mostly from ParkLayout, so floor, walkable area and points move together when the layout
 * changes.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The airline gate across the north of the park: the terminal floor with its ticket turnstile, the boarding-pass
/// desk with its lamps, the sliding doors, the jet bridge and the plane, and the boarding card on the screen.
/// </summary>
internal static class GateStep
{
    /// <summary>
    /// The gate component is created before the helpers run because Desk and BoardingCard fill its
    /// fields. Without a main canvas the gate is still returned, but its screen fields stay unset.
    /// </summary>
    public static AirlineBoarding Build(ParkShapes shapes, ParkPalette palette, CoreSceneRefs core, Template coinBurst)
    {
        var scene = shapes.Scene;
        var root = scene.CreateObject("Airline gate");
        var points = root.AddComponent<AirlineManager>();
        points.startPoint = shapes.Point("Passenger start", ParkLayout.PassengerStart, root.Transform);
        // The desk itself is built 1.3 further along z and is 0.7 deep, so its near face is 0.95
        // from this point and a passenger standing here is clear of it.
        points.boardingPassPoint = shapes.Point("Boarding desk point", ParkLayout.BoardingDesk, root.Transform);
        points.endPoint = shapes.Point("Plane door point", ParkLayout.PlaneDoor, root.Transform);
        var gate = root.AddComponent<AirlineBoarding>();
        gate.funPassenger = PeopleTemplates.Passenger(palette, coinBurst);
        gate.funPassengerPosition = ParkLayout.PassengerStart;
        gate.funPassengerRotation = FunPassenger.StartFacing;

        Terminal(shapes, palette, root.Transform);
        Turnstile(shapes, palette, root.Transform);
        Desk(shapes, palette, root.Transform, gate);
        Doors(shapes, palette, root.Transform);
        gate.stairsAnimator = Bridge(shapes, palette, root.Transform);
        gate.airplaneAnimator = PlaneStep.Build(shapes, palette, root.Transform);
        BoardingCard(scene, core, gate);
        return gate;
    }

    private static void Terminal(ParkShapes shapes, ParkPalette palette, Transform root)
    {
        var (centre, size) = ParkLayout.TerminalFloor;
        // Uses the same centre and size as the visible floor below, so where people can walk
        // follows what the player sees.
        Walkable(shapes, "Terminal walk", centre, size, root);
        // The layout's heights are replaced: a slab 0.16 thick centred at 0.02 has its top at 0.1.
        shapes.Box("Terminal floor", centre with { Y = 0.02f }, size with { Y = 0.16f }, palette.Floor, root);
        var back = centre.Z + size.Z / 2f;
        var front = centre.Z - size.Z / 2f;
        // This wall covers x from -8.5 to 4 and the east wall from 6.1 to 8.5, leaving an opening
        // 2.1 wide between them. The x values are fixed numbers while z follows the floor, so a
        // change to the floor's width must be repeated here and in the front rail.
        shapes.Box("Back wall west", new Vector3(-2.25f, 0.9f, back + 0.15f), new Vector3(12.5f, 1.8f, 0.3f), palette.Wall, root);
        shapes.Box("Back glass", new Vector3(-2.25f, 2.2f, back + 0.15f), new Vector3(12.5f, 0.8f, 0.2f), palette.Glass, root);
        shapes.Box("Back wall east", new Vector3(7.3f, 0.9f, back + 0.15f), new Vector3(2.4f, 1.8f, 0.3f), palette.Wall, root);
        shapes.Box("Front rail", new Vector3(0f, 0.45f, front - 0.1f), new Vector3(17f, 0.9f, 0.2f), palette.Metal, root);
        shapes.Box("Tarmac", new Vector3(2f, -0.05f, 19.5f), new Vector3(30f, 0.1f, 9f), palette.Tarmac, root);
        // Gives lines at -6, -2.5, 1, 4.5 and 8. These steps are exact in a float, so the last one
        // is not lost to rounding.
        for (var x = -6f; x <= 8f; x += 3.5f)
        {
            shapes.Box("Tarmac line", new Vector3(x, 0.01f, 21.5f), new Vector3(1.8f, 0.02f, 0.2f), palette.Yellow, root);
        }
    }

    // Passengers pay the park's ticket as they pass the turnstile, as visitors do at the park's booth.
    private static void Turnstile(ParkShapes shapes, ParkPalette palette, Transform root)
    {
        var at = ParkLayout.GateTurnstile;
        var turnstile = shapes.Point("Gate ticket", at + new Vector3(0f, 1f, 0f), root);
        // The tag comes from ParkTicket instead of being typed here, so it cannot drift from the
        // name used there.
        turnstile.Tag = ParkTicket.TicketTag;
        var trigger = turnstile.AddComponent<BoxCollider>();
        // A trigger reports who passes through without blocking the way.
        trigger.IsTrigger = true;
        // The 4 units along z reach 0.5 past the centre of each post, which stand at 1.5 either
        // side, so nobody can walk between the posts without touching it.
        trigger.Size = new Vector3(0.5f, 2f, 4f);
        shapes.Box("Turnstile post north", at + new Vector3(0f, 0.55f, 1.5f), new Vector3(0.3f, 1.1f, 0.3f), palette.Yellow, root);
        shapes.Box("Turnstile post south", at + new Vector3(0f, 0.55f, -1.5f), new Vector3(0.3f, 1.1f, 0.3f), palette.Yellow, root);
        shapes.Box("Turnstile sign", at + new Vector3(0f, 1.35f, 1.5f), new Vector3(0.5f, 0.5f, 0.1f), palette.Orange, root);
    }

    private static void Desk(ParkShapes shapes, ParkPalette palette, Transform root, AirlineBoarding gate)
    {
        var at = ParkLayout.BoardingDesk;
        shapes.Box("Desk", at + new Vector3(0f, 0.5f, 1.3f), new Vector3(2.2f, 1f, 0.7f), palette.Blue, root);
        shapes.Box("Desk top", at + new Vector3(0f, 1.03f, 1.3f), new Vector3(2.3f, 0.06f, 0.8f), palette.White, root);
        shapes.Box("Lamp post", at + new Vector3(1.3f, 1.2f, 1.5f), new Vector3(0.14f, 2.4f, 0.14f), palette.Dark, root);
        shapes.Box("Lamp box", at + new Vector3(1.3f, 2.5f, 1.5f), new Vector3(0.5f, 0.9f, 0.36f), palette.Dark, root);
        // This renderer serves as a holder of material slots and gets no mesh here. Slot 1 stands
        // for the red lamp and slot 2 for the green; LampSlots ignores an array with fewer than
        // three entries.
        var lights = shapes.Point("Lights", at + new Vector3(1.3f, 2.5f, 1.5f), root).AddComponent<MeshRenderer>();
        lights.SharedMaterials = [palette.Dark, palette.LampOff, palette.LampOff];
        var red = shapes.Shape("Red lamp", PrimitiveShape.Sphere, at + new Vector3(1.3f, 2.72f, 1.3f), new Vector3(0.3f, 0.3f, 0.3f), palette.LampOff, root, false);
        var green = shapes.Shape("Green lamp", PrimitiveShape.Sphere, at + new Vector3(1.3f, 2.3f, 1.3f), new Vector3(0.3f, 0.3f, 0.3f), palette.LampOff, root, false);
        // LampSlots compares the renderer's MaterialsVersion in LateUpdate and copies the slots
        // when it differs from the last one seen. Later changes to the slots therefore reach the
        // lamp heads in the same way as these first values.
        var slots = lights.GameObject.AddComponent<LampSlots>();
        slots.lights = lights;
        slots.redLamp = red.GetComponent<MeshRenderer>();
        slots.greenLamp = green.GetComponent<MeshRenderer>();
        gate.lights = lights;
        // Both arrays keep the same order, unlit material at index 0 and lit at index 1.
        gate.greenLightMat = [palette.LampOff, palette.GreenLit];
        gate.redLightMat = [palette.LampOff, palette.RedLit];
    }

    /// <summary>
    /// Door positions are local to the frame and differ only in z, so the panels slide sideways and
    /// the whole doorway can be moved through ParkLayout.GateDoors.
    /// </summary>
    private static void Doors(ParkShapes shapes, ParkPalette palette, Transform root)
    {
        var frame = shapes.Point("Gate doors", ParkLayout.GateDoors, root);
        var doors = frame.AddComponent<AirlineDoors>();
        // Each panel is 1.5 wide, so centres at -0.75 and 0.75 make the closed doors meet at z = 0
        // and cover 3 units.
        var closedRight = new Vector3(0f, 1f, -0.75f);
        var closedLeft = new Vector3(0f, 1f, 0.75f);
        doors.rightDoor = shapes.Box("Right door", closedRight, new Vector3(0.12f, 2f, 1.5f), palette.Glass, frame.Transform, isStatic: false);
        doors.leftDoor = shapes.Box("Left door", closedLeft, new Vector3(0.12f, 2f, 1.5f), palette.Glass, frame.Transform, isStatic: false);
        doors.rightDoorClosePos = closedRight;
        doors.leftDoorClosePos = closedLeft;
        // Each panel slides 1.35 outwards; the inner edges then stand at -1.35 and 1.35, a gap of
        // 2.7.
        doors.rightDoorOpenPos = new Vector3(0f, 1f, -2.1f);
        doors.leftDoorOpenPos = new Vector3(0f, 1f, 2.1f);
        shapes.Box("Door lintel", ParkLayout.GateDoors + new Vector3(0f, 2.1f, 0f), new Vector3(0.3f, 0.2f, 4.6f), palette.Wall, root);
        var sensor = shapes.Point("Door sensor", new Vector3(0f, 1f, 0f), frame.Transform);
        var trigger = sensor.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Reaches 1.3 to either side of the doors along x, so people are noticed before they get
        // there, and is as wide as the closed doorway. The sensor hangs from the frame, not from a
        // door, and so stays put while the panels move.
        trigger.Size = new Vector3(2.6f, 2f, 3f);
        sensor.AddComponent<AirlineDoorsCollider>().airlineDoors = doors;
    }

    private static Animator Bridge(ParkShapes shapes, ParkPalette palette, Transform root)
    {
        var (centre, size) = ParkLayout.Bridge;
        Walkable(shapes, "Bridge walk", centre, size, root);
        shapes.Box("Bridge floor", centre with { Y = 0.02f }, size with { Y = 0.16f }, palette.Floor, root);
        // The bridge's hood folds out towards the plane once it has parked, and back as it leaves.
        var hood = shapes.Point("Stairs", new Vector3(centre.X, 0f, centre.Z - size.Z / 2f), root);
        // The hood's origin lies on the bridge's low-z edge and its boxes are shifted by half the
        // length. With a length of 4 they cover local z 0 to 4, so scaling or turning the hood
        // keeps that edge in place.
        shapes.Box("Hood", new Vector3(0f, 1.3f, size.Z / 2f), new Vector3(size.X + 0.3f, 0.25f, size.Z), palette.Metal, hood.Transform, isStatic: false);
        shapes.Box("Hood side", new Vector3(size.X / 2f + 0.1f, 0.7f, size.Z / 2f), new Vector3(0.12f, 1.2f, size.Z), palette.Wall, hood.Transform, isStatic: false);
        var animator = hood.AddComponent<Animator>();
        animator.Controller = ParkClips.Stairs();
        return animator;
    }

    /// <summary>
    /// Builds two separate elements under the canvas: the boarding card with its percentage and
    /// growing bar, and the small pass bar, which starts hidden.
    /// </summary>
    private static void BoardingCard(Scene scene, CoreSceneRefs core, AirlineBoarding gate)
    {
        // Without a canvas there is nothing to attach to, and the gate's text, bar and animator
        // fields are left unset.
        if (core.MainCanvas is not { } canvas)
        {
            return;
        }

        var size = new Vector2(400f, 130f);
        var card = scene.CreateElement("Boarding card", canvas.Transform).Place(PopupWidgets.TopLeft, new Vector2(30f, -CoreLayout.TopBarHeight - 40f), size);
        var t = card.Transform;
        // Raycasts are turned off on the shapes so that these displays do not take taps meant for
        // what lies behind them.
        PopupWidgets.CentredShape(t, "Edge", Vector2.Zero, size, ParkPalette.GateLip, radius: 30f).RaycastTarget = false;
        // The face is 120 high and raised by 5, so its top is level with the edge shape's and 10
        // units of the edge show below it as a lip.
        PopupWidgets.CentredShape(t, "Face", new Vector2(0f, 5f), size - new Vector2(8f, 10f), ParkPalette.Gate, radius: 28f).RaycastTarget = false;
        gate.boardingPercentageText =
            [PopupWidgets.Label(t, "Boarding", "Boarding... 0%", new Vector2(0f, size.Y / 2f - 44f), new Vector2(size.X - 30f, 56f), 38f, PopupPalette.White, outline: ParkPalette.GateLip)];
        var back = PopupWidgets.Shape(t, "Bar back", PopupWidgets.TopLeft, new Vector2(26f, -84f), new Vector2(size.X - 52f, 26f), PopupPalette.BarBack, radius: 14f);
        back.RaycastTarget = false;
        // Anchored at the middle of the left side with zero width, so it starts empty and grows to
        // the right as its width is set.
        var bar = PopupWidgets.Shape(back.Transform, "Bar", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 26f), PopupPalette.Gold, radius: 13f);
        bar.RaycastTarget = false;
        gate.scale = bar.RectTransform;
        // Full width of the bar, 400 - 52 = 348, the same as its backing. Change the two together
        // or a full bar will not match its track.
        gate.scaleSize = size.X - 52f;
        gate.scaleY = 26f;
        var animator = card.GameObject.AddComponent<Animator>();
        animator.Controller = ParkClips.BoardingCard();
        card.GameObject.AddComponent<BoardingUIAnimator>();
        gate.boardingUIAnimator = animator;

        // The boarding card starts 40 below the top bar and is 130 high, so it ends at 170;
        // starting at 190 leaves 20 between them.
        var pass = scene.CreateElement("Pass bar", canvas.Transform).Place(PopupWidgets.TopLeft, new Vector2(30f, -CoreLayout.TopBarHeight - 190f), new Vector2(280f, 90f));
        PopupWidgets.CentredShape(pass.Transform, "Face", Vector2.Zero, new Vector2(280f, 90f), PopupPalette.Card, radius: 24f).RaycastTarget = false;
        PopupWidgets.Label(pass.Transform, "Caption", "PASS", new Vector2(-70f, 0f), new Vector2(120f, 60f), 34f, PopupPalette.Ink);
        var fillBack = PopupWidgets.Shape(pass.Transform, "Fill back", PopupWidgets.TopLeft, new Vector2(130f, -30f), new Vector2(130f, 30f), PopupPalette.Well, radius: 12f);
        fillBack.RaycastTarget = false;
        var fill = PopupWidgets.Shape(fillBack.Transform, "Fill", PopupWidgets.TopLeft, Vector2.Zero, new Vector2(130f, 30f), PopupPalette.Green, ImageShape.Rectangle);
        fill.RaycastTarget = false;
        // Unlike the boarding bar, this one keeps its size and draws a fraction of itself: a
        // FillAmount of 0.5 shows 65 of the 130 units.
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        gate.fillImage = fill;
        gate.boardingPassBar = pass.GameObject;
        pass.GameObject.SetActive(false);
    }

    /// <summary>
    /// The area is placed at the given centre under the root. Area is not set, so the component's
    /// default applies, unlike the carousel's obstacle.
    /// </summary>
    internal static void Walkable(ParkShapes shapes, string name, Vector3 centre, Vector3 size, Transform root)
    {
        var walk = shapes.Point(name, centre, root).AddComponent<NavWalkable>();
        walk.Size = size;
    }
}
