/*
 * Builds the animator controllers for passengers, characters, markers, the reward car and the fare
 * label. Each method makes keyframed clips for the child path it is given and puts them into a
 * single layer, where triggers start them from whatever state is current. Game code takes part at
 * both ends: it raises the triggers by name, and clip events call its methods by name when a clip
 * finishes. Trigger strings, object paths and event methods must therefore match the components
 * and objects that use the controller.
 */
using System.Numerics;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi city's animations: passengers appearing, boarding and leaving, their idles, markers growing and shrinking, the reward car leaving.</summary>
internal static class TaxiClips
{
    /// <summary>
    /// A state without a clip, added before the others and used as the resting place after one-shot
    /// clips.
    /// </summary>
    private const string Idle = "idle";

    /// <summary>
    /// A passenger pops up on "appear", walks into its taxi on "enterTaxi" (then hides, freeing its kerb point) and
    /// leaves on "removeCostumer" (freeing the drop point, then removing itself).
    /// </summary>
    public static AnimatorController Passenger(string modelPath)
    {
        // Overshoots to 1.2 at 0.2 seconds and settles at 1, which gives the pop.
        var appear = new AnimationClip("appear", 0.3f).Scale(modelPath,
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.2f, new Vector3(1.2f), Ease.EaseOut),
            new Keyframe<Vector3>(0.3f, Vector3.One, Ease.EaseInOut));
        // The event sits on the last keyframe, so it runs only once the passenger has shrunk to
        // nothing.
        var board = new AnimationClip("enterTaxi", 0.4f).Scale(modelPath,
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.4f, Vector3.Zero, Ease.EaseIn))
            .Event(0.4f, nameof(Costumer.costumerFalse));
        // Two events share the final moment. The kerb point is released by the first, listed ahead
        // of the one that removes the object.
        var leave = new AnimationClip("removeCostumer", 0.35f).Scale(modelPath,
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.35f, Vector3.Zero, Ease.EaseIn))
            .Event(0.35f, nameof(Costumer.costumerFalse))
            .Event(0.35f, nameof(Costumer.destroyCustomer));
        var controller = new AnimatorController("Passenger");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("appear", appear);
        // Boarding ends here and not in Idle, which keeps a passenger who has boarded apart from
        // one who is waiting. Only a trigger leads out of it.
        layer.AddState("gone", null);
        layer.AddState("enterTaxi", board);
        layer.AddState("removeCostumer", leave);
        layer.AddAnyStateTransition("appear").WhenTrigger("appear");
        layer.AddAnyStateTransition("enterTaxi").WhenTrigger("enterTaxi");
        layer.AddAnyStateTransition("removeCostumer").WhenTrigger("removeCostumer");
        // Appearing and boarding move on when their clips end. Leaving needs no such transition,
        // because its last event removes the passenger.
        layer.AddTransition("appear", Idle).AfterClip();
        layer.AddTransition("enterTaxi", "gone").AfterClip();
        return controller;
    }

    /// <summary>The character's idles (three hops and turns), its cheer when rating and its walk.</summary>
    public static AnimatorController Character(string bodyPath)
    {
        // The three idle clips end with an event that calls randomAnim, which keeps the idling
        // going from clip to clip. The cheer and the walk have no event and simply fall back to
        // Idle.
        var controller = new AnimatorController("Character");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        AddOneShot(layer, "anim0", new AnimationClip("hop", 0.4f).Position(bodyPath,
            new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(0.2f, new Vector3(0f, 1f, 0f), Ease.EaseOut), new Keyframe<Vector3>(0.4f, Vector3.Zero, Ease.EaseIn))
            .Event(0.4f, nameof(CostumerAnim.randomAnim)));
        AddOneShot(layer, "anim1", new AnimationClip("look round", 0.8f).Rotation(bodyPath,
            new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(0.4f, new Vector3(0f, 40f, 0f), Ease.EaseInOut), new Keyframe<Vector3>(0.8f, Vector3.Zero, Ease.EaseInOut))
            .Event(0.8f, nameof(CostumerAnim.randomAnim)));
        AddOneShot(layer, "anim2", new AnimationClip("stretch", 0.5f).Scale(bodyPath,
            new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.25f, new Vector3(0.9f, 1.15f, 0.9f), Ease.EaseOut), new Keyframe<Vector3>(0.5f, Vector3.One, Ease.EaseIn))
            .Event(0.5f, nameof(CostumerAnim.randomAnim)));
        // Two hops of 1.5 units, with peaks at 0.15 and 0.45 seconds and a landing between them at
        // 0.3.
        AddOneShot(layer, "rate", new AnimationClip("cheer", 0.6f, loop: false).Position(bodyPath,
            new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(0.15f, new Vector3(0f, 1.5f, 0f), Ease.EaseOut), new Keyframe<Vector3>(0.3f, Vector3.Zero, Ease.EaseIn),
            new Keyframe<Vector3>(0.45f, new Vector3(0f, 1.5f, 0f), Ease.EaseOut), new Keyframe<Vector3>(0.6f, Vector3.Zero, Ease.EaseIn)));
        // Ends at the same tilt of -8 degrees it starts from, so repeated steps join without a
        // jump.
        AddOneShot(layer, "walk", new AnimationClip("walk", 0.4f).Rotation(bodyPath,
            new Keyframe<Vector3>(0f, new Vector3(0f, 0f, -8f)), new Keyframe<Vector3>(0.2f, new Vector3(0f, 0f, 8f)), new Keyframe<Vector3>(0.4f, new Vector3(0f, 0f, -8f))));
        return controller;
    }

    /// <summary>A marker grows in on "scaleUp" and shrinks on "scaleDown"; at the end of the shrink <paramref name="shrunkEvent"/> runs when given.</summary>
    public static AnimatorController Marker(string name, string contentPath, string? shrunkEvent)
    {
        // Only x and y overshoot; z stays at 1 on the way from 0.2 to 0.3 seconds.
        var grow = new AnimationClip(name + " in", 0.3f).Scale(contentPath,
            new Keyframe<Vector3>(0f, Vector3.Zero),
            new Keyframe<Vector3>(0.2f, new Vector3(1.2f, 1.2f, 1f), Ease.EaseOut),
            new Keyframe<Vector3>(0.3f, Vector3.One, Ease.EaseInOut));
        var shrink = new AnimationClip(name + " out", 0.2f).Scale(contentPath,
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.2f, Vector3.Zero, Ease.EaseIn));
        // With null the marker still shrinks, but nothing is called at the end.
        if (shrunkEvent is not null)
        {
            shrink.Event(0.2f, shrunkEvent);
        }

        var controller = new AnimatorController(name);
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("in", grow);
        layer.AddState("out", shrink);
        // Neither state has a transition after its clip, so a marker stays grown or shrunk until
        // the next trigger.
        layer.AddAnyStateTransition("in").WhenTrigger("scaleUp");
        layer.AddAnyStateTransition("out").WhenTrigger("scaleDown");
        return controller;
    }

    /// <summary>The reward car shrinks away on "disappear" and then removes itself.</summary>
    public static AnimatorController RewardCarLeaves(string modelPath)
    {
        // Swells to 1.2 for the first 0.15 seconds, then shrinks. The removal waits for the last
        // keyframe, so the car does not vanish while still visible.
        var leave = new AnimationClip("disappear", 0.5f).Scale(modelPath,
            new Keyframe<Vector3>(0f, Vector3.One),
            new Keyframe<Vector3>(0.15f, new Vector3(1.2f), Ease.EaseOut),
            new Keyframe<Vector3>(0.5f, Vector3.Zero, Ease.EaseIn))
            .Event(0.5f, nameof(TaxiRewardCar.removeCar));
        var controller = new AnimatorController("Reward car");
        var layer = controller.AddLayer("Base");
        layer.AddState(Idle);
        layer.AddState("disappear", leave);
        layer.AddAnyStateTransition("disappear").WhenTrigger("disappear");
        return controller;
    }

    /// <summary>The "+$" label rises and fades, then removes itself.</summary>
    public static AnimatorController FareLabel(string contentPath)
    {
        // Three tracks share the 1.2 seconds: the label climbs 140 units throughout, finishes its
        // pop by 0.3, and keeps full opacity until 0.8 before fading over the last 0.4. The event
        // then removes it when it can no longer be seen.
        var rise = new AnimationClip("fare rise", 1.2f)
            .Position(contentPath,
                new Keyframe<Vector3>(0f, Vector3.Zero),
                new Keyframe<Vector3>(1.2f, new Vector3(0f, 140f, 0f), Ease.EaseOut))
            .Scale(contentPath,
                new Keyframe<Vector3>(0f, new Vector3(0.5f, 0.5f, 1f)),
                new Keyframe<Vector3>(0.16f, new Vector3(1.15f, 1.15f, 1f), Ease.EaseOut),
                new Keyframe<Vector3>(0.3f, Vector3.One, Ease.EaseInOut))
            .Alpha("",
                new Keyframe<float>(0f, 1f),
                new Keyframe<float>(0.8f, 1f),
                new Keyframe<float>(1.2f, 0f, Ease.EaseIn))
            .Event(1.2f, nameof(CostumerPayText.destroyObject));
        var controller = new AnimatorController("Fare label");
        // The only state, with no trigger in front of it, so nobody has to start the label.
        controller.AddLayer("Base").AddState("rise", rise);
        return controller;
    }

    private static void AddOneShot(AnimatorLayer layer, string trigger, AnimationClip clip)
    {
        // One string names both the state and its trigger, so callers need to know only that name.
        layer.AddState(trigger, clip);
        // Lets a trigger restart its own clip. Without it, a repeat of the same animation raised
        // by the event at the clip's end would have no effect while that state is still current.
        layer.AddAnyStateTransition(trigger).WhenTrigger(trigger).CanTransitionToSelf = true;
        layer.AddTransition(trigger, Idle).AfterClip();
    }
}
