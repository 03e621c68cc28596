using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.Physics;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>The yellow taxi (model, signs, boost trail and stars, path agent, the collider a tap boost spreads through) and its floating tap button.</summary>
internal static class TaxiTemplates
{
    /// <summary>Where the tap button floats over its taxi.</summary>
    public static readonly Vector3 ButtonOffset = new(0f, 20f, 0f);

    /// <summary>Size of the tap button's ring at the closest zoom.</summary>
    public const float ButtonRing = 72f;

    /// <summary>How much larger than life the cars are drawn.</summary>
    public const float ModelScale = 2f;

    /// <summary>
    /// The initializer runs once, so every taxi's agent is constructed from this same settings
    /// object.
    /// </summary>
    public static NavAgentSettings AgentSettings { get; } = new() { AgentType = TaxiLayout.AgentType, Areas = NavArea.Road, LocateRadius = 3f };

    public static Template Taxi(TaxiMaterials m)
    {
        // Created outside the delegate, so the taxis of one template are given the same settings
        // object; changing it at run time is not a per-taxi change.
        var stars = new ParticleSettings
        {
            EmissionRate = 18f, Loop = true, StartLifetime = 0.6f, StartSpeed = 2f, StartSize = 0.9f, Spread = 1f,
            StartColor = Color.FromHex("#FFF3A0"), MaxParticles = 40,
        };
        return new Template("Taxi", root =>
        {
            // The full name is needed because a plain Taxi in an expression here means the
            // enclosing method. The boost spreads only to colliders with this tag.
            root.Tag = IdleWorlds.Game.Taxi.Taxi.TaxiTag;
            var taxi = root.AddComponent<IdleWorlds.Game.Taxi.Taxi>();
            var agent = root.AddComponent(new NavAgent(AgentSettings));
            agent.Enabled = false;
            taxi.agent = agent;
            var collider = root.AddComponent<BoxCollider>();
            collider.IsTrigger = true;
            // The collider sits on the unscaled root, so the model's scale is multiplied in by
            // hand: 10 wide, 8 high and 18 long. For the same reason the tap pulse, which scales
            // the model, leaves it unchanged.
            collider.Size = new Vector3(5f, 4f, 9f) * ModelScale;
            collider.Center = new Vector3(0f, 2f, 0f);
            var t = root.Transform;
            taxi.lookAt = TaxiScenery.Point(t, "Look at", Vector3.Zero);
            var model = root.Scene.CreateObject("Model", t);
            // Larger than life, so a cab reads from the camera's height.
            model.Transform.LocalScale = new Vector3(ModelScale);
            // Taxi.Start reads this object's X scale as the resting size of the pulse, so
            // ModelScale must be set before then.
            taxi.taxiObject = model;
            var body = Car(model.Transform, m.TaxiBody, m);
            // Only the painted body changes material for the night look; wheels, cabin and signs
            // keep theirs.
            taxi.taxiMaterialObject = body.GetComponent<MeshRenderer>();
            taxi.materialNormal = [m.TaxiBody];
            taxi.materialFever = [m.TaxiFever];
            taxi.taxiAvailable = TaxiScenery.Part(model.Transform, "Free sign", PrimitiveShape.Cube, new Vector3(0f, 3.9f, -0.6f), new Vector3(2.2f, 0.8f, 1f), m.SignFree);
            taxi.taxiNotAvailable = TaxiScenery.Part(model.Transform, "Busy sign", PrimitiveShape.Cube, new Vector3(0f, 3.9f, -0.6f), new Vector3(2.2f, 0.8f, 1f), m.SignBusy);
            // Both signs occupy the same spot, so one must be hidden at any time. The taxi starts
            // free, and boarding and dropping swap them.
            taxi.taxiNotAvailable.SetActive(false);
            // The trail hangs on the root, so its distance is scaled by hand too: 9 behind the
            // centre, just past the body's end at 8.6.
            var trailObject = TaxiScenery.Point(t, "Boost trail", new Vector3(0f, 0.6f, -4.5f * ModelScale));
            var trail = trailObject.AddComponent<TrailRenderer>();
            trail.Lifetime = 0.5f;
            trail.StartWidth = 4f;
            trail.StartColor = Color.FromHex("#FFE066");
            trail.EndColor = Color.FromHex("#FFE066").WithAlpha(0f);
            trail.LiesFlat = true;
            trail.Emitting = false;
            trail.Enabled = false;
            taxi.boostTrail = trail;
            var starObject = TaxiScenery.Point(t, "Stars", new Vector3(0f, 2f, -3f));
            starObject.AddComponent<ParticleSystem>().Settings = stars;
            starObject.SetActive(false);
            taxi.trailStars = starObject;
        });
    }

    /// <summary>A small car body on wheels; returns the painted body part.</summary>
    public static GameObject Car(Transform parent, Material paint, TaxiMaterials m)
    {
        // One wheel per corner. The quarter turn about Z lays the cylinder on its side, so its
        // axis runs across the car.
        foreach (var (x, z) in new[] { (-2.2f, 2.8f), (2.2f, 2.8f), (-2.2f, -2.8f), (2.2f, -2.8f) })
        {
            TaxiScenery.Part(parent, "Wheel", PrimitiveShape.Cylinder, new Vector3(x, 0.9f, z), new Vector3(1.8f, 0.8f, 1.8f), m.Dark, rotation: Rotations.Euler(0f, 0f, 90f));
        }

        // With a cube of side 1 the body spans heights 0.8 to 2.4 and the cabin 2.3 to 3.5. The
        // small overlap leaves no gap between them, and the roof signs start at 3.5.
        var body = TaxiScenery.Part(parent, "Body", PrimitiveShape.Cube, new Vector3(0f, 1.6f, 0f), new Vector3(4.6f, 1.6f, 8.6f), paint);
        TaxiScenery.Part(parent, "Cabin", PrimitiveShape.Cube, new Vector3(0f, 2.9f, -0.6f), new Vector3(4f, 1.2f, 4.4f), m.Glass);
        return body;
    }

    public static Template Button()
    {
        return new Template("Taxi button", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80f, 80f));
            var button = root.AddComponent<TaxiButton>();
            button.offset = ButtonOffset;
            var ring = CoreWidgets.Panel(root, "Ring", Vector2.Zero, new Vector2(ButtonRing, ButtonRing), new Color(1f, 1f, 1f, 0.92f), ImageShape.Circle);
            var face = ring.GameObject.CreateElement("Face").StretchToParent(7f).GameObject.AddComponent<Image>();
            face.Shape = ImageShape.Circle;
            face.Color = TaxiPalette.TaxiYellow;
            face.RaycastTarget = false;
            var label = CoreWidgets.Label(face.GameObject, "Boost", new Vector2(2f, 3f), new Vector2(58f, 58f), "»", 48f, CorePalette.DarkInk, bold: true);
            label.RaycastTarget = false;
            ring.GameObject.AddComponent<Button>().BindTo(root, nameof(TaxiButton.speedUpTaxi));
            FollowZoom(root, ring.RectTransform, ButtonRing);
            button.hand = Hand(root, new Vector2(44f, -72f));
        });
    }

    /// <summary>
    /// Makes a round button grow as the camera zooms out, by <paramref name="growth"/> at the farthest zoom (the
    /// markers' usual growth when not given), so it keeps about its size on screen while the city shrinks under it.
    /// Its face follows the ring's size.
    /// </summary>
    public static ScaleImageWithCameraZoom FollowZoom(GameObject root, RectTransform ring, float size, float? growth = null)
    {
        var zoom = root.AddComponent<ScaleImageWithCameraZoom>();
        zoom.img = ring;
        zoom.sizeX = size;
        zoom.sizeY = size;
        if (growth is { } g)
        {
            zoom.maxSize = g;
        }

        return zoom;
    }

    /// <summary>The pointing hand of a tutorial.</summary>
    public static GameObject Hand(GameObject parent, Vector2 at)
    {
        var hand = CoreWidgets.Label(parent, "Hand", at, new Vector2(90f, 90f), "☝", 80f, CorePalette.Ink, bold: true);
        hand.OutlineColor = CorePalette.TextOutline;
        hand.OutlineWidth = 4f;
        hand.RaycastTarget = false;
        // TaxiButton.Follow shows or hides the tap button's hand every frame, according to the
        // current tip.
        hand.GameObject.SetActive(false);
        return hand.GameObject;
    }
}
