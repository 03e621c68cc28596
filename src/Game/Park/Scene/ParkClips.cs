using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Park;

/// <summary>The park's animations, authored in code: the ride, the people, the plane and stairs, and the small pops.</summary>
internal static class ParkClips
{
    private const string Idle = "idle";

    /// <summary>Seconds of one ride.</summary>
    public const float RideLength = 9f;

    /// <summary>The ride: the spinner turns twice round while the chairs swing out, higher, lower, higher and back.</summary>
    public static AnimatorController Ride(string spinnerPath)
    {
        var ride = new AnimationClip("ride", RideLength)
            .Rotation(spinnerPath,
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(1.5f, new Vector3(0f, 60f, 0f), Ease.EaseIn),
                new Keyframe<Vector3>(7f, new Vector3(0f, 660f, 0f)),
                new Keyframe<Vector3>(RideLength - 0.4f, new Vector3(0f, 720f, 0f), Ease.EaseOut))
            .Event(0.2f, nameof(CarouselAnimator.carouselFirstPhase))
            .Event(2.4f, nameof(CarouselAnimator.carouselGoHigherPhase))
            .Event(4f, nameof(CarouselAnimator.carouselGoLowerPhase))
            .Event(5.2f, nameof(CarouselAnimator.carouselGoHigherPhase))
            .Event(7f, nameof(CarouselAnimator.carouselLastPhase))
            .Event(RideLength, nameof(CarouselAnimator.carouselEnded));
        return Triggered("Ride", "ride", ride, "anim");
    }

    /// <summary>A visitor's hop onto or off a seat.</summary>
    public static AnimatorController Jump()
    {
        var hop = new AnimationClip("jump", 0.7f).Position("",
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.3f, new Vector3(0f, 0.6f, 0f), Ease.EaseOut),
            new Keyframe<Vector3>(0.7f, Vector3.Zero, Ease.EaseIn));
        return Triggered("Visitor", "jump", hop, "jump");
    }

    /// <summary>A passenger's body: a bob while walking, still when idle, and the shrink into the plane that ends it.</summary>
    public static AnimatorController PassengerBody()
    {
        var walk = new AnimationClip("walk", 0.5f, loop: true).Position("",
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.25f, new Vector3(0f, 0.12f, 0f), Ease.EaseOut),
            new Keyframe<Vector3>(0.5f, Vector3.Zero, Ease.EaseIn));
        var shrink = Shrink("shrink", 0.5f).Event(0.5f, nameof(FunPassengerAnimator.destroyFunPassenger));
        var controller = new AnimatorController("Passenger body");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("walk", walk);
        layer.AddState("shrink", shrink);
        // Only walking and standing swap; once shrinking, no later idle or walk may stop the shrink's last event.
        layer.AddTransition(Idle, "walk").WhenTrigger("walk");
        layer.AddTransition("walk", Idle).WhenTrigger("idle");
        layer.AddAnyStateTransition("shrink").WhenTrigger("shrink");
        return controller;
    }

    /// <summary>Shrinks an object away on "shrink" (the passenger's body collider).</summary>
    public static AnimatorController ShrinkOnly() => Triggered("Shrink", "shrink", Shrink("shrink", 0.5f), "shrink", back: false);

    /// <summary>The plane rolls in from the east on "arrive" and climbs away west on "allPassengersOnBoard".</summary>
    public static AnimatorController Plane(string path)
    {
        var arrive = new AnimationClip("plane arrive", 2.5f).Position(path,
            new Keyframe<Vector3>(0f, ParkLayout.PlaneArrivesFrom),
            new Keyframe<Vector3>(2.5f, Vector3.Zero, Ease.EaseOut));
        var depart = new AnimationClip("plane depart", 3f).Position(path,
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(1.2f, new Vector3(-6f, 0f, 0f), Ease.EaseIn),
                new Keyframe<Vector3>(3f, ParkLayout.PlaneLeavesTo, Ease.EaseIn))
            .Event(3f, nameof(AirplaneAnimator.setFalse));
        return Arrivals("Plane", arrive, depart);
    }

    /// <summary>The stairs fold out on "arrive" and fold away on "allPassengersOnBoard".</summary>
    public static AnimatorController Stairs()
    {
        var arrive = new AnimationClip("stairs out", 2.8f).Scale("",
            new Keyframe<Vector3>(0f, new Vector3(1f, 1f, 0f)),
            new Keyframe<Vector3>(2.3f, new Vector3(1f, 1f, 0f)),
            new Keyframe<Vector3>(2.8f, Vector3.One, Ease.EaseOut));
        var away = new AnimationClip("stairs in", 0.4f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.4f, new Vector3(1f, 1f, 0f), Ease.EaseIn));
        return Arrivals("Stairs", arrive, away);
    }

    /// <summary>The boarding card pops in on "arrive" and shrinks away on "anim", hiding itself at the end.</summary>
    public static AnimatorController BoardingCard()
    {
        var open = Pop("boarding in", 0.35f);
        var close = Shrink("boarding out", 0.3f).Event(0.3f, nameof(BoardingUIAnimator.deactivate));
        var controller = new AnimatorController("Boarding card");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("in", open);
        layer.AddState("out", close);
        layer.AddAnyStateTransition("in").WhenTrigger("arrive");
        layer.AddAnyStateTransition("out").WhenTrigger("anim");
        return controller;
    }

    /// <summary>An ornament, the ticket stand or the globe: a bouncy pop on "anim".</summary>
    public static AnimatorController PopOnAnim(string name) => Triggered(name, "pop", Pop("pop", 0.45f), "anim");

    /// <summary>Something already in view (the ticket stand, the globe): a short squash and stretch on "anim".</summary>
    public static AnimatorController BounceOnAnim(string name)
    {
        var bounce = new AnimationClip("bounce", 0.4f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.15f, new Vector3(1.15f, 0.85f, 1.15f), Ease.EaseOut),
            new Keyframe<Vector3>(0.4f, Vector3.One, Ease.EaseInOut));
        return Triggered(name, "bounce", bounce, "anim");
    }

    /// <summary>A destination pin rises on "up" and sinks on "down".</summary>
    public static AnimatorController Pin()
    {
        var up = new AnimationClip("pin up", 0.4f).Scale("",
            new Keyframe<Vector3>(0f, new Vector3(1f, 0f, 1f)),
            new Keyframe<Vector3>(0.4f, Vector3.One, Ease.EaseOut));
        var down = new AnimationClip("pin down", 0.3f).Scale("",
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.3f, new Vector3(1f, 0f, 1f), Ease.EaseIn));
        var controller = new AnimatorController("Pin");
        var layer = controller.AddLayer("Base");
        layer.AddState("down", down);
        layer.AddState("up", up);
        layer.AddAnyStateTransition("up").WhenTrigger("up");
        layer.AddAnyStateTransition("down").WhenTrigger("down");
        return controller;
    }

    /// <summary>The globe's tour of destinations: pins rise, trails fly and effects show, round and round.</summary>
    public static AnimatorController GlobeTour()
    {
        var tour = new AnimationClip("tour", 14f, loop: true)
            .Event(0f, nameof(EarthAnimator.startAnimation))
            .Event(0.5f, nameof(EarthAnimator.airportRIOTrue))
            .Event(1f, nameof(EarthAnimator.activateTrails))
            .Event(3f, nameof(EarthAnimator.airportLATrue))
            .Event(3.2f, nameof(EarthAnimator.effectsLAOn))
            .Event(4f, nameof(EarthAnimator.activateTrailsYellow))
            .Event(6f, nameof(EarthAnimator.airportDubaiTrue))
            .Event(6.2f, nameof(EarthAnimator.effectsDubaiOn))
            .Event(7f, nameof(EarthAnimator.activateTrailsWhite))
            .Event(9f, nameof(EarthAnimator.deactivateTrails))
            .Event(10f, nameof(EarthAnimator.airportRIOFalse))
            .Event(10.5f, nameof(EarthAnimator.deactivateTrailsYellow))
            .Event(11f, nameof(EarthAnimator.airportLAFalse))
            .Event(12f, nameof(EarthAnimator.deactivateTrailsWhite))
            .Event(12.5f, nameof(EarthAnimator.airportDubaiFalse));
        var controller = new AnimatorController("Globe tour");
        controller.AddLayer("Base").AddState("tour", tour);
        return controller;
    }

    /// <summary>The destination picture shows for five seconds of every eight.</summary>
    public static AnimatorController CityPicture()
    {
        var cycle = new AnimationClip("city", 8f, loop: true)
            .Event(0f, nameof(CityUIAnimator.setTrue))
            .Event(5f, nameof(CityUIAnimator.setFalse));
        var controller = new AnimatorController("City picture");
        controller.AddLayer("Base").AddState("cycle", cycle);
        return controller;
    }

    private static AnimationClip Pop(string name, float length) => new AnimationClip(name, length).Scale("",
        new Keyframe<Vector3>(0f, Vector3.Zero),
        new Keyframe<Vector3>(length * 0.6f, new Vector3(1.2f, 1.2f, 1.2f), Ease.EaseOut),
        new Keyframe<Vector3>(length, Vector3.One, Ease.EaseInOut));

    private static AnimationClip Shrink(string name, float length) => new AnimationClip(name, length).Scale("",
        new Keyframe<Vector3>(0f, Vector3.One),
        new Keyframe<Vector3>(length, Vector3.Zero, Ease.EaseIn));

    private static AnimatorController Arrivals(string name, AnimationClip arrive, AnimationClip leave)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.AddState("parked");
        layer.AddState("arrive", arrive);
        layer.AddState("leave", leave);
        layer.AddState("gone");
        layer.AddAnyStateTransition("arrive").WhenTrigger("arrive");
        layer.AddAnyStateTransition("leave").WhenTrigger("allPassengersOnBoard");
        layer.AddTransition("arrive", "parked").AfterClip();
        layer.AddTransition("leave", "gone").AfterClip();
        return controller;
    }

    private static AnimatorController Triggered(string name, string state, AnimationClip clip, string trigger, bool back = true)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState(state, clip);
        layer.AddAnyStateTransition(state).WhenTrigger(trigger).CanTransitionToSelf = true;
        if (back)
        {
            layer.AddTransition(state, Idle).AfterClip();
        }

        return controller;
    }
}
