/*
 * Checks the labels and markers that PickupTextManager creates: which canvas they hang on, what
 * they are told, and where they appear on screen. A test places an object, calls one create
 * method, usually steps fixed time so the new label can place itself, and then compares its screen
 * centre with the projected world point through AssertOnScreenAt. Small components at the end
 * implement the interfaces the manager talks to and record what it hands over. Templates the
 * fixture leaves unset must be assigned before the matching create method is called.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class PickupTextManagerTests
{
    /// <summary>
    /// World offset expected when moreUp is true. It is added before projection, so it has to match
    /// the manager's own offset in world units, not pixels.
    /// </summary>
    private static readonly Vector3 Raise = new(0.5f, 4.5f, -0.5f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_delivery_label_sits_on_the_screen_where_the_camera_sees_the_paid_object_now(bool moreUp)
    {
        using var core = CoreFixture.Start();
        var building = core.Place("Building", new Vector3(3f, 0f, 4f));

        // The position passed in differs from the building's, so a label that used the argument
        // instead of the object would land elsewhere and fail the screen check.
        var label = core.Texts.createTextDelivery(building, new Vector3(-6f, 0f, 9f), 1500f, moreUp, critical: 0)!;
        core.StepFixed(1);

        var money = label.GetComponent<MoneyText>()!;
        Assert.Equal("+$ 1,500", money.moneyText.Single().Value);
        Assert.Same(core.Texts.canvas, label.Transform.Parent!.GameObject);
        // The label keeps a reference to the object, which is how it can sit where the building is
        // now and not where it was when paid.
        Assert.Same(building, money.WorldObject);
        Assert.Equal(MoneyText.Depth, label.Transform.LocalPosition.Z);
        // Moving an object under a canvas can change its local scale, so it is pinned to one along
        // with the depth.
        Assert.Equal(Vector3.One, label.Transform.LocalScale);
        AssertOnScreenAt(core.Camera, building.Transform.Position + (moreUp ? Raise : Vector3.Zero), label);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_earnings_label_sits_over_the_point_it_was_made_at_not_over_its_object(bool moreUp)
    {
        using var core = CoreFixture.Start();
        var plane = core.Place("Plane", new Vector3(3f, 0f, 4f));
        // Here the rule is the reverse of a delivery label: the plane stands at (3, 0, 4), but the
        // label must stay over p.
        var p = new Vector3(-4f, 0f, 3f);

        var label = core.Texts.createMoneyText(plane, p, 1500f, moreUp, critical: 1)!;
        core.StepFixed(1);

        var earnings = label.GetComponent<EarningsText>()!;
        Assert.Equal("+1.5K", earnings.moneyText.Single().Value);
        Assert.Equal(p, earnings.position);
        Assert.Equal(EarningsText.Depth, label.Transform.LocalPosition.Z);
        AssertOnScreenAt(core.Camera, p + (moreUp ? Raise : Vector3.Zero), label);
    }

    [Fact]
    public void Park_visitors_earnings_use_the_same_label_rules()
    {
        using var core = CoreFixture.Start();
        var visitor = core.Place("Visitor", Vector3.Zero);

        // The visitor stands at the origin, away from the point passed in, so this also proves
        // that the point decides the place.
        var label = core.Texts.createStuntMoneyText(visitor, new Vector3(2f, 0f, 6f), 300f, false, 0)!;
        core.StepFixed(1);

        Assert.Equal("+300", label.GetComponent<EarningsText>()!.moneyText.Single().Value);
        AssertOnScreenAt(core.Camera, new Vector3(2f, 0f, 6f), label);
    }

    [Fact]
    public void A_world_that_owns_its_label_canvas_and_camera_gets_the_delivery_labels_placed_through_them()
    {
        GameObject? ownCanvas = null;
        Camera? ownCamera = null;
        using var core = CoreFixture.Start((scene, _) =>
        {
            // The view is never handed to the manager; it only stands in the scene, so the manager
            // has to find it through IMoneyLabelView.
            var view = scene.CreateObject("Apartments").AddComponent<LabelView>();
            ownCanvas = scene.CreateCanvas("Apartment labels").GameObject;
            ownCamera = scene.CreateObject("Apartment camera").AddComponent<Camera>();
            // The pose is set by hand so this camera has its own view of the car. The final check
            // projects through ownCamera, and a label placed with the main camera's view would
            // miss that point.
            ownCamera.Transform.SetPositionAndRotation(new Vector3(10f, 30f, -10f), Rotations.Euler(60f, -20f, 0f));
            view.Canvas = ownCanvas;
            view.Cam = ownCamera;
        });
        var car = core.Place("Car", new Vector3(2f, 0f, 3f));

        var label = core.Texts.createTextDelivery(car, car.Transform.Position, 10f, false, 0)!;
        core.StepFixed(1);

        Assert.Same(ownCanvas, label.Transform.Parent!.GameObject);
        AssertOnScreenAt(ownCamera!, car.Transform.Position, label);
    }

    [Fact]
    public void A_label_made_in_the_scenes_first_frame_before_any_layout_still_lands_over_its_object()
    {
        GameObject? building = null;
        // The building is made in the setup callback, not with Place, so that its Start runs in
        // the scene's first frame.
        using var core = CoreFixture.Start((scene, _) =>
        {
            building = scene.CreateObject("Building");
            building.Transform.Position = new Vector3(-5f, 0f, 7f);
            building.AddComponent<PaysAtStart>();
        });

        // No step comes before this check: the label must already be in place when the fixture
        // hands over the scene. PaysAtStart passes the origin as position while the building is at
        // (-5, 0, 7), so following the argument would fail too.
        var label = core.Scene.FindFirst<MoneyText>()!;
        AssertOnScreenAt(core.Camera, building!.Transform.Position, label.GameObject);
    }

    [Fact]
    public void A_label_rises_and_fades_then_removes_itself_when_its_animation_ends()
    {
        using var core = CoreFixture.Start();
        var building = core.Place("Building", Vector3.Zero);
        var label = core.Texts.createTextDelivery(building, Vector3.Zero, 10f, false, 0)!;
        // The rise is played on the Content child, which leaves the label's own transform free to
        // keep following its object.
        var content = label.Transform.Find("Content")!;

        // The clip length is turned into a whole number of fixed steps, with the fraction cut off.
        // Three quarters of the way through, the label must be well up and partly faded.
        core.StepFixed((int)(CoreClips.LabelSeconds * 0.75f / CoreFixture.OneFixedStep));
        Assert.True(content.LocalPosition.Y > CoreClips.LabelRise * 0.5f, "the label rises");
        Assert.InRange(label.GetComponent<CanvasGroup>()!.Alpha, 0.01f, 0.99f);

        // 0.75 and 0.3 add up to 1.05 clip lengths; the extra twentieth covers the steps lost to
        // rounding down, so the animation has ended by now.
        core.StepFixed((int)(CoreClips.LabelSeconds * 0.3f / CoreFixture.OneFixedStep));
        Assert.True(label.IsDestroyed);
        Assert.DoesNotContain(core.Harness.Log.Errors, e => e.Message.Contains("destroyObject", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("bonus coin")]
    [InlineData("vip ticket")]
    public void A_tappable_marker_is_made_on_the_world_canvas_over_its_object_and_told_what_it_is_for(string kind)
    {
        using var core = CoreFixture.Start();
        // Both templates are set whichever kind is tested, so a mix-up between the two create
        // methods shows in the recorded text and not as a missing template.
        core.Texts.pickupBonusCoin = MarkerTemplate();
        core.Texts.pickupVipTicket = MarkerTemplate();
        var owner = core.Place("Owner", new Vector3(4f, 0f, 2f));

        var marker = kind == "bonus coin" ? core.Texts.createBonusCoins(owner, 250f)! : core.Texts.createVipTicket(owner, 250f)!;

        Assert.Same(core.Refs.WorldCanvas!.Transform, marker.Transform.Parent);
        Assert.Equal(Vector3.One, marker.Transform.LocalScale);
        Assert.Same(owner, marker.GetComponent<Text3D>()!.objectToFollow);
        // Both setup methods take the same kinds of arguments, so the text in front is what tells
        // which interface was called.
        Assert.Equal(("setup " + kind, owner, 250f), marker.GetComponent<WorldMarker>()!.Filled);
        // Checked before any step: the marker is placed at once, at the owner's (4, 0, 2) plus the
        // template's offset of (0, 2, 0).
        Assert.Equal(new Vector3(4f, 2f, 2f), marker.Transform.Position);

        // Moving the owner afterwards shows that the marker follows it, arriving at (-2, 2, 9)
        // after one step.
        owner.Transform.Position = new Vector3(-2f, 0f, 9f);
        core.StepFixed(1);
        Assert.Equal(owner.Transform.Position + marker.GetComponent<Text3D>()!.offset, marker.Transform.Position);
    }

    [Fact]
    public void The_passenger_alerts_are_kept_by_the_passenger_and_the_rating_marker_knows_its_passenger()
    {
        using var core = CoreFixture.Start();
        core.Texts.pickupCostumerWaiting = MarkerTemplate();
        core.Texts.pickupCostumerRate = MarkerTemplate();
        var passenger = core.Place("Passenger", Vector3.Zero);
        // The component has to be on the passenger before the alerts are made, because the manager
        // passes them to it through ICostumerAlerts.
        var alerts = passenger.AddComponent<Passenger>();

        var waiting = core.Texts.createCostumerWaiting(passenger)!;
        var rate = core.Texts.createCostumerRate(passenger)!;

        Assert.Same(waiting, alerts.WaitingAlert);
        Assert.Same(rate, alerts.RateAlert);
        // The link runs both ways: the passenger keeps the rating marker, and the marker gets the
        // passenger it will rate.
        Assert.Same(alerts, rate.GetComponent<WorldMarker>()!.RatedCostumer);
        Assert.Same(passenger, waiting.GetComponent<Text3D>()!.objectToFollow);
    }

    [Fact]
    public void A_fare_label_is_handed_its_passenger_amount_and_placement()
    {
        using var core = CoreFixture.Start();
        core.Texts.pickupText = new Template("Fare", root =>
        {
            root.AddComponent<RectTransform>();
            root.AddComponent<FareLabel>();
        });
        var passenger = core.Place("Passenger", Vector3.Zero).AddComponent<Passenger>();

        var label = core.Texts.createText(passenger, new Vector3(1f, 2f, 3f), 75f, true, 0)!;

        Assert.Equal((passenger, 75f, true), label.GetComponent<FareLabel>()!.Filled);
        // moreUp is true, yet the position is exactly the one passed in: the manager hands the
        // flag to the label and does not raise it itself.
        Assert.Equal(new Vector3(1f, 2f, 3f), label.Transform.Position);
    }

    [Fact]
    public void A_stunt_coin_is_made_as_a_marker_and_its_label_then_places_itself_over_its_thrower()
    {
        using var core = CoreFixture.Start();
        var pickup = core.Place("Pick-up", new Vector3(1f, 0f, 1f));

        var coin = core.Texts.createStuntMoneyCoin(pickup)!;
        // One step is needed because the coin starts as a marker and its EarningsText moves it
        // into place later. After that it hangs on the label canvas, unlike the bonus coin marker
        // on the world canvas.
        core.StepFixed(1);

        Assert.Same(pickup, coin.GetComponent<Text3D>()!.objectToFollow);
        Assert.Same(core.Texts.canvas, coin.Transform.Parent!.GameObject);
        Assert.Equal(pickup.Transform.Position, coin.GetComponent<EarningsText>()!.position);
        AssertOnScreenAt(core.Camera, pickup.Transform.Position, coin);
    }

    [Fact]
    public void A_template_the_scene_did_not_set_is_reported_and_nothing_is_made()
    {
        using var core = CoreFixture.Start();
        var owner = core.Place("Owner", Vector3.Zero);

        // The fixture sets no bonus coin template, so the call must return null without throwing,
        // and the error must name the missing field so it can be found in the log.
        Assert.Null(core.Texts.createBonusCoins(owner, 10f));
        Assert.Contains(core.Harness.Log.Errors, e => e.Message.Contains("pickupBonusCoin", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a bare marker for the tests that need one. WorldMarker implements the bonus coin,
    /// ticket and rating interfaces, so the same template serves each of them, and the offset of 2
    /// upwards makes following visible in the numbers.
    /// </summary>
    private static Template MarkerTemplate() => new("Marker", root =>
    {
        root.AddComponent<RectTransform>();
        root.AddComponent<Text3D>().offset = new Vector3(0f, 2f, 0f);
        root.AddComponent<WorldMarker>();
    });

    private static void AssertOnScreenAt(Camera camera, Vector3 world, GameObject label)
    {
        // The projected point also carries a depth, which is dropped, as only the place on screen
        // counts. Half a pixel of slack absorbs rounding in the projection.
        var expected = camera.WorldToScreenPoint(world);
        var actual = label.GetComponent<RectTransform>()!.ScreenCenter;
        Assert.True(Vector2.Distance(new Vector2(expected.X, expected.Y), actual) < 0.5f, $"expected the label at {expected}, it is at {actual}");
    }

    /// <summary>
    /// The interface has getters only, so its members are implemented explicitly and forward to
    /// properties a test can set.
    /// </summary>
    private sealed class LabelView : Component, IMoneyLabelView
    {
        public GameObject? Canvas { get; set; }

        public Camera? Cam { get; set; }

        GameObject? IMoneyLabelView.canvas => Canvas;

        Camera? IMoneyLabelView.cam => Cam;
    }

    private sealed class PaysAtStart : Component
    {
        /// <summary>
        /// Reads the static Instance, so the manager must have registered itself before this Start
        /// runs.
        /// </summary>
        protected override void Start() => PickupTextManager.Instance!.createTextDelivery(GameObject, Vector3.Zero, 5f, false, 0);
    }

    private sealed class WorldMarker : Component, IBonusCoinMarker, IVipTicketMarker, ICostumerRateMarker
    {
        /// <summary>
        /// Holds the latest call only; a second setup would overwrite the first.
        /// </summary>
        public (string, GameObject, float) Filled { get; private set; }

        public ICostumerAlerts? RatedCostumer { get; private set; }

        void IBonusCoinMarker.setup(GameObject building, float moneyMade) => Filled = ("setup bonus coin", building, moneyMade);

        void IVipTicketMarker.setup(GameObject objectToFollow, float moneyMade) => Filled = ("setup vip ticket", objectToFollow, moneyMade);

        void ICostumerRateMarker.setCostumer(ICostumerAlerts costumer) => RatedCostumer = costumer;
    }

    private sealed class Passenger : Component, ICostumerAlerts
    {
        public GameObject? WaitingAlert { get; private set; }

        public GameObject? RateAlert { get; private set; }

        void ICostumerAlerts.setWaitingAlert(GameObject alert) => WaitingAlert = alert;

        void ICostumerAlerts.setRateAlert(GameObject alert) => RateAlert = alert;
    }

    private sealed class FareLabel : Component, ICostumerPayLabel
    {
        /// <summary>
        /// Keeps the arguments together so a test can compare them in one assertion.
        /// </summary>
        public (Component, float, bool) Filled { get; private set; }

        void ICostumerPayLabel.setup(Component costumer, float money, bool moreUp) => Filled = (costumer, money, moreUp);
    }
}
