/*
 * Builds the animator controllers for the airport's vehicles, passengers, loading bars, tickets
 * and luggage. Each public method makes its clips for the given model path and wires them to
 * triggers, through One or Two except for the propeller, which adds its own states. Many clips
 * also carry events that name a method to call at a set time, and game logic depends on them:
 * vehicles take their next step, and passengers and bags are removed, when a clip ends. A change
 * to a clip's length must therefore move its end event too.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The airport's animations. Vehicle clips move the model relative to its vehicle, which stands still at the runway
/// end or on its pad while they play, and call the vehicle's step when they end.
/// </summary>
internal static class AirportClips
{
    /// <summary>
    /// The resting state, added without a clip.
    /// </summary>
    private const string Idle = "idle";

    /// <summary>Seconds of the airplane's approach.</summary>
    public const float LandingSeconds = 3f;

    /// <summary>Seconds of the airplane's take-off.</summary>
    public const float TakeOffSeconds = 3f;

    /// <summary>Seconds a pad vehicle takes to come down or go up.</summary>
    public const float PadSeconds = 2.5f;

    /// <summary>The airplane glides down onto the runway end, then climbs away on take-off.</summary>
    public static AnimatorController Airplane(string modelPath)
    {
        // With 3 seconds, the model is 0.4 above the runway at 2.4 s, the trail goes off at 2.7 s,
        // and it touches down level at 3 s, when checkNextPoint takes over. The last position is
        // zero, so the model ends exactly where its vehicle stands.
        var landing = new AnimationClip("airplane landing", LandingSeconds)
            .Position(modelPath,
                new Keyframe<Vector3>(0f, new Vector3(0f, 9f, -36f)),
                new Keyframe<Vector3>(LandingSeconds * 0.8f, new Vector3(0f, 0.4f, -6f), Ease.EaseOut),
                new Keyframe<Vector3>(LandingSeconds, Vector3.Zero, Ease.EaseOut))
            .Rotation(modelPath,
                new Keyframe<Vector3>(0f, new Vector3(-6f, 0f, 0f)),
                new Keyframe<Vector3>(LandingSeconds, Vector3.Zero, Ease.EaseOut))
            .Event(LandingSeconds * 0.9f, nameof(TransportAirplane.trailOff))
            .Event(LandingSeconds, nameof(TransportAirplane.checkNextPoint));
        // The first 1.35 s are a run along the ground, 10 units forward at height zero while the
        // nose comes up; only then does it climb. The trail starts during the run, at 0.9 s.
        var takeOff = new AnimationClip("airplane take-off", TakeOffSeconds)
            .Position(modelPath,
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(TakeOffSeconds * 0.45f, new Vector3(0f, 0f, 10f), Ease.EaseIn),
                new Keyframe<Vector3>(TakeOffSeconds, new Vector3(0f, 14f, 42f), Ease.EaseIn))
            .Rotation(modelPath,
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(TakeOffSeconds * 0.45f, new Vector3(-10f, 0f, 0f)),
                new Keyframe<Vector3>(TakeOffSeconds, new Vector3(-14f, 0f, 0f)))
            .Event(TakeOffSeconds * 0.3f, nameof(TransportAirplane.trailOn))
            .Event(TakeOffSeconds, nameof(TransportAirplane.checkNextPoint));
        return Two("Airplane", "landing", landing, "departing", takeOff);
    }

    /// <summary>A pad vehicle comes straight down onto its pad and goes straight up, drifting a little.</summary>
    public static AnimatorController PadVehicle(string name, string modelPath, float height, float drift)
    {
        // The end event normally finds landing set and opens check-in. If the vehicle filled up in
        // the air, the delayed fill step may have done that already; the event then finds
        // checkingIn and readyToLeave set and goes on to TryLeave.
        var landing = new AnimationClip(name + " landing", PadSeconds)
            .Position(modelPath,
                new Keyframe<Vector3>(0f, new Vector3(0f, height, drift)),
                new Keyframe<Vector3>(PadSeconds, Vector3.Zero, Ease.EaseOut))
            .Event(PadSeconds, nameof(Airport.PadVehicle.checkNextPoint));
        // Launch sets departing before it fires the trigger, so this end event reaches the branch
        // that destroys the vehicle. The climb goes higher than the descent began: a height of 10
        // lands from 10 and leaves to 14.
        var takeOff = new AnimationClip(name + " take-off", PadSeconds)
            .Position(modelPath,
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(PadSeconds, new Vector3(0f, height * 1.4f, drift), Ease.EaseIn))
            .Event(PadSeconds, nameof(Airport.PadVehicle.checkNextPoint));
        return Two(name, "landing", landing, "departing", takeOff);
    }

    /// <summary>Propellers: stopped, idling slowly, or spinning fast.</summary>
    public static AnimatorController Propeller(string bladePath)
    {
        // Trigger and state share one name, and the transitions start from any state, so a
        // propeller can change directly between all three speeds.
        var controller = new AnimatorController("Propeller");
        var layer = controller.AddLayer("Base");
        layer.AddState("stop");
        // The number is seconds per turn, so smaller is faster: 0.5 gives two turns a second, 0.12
        // a little over eight.
        layer.AddState("slow", Spin("propeller slow", bladePath, 0.5f));
        layer.AddState("fast", Spin("propeller fast", bladePath, 0.12f));
        foreach (var state in new[] { "stop", "slow", "fast" })
        {
            layer.AddAnyStateTransition(state).WhenTrigger(state);
        }

        return controller;
    }

    /// <summary>A passenger shrinks into its vehicle and is removed.</summary>
    public static AnimatorController EnterTransport(string bodyPath)
    {
        // The end event is what removes the passenger; checkingIn destroys it directly when there
        // is no animator to play this clip.
        var enter = new AnimationClip("enter transport", 0.35f)
            .Scale(bodyPath, new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.35f, Vector3.Zero, Ease.EaseIn))
            .Event(0.35f, nameof(Passenger.destroyPassenger));
        return One("Passenger", "enterTransport", enter);
    }

    /// <summary>A loading bar pops open on "anim" and folds away on "close".</summary>
    public static AnimatorController LoadingBar(string framePath)
    {
        // Activation comes at time zero, before the frame grows, while closing calls
        // disableLoadingBar only at its end, so the folding is played out first.
        var open = new AnimationClip("bar open", 0.25f)
            .Event(0f, nameof(Airport.LoadingBar.activateLoadingBar))
            .Scale(framePath, new Keyframe<Vector3>(0f, new Vector3(0.2f, 0.2f, 1f)), new Keyframe<Vector3>(0.25f, Vector3.One, Ease.EaseOut));
        var close = new AnimationClip("bar close", 0.25f)
            .Scale(framePath, new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.25f, new Vector3(0.2f, 0.2f, 1f), Ease.EaseIn))
            .Event(0.25f, nameof(Airport.LoadingBar.disableLoadingBar));
        return Two("Loading bar", "anim", open, "close", close);
    }

    /// <summary>The VIP ticket grows in on "scaleUp" and shrinks away on "scaleDown".</summary>
    public static AnimatorController Ticket(string facePath)
    {
        // Overshoots to 1.2 at 0.2 s and settles back to full size at 0.3 s.
        var grow = new AnimationClip("ticket in", 0.3f).Scale(facePath,
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.2f, new Vector3(1.2f, 1.2f, 1f), Ease.EaseOut),
            new Keyframe<Vector3>(0.3f, Vector3.One));
        // Carries no event, so the clip only shrinks the face; whoever fires "scaleDown" has to
        // deal with the object afterwards.
        var shrink = new AnimationClip("ticket out", 0.2f).Scale(facePath,
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.2f, Vector3.Zero, Ease.EaseIn));
        return Two("VIP ticket", "scaleUp", grow, "scaleDown", shrink);
    }

    /// <summary>The bag sinks away and removes itself.</summary>
    public static AnimatorController Luggage(string bagPath)
    {
        // Without the end event the bag would stay in the scene at zero size.
        var remove = new AnimationClip("luggage remove", 0.3f)
            .Scale(bagPath, new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.3f, Vector3.Zero, Ease.EaseIn))
            .Event(0.3f, nameof(Airport.Luggage.destroyObject));
        return One("Luggage", "remove", remove);
    }

    /// <summary>
    /// A full turn ends in the orientation it began with, so the loop restarts without a jump.
    /// </summary>
    private static AnimationClip Spin(string name, string path, float seconds) =>
        new AnimationClip(name, seconds, loop: true).Rotation(path,
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(seconds / 2f, new Vector3(0f, 180f, 0f)),
            new Keyframe<Vector3>(seconds, new Vector3(0f, 360f, 0f)));

    /// <summary>
    /// The trigger also names the state, so it must match the string passed to SetTrigger, such as
    /// "enterTransport" in Passenger.
    /// </summary>
    private static AnimatorController One(string name, string trigger, AnimationClip clip)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState(trigger, clip);
        layer.AddAnyStateTransition(trigger).WhenTrigger(trigger);
        return controller;
    }

    private static AnimatorController Two(string name, string first, AnimationClip firstClip, string second, AnimationClip secondClip)
    {
        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState(first, firstClip);
        layer.AddState(second, secondClip);
        // Starting from any state lets the second clip follow the first without a way back through
        // idle, as "departing" does after "landing".
        layer.AddAnyStateTransition(first).WhenTrigger(first);
        layer.AddAnyStateTransition(second).WhenTrigger(second);
        return controller;
    }
}
