/*
 * Builds the model of an energy source from primitives, as children of the root it is given. Build
 * picks the method by kind, and that method gathers coloured shapes in a GreenMesh and attaches
 * them as one renderer, or two for the windmill, whose rotor must turn apart from its mast. A null
 * material gives the normal vertex-coloured look; the buy markers pass a see-through one to get
 * the same shape as a ghost.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>The four kinds of energy source as low-poly models, each standing on its spot's origin.</summary>
internal static class SourceModels
{
    /// <summary>
    /// Kinds 0 to 2 are matched by number and any other value gives the dam, which the caller
    /// numbers 3.
    /// </summary>
    public static void Build(Scene scene, int kind, Transform root, Material? material = null)
    {
        switch (kind)
        {
            case 0:
                Windmill(scene, root, material);
                break;
            case 1:
                SolarPanels(scene, root, material);
                break;
            case 2:
                Tower(scene, root, material);
                break;
            default:
                Dam(scene, root, material);
                break;
        }
    }

    private static void Windmill(Scene scene, Transform root, Material? material)
    {
        new GreenMesh()
            .Cylinder(Vector3.Zero, 1.6f, 0.4f, GreenPalette.Concrete)
            .Cylinder(new Vector3(0f, 0.4f, 0f), 0.7f, 7.6f, GreenPalette.White)
            .Box(new Vector3(0f, 8.2f, 0.2f), new Vector3(0.9f, 0.9f, 1.8f), GreenPalette.White)
            .Attach(scene, "Mast", root, isStatic: false, material);
        // The rotor is its own object so that turning it leaves the mast still. Its pivot at z =
        // -0.8 is just ahead of the housing, whose front face is at 0.2 - 0.9 = -0.7.
        var hub = scene.CreateObject("Rotor", root);
        hub.Transform.LocalPosition = new Vector3(0f, 8.2f, -0.8f);
        var blades = new GreenMesh().Ball(Vector3.Zero, new Vector3(0.7f), GreenPalette.Steel);
        for (var b = 0; b < 3; b++)
        {
            var angle = b * 120f;
            var dir = new Vector3(MathF.Sin(angle * MathF.PI / 180f), MathF.Cos(angle * MathF.PI / 180f), 0f);
            // A blade is centred 2.3 out and 4.4 long, so it runs from 0.1 to 4.5 and its tip
            // passes 3.7 above the ground. The angle is measured clockwise from up, hence the
            // minus in the rotation: 120 degrees gives the direction (0.87, -0.5).
            blades.Shape(PrimitiveShape.Cube, dir * 2.3f, new Vector3(0.45f, 4.4f, 0.12f), GreenPalette.White, Rotations.Euler(0f, 0f, -angle));
        }

        blades.Attach(scene, "Blades", hub.Transform, isStatic: false, material);
        // A given material means a ghost, whose rotor stands still.
        if (material is null)
        {
            hub.AddComponent<GreenSpin>().degreesPerSecond = 120f;
        }
    }

    private static void SolarPanels(Scene scene, Transform root, Material? material)
    {
        var mesh = new GreenMesh();
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Columns fall at x = -2.1, 0 and 2.1 and rows at z = -1 and 1, which centres the
                // field on its spot.
                var centre = new Vector3((col - 1) * 2.1f, 1.2f, row * 2f - 1f);
                mesh.Box(centre - new Vector3(0f, 0.7f, 0f), new Vector3(0.15f, 1.2f, 0.15f), GreenPalette.Steel);
                mesh.Shape(PrimitiveShape.Cube, centre, new Vector3(1.9f, 0.12f, 1.5f), GreenPalette.Panel, Rotations.Euler(-28f, 0f, 0f));
                // The shine strip has the panel's tilt and is raised by 0.08, more than the
                // panel's half thickness of 0.06, so that it shows on top.
                mesh.Shape(PrimitiveShape.Cube, centre + new Vector3(0f, 0.08f, 0.02f), new Vector3(1.6f, 0.04f, 0.25f), GreenPalette.PanelShine, Rotations.Euler(-28f, 0f, 0f));
            }
        }

        mesh.Attach(scene, "Panels", root, isStatic: false, material);
    }

    /// <summary>
    /// The stacked parts meet at heights 0.5, 8.5 and 9.8; changing one height means moving those
    /// above it.
    /// </summary>
    private static void Tower(Scene scene, Transform root, Material? material)
    {
        var mesh = new GreenMesh()
            .Cylinder(Vector3.Zero, 2.4f, 0.5f, GreenPalette.Concrete)
            .Cylinder(new Vector3(0f, 0.5f, 0f), 1.3f, 8f, GreenPalette.Concrete)
            .Cylinder(new Vector3(0f, 8.5f, 0f), 1.9f, 1.3f, GreenPalette.Sun)
            .Cone(new Vector3(0f, 9.8f, 0f), 1.6f, 0.8f, GreenPalette.Steel);
        for (var m = 0; m < 6; m++)
        {
            var a = (m * 60f + 30f) * MathF.PI / 180f;
            var spot = new Vector3(MathF.Cos(a) * 3.2f, 0.7f, MathF.Sin(a) * 3.2f);
            mesh.Box(spot - new Vector3(0f, 0.35f, 0f), new Vector3(0.12f, 0.7f, 0.12f), GreenPalette.Steel);
            // The yaw is -(a + 90) in degrees, -120 for the first mirror at 30, so every mirror
            // keeps the same stance towards the tower as the circle goes round.
            mesh.Shape(PrimitiveShape.Cube, spot, new Vector3(1.2f, 0.08f, 0.9f), GreenPalette.Mirror, Rotations.Euler(-35f, -m * 60f - 120f, 0f));
        }

        mesh.Attach(scene, "Tower", root, isStatic: false, material);
    }

    /// <summary>
    /// The wall reaches 0.2 below the origin, so no gap shows at the river. The two water boxes
    /// start inside its front face at z = -0.8 and stick out to -1.65.
    /// </summary>
    private static void Dam(Scene scene, Transform root, Material? material)
    {
        new GreenMesh()
            .Box(new Vector3(0f, 1.6f, 0f), new Vector3(11f, 3.6f, 1.6f), GreenPalette.Concrete)
            .Box(new Vector3(0f, 3.55f, 0f), new Vector3(11.4f, 0.3f, 2f), GreenPalette.Steel)
            .Box(new Vector3(3.5f, 4.4f, 0.2f), new Vector3(2.6f, 1.6f, 1.6f), GreenPalette.NewWall)
            .Box(new Vector3(3.5f, 5.3f, 0.2f), new Vector3(2.8f, 0.25f, 1.8f), GreenPalette.RoofGarden)
            .Box(new Vector3(-2f, 0.6f, -1.2f), new Vector3(1.2f, 1.1f, 0.9f), GreenPalette.River)
            .Box(new Vector3(1f, 0.6f, -1.2f), new Vector3(1.2f, 1.1f, 0.9f), GreenPalette.River)
            .Attach(scene, "Dam", root, isStatic: false, material);
    }
}
