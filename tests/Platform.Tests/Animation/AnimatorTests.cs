/*
 * Runs animators inside a small test scene and checks which state they reach, which clip events
 * they fire and how they count time once nothing moves. Most tests describe a controller of
 * states, transitions and clips, pass it to Build, then alternate parameter changes with fixture
 * steps; parameters act only when a step runs. The tests that need several animators set up their
 * own fixture, because there the order of creation matters. Clip events call public methods by
 * name on components of the animated object, and those methods write to lists that the assertions
 * read.
 */
using System.Numerics;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// A trigger is a flag, not a counter: the second call finds it already set, and the move from
    /// idle to bounce uses it up. The full second covers the half-second clip and the return to
    /// idle, where a trigger left over would start a second bounce and log it.
    /// </summary>
    [Fact]
    public void A_trigger_set_twice_before_its_transition_fires_it_once()
    {
        var (fixture, animator, events) = Build(Bounce());

        animator.SetTrigger("scaleUp");
        animator.SetTrigger("scaleUp");
        fixture.StepSeconds(1f);

        Assert.Equal(["bounced"], events.Calls);
        Assert.False(animator.IsTriggerSet("scaleUp"));
        Assert.Equal("idle", animator.GetCurrentStateName());
    }

    [Fact]
    public void A_trigger_waits_until_a_transition_can_take_it()
    {
        var (fixture, animator, events) = Build(Bounce());
        animator.SetTrigger("scaleUp");
        fixture.Step();                      // bouncing: the bounce state has no way out on the trigger
        // The first trigger was spent on entering bounce, so this one is new. Only the transition
        // out of idle listens for it, so it stays set through the rest of the clip.
        animator.SetTrigger("scaleUp");
        fixture.Step();
        Assert.True(animator.IsTriggerSet("scaleUp"));

        fixture.StepSeconds(1f);             // back in idle, the waiting trigger bounces again

        Assert.Equal(["bounced", "bounced"], events.Calls);
        // Set and reset with no step between them, the trigger is never seen by a transition, so
        // the count stays at the two earlier bounces.
        animator.SetTrigger("scaleUp");
        animator.ResetTrigger("scaleUp");
        fixture.StepSeconds(1f);
        Assert.Equal(2, events.Calls.Count);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.25f)]
    [InlineData(0.3f)] // one frame jumps from before the event to past the clip's end
    public void A_clip_event_fires_exactly_once_at_its_time_even_when_a_frame_skips_over_it(float frameSeconds)
    {
        // The event lies at 0.2 s of a 0.35 s clip. After the opening 0.1 s step, a 0.3 s frame
        // runs from 0.1 to 0.4 and so crosses both the event and the end at once; the 0.25 s frame
        // lands at about the end itself.
        var clip = new AnimationClip("pop", 0.35f).Event(0.2f, nameof(EventLog.halfway), 7);
        EventLog? child = null;
        var (fixture, animator, events) = Build(Single(clip, loop: false), o => child = o.Scene.CreateObject("child", o.Transform).AddComponent<EventLog>());

        fixture.Step(1, 0.1f);
        Assert.Empty(events.Calls);
        // Keeps stepping long after the clip has ended, so that an event fired again at rest would
        // show up as a second call.
        for (var t = 0f; t < 2f; t += frameSeconds)
        {
            fixture.Step(1, frameSeconds);
        }

        Assert.Equal(["halfway(7)"], events.Calls);
        Assert.Empty(child!.Calls); // events go to the animator's own object only
        // An event is noticed by the frame that crosses its time, so it can be logged up to one
        // frame late, never early; the further 0.1 s is slack.
        Assert.InRange(events.FiredAt[0], 0.2f, 0.2f + frameSeconds + 0.1f);
        // The state's clip time stops at the clip's length, 0.35, although about two seconds have
        // been played.
        Assert.Equal(0.35f, animator.GetCurrentStateTime());
    }

    [Fact]
    public void A_looping_clip_fires_its_event_once_per_lap()
    {
        var clip = new AnimationClip("spin", 0.5f, loop: true).Event(0.25f, nameof(EventLog.halfway), 1);
        var (fixture, _, events) = Build(Single(clip, loop: true));
        fixture.Scene.Time.MaximumDeltaTime = 2f; // let one frame run several laps

        fixture.Step(1, 0.1f);
        fixture.Step(1, 1.2f); // 2.4 laps in one frame
        fixture.Step(1, 0.2f);

        // The steps add up to 1.5 s, and the event falls due at 0.25, 0.75 and 1.25 s. All three
        // lie inside the 1.2 s frame, which runs from 0.1 to 1.3; the next would come at 1.75.
        Assert.Equal(3, events.Calls.Count);
    }

    [Fact]
    public void An_event_whose_name_two_components_share_is_a_wiring_error_and_reaches_neither()
    {
        var clip = new AnimationClip("pop", 0.1f).Event(0f, nameof(EventLog.halfway), 1);
        EventLog? second = null;
        // Build has already added one EventLog, so the extra one gives the object two components
        // that declare the same method. The animator does not pick one of them: it records a
        // binding error, and the scene's log gets an error too.
        var (fixture, animator, events) = Build(Single(clip, loop: false), o => second = o.AddComponent<EventLog>());

        fixture.StepSeconds(0.5f);

        Assert.Empty(events.Calls);
        Assert.Empty(second!.Calls);
        Assert.Contains(animator.BindingErrors, e => e.Contains(nameof(EventLog.halfway), StringComparison.Ordinal));
        Assert.Contains(fixture.Log.Errors, e => e.Message.Contains("declared by both", StringComparison.Ordinal));
    }

    [Fact]
    public void Clips_drive_children_by_path_and_hold_their_last_key_after_the_end()
    {
        // Paths start below the animator's own object, so "panel/coin" is a grandchild. The panel
        // turns while the coin slides, which is why the coin is checked by its local position.
        var clip = new AnimationClip("slide", 1f)
            .Position("panel/coin", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(1f, new Vector3(10f, 20f, 0f)))
            .Rotation("panel", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(1f, new Vector3(0f, 0f, 90f)));
        GameObject? coin = null, panel = null;
        var (fixture, _, _) = Build(Single(clip, loop: false), o =>
        {
            panel = o.Scene.CreateObject("panel", o.Transform);
            coin = o.Scene.CreateObject("coin", panel.Transform);
        });

        // Two frames of 0.25 s reach the middle of the one-second clip: half of (10, 20, 0) and
        // half of 90 degrees. Six more bring the total to 2 s, a second past the end, where the
        // last key still holds.
        fixture.Step(2, 0.25f);
        Assert.Equal(new Vector3(5f, 10f, 0f), coin!.Transform.LocalPosition);
        Assert.Equal(45f, panel!.Transform.LocalEulerAngles.Z, 3);

        fixture.Step(6, 0.25f);
        Assert.Equal(new Vector3(10f, 20f, 0f), coin.Transform.LocalPosition);
    }

    /// <summary>
    /// With the time scale at 0, scaled time adds nothing in the stepped second, while unscaled
    /// time adds all of it. The 5 s clip is long enough that its end cannot cap the result.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.Scaled, 0f)]
    [InlineData(AnimatorUpdateMode.Unscaled, 1f)]
    public void An_unscaled_animator_keeps_playing_while_the_game_stands_still(AnimatorUpdateMode mode, float expectedTime)
    {
        var clip = new AnimationClip("idle", 5f);
        var (fixture, animator, _) = Build(Single(clip, loop: false));
        animator.UpdateMode = mode;
        fixture.Scene.Time.TimeScale = 0f;

        fixture.StepSeconds(1f);

        Assert.Equal(expectedTime, animator.GetCurrentStateTime(), 3);
    }

    [Fact]
    public void Bools_and_transitions_from_any_state_switch_states()
    {
        var controller = new AnimatorController("walker");
        var layer = controller.AddLayer("base");
        layer.AddState("idle");
        layer.AddState("walk");
        layer.AddState("hit");
        layer.AddTransition("idle", "walk").WhenBool("moving", true);
        layer.AddTransition("walk", "idle").WhenBool("moving", false);
        layer.AddAnyStateTransition("hit").WhenTrigger("hit");
        layer.AddTransition("hit", "idle").AfterClip();
        var (fixture, animator, _) = Build(controller);

        animator.SetBool("moving", true);
        fixture.Step();
        Assert.Equal("walk", animator.GetCurrentStateName());

        // Clearing the bool alone would also lead from walk to idle, so the state name does not
        // prove that hit was visited; the spent trigger does. The bool must be false here, as idle
        // would otherwise have an open way back to walk.
        animator.SetTrigger("hit");
        animator.SetBool("moving", false);
        fixture.Step();
        Assert.Equal("idle", animator.GetCurrentStateName()); // hit has no clip: it passes straight back to idle
        Assert.False(animator.IsTriggerSet("hit"));
    }

    [Fact]
    public void An_animator_resting_at_its_clips_end_keeps_its_time_in_state_and_wakes_for_a_trigger_or_a_bool()
    {
        // "rest" plays half a second once; "leave" needs a trigger and three clip lengths in the state, "back" a bool.
        var rest = new AnimationClip("rest", 0.5f).Scale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.5f, new Vector3(2f)));
        var controller = new AnimatorController("rest");
        var layer = controller.AddLayer("base");
        layer.AddState("rest", rest);
        layer.AddState("left");
        // Both conditions must hold: the trigger, and three lengths of the 0.5 s clip, which is
        // 1.5 s in the state. The 2 s stepped below exceed that, so the trigger alone is missing
        // and the next step can leave at once.
        layer.AddTransition("rest", "left").WhenTrigger("leave").AfterClip(3f);
        layer.AddTransition("left", "rest").WhenBool("back", true);
        var (fixture, animator, _) = Build(controller);

        fixture.StepSeconds(2f);                 // at rest: the clip has ended and no condition holds
        Assert.Equal(new Vector3(2f), animator.Transform.LocalScale);

        animator.SetTrigger("leave");            // two seconds in the state already: six clip lengths
        fixture.Step();
        Assert.Equal("left", animator.GetCurrentStateName());

        // The state "left" has no clip and its bool is still unset, so the animator idles for a
        // second before the bool has to wake it.
        fixture.StepSeconds(1f);
        animator.SetBool("back", true);
        fixture.Step();
        Assert.Equal("rest", animator.GetCurrentStateName());
    }

    // A resting animator's time in state is counted when it wakes, not frame by frame, and over a long rest the
    // counting starts its log again; time switched off never counts.
    [Theory]
    [InlineData(99f, 0f, 0f, "rest")]
    [InlineData(101f, 0f, 0f, "left")]
    [InlineData(60f, 50f, 0f, "rest")]
    [InlineData(60f, 50f, 41f, "left")]
    public void A_long_rest_counts_every_frame_played_and_none_switched_off(float restSeconds, float offSeconds, float onAgainSeconds, string expected)
    {
        // "leave" needs a trigger and 100 s in the state: two hundred lengths of a half-second clip.
        var controller = new AnimatorController("rest");
        var layer = controller.AddLayer("base");
        layer.AddState("rest", new AnimationClip("rest", 0.5f));
        layer.AddState("left");
        layer.AddTransition("rest", "left").WhenTrigger("leave").AfterClip(200f);
        var (fixture, animator, _) = Build(controller);

        // Only time played while enabled counts towards the 100 s. With 60 s on, 50 s off and 41 s
        // on, the count is 101 and the trigger is taken; without the last stretch it is 60,
        // although 110 s have gone by. The 99 and 101 s cases sit just either side of the limit.
        fixture.StepSeconds(restSeconds);
        animator.Enabled = false;
        fixture.StepSeconds(offSeconds);
        animator.Enabled = true;
        fixture.StepSeconds(onAgainSeconds);
        animator.SetTrigger("leave");
        fixture.Step();

        Assert.Equal(expected, animator.GetCurrentStateName());
    }

    [Fact]
    public void A_rest_counted_at_once_gives_the_same_time_in_state_as_one_counted_frame_by_frame()
    {
        // Two layers whose states play at other speeds, on an animator at 1.3 times, over frames of uneven length.
        static AnimatorController Controller()
        {
            var controller = new AnimatorController("two layers");
            controller.AddLayer("base").AddState("rest", new AnimationClip("rest", 0.1f)).Speed = 0.7f;
            controller.AddLayer("top").AddState("rest", new AnimationClip("rest", 0.05f)).Speed = 2.3f;
            return controller;
        }

        var animators = new List<Animator>();
        var fixture = new SceneFixture(scene =>
        {
            for (var i = 0; i < 2; i++)
            {
                // Each animator gets a controller of its own from a fresh call, so the two share
                // no states, yet they have the same speeds and see the same frames.
                var animator = scene.CreateObject(i == 0 ? "counted" : "stepwise").AddComponent<Animator>();
                (animator.Controller, animator.Speed) = (Controller(), 1.3f);
                animators.Add(animator);
            }
        });
        var (counted, stepwise) = (animators[0], animators[1]);
        fixture.Step(30);
        // Frame lengths cycle from 1/50 s down to 1/72 s. CatchUp after each frame makes the
        // stepwise animator settle its time at once, while the other lets about 8 s build up and
        // settles them in the single call after the loop.
        for (var frame = 0; frame < 500; frame++)
        {
            fixture.Step(1, 1f / (50f + (frame % 23)));
            stepwise.System!.CatchUp(stepwise);
        }

        counted.System!.CatchUp(counted);
        for (var layer = 0; layer < 2; layer++)
        {
            // Guards against an empty comparison: two counters that had never moved would also be
            // equal.
            Assert.True(counted.GetTimeInState(layer) > 5f);
            // Compares bits, not values within a tolerance. Float sums depend on how they are
            // added up, so a shortcut such as one multiplication over the whole rest could differ
            // in the last digits and fail here.
            Assert.Equal(BitConverter.SingleToInt32Bits(stepwise.GetTimeInState(layer)), BitConverter.SingleToInt32Bits(counted.GetTimeInState(layer)));
        }
    }

    [Fact]
    public void Animators_switched_off_and_on_in_one_frame_are_stepped_once_each_in_the_order_they_came()
    {
        var order = new List<string>();
        var animators = new List<Animator>();
        var fixture = new SceneFixture(scene =>
        {
            foreach (var name in Names)
            {
                var o = scene.CreateObject(name);
                // All three logs write to one shared list, which turns separate calls into a
                // single order across objects.
                o.AddComponent<EventLog>().Sink = order;
                var clip = new AnimationClip("tick", 1f).Event(0f, nameof(EventLog.tick));
                var controller = new AnimatorController(name);
                controller.AddLayer("base").AddState("tick", clip);
                var animator = o.AddComponent<Animator>();
                animator.Controller = controller;
                animators.Add(animator);
            }
        });
        fixture.Step();
        // Drops whatever the first frame logged, leaving only the ticks caused by the Play calls
        // below.
        order.Clear();

        // Switching off gives up the animator's place, and switching on joins the end of the line,
        // hence b, c, a. The Play calls come as b, a, c on purpose: the events follow the stepping
        // order, not the order of the calls.
        animators[0].Enabled = false;            // leaves a gap, then comes back at the end
        animators[0].Enabled = true;
        animators[1].Play("tick");
        animators[0].Play("tick");
        animators[2].Play("tick");
        fixture.Step();

        Assert.Equal(["b", "c", "a"], order);
    }

    [Theory]
    [InlineData(true, "left")]   // its turn is still to come in the pass that woke it
    [InlineData(false, "rest")]  // its turn has passed: it moves on the next frame
    public void A_resting_animator_woken_by_another_animators_event_is_stepped_in_its_turn(bool wakerFirst, string afterThatFrame)
    {
        // The waker's event sets the sleeper's trigger in the middle of a pass over the animators.
        // If the waker was created first, the sleeper's turn is still ahead and it leaves in the
        // same frame; otherwise it leaves one frame later, so after two frames both cases agree.
        Animator? sleeper = null;
        Animator? waker = null;
        var fixture = new SceneFixture(scene =>
        {
            void AddSleeper()
            {
                var controller = new AnimatorController("sleeper");
                var layer = controller.AddLayer("base");
                layer.AddState("rest", new AnimationClip("rest", 0.1f));
                layer.AddState("left");
                layer.AddTransition("rest", "left").WhenTrigger("go");
                sleeper = scene.CreateObject("sleeper").AddComponent<Animator>();
                sleeper.Controller = controller;
            }

            void AddWaker()
            {
                var o = scene.CreateObject("waker");
                // The target is looked up when the alarm rings, since the sleeper does not exist
                // yet if the waker is added first.
                o.AddComponent<Alarm>().Target = () => sleeper!;
                var controller = new AnimatorController("waker");
                var layer = controller.AddLayer("base");
                layer.AddState("idle");
                layer.AddState("ring", new AnimationClip("ring", 0.5f).Event(0f, nameof(Alarm.ring)));
                layer.AddTransition("idle", "ring").WhenTrigger("ring");
                waker = o.AddComponent<Animator>();
                waker.Controller = controller;
            }

            if (wakerFirst)
            {
                AddWaker();
                AddSleeper();
            }
            else
            {
                AddSleeper();
                AddWaker();
            }
        });
        fixture.StepSeconds(1f);                 // both at rest
        Assert.Equal("rest", sleeper!.GetCurrentStateName());

        waker!.SetTrigger("ring");
        fixture.Step();
        Assert.Equal(afterThatFrame, sleeper.GetCurrentStateName());
        fixture.Step();
        Assert.Equal("left", sleeper.GetCurrentStateName());
    }

    private static readonly string[] Names = ["a", "b", "c"];

    /// <summary>
    /// Idle moves to bounce on the trigger, and bounce returns by itself after its half-second
    /// clip. The event at time 0 logs each entry into bounce, so the number of "bounced" calls is
    /// the number of bounces. The empty path scales the animator's own object.
    /// </summary>
    private static AnimatorController Bounce()
    {
        var bounce = new AnimationClip("bounce", 0.5f)
            .Scale("", new Keyframe<Vector3>(0f, Vector3.One), new Keyframe<Vector3>(0.5f, new Vector3(1.2f), Ease.BackOut))
            .Event(0f, nameof(EventLog.bounced));
        var controller = new AnimatorController("alert");
        var layer = controller.AddLayer("base");
        layer.AddState("idle");
        layer.AddState("bounce", bounce);
        layer.AddTransition("idle", "bounce").WhenTrigger("scaleUp");
        layer.AddTransition("bounce", "idle").AfterClip();
        return controller;
    }

    /// <summary>
    /// The flag only names the state "loop" or "once"; whether the clip repeats is set on the clip
    /// itself.
    /// </summary>
    private static AnimatorController Single(AnimationClip clip, bool loop)
    {
        var controller = new AnimatorController(clip.Name);
        controller.AddLayer("base").AddState(loop ? "loop" : "once", clip);
        return controller;
    }

    /// <summary>
    /// The extra setup runs before the animator is added, so children and further components are in
    /// place when the controller is assigned. The locals are filled by the scene callback, which
    /// must have run by the time the fixture's constructor returns.
    /// </summary>
    private static (SceneFixture Fixture, Animator Animator, EventLog Events) Build(AnimatorController controller, Action<GameObject>? extra = null)
    {
        Animator? animator = null;
        EventLog? events = null;
        var fixture = new SceneFixture(scene =>
        {
            var o = scene.CreateObject("animated");
            events = o.AddComponent<EventLog>();
            extra?.Invoke(o);
            animator = o.AddComponent<Animator>();
            animator.Controller = controller;
        });
        return (fixture, animator!, events!);
    }

    private sealed class Alarm : Component
    {
        public Func<Animator>? Target { get; set; }

        public void ring() => Target!().SetTrigger("go");
    }

    /// <summary>
    /// Records what clip events call. The clips find these methods through nameof, but the
    /// assertions compare literal texts such as "halfway(7)", so a changed message must be changed
    /// there too.
    /// </summary>
    private sealed class EventLog : Component
    {
        public List<string> Calls { get; } = new();

        public List<float> FiredAt { get; } = new();

        public List<string>? Sink { get; set; }

        public void bounced() => Calls.Add("bounced");

        public void tick() => Sink?.Add(GameObject.Name);

        public void halfway(int value)
        {
            Calls.Add($"halfway({value})");
            // Unscaled time keeps the record independent of the scene's time scale.
            FiredAt.Add(Time.UnscaledTime);
        }
    }
}
