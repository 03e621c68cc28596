/*
 * Checks how the frame loop spends time on fixed steps, delayed calls, coroutines and pauses. The
 * tests build a scene through SceneFixture, whose callback adds the components and hands them out
 * through captured locals, then step frames of chosen lengths and read what was recorded. The
 * callback has run by the time the constructor returns, so a test may use its components before
 * the first step.
 */
using System.Collections;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Timing;

public sealed class FrameLoopTimingTests
{
    /// <summary>
    /// The rows all add up to one second of scaled time: 60 × 1/60, 50 × 0.02 and 20 × 0.05. With a
    /// fixed step of 0.02 s that makes 50 steps, so a short frame may run none and a 0.05 s frame
    /// has to run two or three.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(0.02f, 50, 50)]
    [InlineData(0.05f, 20, 50)]
    public void Fixed_steps_follow_accumulated_scaled_time(float frameSeconds, int frames, int expectedSteps)
    {
        FixedCounter? counter = null;
        var fixture = new SceneFixture(scene => counter = scene.CreateObject("c").AddComponent<FixedCounter>());

        fixture.Step(frames, frameSeconds);

        Assert.Equal(expectedSteps, counter!.Steps);
    }

    [Fact]
    public void Time_scale_zero_stops_fixed_steps_delayed_calls_and_scaled_timers_while_unscaled_time_runs()
    {
        var journal = new List<string>();
        FixedCounter? counter = null;
        Recorder? recorder = null;
        var fixture = new SceneFixture(scene =>
        {
            counter = scene.CreateObject("c").AddComponent<FixedCounter>();
            recorder = scene.CreateObject("r").AddComponent<Recorder>();
            recorder.Journal = journal;
        });
        fixture.Step();
        // Due after half a second of scaled time: the two seconds at scale zero add nothing
        // towards it, and the 0.6 s at scale one later carry it past its due time.
        recorder!.Invoke(nameof(Recorder.Ping), 0.5f);
        var stepsBefore = counter!.Steps;
        var scaledBefore = fixture.Scene.Time.ScaledTime;

        fixture.Scene.Time.TimeScale = 0f;
        fixture.StepSeconds(2f);

        Assert.Equal(stepsBefore, counter.Steps);
        Assert.Equal(scaledBefore, fixture.Scene.Time.ScaledTime);
        // Matched by prefix, so only the object and method name count, not what the entry holds
        // after them.
        Assert.DoesNotContain(journal, j => j.StartsWith("r.Ping", StringComparison.Ordinal));
        Assert.True(fixture.Scene.Time.UnscaledTime > 2f);

        fixture.Scene.Time.TimeScale = 1f;
        fixture.StepSeconds(0.6f);
        Assert.Single(journal, j => j.StartsWith("r.Ping", StringComparison.Ordinal));
        Assert.True(counter.Steps > stepsBefore);
    }

    [Fact]
    public void A_delayed_call_dies_with_its_component()
    {
        var journal = new List<string>();
        Recorder? recorder = null;
        var fixture = new SceneFixture(scene =>
        {
            recorder = scene.CreateObject("r").AddComponent<Recorder>();
            recorder.Journal = journal;
        });
        recorder!.Invoke(nameof(Recorder.Ping), 0.1f);
        // Shows that the call was really queued, so its absence below comes from destroying the
        // object.
        Assert.True(recorder.IsInvoking(nameof(Recorder.Ping)));

        fixture.Scene.Destroy(recorder.GameObject);
        fixture.StepSeconds(1f);

        Assert.DoesNotContain(journal, j => j.StartsWith("r.Ping", StringComparison.Ordinal));
        // The entry must leave the queue as well; a call that was merely skipped when due would
        // still be counted here.
        Assert.Equal(0, fixture.Scene.DelayedCalls.Count);
    }

    [Fact]
    public void Delayed_calls_can_be_cancelled_by_name_and_repeat()
    {
        var journal = new List<string>();
        Recorder? recorder = null;
        var fixture = new SceneFixture(scene =>
        {
            recorder = scene.CreateObject("r").AddComponent<Recorder>();
            recorder.Journal = journal;
        });
        recorder!.InvokeRepeating(nameof(Recorder.Ping), 0.25f, 0.25f);

        // Pings fall due at 0.25, 0.5, 0.75 and 1.0 s, which gives the four counted below. The
        // extra 0.01 s keeps rounding in the summed frame times from losing the last one.
        fixture.StepSeconds(1.01f, 0.01f);
        recorder.CancelInvoke(nameof(Recorder.Ping));
        fixture.StepSeconds(1f);

        Assert.Equal(4, journal.Count(j => j.StartsWith("r.Ping", StringComparison.Ordinal)));
        Assert.False(recorder.IsInvoking());
    }

    [Fact]
    public void Calls_due_in_one_frame_run_earliest_first_then_in_the_order_they_were_asked_for()
    {
        Caller? caller = null;
        var fixture = new SceneFixture(scene => caller = scene.CreateObject("c").AddComponent<Caller>());
        // C is asked for first but due last, and B is asked for before A at the same due time. The
        // expected B, A, C therefore matches neither the order of asking nor the alphabet.
        caller!.Invoke(nameof(Caller.C), 0.30f);
        caller.Invoke(nameof(Caller.B), 0.20f);
        caller.Invoke(nameof(Caller.A), 0.20f);
        caller.Invoke(nameof(Caller.Never), float.NaN);   // never due, and must not hold the others back
        for (var i = 0; i < 200; i++)
        {
            caller.Invoke(nameof(Caller.Later), 500f);    // asked for and taken back many times over
            caller.CancelInvoke(nameof(Caller.Later));
        }

        // After its first run at 0.1 s the repeat would be due some 400 more times within the 0.5
        // s frame, yet it may run only once per frame.
        caller.InvokeRepeating(nameof(Caller.Tick), 0.1f, 0.001f);
        fixture.Step(1, 0.5f);                            // one long frame: everything above is due in it

        Assert.Equal(["Tick", "B", "A", "C"], caller.Calls); // a repeat due again waits for the next frame
        fixture.Step(1, 0.5f);
        Assert.Equal(["Tick", "B", "A", "C", "Tick"], caller.Calls);
        // A count of two also shows that the 200 cancelled Later calls left nothing behind in the
        // queue.
        Assert.Equal(2, fixture.Scene.DelayedCalls.Count);  // the repeat and the one never due
    }

    [Fact]
    public void Coroutines_wait_in_scaled_and_real_time_and_stop_when_the_object_is_deactivated()
    {
        var log = new List<string>();
        Recorder? recorder = null;
        var fixture = new SceneFixture(scene => recorder = scene.CreateObject("r").AddComponent<Recorder>());

        IEnumerator Scaled()
        {
            log.Add("scaled:start");
            yield return new WaitForSeconds(1f);
            log.Add("scaled:end");
        }

        // Logs nothing before its wait, so the log right after both routines start holds only the
        // entry from Scaled.
        IEnumerator Real()
        {
            yield return new WaitForSecondsRealtime(1f);
            log.Add("real:end");
        }

        // Yields before it logs, so starting it adds no tick and each later resume adds exactly
        // one.
        IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
                log.Add("tick");
            }
        }

        recorder!.StartCoroutine(Scaled());
        recorder.StartCoroutine(Real());
        Assert.Equal(["scaled:start"], log); // Runs at once up to its first yield.

        // At scale zero the 1.5 s pass only in real time: enough to end the one-second real wait,
        // while the scaled wait still has its full second to go.
        fixture.Scene.Time.TimeScale = 0f;
        fixture.StepSeconds(1.5f);
        Assert.Equal(["scaled:start", "real:end"], log);

        fixture.Scene.Time.TimeScale = 1f;
        fixture.StepSeconds(1.1f);
        Assert.Equal(["scaled:start", "real:end", "scaled:end"], log);

        var forever = recorder.StartCoroutine(Forever());
        fixture.Step(3);
        // Three frames have given three ticks by now. Deactivating the object must end the routine
        // for good, so the next three frames add none and IsDone turns true although the loop
        // itself has no end.
        recorder.GameObject.SetActive(false);
        fixture.Step(3);
        Assert.Equal(3, log.Count(l => l == "tick"));
        Assert.True(forever.IsDone);
    }

    [Fact]
    public void A_nested_routine_runs_inside_its_parent()
    {
        var log = new List<string>();
        Recorder? recorder = null;
        var fixture = new SceneFixture(scene => recorder = scene.CreateObject("r").AddComponent<Recorder>());

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return new WaitForFixedUpdate();
            log.Add("inner:after-fixed");
        }

        IEnumerator Outer()
        {
            // Yielding another enumerator makes Outer wait until Inner has finished, so
            // "outer:end" can only come last.
            yield return Inner();
            log.Add("outer:end");
        }

        recorder!.StartCoroutine(Outer());
        // The frames are as long as one fixed step, so a fixed update comes round to release the
        // wait inside Inner.
        fixture.Step(2, 0.02f);

        Assert.Equal(["inner", "inner:after-fixed", "outer:end"], log);
    }

    [Fact]
    public void A_paused_loop_does_not_advance_and_components_hear_the_pause()
    {
        PauseListener? listener = null;
        var fixture = new SceneFixture(scene => listener = scene.CreateObject("p").AddComponent<PauseListener>());
        fixture.Step();
        var time = fixture.Scene.Time.UnscaledTime;

        fixture.Loop.SetPaused(true);
        // Ten frames are asked for while paused; the exact comparison below fails if even one of
        // them moves the clock.
        fixture.Step(10);
        fixture.Loop.SetPaused(false);

        Assert.Equal(time, fixture.Scene.Time.UnscaledTime);
        // Exactly two entries: one call for each change of state, none at start-up and none
        // repeated during the paused frames.
        Assert.Equal([true, false], listener!.Heard);
    }

    private sealed class FixedCounter : Component
    {
        public int Steps { get; private set; }

        protected internal override void FixedUpdate()
        {
            // Inside a fixed step DeltaTime is the fixed step length, even when the frame lasts
            // 0.05 s. The check comes before the count, so a step of another length is not
            // counted.
            Assert.Equal(0.02f, Time.DeltaTime);
            Steps++;
        }
    }

    private sealed class PauseListener : Component
    {
        public List<bool> Heard { get; } = new();

        protected internal override void OnApplicationPause(bool pause) => Heard.Add(pause);
    }

    /// <summary>
    /// Its methods are invoked by name, and each records its own name. Never and Later must not
    /// run: if either did, its entry would break the exact comparison of Calls.
    /// </summary>
    private sealed class Caller : Component
    {
        public List<string> Calls { get; } = new();

        public void A() => Calls.Add("A");

        public void B() => Calls.Add("B");

        public void C() => Calls.Add("C");

        public void Tick() => Calls.Add("Tick");

        public void Never() => Calls.Add("Never");

        public void Later() => Calls.Add("Later");
    }
}
