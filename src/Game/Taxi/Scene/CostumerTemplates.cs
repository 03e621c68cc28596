/*
 * Defines the templates for passengers, their floating markers and spark bursts. Each method
 * prepares what its instances share, such as clips and burst templates, then gives Template a
 * callback that assembles one root object and wires its components' fields. PassengersStep hands
 * the passenger to CostumerManager and the three markers to PickupTextManager, while LandmarksStep
 * takes its confetti from Burst.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Taxi;

/// <summary>The passenger, the alert over a waiting passenger, the tip coin over a dropped one and the "+$" label.</summary>
internal static class CostumerTemplates
{
    /// <summary>
    /// These names go to TaxiClips and also name the children created in the callbacks, so a clip
    /// and its hierarchy have to use the same constant.
    /// </summary>
    private const string ModelPath = "Model";
    private const string BodyPath = "Body";
    private const string ContentPath = "Content";

    /// <summary>Canvas units per unit of the markers' own sizes, which are given for a small canvas.</summary>
    public const float MarkerScale = 7f;

    /// <summary>Where the markers float over their passenger.</summary>
    public static readonly Vector3 MarkerOffset = new(0f, 11f, 0f);

    /// <summary>
    /// Animation is split over two levels: the root's animator gets the clips made for Model, and
    /// Model's own animator gets the character clips made for Body. Costumer holds both, and
    /// CostumerAnim shares the inner one, so moving a child to another level breaks a clip's path.
    /// </summary>
    public static Template Passenger(TaxiMaterials m)
    {
        var passenger = TaxiClips.Passenger(ModelPath);
        var character = TaxiClips.Character(BodyPath);
        var count = 0;
        return new Template("Passenger", root =>
        {
            var costumer = root.AddComponent<Costumer>();
            costumer.animator = root.AddComponent<Animator>();
            costumer.animator.Controller = passenger;
            var model = root.Scene.CreateObject(ModelPath, root.Transform);
            costumer.costumerObject = model;
            var characterAnimator = model.AddComponent<Animator>();
            characterAnimator.Controller = character;
            costumer.characterAnimator = characterAnimator;
            var anim = model.AddComponent<CostumerAnim>();
            anim.animator = characterAnimator;
            costumer.costumerAnim = anim;
            var body = root.Scene.CreateObject(BodyPath, model.Transform).Transform;
            // Larger than life, so a passenger reads from the camera's height.
            body.LocalScale = new Vector3(2.2f);
            // The counter lives outside the callback, so coats go round in turn from one passenger
            // to the next: three coats give 0, 1, 2, 0. Coats must not be empty, or the remainder
            // divides by zero.
            var coat = m.Coats[count++ % m.Coats.Length];
            TaxiScenery.Part(body, "Legs", PrimitiveShape.Cube, new Vector3(0f, 1.1f, 0f), new Vector3(1.2f, 2.2f, 0.8f), m.Dark);
            TaxiScenery.Part(body, "Coat", PrimitiveShape.Capsule, new Vector3(0f, 3.2f, 0f), new Vector3(1.8f, 1.4f, 1.2f), coat);
            // Part positions are multiplied by the body's 2.2 scale: the head's centre at 4.9 ends
            // up 10.78 above the model, close to the 11 of MarkerOffset.
            TaxiScenery.Part(body, "Head", PrimitiveShape.Sphere, new Vector3(0f, 4.9f, 0f), new Vector3(1.3f, 1.3f, 1.3f), m.Skin);
            costumer.pickPoint = TaxiScenery.Point(root.Transform, "Pick point", Vector3.Zero);
        });
    }

    public static Template WaitingAlert()
    {
        // The clip refers to removeAlert by name, and nameof keeps that link through a rename.
        var clip = TaxiClips.Marker("Waiting alert", ContentPath, nameof(Text3D.removeAlert));
        return new Template("Waiting alert", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
            // The alert is only a sign, so it lets presses through to whatever lies behind it.
            root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            var marker = root.AddComponent<Text3D>();
            marker.offset = MarkerOffset;
            var content = root.CreateElement(ContentPath).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(120f, 120f));
            // Content starts at zero scale, so the alert stays invisible until its scale is
            // raised.
            content.Transform.LocalScale = Vector3.Zero;
            var scaled = root.Scene.CreateElement("Scaled", content.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(20f, 20f));
            // The fixed factor sits on an inner element, which leaves Content's scale free for
            // animation. At 7, the 11.88 by 13.68 icon covers about 83 by 96 canvas units and fits
            // the 120 box.
            scaled.Transform.LocalScale = new Vector3(MarkerScale, MarkerScale, 1f);
            var icon = CoreWidgets.Panel(scaled.GameObject, "Icon", Vector2.Zero, new Vector2(11.88f, 13.68f), TaxiPalette.Alert, ImageShape.Circle);
            icon.RaycastTarget = false;
            var mark = icon.GameObject.CreateElement("Mark").StretchToParent().GameObject.AddComponent<Text>();
            mark.Value = "!";
            mark.FontSize = 10f;
            mark.Bold = true;
            mark.Color = CorePalette.Ink;
            mark.Alignment = TextAlignment.MiddleCenter;
            mark.RaycastTarget = false;
            var grow = root.AddComponent<WaitingCostumerAlert>();
            grow.img = icon.GameObject.GetComponent<RectTransform>();
            var animator = root.AddComponent<Animator>();
            animator.Controller = clip;
            marker.animator = animator;
        });
    }

    public static Template TipCoin()
    {
        var clip = TaxiClips.Marker("Tip coin", ContentPath, null);
        // Both burst templates are made once here and shared by the coins built from this
        // template.
        var burst = Burst("Tip burst", CorePalette.CoinGold, 20, 6f);
        var bonusBurst = Burst("Bonus tip burst", Color.FromHex("#FF6BD6"), 40, 8f);
        return new Template("Tip coin", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
            var marker = root.AddComponent<Text3D>();
            marker.offset = MarkerOffset;
            var coin = root.AddComponent<FareCostumerRate>();
            var content = root.CreateElement(ContentPath).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
            var scaled = root.Scene.CreateElement("Scaled", content.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(25f, 25f));
            scaled.Transform.LocalScale = new Vector3(MarkerScale, MarkerScale, 1f);
            // The bonus badge (a pink ring a little larger than the coin, and "x3") sits behind the coin.
            var bonusBadge = root.Scene.CreateElement("Bonus badge", scaled.Transform).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(25f, 25f));
            // The ring is 17 units like the coin; scaled by 1.35 it reaches 22.95, so about 3
            // units show all round the coin.
            bonusBadge.Transform.LocalScale = new Vector3(1.35f, 1.35f, 1f);
            var bonus = CoreWidgets.Panel(bonusBadge.GameObject, "Bonus", Vector2.Zero, new Vector2(17f, 17f), Color.FromHex("#FF3FB4"), ImageShape.Circle);
            bonus.RaycastTarget = false;
            var badge = CoreWidgets.Label(bonusBadge.GameObject, "x3", new Vector2(7f, 7f), new Vector2(12f, 8f), "x3", 6f, CorePalette.Ink, bold: true);
            badge.RaycastTarget = false;
            var face = StretchyCoin(scaled.GameObject);
            var image = face.GameObject.GetComponent<Image>()!;
            // The rim takes the press for the whole coin; the parts drawn over it and the bonus
            // badge have their raycasts off, so they can't swallow it. This is also why the root
            // has no CanvasGroup that blocks raycasts, unlike the alert and the pay label.
            image.RaycastTarget = true;
            // The press is bound by method name to the root, so FareCostumerRate must stay on that
            // object.
            face.GameObject.AddComponent<Button>().BindTo(root, nameof(FareCostumerRate.costumerRate));
            coin.img = image;
            coin.coinImg = face;
            coin.coinImgBonus = bonus.GameObject.GetComponent<RectTransform>();
            coin.coinBonusImg = bonusBadge.GameObject;
            coin.coinExplosion = burst;
            coin.coinExplosionBonus = bonusBurst;
            coin.hand = TaxiTemplates.Hand(root, new Vector2(60f, -80f));
            var animator = root.AddComponent<Animator>();
            animator.Controller = clip;
            coin.animator = animator;
            marker.animator = animator;
        });
    }

    public static Template PayLabel()
    {
        var clip = TaxiClips.FareLabel(ContentPath);
        return new Template("Fare label", root =>
        {
            root.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 100f));
            root.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            var content = root.CreateElement(ContentPath).Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(420f, 100f));
            var text = CoreWidgets.Label(content.GameObject, "Amount", Vector2.Zero, new Vector2(420f, 100f), "", 60f, CorePalette.CoinFace, bold: true);
            text.OutlineColor = CorePalette.TextOutline;
            text.OutlineWidth = 4f;
            text.RaycastTarget = false;
            // The text is created empty and handed to CostumerPayText, which holds it as
            // moneyText; the label shows nothing until a value is set.
            root.AddComponent<CostumerPayText>().moneyText = [text];
            root.AddComponent<Animator>().Controller = clip;
        });
    }

    /// <summary>A coin of 17 units whose rim, face and mark follow its size, so the coin can grow with the zoom.</summary>
    private static RectTransform StretchyCoin(GameObject parent)
    {
        var rim = CoreWidgets.Panel(parent, "Coin", Vector2.Zero, new Vector2(17f, 17f), CorePalette.CoinDeep, ImageShape.Circle);
        var body = rim.GameObject.CreateElement("Body").StretchToParent(0.6f).GameObject.AddComponent<Image>();
        body.Shape = ImageShape.Circle;
        body.Color = CorePalette.CoinGold;
        body.RaycastTarget = false;
        var face = body.GameObject.CreateElement("Face").StretchToParent(1.6f).GameObject.AddComponent<Image>();
        face.Shape = ImageShape.Circle;
        face.Color = CorePalette.CoinFace;
        face.RaycastTarget = false;
        var mark = face.GameObject.CreateElement("Mark").StretchToParent().GameObject.AddComponent<Text>();
        mark.Value = "$";
        mark.FontSize = 9f;
        mark.Bold = true;
        mark.Color = CorePalette.CoinDeep;
        mark.Alignment = TextAlignment.MiddleCenter;
        mark.RaycastTarget = false;
        // The rim is returned as the handle for resizing: body, face and mark are nested and
        // stretched to their parents, so setting the rim's size carries them along.
        return rim.RectTransform;
    }

    /// <summary>A one-off burst of sparks that removes itself.</summary>
    public static Template Burst(string name, Color color, int sparks, float speed)
    {
        // One settings object serves each burst from this template. MaxParticles equals
        // BurstCount, so the whole burst fits and nothing more is emitted.
        var settings = new ParticleSettings
        {
            BurstCount = sparks, EmissionRate = 0f, Loop = false, Duration = 0.1f, StartLifetime = 0.8f,
            StartSpeed = speed, StartSize = 1.2f, Spread = 1f, GravityModifier = 0.5f, StartColor = color, MaxParticles = sparks,
        };
        return new Template(name, root =>
        {
            root.AddComponent<ParticleSystem>().Settings = settings;
            // Removal waits until the sparks are gone: 0.1 of emission plus 0.8 of lifetime ends
            // at 0.9, before 1.5.
            root.AddComponent<TimedRemoval>().lifetime = 1.5f;
        });
    }
}
