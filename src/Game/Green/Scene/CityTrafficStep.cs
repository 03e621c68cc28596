/*
 * Sets up the green transportation panel with its lanes, levels and a template for the crossing
 * cars. The template's callback, Car, fits a new car object with the petrol and electric looks of
 * every model and hands them to its TransportationCarScript. The index k means the same model in
 * the body colours, exhaust materials, meshes and the script's two arrays.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The avenue along the east of the city and the cars green transportation sends along it: three models, each
/// with a smoking petrol look and a clean electric look.
/// </summary>
internal static class CityTrafficStep
{
    /// <summary>
    /// The length sets the number of models built here. The level arrays from GreenNumbers do not
    /// follow it, so check them when adding a colour.
    /// </summary>
    private static readonly Color[] Bodies = [Color.FromHex("#E8524A"), Color.FromHex("#F2C94C"), Color.FromHex("#5B8DEF")];

    public static void Build(Scene scene, Transform city)
    {
        var transport = scene.CreateObject("Green transportation").AddComponent<GreenTransportation>();
        transport.initialPosPolluted = Point(scene, city, "Polluted lane start", GreenLayout.PollutedLaneX, GreenLayout.LaneSouthZ);
        transport.finalPosPolluted = Point(scene, city, "Polluted lane end", GreenLayout.PollutedLaneX, GreenLayout.LaneNorthZ);
        // The green lane runs from north to south, against the polluted one, so its start and end
        // take the opposite z values.
        transport.initialPosGreen = Point(scene, city, "Green lane start", GreenLayout.GreenLaneX, GreenLayout.LaneNorthZ);
        transport.finalPosGreen = Point(scene, city, "Green lane end", GreenLayout.GreenLaneX, GreenLayout.LaneSouthZ);
        transport.carGreenLevel = [.. GreenNumbers.CarGreenLevels];
        // A new array is all false, so no entry counts as green at the start.
        transport.carIsGreen = new bool[GreenNumbers.CarGreenLevels.Length];
        // One exhaust material per model, shared by its cars: a change to it shows at once on
        // those already driving.
        var exhaust = Bodies.Select((_, k) => new Material("Exhaust " + k, Color.White) { Transparent = true }).ToArray();
        transport.carPollutedAirMat = exhaust;
        transport.carInitialMatLevel = [.. GreenNumbers.ExhaustFrom];
        transport.carFinalMatLevel = [.. GreenNumbers.ExhaustTo];
        // The models' meshes are built once and shared by every car, so a new car costs only its objects.
        var petrol = Bodies.Select((body, k) => Model("Petrol " + k, body, Color.FromHex("#3A3A3A"))).ToArray();
        // Blends 55 per cent of the leaf colour into the body, so an electric car still shows
        // which petrol model it matches.
        var electric = Bodies.Select((body, k) => Model("Electric " + k, Color.Lerp(body, GreenPalette.LeafLight, 0.55f), GreenPalette.RoofGarden)).ToArray();
        transport.car = new Template("Crossing car", car => Car(car, exhaust, petrol, electric));
    }

    /// <summary>
    /// Leaves both looks of the three models active and makes no choice among them; the script
    /// receives the arrays to do that.
    /// </summary>
    private static void Car(GameObject car, Material[] exhaust, Mesh[] petrol, Mesh[] electric)
    {
        var scene = car.Scene;
        var script = car.AddComponent<TransportationCarScript>();
        script.pollutedCar = new GameObject[Bodies.Length];
        script.greenCar = new GameObject[Bodies.Length];
        for (var k = 0; k < Bodies.Length; k++)
        {
            script.pollutedCar[k] = GreenMesh.Draw(scene, petrol[k].Name, car.Transform, petrol[k]).GameObject;
            // The exhaust is a child of the petrol body, so hiding that body hides its smoke as
            // well.
            var smoke = scene.CreateObject("Exhaust", script.pollutedCar[k].Transform);
            // Just behind the body, whose rear is at −1.1. The half turn about Y points the smoke
            // backwards and the 20 degrees tilt it up.
            smoke.Transform.LocalPosition = new Vector3(0.3f, 0.35f, -1.2f);
            smoke.Transform.LocalRotation = Rotations.Euler(-20f, 180f, 0f);
            var puffs = smoke.AddComponent<ParticleSystem>();
            // 8 particles a second living 1.2 seconds keep about 10 alive, within the cap of 20.
            puffs.Settings = new ParticleSettings
            {
                StartLifetime = 1.2f, StartSpeed = 0.8f, StartSize = 0.35f, Spread = 0.4f, GravityModifier = -0.1f,
                StartColor = GreenPalette.SmokeDirty.ToColor(), MaxParticles = 20, EmissionRate = 8f,
            };
            var look = smoke.AddComponent<ShaderAlphaLook>();
            (look.material, look.particles, look.opacityAtZero, look.opacityAtOne) = (exhaust[k], puffs, 0.8f, 0.1f);
            script.greenCar[k] = GreenMesh.Draw(scene, electric[k].Name, car.Transform, electric[k]).GameObject;
        }
    }

    /// <summary>
    /// The car faces +Z: the windscreen stands 0.05 proud of the cabin's front at 0.5. Lanes and
    /// exhaust rely on that direction.
    /// </summary>
    private static Mesh Model(string name, Color body, Color roof) =>
        new GreenMesh()
            .Box(new Vector3(0f, 0.4f, 0f), new Vector3(1.1f, 0.5f, 2.2f), body)
            .Box(new Vector3(0f, 0.85f, -0.1f), new Vector3(0.95f, 0.45f, 1.2f), roof)
            .Box(new Vector3(0f, 0.86f, 0.52f), new Vector3(0.9f, 0.36f, 0.06f), GreenPalette.Glass)
            .Cylinder(new Vector3(-0.55f, 0.02f, 0.7f), 0.45f, 0.16f, GreenPalette.Soot)
            .Cylinder(new Vector3(0.55f, 0.02f, 0.7f), 0.45f, 0.16f, GreenPalette.Soot)
            .Cylinder(new Vector3(-0.55f, 0.02f, -0.7f), 0.45f, 0.16f, GreenPalette.Soot)
            .Cylinder(new Vector3(0.55f, 0.02f, -0.7f), 0.45f, 0.16f, GreenPalette.Soot)
            .Build(name);

    /// <summary>
    /// An empty object marking a lane's end at ground height, in the city's own coordinates, so it
    /// moves with the city.
    /// </summary>
    private static GameObject Point(Scene scene, Transform city, string name, float x, float z)
    {
        var point = scene.CreateObject(name, city);
        point.Transform.LocalPosition = new Vector3(x, 0f, z);
        return point;
    }
}
