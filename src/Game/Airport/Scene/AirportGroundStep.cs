/*
 * Builds the airport's fixed scenery in one pass and hands back the objects that other code has to
 * find again. Build creates the root, places the ground, runway lights and walkable plaza under
 * it, then the gates, small terminal, pads and radar. The helpers mostly collect coloured boxes,
 * cylinders and spheres in an AirportMesh, and Place turns each mesh into a scene object.
 * Positions shared with the rest of the airport come from AirportLayout, while sizes and offsets
 * are written here as centre and full size, so a box 2.6 high centred at 1.3 stands on zero.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport's ground and buildings: grass, the runway with its marks and pulsing lights, the apron and taxi
/// lines, the terminal in parts that appear as gates are bought, the pads, the railway and the radar. Everything
/// that never moves is merged into a few meshes.
/// </summary>
internal static class AirportGroundStep
{
    public static AirportScenery Build(Scene scene)
    {
        var root = scene.CreateObject("Airport").Transform;
        // One white material serves the ground, buildings and radar; their different colours come
        // from the palette colour given to each shape, so tinting this material would tint them
        // all.
        var scenery = new Material("Scenery", Color.White);
        Ground(scenery).Place(scene, "Ground", root, scenery);
        Lights(scene, root);
        Walkable(scene, root);

        // One row per gate, holding its building and its roof light, so whatever belongs to a gate
        // can be handled together through its index.
        var gates = new GameObject[AirportLayout.Gates][];
        for (var g = 0; g < gates.Length; g++)
        {
            gates[g] = [GateBuilding(g).Place(scene, "Gate building " + g, root, scenery), GateLight(scene, root, g)];
        }

        var small = SmallTerminal().Place(scene, "Small terminal", root, scenery);
        var helipads = new GameObject[AirportLayout.Helipads][];
        for (var p = 0; p < helipads.Length; p++)
        {
            // The booth stands just behind its pad: its near face is 2.35 from the pad's centre
            // and the pad's radius is 2.3.
            var at = AirportLayout.Helipad(p);
            helipads[p] = [new AirportMesh().Box(at + new Vector3(0f, 0.6f, 2.6f), new Vector3(1.6f, 1.2f, 0.5f), AirportPalette.Terminal)
                .Box(at + new Vector3(0f, 1.3f, 2.6f), new Vector3(1.8f, 0.2f, 0.7f), AirportPalette.PadMark).Place(scene, "Helipad booth " + p, root, scenery)];
        }

        // Unlike gates and helipads, the towers of all rocket pads form one mesh, and so do the
        // shuttle towers. Each array therefore holds a single object, and hiding it hides the
        // towers of every pad of that kind.
        var rockets = new[] { RocketTower().Place(scene, "Rocket towers", root, scenery) };
        var shuttles = new[] { ShuttleTower().Place(scene, "Shuttle towers", root, scenery) };
        var radar = Radar(scene, root, scenery);
        // The ground, runway lights and walkable plaza get no field of their own here; they hang
        // under Root.
        return new AirportScenery
        {
            Root = root, GateBuildings = gates, SmallTerminal = small, HelipadBuildings = helipads, RocketBuildings = rockets, ShuttleBuildings = shuttles, RadarDish = radar,
        };
    }

    private static AirportMesh Ground(Material _)
    {
        // Flat layers are kept apart by small height steps so that they don't flicker where they
        // overlap: grass tops out at -0.1, the apron at -0.04, the runway at -0.03, taxi lines at
        // -0.01 and runway marks at 0. A new layer needs a top of its own between its neighbours.
        var m = new AirportMesh();
        m.Box(new Vector3(2f, -0.6f, 16f), new Vector3(120f, 1f, 120f), AirportPalette.Grass);
        m.Box(new Vector3(AirportLayout.RunwayX, -0.08f, 16f), new Vector3(6f, 0.1f, 80f), AirportPalette.Runway);
        // Sixteen marks, from z = -20 to 55; each is 2.4 long on a step of 5, which leaves gaps of
        // 2.6.
        for (var z = -20f; z < 56f; z += 5f)
        {
            m.Box(new Vector3(AirportLayout.RunwayX, -0.02f, z), new Vector3(0.35f, 0.04f, 2.4f), AirportPalette.Marking);
        }

        m.Box(new Vector3(4f, -0.09f, 31f), new Vector3(42f, 0.1f, 20f), AirportPalette.Apron);
        m.Box(new Vector3(2f, -0.03f, AirportLayout.InboundZ), new Vector3(34f, 0.04f, 0.25f), AirportPalette.Taxi);
        m.Box(new Vector3(2f, -0.03f, AirportLayout.OutboundZ), new Vector3(34f, 0.04f, 0.25f), AirportPalette.Taxi);
        for (var g = 0; g < AirportLayout.Gates; g++)
        {
            var desk = AirportLayout.CheckIn(g);
            // A short taxi line in front of each gate, from z = 24 to 32, lined up with the gate's
            // desk.
            m.Box(new Vector3(desk.X, -0.03f, 28f), new Vector3(0.25f, 0.04f, 8f), AirportPalette.Taxi);
        }

        // This is only the visible paving. Where passengers may walk is set in Walkable from
        // AirportLayout.WalkSize, so a change of size here doesn't move that limit.
        m.Box(AirportLayout.WalkCentre + new Vector3(0f, -0.1f, 0f), new Vector3(44f, 0.1f, 31f), AirportPalette.Plaza);
        for (var p = 0; p < AirportLayout.Helipads; p++)
        {
            var at = AirportLayout.Helipad(p);
            m.Cylinder(at + new Vector3(0f, -0.02f, 0f), new Vector3(4.6f, 0.1f, 4.6f), AirportPalette.Helipad);
            // Two bars and a crossbar make an H. The crossbar is 1.2 long, exactly the distance
            // between the bars' centres, so it meets both.
            m.Box(at + new Vector3(-0.6f, 0.04f, 0f), new Vector3(0.35f, 0.04f, 2f), AirportPalette.PadMark);
            m.Box(at + new Vector3(0.6f, 0.04f, 0f), new Vector3(0.35f, 0.04f, 2f), AirportPalette.PadMark);
            m.Box(at + new Vector3(0f, 0.04f, 0f), new Vector3(1.2f, 0.04f, 0.35f), AirportPalette.PadMark);
        }

        for (var p = 0; p < AirportLayout.RocketPads; p++)
        {
            m.Cylinder(AirportLayout.RocketPad(p) + new Vector3(0f, 0.1f, 0f), new Vector3(4f, 0.3f, 4f), AirportPalette.RocketPad);
        }

        for (var p = 0; p < AirportLayout.ShuttlePads; p++)
        {
            m.Box(AirportLayout.ShuttlePad(p) + new Vector3(0f, 0.1f, 0f), new Vector3(5f, 0.3f, 5f), AirportPalette.RocketPad);
        }

        m.Box(new Vector3(0f, 0.05f, AirportLayout.TrainZ), new Vector3(120f, 0.1f, 2.6f), AirportPalette.Concrete);
        m.Box(new Vector3(0f, 0.15f, AirportLayout.TrainZ - 0.6f), new Vector3(120f, 0.12f, 0.15f), AirportPalette.Rail);
        m.Box(new Vector3(0f, 0.15f, AirportLayout.TrainZ + 0.6f), new Vector3(120f, 0.12f, 0.15f), AirportPalette.Rail);
        m.Box(new Vector3(-4f, 0.25f, -8.8f), new Vector3(14f, 0.5f, 2.2f), AirportPalette.Concrete);
        m.Box(new Vector3(-4f, 3f, -8.8f), new Vector3(14f, 0.2f, 2.4f), AirportPalette.Roof);
        foreach (var x in new[] { -30f, -26f, -22f, 26f, 30f, 34f, -24f, 28f })
        {
            // Trees further out also stand at a slightly higher z: x = 30 gives z = 19, and x =
            // -30 gives z = 9.
            Tree(m, new Vector3(x, 0f, x > 0 ? 16f + x * 0.1f : 6f - x * 0.1f));
        }

        return m;
    }

    private static void Tree(AirportMesh m, Vector3 at)
    {
        m.Cylinder(at + new Vector3(0f, 0.8f, 0f), new Vector3(0.4f, 1.6f, 0.4f), AirportPalette.Trunk);
        // The crown starts at 1.1, below the trunk's top at 1.6, so no gap shows between them.
        m.Sphere(at + new Vector3(0f, 2.4f, 0f), new Vector3(2.4f, 2.6f, 2.4f), AirportPalette.Tree);
    }

    private static AirportMesh GateBuilding(int gate)
    {
        var desk = AirportLayout.CheckIn(gate);
        var m = new AirportMesh();
        m.Box(new Vector3(desk.X, 1.3f, 16.5f), new Vector3(6.6f, 2.6f, 5f), AirportPalette.Terminal);
        m.Box(new Vector3(desk.X, 1.5f, 19.05f), new Vector3(6f, 1.4f, 0.1f), AirportPalette.Glass);
        m.Box(new Vector3(desk.X, 2.75f, 16.5f), new Vector3(7f, 0.3f, 5.6f), AirportPalette.Roof);
        m.Box(new Vector3(desk.X, 1.6f, 20.3f), new Vector3(1.1f, 1.1f, 2.6f), AirportPalette.Jetway);
        // The coloured block on the roof tells gates apart. The palette is indexed by gate number,
        // so Tiers needs at least AirportLayout.Gates entries.
        m.Box(new Vector3(desk.X, 3.1f, 16.5f), new Vector3(3.4f, 0.5f, 2.4f), AirportPalette.Tiers[gate]);
        return m;
    }

    private static AirportMesh SmallTerminal() =>
        new AirportMesh()
            .Box(new Vector3(2f, 1.6f, 15.5f), new Vector3(12f, 3.2f, 4f), AirportPalette.Terminal)
            .Box(new Vector3(2f, 1.8f, 13.45f), new Vector3(11f, 1.6f, 0.1f), AirportPalette.Glass)
            .Box(new Vector3(2f, 3.4f, 15.5f), new Vector3(12.6f, 0.3f, 4.6f), AirportPalette.Roof);

    private static AirportMesh RocketTower()
    {
        var m = new AirportMesh();
        for (var p = 0; p < AirportLayout.RocketPads; p++)
        {
            var at = AirportLayout.RocketPad(p);
            // The mast stands at the pad's edge, and its arm reaches in to 0.6 from the centre,
            // where the rocket stands.
            m.Box(at + new Vector3(2.2f, 4f, 0f), new Vector3(0.6f, 8f, 0.6f), AirportPalette.Orange);
            m.Box(at + new Vector3(1.4f, 6f, 0f), new Vector3(1.6f, 0.25f, 0.25f), AirportPalette.Orange);
        }

        return m;
    }

    private static AirportMesh ShuttleTower()
    {
        var m = new AirportMesh();
        for (var p = 0; p < AirportLayout.ShuttlePads; p++)
        {
            var at = AirportLayout.ShuttlePad(p);
            m.Box(at + new Vector3(2.6f, 4.5f, 0f), new Vector3(0.8f, 9f, 0.8f), AirportPalette.Jetway);
            m.Box(at + new Vector3(1.6f, 7f, 0f), new Vector3(2f, 0.3f, 0.3f), AirportPalette.Jetway);
        }

        return m;
    }

    private static GameObject Radar(Scene scene, Transform root, Material material)
    {
        new AirportMesh().Cylinder(AirportLayout.Radar + new Vector3(0f, 2f, 0f), new Vector3(0.8f, 4f, 0.8f), AirportPalette.Concrete)
            .Box(AirportLayout.Radar + new Vector3(0f, 0.5f, 0f), new Vector3(2.4f, 1f, 2.4f), AirportPalette.Terminal)
            .Place(scene, "Radar tower", root, material);
        // The dish is an empty pivot with its mesh modelled around the origin, so turning the
        // pivot spins the dish on the spot. It sits at 4.3 because its 0.6 high stub then rests on
        // the tower's top at 4. The mesh is placed as non-static so that it can move.
        var dish = scene.CreateObject("Radar dish", root);
        dish.Transform.Position = AirportLayout.Radar + new Vector3(0f, 4.3f, 0f);
        new AirportMesh().Box(new Vector3(0f, 0.4f, 0.3f), new Vector3(3.2f, 1f, 0.2f), AirportPalette.Marking, 0f)
            .Box(new Vector3(0f, 0f, 0f), new Vector3(0.3f, 0.6f, 0.3f), AirportPalette.Ink)
            .Place(scene, "Dish", dish.Transform, material, isStatic: false);
        return dish;
    }

    // The runway's edge lights share one material, so the pulse changes them all at once.
    private static void Lights(Scene scene, Transform root)
    {
        var bright = new Material("Lights bright", AirportPalette.LightOn) { Emission = AirportPalette.LightOn };
        var dim = new Material("Lights dim", AirportPalette.LightOff) { Emission = AirportPalette.LightOff.Scaled(0.3f) };
        // The pulse works on a clone, which leaves bright and dim unchanged as its two end points.
        // The mesh and LightsManager must get this same instance, or the pulse would not show.
        var shared = bright.Clone();
        shared.Name = "Runway lights";
        var m = new AirportMesh();
        // Nineteen pairs, from z = -20 to 52, set 3.2 from the centre line and so just outside the
        // runway's half width of 3.
        for (var z = -20f; z < 56f; z += 4f)
        {
            m.Box(new Vector3(AirportLayout.RunwayX - 3.2f, 0.1f, z), new Vector3(0.3f, 0.3f, 0.3f), Color.White);
            m.Box(new Vector3(AirportLayout.RunwayX + 3.2f, 0.1f, z), new Vector3(0.3f, 0.3f, 0.3f), Color.White);
        }

        var lights = m.Place(scene, "Runway lights", root, shared);
        var pulse = lights.AddComponent<LightsManager>();
        (pulse.lightsMat, pulse.lightsInitial, pulse.lightsEnd) = (shared, bright, dim);
    }

    // A light strip along the airside edge of each bought gate's roof, seen over the small terminal: it ramps from dim
    // to bright green over three seconds, then starts again, calling passengers to their gate. Each gate ramps its
    // own material.
    private static GameObject GateLight(Scene scene, Transform root, int gate)
    {
        var desk = AirportLayout.CheckIn(gate);
        var dim = new Material("Gate light dim", AirportPalette.GateLightOff) { Emission = AirportPalette.GateLightOff.Scaled(0.2f) };
        var bright = new Material("Gate light bright", AirportPalette.GateLightOn) { Emission = AirportPalette.GateLightOn };
        // The strip starts on a copy of dim, so the ramp can change what is shown without altering
        // the materials it blends between.
        var light = new AirportMesh().Box(new Vector3(desk.X, 2.95f, AirportLayout.GateLightZ), new Vector3(6.9f, 0.25f, 0.7f), Color.White)
            .Place(scene, "Gate light " + gate, root, dim.Clone(), isStatic: false);
        var ramp = light.AddComponent<MaterialLerp>();
        (ramp.rend, ramp.matInitial, ramp.matEnd) = (light.GetComponent<MeshRenderer>(), dim, bright);
        return light;
    }

    private static void Walkable(Scene scene, Transform root)
    {
        var plaza = scene.CreateObject("Walkable plaza", root);
        plaza.Transform.Position = AirportLayout.WalkCentre;
        var walk = plaza.AddComponent<NavWalkable>();
        walk.Size = AirportLayout.WalkSize;
    }
}
