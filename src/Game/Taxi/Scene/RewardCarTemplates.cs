/*
 * Builds objects in code for two cars and a button. Car and Button each return a Template whose
 * callback fills in a root object when it is instantiated, while AmbientCar puts its car straight
 * into the scene and returns the root. Both cars use the agent settings, model scale and body
 * builder of TaxiTemplates, so a change there alters them along with the taxis.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>The purple reward car with its gift on the roof, the big button that floats over it, and the blue ambient car.</summary>
internal static class RewardCarTemplates
{
    /// <summary>
    /// Names the model child and is also handed to the leaving clip, so both must keep using this
    /// one constant.
    /// </summary>
    private const string ModelPath = "Model";

    /// <summary>Where the reward button floats over its car.</summary>
    public static readonly Vector3 ButtonOffset = new(0f, 10f, 0f);

    /// <summary>Size of the reward button's ring at the closest zoom.</summary>
    public const float ButtonRing = 130f;

    public static Template Car(TaxiMaterials m)
    {
        // Created once per call, outside the callback, so the cars built from one template share
        // this controller.
        var leave = TaxiClips.RewardCarLeaves(ModelPath);
        return new Template("Reward car", root =>
        {
            var car = root.AddComponent<TaxiRewardCar>();
            var agent = root.AddComponent(new NavAgent(TaxiTemplates.AgentSettings));
            // The agent is handed over disabled; nothing in this builder turns it on.
            agent.Enabled = false;
            car.agent = agent;
            car.lookAt = TaxiScenery.Point(root.Transform, "Look at", Vector3.Zero);
            var model = root.Scene.CreateObject(ModelPath, root.Transform);
            model.Transform.LocalScale = new Vector3(TaxiTemplates.ModelScale);
            TaxiTemplates.Car(model.Transform, m.RewardCar, m);
            TaxiScenery.Part(model.Transform, "Gift", PrimitiveShape.Cube, new Vector3(0f, 4.4f, -0.6f), new Vector3(2.4f, 2f, 2.4f), m.Gold);
            // Slightly larger than the gift in height and depth, so its faces do not coincide: its
            // top is at 5.5 against 5.4, and it sticks out 0.05 at front and back.
            TaxiScenery.Part(model.Transform, "Ribbon", PrimitiveShape.Cube, new Vector3(0f, 4.45f, -0.6f), new Vector3(0.6f, 2.1f, 2.5f), m.SignBusy);
            root.AddComponent<Animator>().Controller = leave;
        });
    }

    public static Template Button()
    {
        return new Template("Reward car button", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(150f, 150f));
            var button = root.AddComponent<RewardCarButton>();
            button.offset = ButtonOffset;
            var ring = CoreWidgets.Panel(root, "Ring", Vector2.Zero, new Vector2(ButtonRing, ButtonRing), Color.White, ImageShape.Circle);
            // An inset of 11 on each side leaves a face of 130 - 2 * 11 = 108, the label's size,
            // inside a white rim.
            var face = ring.GameObject.CreateElement("Face").StretchToParent(11f).GameObject.AddComponent<Image>();
            face.Shape = ImageShape.Circle;
            face.Color = TaxiPalette.RewardCar;
            // Face and label ignore raycasts, leaving presses to the ring, which carries the
            // Button.
            face.RaycastTarget = false;
            var label = CoreWidgets.Label(face.GameObject, "Gift", Vector2.Zero, new Vector2(108f, 108f), "$", 72f, CorePalette.CoinFace, bold: true);
            label.OutlineColor = CorePalette.TextOutline;
            label.OutlineWidth = 4f;
            label.RaycastTarget = false;
            ring.GameObject.AddComponent<Button>().BindTo(root, nameof(RewardCarButton.clickRewardCar));
            // The prize grows as much as the other markers: it should be the easiest thing to spot from afar.
            TaxiTemplates.FollowZoom(root, ring.RectTransform, ButtonRing);
            button.hand = TaxiTemplates.Hand(root, new Vector2(60f, -90f));
        });
    }

    /// <summary>The ambient car; its targets are the city's kerb points.</summary>
    public static GameObject AmbientCar(Scene scene, TaxiMaterials m, GameObject[] targets, Vector3 at)
    {
        var root = scene.CreateObject("Ambient car");
        root.Transform.Position = at;
        var car = root.AddComponent<Car>();
        var agent = root.AddComponent(new NavAgent(TaxiTemplates.AgentSettings));
        agent.Enabled = false;
        car.agent = agent;
        // The array is assigned as passed in, with no check here for null or empty.
        car.pickUpPoint = targets;
        car.speed = TaxiNumbers.AmbientCarSpeed;
        car.lookAt = TaxiScenery.Point(root.Transform, "Look at", Vector3.Zero);
        var model = scene.CreateObject(ModelPath, root.Transform);
        model.Transform.LocalScale = new Vector3(TaxiTemplates.ModelScale);
        TaxiTemplates.Car(model.Transform, m.AmbientCar, m);
        return root;
    }
}
