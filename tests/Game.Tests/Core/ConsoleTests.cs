/*
 * Runs the debug console's handlers in a scene started by CoreFixture and checks what they leave
 * in the saved prefs, the live components and the log. Most tests find the console with ConsoleOf,
 * set text straight into its input fields and call the handler; the last two go through key
 * presses and taps instead. Tests that need a world add a RewardWorldRecorder in the fixture's
 * setup callback, and its absence is a case of its own. Input that is queued or a scene change
 * that is requested takes effect only once frames are stepped, so the order of calls and steps
 * matters there.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using DebugConsole = IdleWorlds.Game.Core.Console;

namespace IdleWorlds.Game.Tests.Core;

public sealed class ConsoleTests
{
    /// <summary>
    /// The awkward entries are those a plain float parse can accept: NaN and the infinities parse
    /// without error, and 1e39 lies past the largest float, about 3.4e38, so it overflows to
    /// infinity rather than failing. "1,5" would turn into 15 if the comma were taken as a
    /// thousands separator.
    /// </summary>
    public static TheoryData<string> NotNumbers => new() { "abc", "", " ", "NaN", "nan", "Infinity", "-Infinity", "∞", "1,5", "1e39", "0x10", "1.5.2" };

    /// <summary>
    /// Exponents, decimals, a minus sign and surrounding spaces are accepted, and a negative
    /// balance is stored as typed. The saved key and the live CoinManager are checked apart, since
    /// updating one does not show that the other followed.
    /// </summary>
    [Theory]
    [InlineData("1e6", 1_000_000f)]
    [InlineData("250.5", 250.5f)]
    [InlineData(" -40 ", -40f)]
    public void Coins_typed_in_set_the_balance_and_its_key(string typed, float value)
    {
        using var core = CoreFixture.Start();
        var console = ConsoleOf(core);
        console.coinsInput!.Value = typed;

        console.changeCoins();

        Assert.Equal(value, core.Prefs.GetFloat("coins0"));
        Assert.Equal(value, core.Refs.Managers!.GetComponent<CoinManager>()!.coins);
    }

    [Theory]
    [MemberData(nameof(NotNumbers))]
    public void Text_that_is_not_a_finite_number_changes_nothing(string typed)
    {
        RewardWorldRecorder? world = null;
        using var core = CoreFixture.Start((scene, _) => world = CoreFixture.Add<RewardWorldRecorder>(scene, "world"));
        // A non-zero starting balance makes a handler that wrote 0 for bad text show up.
        core.Prefs.SetFloat("coins0", 75f);
        var console = ConsoleOf(core);
        // The bad text goes into each field before any handler runs, so no handler can pass by
        // reading a field left at a valid number.
        foreach (var field in Fields(console))
        {
            field.Value = typed;
        }

        console.changeCoins();
        console.changePrice();
        console.changeVideoStart();
        console.changeVideoEnd();
        console.changeTimeCamAnim();
        console.changeTimeRocket();
        console.changeTimeShuttle();

        Assert.Equal(75f, core.Prefs.GetFloat("coins0"));
        Assert.False(core.Prefs.HasKey("multiplierPrice"));
        // The recorder's positions and times read -1 as long as no handler has passed it a value.
        // The price has no such marker, so its key must be absent.
        Assert.Equal([-1f, -1f, -1f, -1f, -1f], new[] { world!.VideoStartPos, world.VideoEndPos, world.TimeToNormalPos, world.RocketTimeFly, world.ShuttleTimeFly });
    }

    [Fact]
    public void The_tuning_fields_reach_the_worlds_that_stand()
    {
        RewardWorldRecorder? world = null;
        using var core = CoreFixture.Start((scene, _) => world = CoreFixture.Add<RewardWorldRecorder>(scene, "world"));
        var console = ConsoleOf(core);
        // The values all differ, so a handler that reads a neighbour's field or sets the wrong
        // property breaks the comparison below.
        console.priceInput!.Value = "0.35";
        console.videoStartInput!.Value = "2";
        console.videoEndInput!.Value = "7.5";
        console.timeCamInput!.Value = "4";
        console.timeDelayRocket!.Value = "3";
        console.timeDelayShuttle!.Value = "6";

        console.changePrice();
        console.changeVideoStart();
        console.changeVideoEnd();
        console.changeTimeCamAnim();
        console.changeTimeRocket();
        console.changeTimeShuttle();

        Assert.Equal(0.35f, core.Prefs.GetFloat("multiplierPrice"));
        Assert.Equal([2f, 7.5f, 4f, 3f, 6f], new[] { world!.VideoStartPos, world.VideoEndPos, world.TimeToNormalPos, world.RocketTimeFly, world.ShuttleTimeFly });
        // Six handlers ran, yet exactly two entries may start with this text; a handler that logs
        // twice, or a third one using the same prefix, fails here.
        Assert.Equal(2, core.Harness.Log.Entries.Count(e => e.Message.StartsWith("changetimeAnim", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The first argument is a method name checked at compile time, the second the plain text the
    /// recorder notes. Renaming a console method therefore updates one but not the other.
    /// </summary>
    [Theory]
    [InlineData(nameof(DebugConsole.startHappyHour), "startHappyHour")]
    [InlineData(nameof(DebugConsole.startDroneParty), "startDroneParty")]
    [InlineData(nameof(DebugConsole.startSaturdayNight), "startSaturdayNight")]
    [InlineData(nameof(DebugConsole.startPowerSales), "startPowerSales")]
    [InlineData(nameof(DebugConsole.levelCompletedConsole), "levelCompletedConsole")]
    [InlineData(nameof(DebugConsole.changeBool), "changeBool")]
    public void World_actions_reach_the_world_when_it_stands_and_nothing_otherwise(string action, string call)
    {
        RewardWorldRecorder? world = null;
        using var withWorld = CoreFixture.Start((scene, _) => world = CoreFixture.Add<RewardWorldRecorder>(scene, "world"));
        Invoke(ConsoleOf(withWorld), action);
        Assert.Equal([call], world!.Calls);

        // The second scene has no recorder, so the same action must find no world and return
        // quietly. An exception thrown inside it would come back through the reflective call and
        // fail the test before the log is read.
        using var without = CoreFixture.Start();
        Invoke(ConsoleOf(without), action);
        without.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_console_level_up_raises_the_level_without_a_pop_up_or_analytics()
    {
        using var core = CoreFixture.Start();

        ConsoleOf(core).levelUp();

        // A fresh start followed by one call gives level 1. The two checks below hold the console
        // to a silent level-up: the menu trigger stays unset and no level_achieved event is sent.
        Assert.Equal(1, core.Prefs.GetInt("level"));
        Assert.False(core.MainAnimator.IsTriggerSet("levelUpMenuAnim"));
        Assert.DoesNotContain(core.Harness.Devices.Social.Events, e => e.Name == "level_achieved");
    }

    [Fact]
    public void Resetting_the_track_writes_the_store_only()
    {
        using var core = CoreFixture.Start();
        // Starting from 4 proves the 0 below was written and is not just the default of a missing
        // key.
        core.Prefs.SetInt("levelTrack0", 4);

        ConsoleOf(core).levelResetConsole();

        Assert.Equal(0, core.Prefs.GetInt("levelTrack0"));
        // No scene may be requested, so the running track keeps its state until something else
        // reloads it.
        Assert.Null(core.Scene.RequestedScene);
    }

    [Fact]
    public void Wiping_the_save_reloads_the_scene_so_nothing_the_old_one_held_or_wrote_that_frame_is_left()
    {
        KeyWriter? writer = null;
        using var core = CoreFixture.Start((scene, _) => writer = CoreFixture.Add<KeyWriter>(scene, "writer"));
        var old = core.Scene;
        core.Prefs.SetFloat("coins0", 900f);
        core.Coins.coins = 900f;
        // Switched on right before the wipe, so the old scene writes its key in the very frame
        // that follows resetSavedData.
        writer!.writing = true;

        ConsoleOf(core).resetSavedData();
        // The key is gone as soon as the call returns, but that alone is not enough: the old scene
        // still has a frame to run, and what it writes then must vanish as well, as the checks
        // after the step show.
        Assert.False(core.Prefs.HasKey("coins0"));
        core.Harness.StepFrame(); // the old scene still runs this frame and writes, then goes

        Assert.NotSame(old, core.Scene);
        Assert.False(core.Prefs.HasKey("coins0"));
        Assert.False(core.Prefs.HasKey(KeyWriter.Key));
        // The new scene gets a frame of its own before its balance is read.
        core.Harness.StepFrame();
        Assert.InRange(core.Scene.FindFirst<CoinManager>()!.coins, 0f, 1f); // a first launch's purse, not the 900 held before
        core.Harness.AssertNoErrors();
    }

    [Fact]
    public void F12_opens_the_console_with_only_the_rows_whose_target_stands_and_closes_it_again()
    {
        using var core = CoreFixture.Start();
        var panel = core.Scene.FindFirst<DebugConsolePanel>()!;
        var console = ConsoleOf(core);

        // The press is queued for the next stepped frame, so the panel cannot react until
        // StepFrame runs.
        core.Harness.Input.Then(f => f.KeysPressed.Add(DebugConsolePanel.ToggleKey));
        core.Harness.StepFrame();

        Assert.True(panel.IsOpen);
        Assert.True(Row(console.coinsInput!).ActiveSelf);
        // No world was added to this scene, so the rocket and video rows have nothing to act on
        // and stay hidden, while the coins row has its CoinManager.
        Assert.False(Row(console.timeDelayRocket!).ActiveSelf);
        Assert.False(Row(console.videoStartInput!).ActiveSelf);
        core.Harness.Input.Then(f => f.KeysPressed.Add(DebugConsolePanel.ToggleKey));
        core.Harness.StepFrame();
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void The_hidden_corner_button_opens_the_console_and_typed_coins_are_set_with_its_button()
    {
        using var core = CoreFixture.Start();
        var panel = core.Scene.FindFirst<DebugConsolePanel>()!;
        var corner = core.Scene.Find("Hidden console button")!.GetComponent<RectTransform>()!;
        core.Harness.Input.Tap(corner.ScreenCenter);
        core.Harness.StepSeconds(0.1f);
        Assert.True(panel.IsOpen);
        core.Harness.StepFrame(); // the opened panel is laid out before it can be tapped

        var field = ConsoleOf(core).coinsInput!;
        // The tap gives the field focus, so it has to come before the typing; the newline ends the
        // entry. The Set button is tapped afterwards to apply the number.
        core.Harness.Input.Tap(field.GetComponent<RectTransform>()!.ScreenCenter).Type("12345\n");
        var set = Row(field).Transform.Find("Set")!.GetComponent<RectTransform>()!;
        core.Harness.Input.Tap(set.ScreenCenter);
        core.Harness.StepSeconds(0.2f);

        Assert.Equal(12345f, core.Prefs.GetFloat("coins0"));
        core.Harness.AssertNoErrors();
    }

    private static DebugConsole ConsoleOf(CoreFixture core) => core.Scene.FindFirst<DebugConsole>()!;

    /// <summary>
    /// Relies on each input field being a direct child of its row, next to the row's Set button.
    /// Another layer between them would make the row checks look at the wrong object.
    /// </summary>
    private static GameObject Row(InputField field) => field.Transform.Parent!.GameObject;

    /// <summary>
    /// Listed by hand: a field added to the console gets no bad-text check until it is added here
    /// and its handler is called in that test.
    /// </summary>
    private static InputField[] Fields(DebugConsole c) =>
        [c.coinsInput!, c.priceInput!, c.timeCamInput!, c.timeDelayRocket!, c.timeDelayShuttle!, c.videoStartInput!, c.videoEndInput!];

    /// <summary>
    /// GetMethod finds public methods only and returns null for an unknown name, which then fails
    /// as a null reference. The null argument list means the action must take no parameters.
    /// </summary>
    private static void Invoke(DebugConsole console, string action) => typeof(DebugConsole).GetMethod(action)!.Invoke(console, null);

    /// <summary>Writes a key late in every frame while told to, as a running world pays and saves.</summary>
    private sealed class KeyWriter : Component
    {
        public const string Key = "writtenLate";

        public bool writing;

        protected override void LateUpdate()
        {
            if (writing)
            {
                // Counting up creates the key on the first write, so a single frame with writing
                // on is enough to leave a trace.
                Scene.Prefs.SetInt(Key, Scene.Prefs.GetInt(Key) + 1);
            }
        }
    }
}
