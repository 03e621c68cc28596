/*
 * Each Step appends its label to a shared journal and then runs its OnUpdate hook, so the joined
 * journal is the call order of the frames since it was last cleared. The theory runs one plain
 * frame, sets up hooks by scenario name, and then compares the journal of two further frames. The
 * other test keeps two components off for several frames and checks that they return ahead of one
 * added meanwhile.
 */
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Scenes;

/// <summary>
/// The update phases call components in the order they were added to the scene, and a change made during a phase
/// counts at once for the components still to come in it. Five components a to e run every frame; in the second
/// frame one of them changes another during its Update, and the third frame shows where things settled.
/// </summary>
public sealed class UpdateOrderTests
{
    /// <summary>
    /// The first string is also the key of the switch in the test, so the two texts must match
    /// exactly; a scenario without a case would run with no change made.
    /// </summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        // Case, second frame, third frame.
        { "an earlier one switches a later one back on", "abcde", "abcde" },
        { "a later one switches an earlier one back on", "bcde", "abcde" },
        { "a later one switches on an earlier one that was off a frame", "bcde", "abcde" },
        { "an earlier one switches a later one off", "abce", "abce" },
        { "one is switched off and on again before its turn", "abcde", "abcde" },
        { "one is switched off and back on after its turn", "abce", "abcde" },
        { "an object is switched off and on across frames", "abce", "abcde" },
        { "a component is added during the update", "abcde", "abcdef" },
        { "one fails after switching a later one back on", "abcde", "abcde" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Changes_during_an_update_count_for_the_components_still_to_come_and_each_keeps_its_place(
        string scenario, string secondFrame, string thirdFrame)
    {
        var journal = new List<string>();
        // The fixture's callback fills this array, which must have happened before it is indexed
        // below.
        Step[] steps = [];
        var fixture = new SceneFixture(scene => steps = [.. "abcde".Select(label => Add(scene, label.ToString(), journal))]);
        fixture.Step();
        Assert.Equal("abcde", string.Concat(journal));
        var (a, b, d, e) = (steps[0], steps[1], steps[3], steps[4]);

        switch (scenario)
        {
            case "an earlier one switches a later one back on":
                d.Enabled = false;
                b.OnUpdate = () => d.Enabled = true;
                break;
            case "a later one switches an earlier one back on":
                a.Enabled = false;
                // The turn of a has passed by the time d runs, so the second frame is bcde and a
                // is back only in the third.
                d.OnUpdate = () => a.Enabled = true;
                break;
            case "a later one switches on an earlier one that was off a frame":
                a.Enabled = false;
                fixture.Step(); // a leaves the list of components that can run, so switching it on puts it back
                d.OnUpdate = () => a.Enabled = true;
                break;
            case "an earlier one switches a later one off":
                b.OnUpdate = () => d.Enabled = false;
                break;
            case "one is switched off and on again before its turn":
                b.OnUpdate = () => d.Enabled = false;
                // steps[2] is c, which stands between b and d, so d is on again when its turn
                // comes.
                steps[2].OnUpdate = () => d.Enabled = true;
                break;
            case "one is switched off and back on after its turn":
                b.OnUpdate = () => d.Enabled = false;
                // d is off when its turn comes and e runs too late to help: abce, then abcde.
                e.OnUpdate = () => d.Enabled = true;
                break;
            case "an object is switched off and on across frames":
                b.OnUpdate = () => d.GameObject.SetActive(false);
                // The hook of e only plants a hook on a, which fires in the third frame and
                // activates the object before d's turn there.
                e.OnUpdate = () => a.OnUpdate = () => d.GameObject.SetActive(true);
                break;
            case "a component is added during the update":
                // f joins the end of the order but waits a frame: abcde, then abcdef.
                b.OnUpdate = () => Add(fixture.Scene, "f", journal);
                break;
            case "one fails after switching a later one back on":
                d.Enabled = false;
                fixture.Step(); // d leaves the list of components that can run
                b.OnUpdate = () =>
                {
                    d.Enabled = true;
                    // The exception must neither end the frame nor undo the switch: c, d and e
                    // still run after b.
                    throw new InvalidOperationException("b broke");
                };
                break;
        }

        // Also drops the labels of the additional frame that some scenarios run.
        journal.Clear();
        fixture.Step();
        Assert.Equal(secondFrame, string.Concat(journal));
        foreach (var step in steps)
        {
            // Hooks are removed so that the third frame shows the settled state; a keeps its own
            // because the scenario with the object needs it there.
            step.OnUpdate = step == a ? a.OnUpdate : null;
        }

        journal.Clear();
        fixture.Step();
        Assert.Equal(thirdFrame, string.Concat(journal));
        // The throwing hook is gone before the third frame, so it accounts for one error and not
        // two.
        Assert.Equal(scenario.StartsWith("one fails", StringComparison.Ordinal) ? 1 : 0, fixture.Log.Errors.Count());
    }

    [Fact]
    public void A_component_switched_off_for_many_frames_comes_back_in_its_place_among_later_additions()
    {
        var journal = new List<string>();
        Step[] steps = [];
        var fixture = new SceneFixture(scene => steps = [.. "abc".Select(label => Add(scene, label.ToString(), journal))]);
        fixture.Step();
        // One is switched off by its own flag and the other through its object, so both ways are
        // covered.
        steps[1].Enabled = false;
        steps[0].GameObject.SetActive(false);
        fixture.Step(5);
        Add(fixture.Scene, "d", journal);
        fixture.Step();

        steps[1].Enabled = true;
        steps[0].GameObject.SetActive(true);
        journal.Clear();
        fixture.Step();

        Assert.Equal("abcd", string.Concat(journal));
    }

    /// <summary>
    /// Each label gets its own object, so SetActive on one leaves the others running. Label and
    /// Journal are set only after AddComponent returns; an Update before that would write to the
    /// default list and be missed.
    /// </summary>
    private static Step Add(Scene scene, string label, List<string> journal)
    {
        var step = scene.CreateObject(label).AddComponent<Step>();
        (step.Label, step.Journal) = (label, journal);
        return step;
    }

    private sealed class Step : Component
    {
        public List<string> Journal { get; set; } = [];

        public string Label { get; set; } = "";

        public Action? OnUpdate { get; set; }

        protected internal override void Update()
        {
            // Recorded before the hook runs, so a component whose hook throws still appears in the
            // journal.
            Journal.Add(Label);
            OnUpdate?.Invoke();
        }
    }
}
