/*
 * Builds the fixed scenery of the park's southern half under one root object, taking its main
 * positions from ParkLayout. Build lays the grass and the walkable floor, then three path strips
 * that lead from the entrance past the queue to the carousel and on to the exit. The booth is the
 * one part with behaviour: it sets up the tagged trigger that visitors cross and a stand with its
 * own animator. Paths and fence are computed from the layout and follow it when it changes, while
 * the trees have coordinates of their own.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Game.Park;

/// <summary>The park's ground: grass, the sandy paths from the entrance to the ride and out, the ticket booth and the fence.</summary>
internal static class ParkGroundStep
{
    public static void Build(ParkShapes shapes, ParkPalette palette)
    {
        var root = shapes.Point("Park ground", Vector3.Zero).Transform;
        // The grass top lies at -0.15 + 0.1 = -0.05, just under the walkable floor's top at 0, so
        // the two surfaces don't flicker through each other.
        shapes.Box("Grass", new Vector3(0f, -0.15f, 2f), new Vector3(40f, 0.2f, 50f), palette.Grass, root);
        var (centre, size) = ParkLayout.ParkGround;
        GateStep.Walkable(shapes, "Park walk", centre, size, root);
        Path(shapes, palette, root, ParkLayout.ParkEntrance, ParkLayout.QueuePoint, 2f);
        Path(shapes, palette, root, ParkLayout.QueuePoint, ParkLayout.CarouselCentre, 2f);
        Path(shapes, palette, root, ParkLayout.CarouselCentre, ParkLayout.ParkExit, 2f);
        // Centred where the second and third paths meet, so it covers their joint under the
        // carousel.
        shapes.Shape("Plaza", PrimitiveShape.Cylinder, ParkLayout.CarouselCentre + new Vector3(0f, 0.01f, 0f), new Vector3(11f, 0.02f, 11f), palette.Path, root, true);
        Booth(shapes, palette, root);
        Arch(shapes, palette, root, ParkLayout.ParkEntrance, palette.Pink);
        Arch(shapes, palette, root, ParkLayout.ParkExit, palette.Teal);
        Fence(shapes, palette, root);
        // Placed by hand in world coordinates. The two with Z above 5.5 stand beyond the north
        // fence, so a change to the ground's size means checking these too.
        foreach (var tree in new[] { new Vector3(-7.5f, 0f, -1.5f), new Vector3(7.4f, 0f, -2f), new Vector3(-3.5f, 0f, 6.2f), new Vector3(4.5f, 0f, 6.8f), new Vector3(-1f, 0f, -9.5f) })
        {
            Tree(shapes, palette, root, tree);
        }
    }

    /// <summary>
    /// Lays one flat strip between two points. The strip is longer than the run by its own width,
    /// so it reaches half a width past each end and neighbouring strips overlap at the corner
    /// instead of leaving a notch.
    /// </summary>
    private static void Path(ParkShapes shapes, ParkPalette palette, Transform root, Vector3 from, Vector3 to, float width)
    {
        var middle = (from + to) / 2f;
        var run = to - from;
        // The strip's length lies along Z, so yaw is measured from Z and X goes first in Atan2.
        // From the entrance to the queue point the run is (1.9, 8.7), which gives about 12.3
        // degrees and a strip about 10.9 long.
        var yaw = MathF.Atan2(run.X, run.Z) * 180f / MathF.PI;
        shapes.Shape("Path", PrimitiveShape.Cube, middle with { Y = 0f }, new Vector3(width, 0.04f, run.Length() + width), palette.Path, root, true, Rotations.Euler(0f, yaw, 0f));
    }

    // Visitors pay as they pass the booth's barrier.
    private static void Booth(ParkShapes shapes, ParkPalette palette, Transform root)
    {
        var at = ParkLayout.TicketBooth;
        var ticket = shapes.Point("Park ticket", at + new Vector3(0f, 1f, 0f), root);
        ticket.Tag = ParkTicket.TicketTag;
        var trigger = ticket.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // Spans X from -8.5 to -4.5, wider than the path, which crosses this line at about X -5.8,
        // so a visitor walking a little off the middle still passes through it.
        trigger.Size = new Vector3(4f, 2f, 0.5f);
        // The stand bobs when its upgrades are opened, so it moves as a whole and is drawn on its own.
        var stand = shapes.Point("Ticket stand", at + new Vector3(1.9f, 0f, 0f), root);
        // Positions from here to the roof are relative to the stand. The booth's base sits at the
        // stand's origin on the ground, so the squash keeps it standing there instead of lifting
        // or sinking it.
        shapes.Box("Booth", new Vector3(0f, 0.9f, 0f), new Vector3(1.3f, 1.8f, 1.3f), palette.Red, stand.Transform, isStatic: false);
        shapes.Box("Booth window", new Vector3(-0.7f, 1.2f, 0f), new Vector3(0.08f, 0.6f, 0.8f), palette.Glass, stand.Transform, isStatic: false);
        shapes.Shape("Booth roof", PrimitiveShape.Cone, new Vector3(0f, 2.2f, 0f), new Vector3(1.9f, 0.8f, 1.9f), palette.Yellow, stand.Transform, false);
        var animator = stand.AddComponent<Animator>();
        // The bounce clip scales the object that carries the animator, so the animator has to be
        // on the stand itself for window and roof to move along.
        animator.Controller = ParkClips.BounceOnAnim("Ticket stand");
        stand.AddComponent<TicketStandAnimator>().ticketStand3DAnimator = animator;
        shapes.Box("Barrier", at + new Vector3(-1.2f, 0.9f, 0f), new Vector3(1.5f, 0.1f, 0.1f), palette.White, root);
        shapes.Box("Barrier post", at + new Vector3(-1.9f, 0.45f, 0f), new Vector3(0.2f, 0.9f, 0.2f), palette.Red, root);
    }

    /// <summary>
    /// The at point is the middle of the opening at ground level. The posts leave 2.5 between them,
    /// enough for the 2 wide path, and the beam's underside at 2.3 overlaps the post tops at 2.4 so
    /// no gap shows.
    /// </summary>
    private static void Arch(ParkShapes shapes, ParkPalette palette, Transform root, Vector3 at, Material colour)
    {
        shapes.Box("Arch post", at + new Vector3(-1.4f, 1.2f, 0f), new Vector3(0.3f, 2.4f, 0.3f), colour, root);
        shapes.Box("Arch post", at + new Vector3(1.4f, 1.2f, 0f), new Vector3(0.3f, 2.4f, 0.3f), colour, root);
        shapes.Box("Arch beam", at + new Vector3(0f, 2.5f, 0f), new Vector3(3.4f, 0.4f, 0.35f), palette.White, root);
    }

    /// <summary>
    /// Fences three sides and leaves the south open, where the entrance and exit are.
    /// </summary>
    private static void Fence(ParkShapes shapes, ParkPalette palette, Transform root)
    {
        var (centre, size) = ParkLayout.ParkGround;
        var west = centre.X - size.X / 2f;
        var east = centre.X + size.X / 2f;
        var north = centre.Z + size.Z / 2f;
        // Shifted 0.1 outwards; with half the 0.15 thickness taken off, the inner face stays 0.025
        // outside the walkable edge.
        shapes.Box("Fence west", new Vector3(west - 0.1f, 0.35f, centre.Z), new Vector3(0.15f, 0.7f, size.Z), palette.White, root);
        shapes.Box("Fence east", new Vector3(east + 0.1f, 0.35f, centre.Z), new Vector3(0.15f, 0.7f, size.Z), palette.White, root);
        shapes.Box("Fence north", new Vector3(centre.X, 0.35f, north + 0.1f), new Vector3(size.X, 0.7f, 0.15f), palette.White, root);
    }

    /// <summary>
    /// The at point is the foot of the trunk, so its Y should be ground level.
    /// </summary>
    private static void Tree(ParkShapes shapes, ParkPalette palette, Transform root, Vector3 at)
    {
        shapes.Shape("Trunk", PrimitiveShape.Cylinder, at + new Vector3(0f, 0.5f, 0f), new Vector3(0.3f, 0.5f, 0.3f), palette.Wood, root, true);
        shapes.Shape("Crown", PrimitiveShape.Sphere, at + new Vector3(0f, 1.5f, 0f), new Vector3(1.5f, 1.5f, 1.5f), palette.Leaf, root, true);
    }
}
