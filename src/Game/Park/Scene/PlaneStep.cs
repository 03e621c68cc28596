/*
 * Assembles the plane from non-static primitives under one object, so its animator can move them
 * together. The bay fixes the place at the gate and the plane starts at zero inside it, so part
 * positions are relative to the gate. The caller gets the animator back to drive it.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Park;

/// <summary>The white plane at the gate, nose to the west, its door facing the jet bridge.</summary>
internal static class PlaneStep
{
    public static Animator Build(ParkShapes shapes, ParkPalette palette, Transform root)
    {
        var bay = shapes.Point("Plane bay", ParkLayout.PlaneAtGate, root);
        var plane = shapes.Point("Plane", Vector3.Zero, bay.Transform);
        var t = plane.Transform;
        // A quarter turn about Z lays a shape's long Y axis along X, so the fuselage's 5.6 becomes
        // its length.
        var along = Rotations.Euler(0f, 0f, 90f);
        shapes.Shape("Fuselage", PrimitiveShape.Capsule, new Vector3(0f, 1.6f, 0f), new Vector3(2.4f, 5.6f, 2.4f), palette.White, t, false, along);
        shapes.Box("Stripe", new Vector3(0f, 1.55f, -1.16f), new Vector3(9.5f, 0.3f, 0.1f), palette.Blue, t, isStatic: false);
        shapes.Shape("Nose", PrimitiveShape.Sphere, new Vector3(-5.4f, 1.6f, 0f), new Vector3(1.6f, 1.5f, 1.6f), palette.White, t, false);
        shapes.Box("Cockpit", new Vector3(-5.7f, 2f, 0f), new Vector3(0.6f, 0.35f, 1.1f), palette.Dark, t, isStatic: false);
        shapes.Box("Wing", new Vector3(0.5f, 1.2f, 0f), new Vector3(2.2f, 0.18f, 5.2f), palette.Metal, t, isStatic: false);
        shapes.Box("Tail fin", new Vector3(5.2f, 3.3f, 0f), new Vector3(1.6f, 2.2f, 0.2f), palette.Blue, t, isStatic: false);
        shapes.Box("Tail wing", new Vector3(5.3f, 2.1f, 0f), new Vector3(1.2f, 0.14f, 4f), palette.Metal, t, isStatic: false);
        foreach (var side in new[] { -3f, 3f })
        {
            shapes.Shape("Engine", PrimitiveShape.Cylinder, new Vector3(0f, 0.75f, side), new Vector3(0.8f, 0.7f, 0.8f), palette.Dark, t, false, along);
        }

        // Gives nine windows, from -4 to 3.2; the next would be at 4.1.
        for (var x = -4f; x <= 4f; x += 0.9f)
        {
            shapes.Box("Window", new Vector3(x, 2.05f, -1.18f), new Vector3(0.35f, 0.3f, 0.06f), palette.Dark, t, isStatic: false);
        }

        // Subtracting the bay's X turns the layout's door position into a local one. The door's
        // front, at -1.24, stands just proud of the stripe and windows at -1.21.
        shapes.Box("Door", new Vector3(ParkLayout.PlaneDoor.X - ParkLayout.PlaneAtGate.X, 1.5f, -1.2f), new Vector3(0.9f, 1.5f, 0.08f), palette.Yellow, t, isStatic: false);
        var animator = plane.AddComponent<Animator>();
        animator.Controller = ParkClips.Plane("");
        plane.AddComponent<AirplaneAnimator>();
        return animator;
    }
}
