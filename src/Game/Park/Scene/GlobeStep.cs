/*
 * Builds the globe of destinations and the picture of the next city. The parts are nested: the
 * root runs the tour clip, a holder on the pedestal carries the bounce animator, the earth inside
 * it spins, and land, pins, glows and trails hang from the earth so that they turn with it.
 * Surface converts latitude and longitude to a place on the sphere for both land and pins. Build
 * collects the pin animators, glows and trails in one EarthAnimator, and CityPicture adds the
 * screen part when there is a canvas.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The globe of destinations beside the terminal: a spinning earth whose pins rise and whose flight trails fly as its
/// tour clip runs, and the picture of the next destination city on the screen.
/// </summary>
internal static class GlobeStep
{
    /// <summary>
    /// Radius in the scene. The earth is a unit sphere scaled by twice this, so for its children
    /// the surface lies at 0.5 and lengths grow 2.6 times.
    /// </summary>
    private const float Radius = 1.3f;

    public static void Build(ParkShapes shapes, ParkPalette palette, CoreSceneRefs core)
    {
        var root = shapes.Point("Globe", ParkLayout.Globe);
        shapes.Shape("Pedestal", PrimitiveShape.Cylinder, new Vector3(0f, 0.4f, 0f), new Vector3(1.4f, 0.4f, 1.4f), palette.Wall, root.Transform, true);
        // The pedestal is 0.8 high, so a centre at 0.8 + 1.3 = 2.1 rests the sphere on top of it.
        // Bounce and spin act on different transforms, holder and earth, and so do not overwrite
        // each other.
        var holder = shapes.Point("Earth holder", new Vector3(0f, 0.8f + Radius, 0f), root.Transform);
        var earthAnimator = holder.AddComponent<Animator>();
        earthAnimator.Controller = ParkClips.BounceOnAnim("Earth");
        var earth = shapes.Shape("Earth", PrimitiveShape.Sphere, Vector3.Zero, new Vector3(2f * Radius, 2f * Radius, 2f * Radius), palette.Ocean, holder.Transform, false);
        earth.AddComponent<EarthSpinScript>();
        // Continents as flattened blobs on the sphere, so the spin reads at a glance.
        foreach (var (lat, lon, size) in new[] { (40f, -100f, 0.55f), (-15f, -60f, 0.45f), (50f, 15f, 0.45f), (5f, 20f, 0.5f), (45f, 90f, 0.65f), (-25f, 135f, 0.35f) })
        {
            // Dividing by Radius under a parent scaled by 2 × Radius makes a blob twice its listed
            // size in the scene: 0.55 becomes 1.1 across and 0.55 thick.
            var land = shapes.Shape("Land", PrimitiveShape.Sphere, Surface(lat, lon, 0.42f), new Vector3(size, size * 0.5f, size) / Radius, palette.Land, earth.Transform, false);
            // Turns the blob's flattened Y axis to point away from the earth's centre, so it lies
            // along the surface. The direction is read from the position, which must be set first.
            land.Transform.LocalRotation = Rotations.FromToRotation(Vector3.UnitY, Vector3.Normalize(land.Transform.LocalPosition));
        }

        var tour = root.AddComponent<EarthAnimator>();
        tour.earthAnimator = earthAnimator;
        // Coordinates are in degrees, with south and west negative.
        tour.airportRIO = Pin(shapes, palette, earth.Transform, -22f, -43f);
        tour.airportLA = Pin(shapes, palette, earth.Transform, 34f, -118f);
        tour.airportNY = Pin(shapes, palette, earth.Transform, 40f, -74f);
        tour.airportParis = Pin(shapes, palette, earth.Transform, 48f, 2f);
        tour.airportLisbon = Pin(shapes, palette, earth.Transform, 38f, -9f);
        tour.airportRome = Pin(shapes, palette, earth.Transform, 41f, 12f);
        tour.airportDubai = Pin(shapes, palette, earth.Transform, 25f, 55f);
        tour.airportNewDelhi = Pin(shapes, palette, earth.Transform, 28f, 77f);
        tour.airportIstanbul = Pin(shapes, palette, earth.Transform, 41f, 29f);
        tour.effectsLA = Effect(shapes, palette, tour.airportLA.Transform);
        tour.effectsDubai = Effect(shapes, palette, tour.airportDubai.Transform);
        // Each trail starts at a pin, so its origin travels with the spinning earth. The fields
        // take arrays, hence the single-element lists.
        tour.trails = [Trail(tour.airportRIO.Transform, Color.FromHex("#FF6B6B"))];
        tour.trailsYellow = [Trail(tour.airportLA.Transform, Color.FromHex("#FFD23F"))];
        tour.trailsWhite = [Trail(tour.airportDubai.Transform, Color.White)];
        tour.trailsPurple = [Trail(tour.airportParis.Transform, Color.FromHex("#9B5DE5"))];
        root.AddComponent<Animator>().Controller = ParkClips.GlobeTour();
        CityPicture(shapes.Scene, core);
    }

    /// <summary>
    /// Longitude 0 on the equator gives +Z, longitude 90 gives +X and latitude 90 gives +Y. The
    /// vector before scaling has length 1, so the result lies exactly radius from the centre.
    /// </summary>
    private static Vector3 Surface(float latitude, float longitude, float radius)
    {
        var lat = latitude * MathF.PI / 180f;
        var lon = longitude * MathF.PI / 180f;
        return new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon)) * radius;
    }

    private static Animator Pin(ParkShapes shapes, ParkPalette palette, Transform earth, float latitude, float longitude)
    {
        var pin = shapes.Point("Pin", Surface(latitude, longitude, 0.5f), earth);
        pin.Transform.LocalRotation = Rotations.FromToRotation(Vector3.UnitY, Vector3.Normalize(pin.Transform.LocalPosition));
        // A height of zero keeps stick and head flat on the surface until something raises the Y
        // scale.
        pin.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        shapes.Box("Stick", new Vector3(0f, 0.1f, 0f), new Vector3(0.02f, 0.2f, 0.02f), palette.White, pin.Transform, isStatic: false);
        shapes.Shape("Head", PrimitiveShape.Sphere, new Vector3(0f, 0.22f, 0f), new Vector3(0.08f, 0.08f, 0.08f), palette.Red, pin.Transform, false);
        var animator = pin.AddComponent<Animator>();
        animator.Controller = ParkClips.Pin();
        return animator;
    }

    /// <summary>
    /// The ring lies around the pin's foot and stays inactive until other code shows it.
    /// </summary>
    private static GameObject Effect(ParkShapes shapes, ParkPalette palette, Transform pin)
    {
        var ring = shapes.Shape("Glow", PrimitiveShape.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.2f, 0.005f, 0.2f), palette.Yellow, pin, false);
        ring.SetActive(false);
        return ring;
    }

    private static ParticleSystem Trail(Transform pin, Color colour)
    {
        var emitter = pin.Scene.CreateObject("Trail", pin);
        emitter.Transform.LocalPosition = new Vector3(0f, 0.25f, 0f);
        // Turns the emitter's Z axis onto the pin's Y axis, which points away from the earth.
        emitter.Transform.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        var trail = emitter.AddComponent<ParticleSystem>();
        // At 8 particles a second living 1.4 seconds, about 11 exist at once, well under the limit
        // of 24. The end colour differs only in its alpha, so particles fade without changing hue,
        // and none appear until the system is played.
        trail.Settings = new ParticleSettings
        {
            EmissionRate = 8f, Loop = true, StartLifetime = 1.4f, StartSpeed = 1.2f, StartSize = 0.12f, Spread = 0.2f, StartColor = colour,
            EndColor = colour with { A = 0f }, MaxParticles = 24, PlayOnAwake = false,
        };
        return trail;
    }

    /// <summary>
    /// The frame carries both animators and the picture is a child of it, so the picture can be
    /// handled as one object while the frame stays active. Without a canvas nothing is built.
    /// </summary>
    private static void CityPicture(Scene scene, CoreSceneRefs core)
    {
        if (core.MainCanvas is not { } canvas)
        {
            return;
        }

        var size = new Vector2(250f, 170f);
        var frame = scene.CreateElement("Next destination", canvas.Transform).Place(PopupWidgets.TopRight, new Vector2(-24f, -CoreLayout.TopBarHeight - 30f), size);
        var picture = scene.CreateElement("City image", frame.Transform).Place(PopupWidgets.TopLeft, Vector2.Zero, size);
        var t = picture.Transform;
        Flat(t, "Sky", Vector2.Zero, size, Color.FromHex("#FFB88C"), 26f);
        var heights = new[] { 70f, 110f, 85f, 140f, 95f, 60f };
        for (var i = 0; i < heights.Length; i++)
        {
            // Runs from -95 to 95 in steps of 38, so the row is centred and towers 32 wide stand 6
            // apart.
            var x = 30f + i * 38f - size.X / 2f;
            // Centre and height both scale with the tower, which puts every foot at -67: a value
            // of 140 gives a tower 112 high centred at -11.
            Flat(t, "Tower", new Vector2(x, -size.Y / 2f + 18f + heights[i] * 0.4f), new Vector2(32f, heights[i] * 0.8f), Color.FromHex("#5B4B8A"), 4f);
        }

        PopupWidgets.Label(t, "Caption", "NEXT FLIGHT", new Vector2(0f, size.Y / 2f - 26f), new Vector2(size.X, 40f), 26f, PopupPalette.White, outline: ParkPalette.GateLip);
        frame.GameObject.AddComponent<CityUIAnimator>().cityImg = picture.GameObject;
        frame.GameObject.AddComponent<Animator>().Controller = ParkClips.CityPicture();
    }

    private static void Flat(Transform parent, string name, Vector2 position, Vector2 size, Color color, float radius) =>
        PopupWidgets.CentredShape(parent, name, position, size, color, radius: radius).RaycastTarget = false;
}
