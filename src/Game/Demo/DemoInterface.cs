/*
 * Builds the demo's interface in code and wires it to one DemoWallet, which sits on the main
 * canvas object. Build creates that wallet first, because the three steps after it either store
 * references in it (the balance text, the delivery bar, the pop-up and its animator) or bind
 * buttons to its methods. The coin over the car has its own world-space canvas, yet its button
 * reports to the same wallet. Rounded and Label are the shared helpers that put an image or a text
 * on an element.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Demo;

/// <summary>
/// The demo's interface: a bottom panel with the balance, a delivery bar and a bonus button; a tappable coin over the
/// car on a world canvas; and a reward pop-up animated by the engine's pop-up preset.
/// </summary>
internal static class DemoInterface
{
    private static readonly Color Ink = Color.White;
    /// <summary>
    /// The alpha of 0.86 lets a little of the town show through the panel.
    /// </summary>
    private static readonly Color Panel = new(0.09f, 0.16f, 0.26f, 0.86f);
    private static readonly Color Green = Color.FromHex("#43C04E");
    private static readonly Color Gold = Color.FromHex("#F6C544");

    public static void Build(Scene scene, Transform car)
    {
        var canvas = scene.CreateCanvas("Interface");
        var wallet = canvas.GameObject.AddComponent<DemoWallet>();
        AddBottomPanel(canvas, wallet);
        AddCarCoin(scene, car, wallet);
        AddPopup(canvas, wallet);
    }

    private static void AddBottomPanel(Canvas canvas, DemoWallet wallet)
    {
        // Offsets count from the anchor given first, so elements anchored at the top or right edge
        // take negative values to move inwards.
        var panel = canvas.CreateElement("Bottom panel").Place(new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(1000f, 250f));
        Rounded(panel, Panel, 44f);

        var coin = panel.CreateElement("Coin").Place(new Vector2(0f, 1f), new Vector2(40f, -36f), new Vector2(84f, 84f));
        var coinImage = coin.GameObject.AddComponent<Image>();
        coinImage.Shape = ImageShape.Circle;
        coinImage.Color = Gold;
        Label(coin.CreateElement("Sign").StretchToParent(), "$", 56f, new Color(0.55f, 0.36f, 0.05f));
        // Created empty; the wallet receives the Text below so that it can fill in the balance.
        var coins = Label(panel.CreateElement("Coins").Place(new Vector2(0f, 1f), new Vector2(145f, -30f), new Vector2(420f, 96f)), "", 72f, Ink);
        coins.Alignment = TextAlignment.MiddleLeft;
        coins.ShadowColor = new Color(0f, 0f, 0f, 0.35f);
        wallet.CoinsText = coins;

        var caption = Label(panel.CreateElement("Caption").Place(new Vector2(0f, 0f), new Vector2(40f, 96f), new Vector2(560f, 44f)), "Next delivery", 34f, new Color(0.78f, 0.86f, 0.95f));
        caption.Alignment = TextAlignment.MiddleLeft;
        // Label makes its text bold, so the caption has to switch that off again.
        caption.Bold = false;
        var track = panel.CreateElement("Delivery bar").Place(new Vector2(0f, 0f), new Vector2(40f, 40f), new Vector2(560f, 40f));
        Rounded(track, new Color(1f, 1f, 1f, 0.16f), 20f);
        // The fill covers the whole track and is cut horizontally by its fill amount, so progress
        // never resizes it. A radius of 20 on a bar 40 high gives both the track and the fill
        // fully round ends.
        var fill = Rounded(track.CreateElement("Fill").StretchToParent(), Green, 20f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        wallet.DeliveryBar = fill;

        var bonus = panel.CreateElement("Bonus button").Place(new Vector2(1f, 0.5f), new Vector2(-40f, 0f), new Vector2(300f, 150f));
        Rounded(bonus, Gold, 40f);
        Label(bonus.CreateElement("Label").StretchToParent(), "BONUS", 54f, new Color(0.35f, 0.2f, 0.02f));
        // The button finds its handler by object and method name. Using nameof means that a rename
        // of the wallet's method which misses this line fails to compile instead of leaving a dead
        // button.
        bonus.GameObject.AddComponent<Button>().BindTo(wallet.GameObject, nameof(DemoWallet.offerReward));
    }

    private static void AddCarCoin(Scene scene, Transform car, DemoWallet wallet)
    {
        var markers = scene.CreateCanvas("Markers", CanvasRenderMode.WorldSpace);
        var coin = markers.CreateElement("Car coin").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170f, 170f));
        // The marker moves the coin to 2.4 above the car in LateUpdate, after the car has driven
        // in Update, so the coin does not trail a frame behind. It overwrites the zero offset
        // given above and copies only the position, so the coin does not turn with the car.
        coin.GameObject.AddComponent<DemoMarker>().Target = car;
        var image = coin.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Color = Gold;
        Label(coin.CreateElement("Sign").StretchToParent(), "$", 110f, new Color(0.55f, 0.36f, 0.05f));
        coin.GameObject.AddComponent<Button>().BindTo(wallet.GameObject, nameof(DemoWallet.tapCar));
    }

    private static void AddPopup(Canvas canvas, DemoWallet wallet)
    {
        var popup = canvas.CreateElement("Reward popup").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 80f), new Vector2(820f, 820f));
        Rounded(popup, new Color(0.99f, 0.97f, 0.92f), 56f);
        var heading = Label(popup.CreateElement("Heading").Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(760f, 110f)), "Welcome back!", 76f, Color.FromHex("#E0702A"));
        heading.OutlineColor = new Color(1f, 1f, 1f);
        var medal = popup.CreateElement("Medal").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(200f, 200f));
        var medalImage = medal.GameObject.AddComponent<Image>();
        medalImage.Shape = ImageShape.Circle;
        medalImage.Color = Gold;
        Label(medal.CreateElement("Sign").StretchToParent(), "$", 130f, new Color(0.55f, 0.36f, 0.05f));
        // The amount is fixed text and the wallet gets no reference to it, so a different figure
        // has to be written here.
        Label(popup.CreateElement("Amount").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -100f), new Vector2(700f, 110f)), "+1,500", 88f, new Color(0.16f, 0.18f, 0.24f));
        var collect = popup.CreateElement("Collect").Place(new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(480f, 140f));
        Rounded(collect, Green, 40f);
        Label(collect.CreateElement("Label").StretchToParent(), "COLLECT", 58f, Ink);
        collect.GameObject.AddComponent<Button>().BindTo(wallet.GameObject, nameof(DemoWallet.collectReward));
        // The pop-up starts hidden. The wallet keeps a direct reference to it, so it need not be
        // searched for while inactive.
        popup.GameObject.SetActive(false);
        wallet.Popup = popup.GameObject;

        // The animator belongs to the canvas object, not the pop-up, so hiding the pop-up does not
        // switch off the animator that has to open it again. The wallet is on the same object,
        // where the open and close events named below find their methods.
        var animator = canvas.GameObject.AddComponent<Animator>();
        // Unscaled time keeps the pop-up moving even when the game's time scale is zero.
        animator.UpdateMode = AnimatorUpdateMode.Unscaled;
        // The triggers come from the wallet's own constants, so the code that fires them and the
        // controller cannot drift apart. The target path is just the pop-up's name because it is a
        // direct child of the canvas; nesting it deeper would need a longer path.
        animator.Controller = PopupAnimation.BuildController("Demo menus", new PopupAnimationSettings(DemoWallet.OpenTrigger, DemoWallet.CloseTrigger)
        {
            LayerName = "reward",
            TargetPath = popup.GameObject.Name,
            OpenEvent = nameof(DemoWallet.openRewardMenu),
            CloseEvent = nameof(DemoWallet.closeRewardMenu),
        });
        wallet.Animator = animator;
    }

    /// <summary>
    /// Returns the image so that a caller can adjust it further, as the delivery bar does with its
    /// fill method.
    /// </summary>
    private static Image Rounded(RectTransform rect, Color color, float radius)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.RoundedPanel;
        image.CornerRadius = radius;
        image.Color = color;
        return image;
    }

    /// <summary>
    /// Adds a bold text to the element. Callers pass a newly created child rather than an element
    /// that already carries an image, so each element holds a single graphic.
    /// </summary>
    private static Text Label(RectTransform rect, string value, float size, Color color)
    {
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = true;
        text.Color = color;
        return text;
    }
}
