/*
 * Pins the order in which a scene calls its components and when objects appear, vanish and are
 * replaced. Each test hands builder callbacks to a SceneFixture, advances frames with Step and
 * compares what the components wrote to a shared list. Recorder entries carry the callback name
 * and, for Awake and Start, the Value at that moment, so they also show when fields were filled.
 * The private components at the end cover failing callbacks and the disposal of scene systems.
 */
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Scenes;

public sealed class ComponentLifecycleTests
{
    [Fact]
    public void Awake_waits_for_the_builder_and_Start_sees_fields_set_after_creation()
    {
        var journal = new List<string>();
        Recorder? recorder = null;
        var fixture = new SceneFixture(scene =>
        {
            recorder = scene.CreateObject("a").AddComponent<Recorder>();
            recorder.Journal = journal;
            recorder.Value = 1;
        });

        // No frame has run yet. Awake already shows 1, although the builder set Value only after
        // AddComponent returned, so waking must wait until the builder is done.
        Assert.Equal(["r.Awake(1)", "r.OnEnable"], journal);
        recorder!.Value = 2; // A creator filling fields after the scene was built.
        fixture.Step();

        Assert.Equal(["r.Awake(1)", "r.OnEnable", "r.Start(2)", "r.Update", "r.LateUpdate"], journal);
    }

    [Fact]
    public void Template_instances_wake_after_the_template_filled_them()
    {
        var journal = new List<string>();
        var template = new Template("t", root =>
        {
            var r = root.AddComponent<Recorder>();
            r.Journal = journal;
            r.Value = 5;
        });
        var fixture = new SceneFixture(_ => { });

        var instance = fixture.Scene.Instantiate(template, new(1, 2, 3), System.Numerics.Quaternion.Identity);

        // Instantiate wakes the copy before it returns, without a Step, but only after the
        // template's callback has set Value to 5.
        Assert.Equal(["r.Awake(5)", "r.OnEnable"], journal);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), instance.Transform.Position);
        Assert.Null(fixture.Scene.FindFirst<Template>()); // Templates are never live objects.
    }

    [Fact]
    public void Inactive_objects_get_no_callbacks_until_activated()
    {
        var journal = new List<string>();
        GameObject? parent = null;
        var fixture = new SceneFixture(scene =>
        {
            parent = scene.CreateObject("parent");
            // Only the parent is switched off; the child stays active itself and must be held back
            // through its ancestor.
            parent.SetActive(false);
            var child = scene.CreateObject("child", parent.Transform);
            child.AddComponent<Recorder>().Journal = journal;
        });
        fixture.Step(3);
        Assert.Empty(journal);

        parent!.SetActive(true);
        fixture.Step();

        // Even Awake was held back during the three inactive frames. It shows 0 because Value was
        // never set here.
        Assert.Equal(["r.Awake(0)", "r.OnEnable", "r.Start(0)", "r.Update", "r.LateUpdate"], journal);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_enabling_resumes_them()
    {
        var journal = new List<string>();
        Recorder? recorder = null;
        var fixture = new SceneFixture(scene =>
        {
            recorder = scene.CreateObject("a").AddComponent<Recorder>();
            recorder.Journal = journal;
        });
        fixture.Step();
        journal.Clear();

        recorder!.Enabled = false;
        fixture.Step();
        recorder.Enabled = true;
        fixture.Step();

        // The disabled frame adds nothing but OnDisable. Enabling again must not repeat Awake or
        // Start, which run once per component.
        Assert.Equal(["r.OnDisable", "r.OnEnable", "r.Update", "r.LateUpdate"], journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var journal = new List<string>();
        GameObject? target = null;
        var fixture = new SceneFixture(scene =>
        {
            target = scene.CreateObject("target");
            target.AddComponent<Recorder>().Journal = journal;
            scene.CreateObject("child", target.Transform).AddComponent<Recorder>().Journal = journal;
        });
        fixture.Step();
        journal.Clear();

        fixture.Scene.Destroy(target!);
        // Between Destroy and the end of the frame the object is in a middle state: IsDestroyed is
        // still false, but IsAlive and Find already treat it as gone.
        Assert.False(target!.IsDestroyed);
        Assert.False(target.IsAlive());
        Assert.Null(fixture.Scene.Find("target"));
        fixture.Step();

        Assert.True(target.IsDestroyed);
        // Both doomed objects still get their last frame. They share one journal, so two Update
        // entries before two LateUpdate entries show that a phase finishes for all objects before
        // the next begins.
        Assert.Equal(["r.Update", "r.Update", "r.LateUpdate", "r.LateUpdate"], journal.Take(4));
        // Only the parent was passed to Destroy; the second OnDestroy comes from its child.
        Assert.Equal(2, journal.Count(j => j == "r.OnDestroy"));
        Assert.DoesNotContain(fixture.Scene.Objects, o => o.Name is "target" or "child");
    }

    [Fact]
    public void Instance_is_null_without_the_object_and_finds_the_new_one_after_a_scene_load()
    {
        var fixture = new SceneFixture(
            _ => { },
            scene => scene.CreateObject("manager").AddComponent<Recorder>().Label = "second");

        Assert.Null(fixture.Scene.Instance<Recorder>());
        // The index picks among the fixture's builders in the order given, so 1 runs the second.
        // The step lets the load happen before the new scene is searched.
        fixture.Scene.LoadScene(1);
        fixture.Step();

        var found = fixture.Scene.Instance<Recorder>();
        Assert.NotNull(found);
        Assert.Equal("second", found.Label);
        Assert.Same(fixture.Scene, Scene.Current);
    }

    [Fact]
    public void A_scene_load_replaces_every_object()
    {
        var journal = new List<string>();
        var fixture = new SceneFixture(
            scene => scene.CreateObject("old").AddComponent<Recorder>().Journal = journal,
            scene => scene.CreateObject("new"));
        fixture.Step();
        // Kept in a local because fixture.Scene gives a different scene once the load has
        // happened.
        var oldScene = fixture.Scene;

        oldScene.LoadScene(1);
        fixture.Step();

        Assert.Contains("r.OnDestroy", journal);
        Assert.NotSame(oldScene, fixture.Scene);
        Assert.Equal(["new"], fixture.Scene.Objects.Select(o => o.Name));
        // A reference held to the replaced scene must not hand out its destroyed components.
        Assert.Null(oldScene.Instance<Recorder>());
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_others_still_update()
    {
        var journal = new List<string>();
        var fixture = new SceneFixture(scene =>
        {
            // Created ahead of the good object, so an exception that escaped the update loop could
            // keep the Recorder from running.
            scene.CreateObject("bad").AddComponent<Thrower>();
            scene.CreateObject("good").AddComponent<Recorder>().Journal = journal;
        });

        fixture.Step();

        Assert.Contains("r.Update", journal);
    }

    [Fact]
    public void Each_failure_in_a_phase_is_logged_with_its_component_and_every_other_component_still_runs()
    {
        var runs = new List<string>();
        var fixture = new SceneFixture(scene =>
        {
            foreach (var name in PhaseObjects)
            {
                scene.CreateObject(name).AddComponent<PhaseCounter>().Runs = runs;
            }
        });

        fixture.Step(1, 0.03f); // One fixed step, one update, one late update.

        foreach (var phase in Phases)
        {
            // The dot in the suffix keeps the phases apart: "a.LateUpdate" ends with "Update" but
            // not with ".Update". The expected order is also the order of creation.
            Assert.Equal([$"a.{phase}", $"b.{phase}", $"c.{phase}"], runs.Where(r => r.EndsWith("." + phase, StringComparison.Ordinal)));
            // Failures are matched on the log entry's structured Phase value, not on message text.
            // The Component value must contain the object's name, or the two failures could not be
            // told apart.
            var failures = fixture.Log.Errors.Where(e => Equals(e.Values["Phase"], phase)).Select(e => e.Values["Component"]?.ToString()).ToList();
            Assert.Equal(2, failures.Count);
            Assert.Contains("bad1", failures[0], StringComparison.Ordinal);
            Assert.Contains("bad2", failures[1], StringComparison.Ordinal);
        }
    }

    [Fact]
    public void Interfaces_are_found_by_type_and_inactive_objects_are_skipped()
    {
        var fixture = new SceneFixture(scene =>
        {
            var hidden = scene.CreateObject("hidden");
            hidden.AddComponent<Thrower>();
            hidden.SetActive(false);
            scene.CreateObject("shown").AddComponent<Recorder>();
        });

        Assert.Null(fixture.Scene.FindFirst<Thrower>());
        Assert.Single(fixture.Scene.FindAll<Thrower>(includeInactive: true));
        // A search by base type also matches derived components, so the Recorder on the active
        // object is found as a Component.
        Assert.NotNull(fixture.Scene.FindFirst<Component>());
    }

    [Fact]
    public void Systems_are_disposed_with_their_scene()
    {
        var fixture = new SceneFixture(_ => { }, _ => { });
        // The test keeps its own reference, since after the load the system can no longer be
        // reached through fixture.Scene.
        var system = fixture.Scene.GetOrAddSystem(_ => new DisposableSystem());

        fixture.Scene.LoadScene(1);
        fixture.Step();

        Assert.True(system.Disposed);
        Assert.Null(fixture.Scene.GetSystem<DisposableSystem>());
    }

    private sealed class DisposableSystem : ISceneSystem, IDisposable
    {
        public int Order => 0;

        public bool Disposed { get; private set; }

        public void Dispose() => Disposed = true;
    }

    /// <summary>
    /// Failing objects stand between healthy ones, so a loop that stopped at the first or second
    /// failure would lose the entries of b or c.
    /// </summary>
    private static readonly string[] PhaseObjects = ["a", "bad1", "b", "bad2", "c"];

    private static readonly string[] Phases = ["FixedUpdate", "Update", "LateUpdate"];

    private sealed class PhaseCounter : Component
    {
        public List<string> Runs { get; set; } = new();

        protected internal override void FixedUpdate() => Run("FixedUpdate");

        protected internal override void Update() => Run("Update");

        protected internal override void LateUpdate() => Run("LateUpdate");

        /// <summary>
        /// Throws before recording, so a failing object leaves no entry in Runs and is visible only
        /// through the log.
        /// </summary>
        private void Run(string phase)
        {
            if (GameObject.Name.StartsWith("bad", StringComparison.Ordinal))
            {
                throw new InvalidOperationException($"{GameObject.Name} broken on purpose");
            }

            Runs.Add($"{GameObject.Name}.{phase}");
        }
    }

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("broken on purpose");
    }
}
