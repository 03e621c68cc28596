/*
 * Builds the carousel and returns the manager that holds it. Build first makes the models through
 * Model, then walks the capacity levels, giving each one a seat manager and a ring of chairs from
 * Chair, hung from the spinner of the model that ParkNumbers.ModelOf picks. Around places chairs
 * and entrances on matching circles. Chairs are gathered per model along the way and handed to
 * that model's CarouselAnimator at the end. Models, chair sets and seat managers are all left
 * inactive, so nothing of the ride but its obstacle is in force until other code switches a level
 * on.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The carousel: three models of growing size, each a base, a pole and a spinner carrying chairs on chains; one chair
/// set and one seat manager per capacity level, the sets of a model hanging from that model's spinner.
/// </summary>
internal static class CarouselStep
{
    /// <summary>
    /// Height of the chairs' pivots above the model's origin. The canopy, rim, arms and flag are
    /// measured from it too, so changing it moves the whole top of the ride together.
    /// </summary>
    private const float HangHeight = 2.6f;
    /// <summary>
    /// Distance from pivot to seat: the seat spot ends up 2.6 - 1.1 = 1.5 above the model's origin.
    /// </summary>
    private const float ChainLength = 1.1f;

    /// <summary>
    /// Every level shares the one queue point and the one exit, and the visitors' transform becomes
    /// each seat manager's worldParent.
    /// </summary>
    public static CarouselsManager Build(ParkShapes shapes, ParkPalette palette, Transform visitors, GameObject queuePoint, GameObject exit)
    {
        var scene = shapes.Scene;
        var root = shapes.Point("Carousel", ParkLayout.CarouselCentre);
        var models = new GameObject[ParkNumbers.CarouselSwitchLevel.Length];
        var spinners = new Transform[models.Length];
        var chairsOfModel = new List<CarouselChair>[models.Length];
        // The models have to exist before the level loop, because each chair set is parented to a
        // spinner.
        for (var m = 0; m < models.Length; m++)
        {
            (models[m], spinners[m]) = Model(shapes, palette, root.Transform, m);
            chairsOfModel[m] = [];
        }

        var levels = ParkNumbers.CarouselLevels;
        var manager = scene.CreateObject("Carousels").AddComponent<CarouselsManager>();
        // These arrays are indexed by level, not by model, so carouselObject repeats a model
        // wherever ModelOf gives the same result for two levels.
        manager.carouselManager = new GameObject[levels];
        manager.carouselObject = new GameObject[levels];
        manager.carouselChairs = new GameObject[levels];
        manager.carouselCapacity = new int[levels];
        manager.carouselSwitchLevel = ParkNumbers.CarouselSwitchLevel;
        for (var level = 0; level < levels; level++)
        {
            var m = ParkNumbers.ModelOf(level);
            var seats = ParkNumbers.Seats(level);
            // The chairs hang under the spinner and turn with it, while the seat manager sits
            // under the root and stays still.
            var chairs = shapes.Point("Chairs " + level, Vector3.Zero, spinners[m]);
            var seatManager = shapes.Point("Level " + level, Vector3.Zero, root.Transform).AddComponent<CarouselManager>();
            seatManager.capacity = seats;
            seatManager.swingAvailable = new int[seats];
            seatManager.swingInUse = new int[seats];
            seatManager.swingPosition = new GameObject[seats];
            seatManager.swingEnterPosition = new GameObject[seats];
            seatManager.swingParent = new GameObject[seats];
            seatManager.queuePoint = queuePoint;
            seatManager.exitPos = exit;
            seatManager.worldParent = visitors.GameObject;
            seatManager.animator = models[m].GetComponent<Animator>();
            var radius = ParkLayout.ModelRadius[m];
            for (var i = 0; i < seats; i++)
            {
                // The float 360 keeps the division from truncating: with 8 seats the steps are 45
                // degrees, with 7 about 51.4.
                var angle = 360f * i / seats;
                var chair = Chair(shapes, palette, chairs.Transform, i, angle, radius, m);
                chairsOfModel[m].Add(chair.GetComponent<CarouselChair>()!);
                seatManager.swingParent[i] = chair;
                // Found by the name that Chair gives the point, so the two strings must change
                // together or this lookup fails.
                seatManager.swingPosition[i] = chair.Transform.Find("Seat Spot")!.GameObject;
                // Each entrance has the angle of its seat but lies further out and at ground
                // height. Its parent is the seat manager, so it does not travel round with the
                // chair.
                seatManager.swingEnterPosition[i] = shapes.Point("Entrance " + i, Around(angle, radius + ParkLayout.EntranceOffset, 0f), seatManager.Transform);
            }

            manager.carouselManager[level] = seatManager.GameObject;
            manager.carouselObject[level] = models[m];
            manager.carouselChairs[level] = chairs;
            manager.carouselCapacity[level] = seats;
            // Switched off only once wired. The arrays above keep the references by which a level
            // can be found and switched on.
            seatManager.GameObject.SetActive(false);
            chairs.SetActive(false);
        }

        for (var m = 0; m < models.Length; m++)
        {
            // Runs after the level loop because the spread copies the list into a new array, and
            // chairs added later would be missing. The array holds the chairs of all levels that
            // use this model, whichever set is active.
            models[m].GetComponent<CarouselAnimator>()!.carouselChair = [.. chairsOfModel[m]];
            models[m].SetActive(false);
        }

        // Visitors walk round the ride to reach the far seats instead of through it.
        var obstacle = shapes.Point("Carousel obstacle", Vector3.Zero, root.Transform).AddComponent<NavWalkable>();
        obstacle.Area = NavArea.Obstacle;
        obstacle.Size = new Vector3(3.4f, 2f, 3.4f);
        return manager;
    }

    /// <summary>
    /// Base and pole hang from the model and stand still; whatever must turn hangs from the
    /// spinner, which is returned so that chair sets can be attached. The name "Spinner" is also
    /// passed to the ride clip, so keep the two equal.
    /// </summary>
    private static (GameObject Model, Transform Spinner) Model(ParkShapes shapes, ParkPalette palette, Transform root, int m)
    {
        var radius = ParkLayout.ModelRadius[m];
        var colour = palette.Models[m];
        var model = shapes.Point("Model " + (m + 1), Vector3.Zero, root);
        model.AddComponent<CarouselAnimator>();
        model.AddComponent<Animator>().Controller = ParkClips.Ride("Spinner");
        var t = model.Transform;
        shapes.Shape("Base", PrimitiveShape.Cylinder, new Vector3(0f, 0.15f, 0f), new Vector3(2f * radius - 0.8f, 0.15f, 2f * radius - 0.8f), palette.Yellow, t, false);
        shapes.Shape("Pole", PrimitiveShape.Cylinder, new Vector3(0f, 1.9f, 0f), new Vector3(0.5f, 1.9f, 0.5f), palette.White, t, false);
        var spinner = shapes.Point("Spinner", Vector3.Zero, t).Transform;
        // The canopy stays inside the chair circle so the chairs and riders show from above; arms carry the chains out.
        shapes.Shape("Canopy", PrimitiveShape.Cone, new Vector3(0f, HangHeight + 0.75f, 0f), new Vector3(1.3f * radius, 1.3f, 1.3f * radius), colour, spinner, false);
        shapes.Shape("Rim", PrimitiveShape.Cylinder, new Vector3(0f, HangHeight + 0.05f, 0f), new Vector3(1.35f * radius, 0.14f, 1.35f * radius), palette.White, spinner, false);
        // Each box spans the full diameter and so makes two arms: four boxes at 45 degree steps
        // give eight spokes, and 180 would only repeat 0. The extra 0.2 in length carries each end
        // 0.1 past the chair circle.
        foreach (var arm in new[] { 0f, 45f, 90f, 135f })
        {
            shapes.Box("Arm", new Vector3(0f, HangHeight + 0.12f, 0f), new Vector3(0.1f, 0.08f, 2f * radius + 0.2f), colour, spinner, false).Transform.LocalRotation =
                Rotations.Euler(0f, arm, 0f);
        }
        shapes.Shape("Flag", PrimitiveShape.Cube, new Vector3(0.25f, HangHeight + 1.9f, 0f), new Vector3(0.5f, 0.3f, 0.04f), palette.Red, spinner, false);
        return (model, spinner);
    }

    // The chair's forward runs along the circle and its right points outwards, so a positive roll swings it out.
    private static GameObject Chair(ParkShapes shapes, ParkPalette palette, Transform parent, int i, float angle, float radius, int m)
    {
        var chair = shapes.Point("Chair " + i, Around(angle, radius, HangHeight), parent);
        // At angle 0 the chair stands on +Z, and a yaw of -90 turns its right side to +Z, which is
        // outwards there.
        chair.Transform.LocalRotation = Rotations.Euler(0f, angle - 90f, 0f);
        chair.AddComponent<CarouselChair>();
        var t = chair.Transform;
        // Centred half a chain down, so its top meets the chair's origin. That origin is the
        // pivot, and rolling the chair swings chain and seat as one.
        shapes.Box("Chain", new Vector3(0f, -ChainLength / 2f, 0f), new Vector3(0.05f, ChainLength, 0.05f), palette.Metal, t, isStatic: false);
        // Neighbours alternate in colour and the model index flips the pattern. With an odd seat
        // count the first and last chairs match: for 5 seats, 0 and 4 are both even.
        var seatColour = (i + m) % 2 == 0 ? palette.Blue : palette.Orange;
        shapes.Box("Seat", new Vector3(0f, -ChainLength - 0.06f, 0f), new Vector3(0.55f, 0.12f, 0.55f), seatColour, t, isStatic: false);
        shapes.Box("Back", new Vector3(-0.25f, -ChainLength + 0.2f, 0f), new Vector3(0.06f, 0.45f, 0.55f), seatColour, t, isStatic: false);
        var spot = shapes.Point("Seat Spot", new Vector3(0f, -ChainLength, 0f), t);
        spot.Transform.LocalRotation = Rotations.Euler(0f, -90f, 0f);
        return chair;
    }

    /// <summary>
    /// Angles are in degrees, starting at +Z and turning towards +X: 0 gives (0, height, radius)
    /// and 90 gives (radius, height, 0).
    /// </summary>
    private static Vector3 Around(float angle, float radius, float height)
    {
        var radians = angle * MathF.PI / 180f;
        return new Vector3(MathF.Sin(radians) * radius, height, MathF.Cos(radians) * radius);
    }
}
