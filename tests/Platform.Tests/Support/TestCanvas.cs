/*
 * Builds a canvas whose buttons, animator and pop-up form one closed circuit. A button calls a
 * PopupHost method by name, that method sets a trigger, the controller plays a clip, and the
 * clip's event calls back into PopupHost to switch the pop-up on or off. Host and Animator sit on
 * the canvas object, not on the pop-up, so they keep working while the pop-up is inactive.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.Support;

/// <summary>
/// A small interface of the kind the game builds: a title, a fill bar at a quarter, an open button and a reward pop-up
/// with a collect button, animated by the pop-up preset. Reference layout 1080x1920 (half size on the 540x960 test screen).
/// </summary>
internal sealed class TestCanvas
{
    /// <summary>
    /// Both trigger names are used twice, by the controller settings and by PopupHost; a name known
    /// to only one side would leave the pop-up unmoved.
    /// </summary>
    public const string OpenTrigger = "rewardAnim";
    public const string CloseTrigger = "rewardClose";

    private TestCanvas(Scene scene)
    {
        Canvas = scene.CreateCanvas("Interface");

        Title = Canvas.CreateElement("Title").Place(new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(900f, 120f))
            .GameObject.AddComponent<Text>();
        Title.Value = "Coins 1,500";
        Title.FontSize = 72f;
        Title.Bold = true;
        Title.OutlineColor = new Color(0.1f, 0.1f, 0.2f);

        var barBack = Canvas.CreateElement("Bar").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 500f), new Vector2(800f, 60f))
            .GameObject.AddComponent<Image>();
        barBack.Shape = ImageShape.RoundedPanel;
        barBack.CornerRadius = 30f;
        barBack.Color = new Color(0.15f, 0.15f, 0.2f);
        // Stretched over the whole bar, so the fill amount alone sets the visible part: 0.25 of
        // 800 is 200 units.
        FillBar = barBack.CreateElement("Fill").StretchToParent().GameObject.AddComponent<Image>();
        FillBar.Color = new Color(0.3f, 0.85f, 0.35f);
        FillBar.Shape = ImageShape.RoundedPanel;
        FillBar.CornerRadius = 30f;
        FillBar.FillMethod = FillMethod.Horizontal;
        FillBar.FillAmount = 0.25f;
        // The fill is only decoration and must not take pointer hits.
        FillBar.RaycastTarget = false;

        // Added before the animator, which works because PopupHost looks the animator up on each
        // call and not when it is created.
        Host = Canvas.GameObject.AddComponent<PopupHost>();
        OpenButton = MakeButton(Canvas, "OpenButton", new Vector2(0f, -700f), "Open", new Color(0.2f, 0.5f, 0.95f));
        // Binding is by object and method name, so the target must be the object that carries
        // PopupHost.
        OpenButton.BindTo(Canvas.GameObject, nameof(PopupHost.openReward));

        // The name "Popup" is also the animator's target path and the child PopupHost looks for;
        // rename all of them together.
        Popup = Canvas.CreateElement("Popup").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800f, 900f)).GameObject;
        var panel = Popup.AddComponent<Image>();
        panel.Shape = ImageShape.RoundedPanel;
        panel.CornerRadius = 40f;
        panel.Color = new Color(0.98f, 0.96f, 0.9f);
        var heading = Popup.CreateElement("Heading").Place(new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(700f, 100f))
            .GameObject.AddComponent<Text>();
        heading.Value = "Reward!";
        heading.FontSize = 80f;
        heading.Bold = true;
        heading.Color = new Color(0.9f, 0.5f, 0.1f);
        var amount = Popup.CreateElement("Amount").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 60f), new Vector2(700f, 160f))
            .GameObject.AddComponent<Text>();
        amount.Value = "+1,500";
        amount.FontSize = 110f;
        amount.Bold = true;
        amount.Color = new Color(0.2f, 0.2f, 0.25f);
        amount.ShadowColor = new Color(0f, 0f, 0f, 0.25f);
        // The pop-up is centred on the canvas, so this offset also holds from the canvas centre:
        // Screen(0, -250) gives (270, 355).
        CollectButton = MakeButton(Popup.GetComponent<RectTransform>()!, "Collect", new Vector2(0f, -250f), "Collect", new Color(0.25f, 0.75f, 0.3f));
        CollectButton.BindTo(Canvas.GameObject, nameof(PopupHost.collect));
        // Switched off once its children are in place, so the interface starts closed and only the
        // open event shows the pop-up.
        Popup.SetActive(false);

        Animator = Canvas.GameObject.AddComponent<Animator>();
        // Unscaled time lets the pop-up open and close even while the time scale is 0.
        Animator.UpdateMode = AnimatorUpdateMode.Unscaled;
        // Ties the preset to this canvas: which triggers start the clips, which child they animate
        // and which PopupHost methods their events call.
        Animator.Controller = PopupAnimation.BuildController("menus", new PopupAnimationSettings(OpenTrigger, CloseTrigger)
        {
            LayerName = "reward",
            TargetPath = "Popup",
            OpenEvent = nameof(PopupHost.openRewardMenu),
            CloseEvent = nameof(PopupHost.closeRewardMenu),
        });
    }

    public Canvas Canvas { get; }

    public Text Title { get; }

    public Image FillBar { get; }

    public Button OpenButton { get; }

    public GameObject Popup { get; }

    public Button CollectButton { get; }

    public Animator Animator { get; }

    public PopupHost Host { get; }

    public static TestCanvas Build(Scene scene) => new(scene);

    /// <summary>The screen point of a canvas point on the 540x960 test screen (canvas centre at the screen centre, half scale).</summary>
    public static Vector2 Screen(float x, float y) => new(270f + x * 0.5f, 480f + y * 0.5f);

    /// <summary>
    /// The background image and the Button share one object, while the label is a stretched child.
    /// The position is measured from the parent's centre, so the open button at (0, -700) is found
    /// at Screen(0, -700), which is (270, 130).
    /// </summary>
    private static Button MakeButton(Component parent, string name, Vector2 position, string label, Color color)
    {
        var rect = parent.CreateElement(name).Place(new Vector2(0.5f, 0.5f), position, new Vector2(500f, 140f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Shape = ImageShape.RoundedPanel;
        image.CornerRadius = 36f;
        image.Color = color;
        var text = rect.CreateElement("Label").StretchToParent().GameObject.AddComponent<Text>();
        text.Value = label;
        text.FontSize = 56f;
        text.Bold = true;
        return rect.GameObject.AddComponent<Button>();
    }

    /// <summary>What the game's menu components do: switch the pop-up on and off from the clip events, and pay on collect.</summary>
    internal sealed class PopupHost : Component
    {
        /// <summary>
        /// Counts calls of collect, so a double payment shows as 2.
        /// </summary>
        public int Paid { get; private set; }

        /// <summary>
        /// Records only the clip events, not the button presses, so a test can tell a set trigger
        /// from a clip that really ran.
        /// </summary>
        public List<string> Journal { get; } = new();

        public void openReward() => GetComponent<Animator>()!.SetTrigger(OpenTrigger);

        /// <summary>
        /// Pays at the press, before the closing clip has played; the pop-up itself goes off later,
        /// in closeRewardMenu.
        /// </summary>
        public void collect()
        {
            Paid++;
            GetComponent<Animator>()!.SetTrigger(CloseTrigger);
        }

        public void openRewardMenu()
        {
            Journal.Add("open");
            // The pop-up is normally inactive at this point, so the lookup has to find inactive
            // children too.
            GameObject.FindChild("Popup")!.SetActive(true);
        }

        public void closeRewardMenu()
        {
            Journal.Add("close");
            GameObject.FindChild("Popup")!.SetActive(false);
        }
    }
}
