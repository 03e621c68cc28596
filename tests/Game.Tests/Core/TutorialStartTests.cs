/*
 * Checks which tutorial tip a scene opens on, using a sample tutorial with four tips. Launch seeds
 * or reuses a preference store and starts the core scene with SampleTutorial added; TutorialStart
 * then walks the ordered steps, skips tips stored as done or whose condition fails, and starts the
 * first that remains. The tests compare that choice with the recorded hand target and the state of
 * the core's Tips.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.Storage;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class TutorialStartTests
{
    private const string FeatureOfSeven = "sampleFeatureOfSeven";

    /// <summary>
    /// Traced through the order 5, 2, 7, 3: with 5 and 2 done and no feature, 7 is passed over and
    /// 3 opens; with the feature, 7 opens first. A null means no step qualifies, so no tip starts
    /// and the tip object stays hidden.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, 5)]
    [InlineData(new[] { 5 }, false, 2)]
    [InlineData(new[] { 2 }, false, 5)]
    [InlineData(new[] { 5, 2 }, false, 3)]
    [InlineData(new[] { 5, 2 }, true, 7)]
    [InlineData(new[] { 5, 2, 3 }, false, null)]
    [InlineData(new[] { 5, 2, 3 }, true, 7)]
    [InlineData(new[] { 2, 3, 5, 7 }, true, null)]
    public void The_scene_opens_on_the_first_tip_in_the_world_s_order_not_yet_done_that_it_can_complete(int[] done, bool featureOfSeven, int? expected)
    {
        using var core = Launch(prefs =>
        {
            foreach (var tip in done)
            {
                prefs.SetInt("tipShown" + tip, 1);
            }

            prefs.SetInt(FeatureOfSeven, featureOfSeven ? 1 : 0);
        });
        var tips = core.Refs.Tips!;
        var tutorial = core.Scene.FindFirst<SampleTutorial>()!;

        Assert.Equal(expected, TutorialStart.FirstOpen(SampleTutorial.Order, core.Scene)?.Tip);
        Assert.Equal(expected, tutorial.StartedTip);
        Assert.Equal(expected, tutorial.HandsFor);
        Assert.Equal(expected is not null, tips.showingTip);
        Assert.Equal(expected is not null, tips.tipObject[0].ActiveSelf);
        if (expected is { } tip)
        {
            Assert.Equal(tip, tips.currentTip);
            Assert.Equal(SampleTutorial.Order.Single(s => s.Tip == tip).Text, tips.tipObject[0].GetComponentInChildren<Text>(includeInactive: true)!.Value);
        }
    }

    [Fact]
    public void The_tip_shown_completes_through_the_core_s_tips_and_the_next_launch_opens_on_the_next_one()
    {
        using var core = Launch();
        Assert.Equal(5, core.Refs.Tips!.currentTip);

        core.Refs.Tips.tipCompleted(5);
        // The second launch reads the first one's store, so tip 2 can open next only if completing
        // tip 5 was written there.
        using var again = Launch(prefs: core.Prefs);

        Assert.Equal(2, again.Scene.FindFirst<SampleTutorial>()!.StartedTip);
        core.Harness.AssertNoErrors();
    }

    private static CoreFixture Launch(Action<Prefs>? seed = null, Prefs? prefs = null) =>
        CoreFixture.Start((scene, refs) => TutorialStep.Add<SampleTutorial>(scene, refs, "Sample tutorial"), prefs, beforeLaunch: seed);

    /// <summary>A world's tutorial whose order is not the tips' numbers, and whose tip 7 needs a feature the scene may lack.</summary>
    private sealed class SampleTutorial : TutorialStart
    {
        public static readonly IReadOnlyList<TutorialTip> Order =
        [
            new(5, "Five first", _ => true),
            new(2, "Then two", _ => true),
            new(7, "Seven once its feature is here", scene => scene.Prefs.GetInt(FeatureOfSeven) == 1),
            new(3, "Three last", _ => true),
        ];

        /// <summary>The tip the world was asked to point its hands for, or null.</summary>
        public int? HandsFor { get; private set; }

        protected override IReadOnlyList<TutorialTip> Steps => Order;

        /// <summary>
        /// Records the tip passed to the hook, so a test can tell that it ran; null means it did
        /// not.
        /// </summary>
        protected override void TipStarted(Tips tips, int tip) => HandsFor = tip;
    }
}
