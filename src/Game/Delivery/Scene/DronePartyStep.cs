/*
 * Sets up the drone party: one DroneParty component with a start point, an end point and counters
 * for each city, plus the templates for a drone and for the parcel it drops. The templates are
 * nested, since the drone holds the falling parcel's template, which in turn holds the money
 * burst. All per-city arrays are indexed by city number, so layout.Cities must be in that order
 * and hold CityCount entries.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The drone party: the drones of each city come in beyond its south street and leave beyond its north street, out
/// of the camera's view, flying north in the lane of the building they serve, high over every roof.
/// </summary>
internal static class DronePartyStep
{
    public static DroneParty Build(Scene scene, DeliveryLayout layout, Template moneyBurst)
    {
        var root = scene.CreateObject("Drone party");
        var party = root.AddComponent<DroneParty>();
        var material = new Material("Drones", Color.White);
        party.drone = DroneTemplate(material, FallingTemplate(material, moneyBurst));
        var cities = DeliveryLayout.CityCount;
        // Both ends lie halfway between the lowest and highest flying height; the limits
        // themselves go to each drone in DroneTemplate.
        var middle = (PowerUpNumbers.DroneMinY + PowerUpNumbers.DroneMaxY) / 2f;
        party.startPoint = [.. layout.Cities.Select(c => Point(scene, root.Transform, $"Drones in {c.Index}",
            new Vector3(c.Center.X, middle, c.Bounds.Z0 - PowerUpNumbers.DroneApproach)))];
        party.endPoint = [.. layout.Cities.Select(c => Point(scene, root.Transform, $"Drones out {c.Index}",
            new Vector3(c.Center.X, middle, c.Bounds.Z1 + PowerUpNumbers.DroneApproach)))];
        party.timer = new float[cities];
        // Every city begins with the same first gap and, from the array above, a timer at zero.
        party.time = [.. Enumerable.Repeat(PowerUpNumbers.FirstDroneGap, cities)];
        party.droneParty = new bool[cities];
        party.totalDrones = new int[cities];
        party.dronesCreated = new int[cities];
        return party;
    }

    private static GameObject Point(Scene scene, Transform parent, string name, Vector3 at)
    {
        var point = scene.CreateObject(name, parent);
        point.Transform.Position = at;
        return point;
    }

    /// <summary>
    /// The meshes are built once, outside the callback, so drones made from this template share
    /// them.
    /// </summary>
    private static Template DroneTemplate(Material material, Template falling)
    {
        var body = DroneMeshes.Drone();
        var parcel = DroneMeshes.Carried();
        return new Template("Drone", root =>
        {
            var drone = root.AddComponent<Drone>();
            drone.minY = PowerUpNumbers.DroneMinY;
            drone.maxY = PowerUpNumbers.DroneMaxY;
            drone.dronePackage = falling;
            // Nose down a little, as a quadcopter leans into its flight.
            var frame = Renderer(root.Scene, "Body", root.Transform, body, material);
            frame.Transform.LocalRotation = Rotations.Euler(10f, 0f, 0f);
            // Hangs from the tilted frame and not from the root, so the parcel leans with the
            // body.
            var carried = Renderer(root.Scene, "Package", frame.Transform, parcel, material);
            // The body is 0.3 high around its origin, so its underside is at -0.15, where the top
            // of the parcel mesh, at its own origin, meets it.
            carried.Transform.LocalPosition = new Vector3(0f, -0.15f, 0f);
            drone.packageObject = carried;
        });
    }

    private static Template FallingTemplate(Material material, Template moneyBurst)
    {
        var mesh = DroneMeshes.Falling();
        return new Template("Drone package", root =>
        {
            var package = root.AddComponent<DronePackage>();
            package.moneyExplosion = moneyBurst;
            Renderer(root.Scene, "Parcel", root.Transform, mesh, material);
        });
    }

    private static GameObject Renderer(Scene scene, string name, Transform parent, Mesh mesh, Material material)
    {
        var o = scene.CreateObject(name, parent);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return o;
    }
}
