/*
 * Runs the operations of Menus, many of them by name, and checks their effects: animator triggers,
 * open flags, calls into the world, sounds, reported events and the interstitial. A trigger is
 * read before a frame is stepped, because stepping uses it up. Where the order of calls matters,
 * recorders are added to the scene in the Start callback and write into one shared list, which is
 * then compared as a whole.
 */
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;

namespace IdleWorlds.Game.Tests.Core;

public sealed class MenusTests
{
    /// <summary>
    /// Gives both the creation order of the recorders and the order expected within each step, so
    /// the two can't drift apart.
    /// </summary>
    private static readonly string[] StuntParts = ["car", "camera", "payout"];
    /// <summary>
    /// Deliberately out of sequence, so panels that were merely visited in creation order would
    /// fail the test.
    /// </summary>
    private static readonly int[] ScrambledCareOrder = [3, 0, 4, 1, 2];

    /// <summary>
    /// Finds a public method without arguments by its name; a misspelt name gives null and fails
    /// with a NullReferenceException before anything is checked.
    /// </summary>
    private static void Call(Menus menus, string operation) =>
        typeof(Menus).GetMethod(operation, BindingFlags.Public | BindingFlags.Instance)!.Invoke(menus, null);

    /// <summary>
    /// Reads a public bool field by name, so renaming a flag in Menus means changing the theory
    /// rows as strings too.
    /// </summary>
    private static bool Flag(Menus menus, string field) => (bool)typeof(Menus).GetField(field)!.GetValue(menus)!;

    /// <summary>
    /// A null flag marks a pop-up for which menuOpen is the one flag checked. The vehicle locked
    /// row names apartmentMenuOpen, so that pop-up and the apartment share a flag.
    /// </summary>
    [Theory]
    [InlineData("openLandmarksMenu", "closeLandmarksMenu", "landmarksMenuAnim", "landmarksMenuClose", null)]
    [InlineData("openLevelUpMenu", "closeLevelUpMenu", "levelUpMenuAnim", "levelUpMenuClose", null)]
    [InlineData("openTerminalsMenu", "closeTerminalsMenu", "terminalsMenuAnim", "terminalsMenuClose", null)]
    [InlineData("openSettingsMenu", "closeSettingsMenu", "settingsMenuAnim", "settingsMenuClose", null)]
    [InlineData("openDailyRewardMenu", "closeDailyRewardMenu", "dailyRewardAnim", "dailyRewardClose", null)]
    [InlineData("openSaturdayNightFever", "closeSaturdayNightFever", "saturdayNightFeverAnim", "saturdayNightFeverClose", "saturdayNightPopUpOpen")]
    [InlineData("openDoubleEarnings", "closeDoubleEarnings", "doubleEarningsAnim", "doubleEarningsClose", "doubleEarningsPopUpOpen")]
    [InlineData("openRewardCar", "closeRewardCar", "rewardCarAnim", "rewardCarClose", "rewardCarPopUpOpen")]
    [InlineData("openRewardSpecialVehicle", "closeRewardSpecialVehicle", "rewardSpecialVehicleAnim", "rewardSpecialVehicleClose", null)]
    [InlineData("openApartment", "closeApartment", "apartmentMenuAnim", "apartmentMenuClose", "apartmentMenuOpen")]
    [InlineData("openVehicleLocked", "closeVehicleLocked", "vehicleLockedMenuAnim", "vehicleLockedMenuClose", "apartmentMenuOpen")]
    [InlineData("openStoreMenu", "closeStoreMenu", "storeMenuAnim", "storeMenuClose", "storeMenuOpen")]
    [InlineData("openCitiesMenu", "closeCitiesMenu", "citiesMenuAnim", "citiesMenuClose", "citiesMenuOpen")]
    [InlineData("openCityUnlocked", "closeCityUnlocked", "cityUnlockedAnim", "cityUnlockedClose", null)]
    [InlineData("openEnergyUpgradesMenu", "closeEnergyUpgradesMenu", "energyUpgradesAnim", "energyUpgradesClose", "energyUpgradesOpen")]
    [InlineData("openContaminationMenu", "closeContaminationMenu", "contaminationMenuAnim", "contaminationMenuClose", "contaminationMenuOpen")]
    [InlineData("openCityCareMenu", "closeCityCareMenu", "cityCareAnim", "cityCareClose", "cityCareOpen")]
    public void Opening_sets_its_trigger_and_flags_and_closing_clears_them(string open, string close, string openTrigger, string closeTrigger, string? flag)
    {
        using var core = CoreFixture.Start();
        var menus = core.Menus;

        Call(menus, open);
        // Checked before a frame is stepped, since the animator would otherwise have used the
        // trigger up.
        Assert.True(core.MainAnimator.IsTriggerSet(openTrigger));
        Assert.True(menus.menuOpen);
        Assert.True(flag is null || Flag(menus, flag));

        Call(menus, close);
        Assert.True(core.MainAnimator.IsTriggerSet(closeTrigger));
        Assert.False(menus.menuOpen);
        // With a null flag the condition is false at once, so such rows pass here without a field
        // lookup.
        Assert.False(flag is not null && Flag(menus, flag));
    }

    [Theory]
    [InlineData("openOrnamentsMenu", "ornamentsMenuAnim", "ornamentsOpen", true)]
    [InlineData("closeOrnamentsMenu", "ornamentsMenuClose", "ornamentsOpen", false)]
    [InlineData("openTicketMenu", "ticketMenuUpgradeAnim", "ticketMenuOpen", true)]
    [InlineData("closeTicketMenu", "ticketMenuUpgradeClose", "ticketMenuOpen", false)]
    [InlineData("openNewCarousel", "newCarouselAnim", null, false)]
    [InlineData("closeNewCarousel", "newCarouselClose", null, false)]
    [InlineData("openGameOverMenu", "gameOverAnim", null, false)]
    [InlineData("closeGameOverMenu", "gameOverClose", null, false)]
    [InlineData("openLevelCompletedMenu", "levelCompletedAnim", null, false)]
    [InlineData("closeLevelCompletedMenuTriple", "levelCompletedClose", null, false)]
    [InlineData("startGame", "startGameAnim", null, false)]
    public void Pop_ups_with_their_own_flag_leave_menu_open_as_it_was(string operation, string trigger, string? flag, bool flagAfter)
    {
        // Both starting values are needed: starting from false alone would not reveal an operation
        // that clears menuOpen, and starting from true alone would not reveal one that sets it.
        foreach (var before in new[] { false, true })
        {
            using var core = CoreFixture.Start();
            var menus = core.Menus;
            menus.menuOpen = before;

            Call(menus, operation);

            Assert.True(core.MainAnimator.IsTriggerSet(trigger));
            Assert.Equal(before, menus.menuOpen);
            Assert.True(flag is null || Flag(menus, flag) == flagAfter);
        }
    }

    [Theory]
    [InlineData("openStoreMenu", "openedStore")]
    [InlineData("closeStoreMenu", "closedStore")]
    [InlineData("openCitiesMenu", "cities.updateButtons")]
    [InlineData("openEnergyUpgradesMenu", "energy.updateStatus")]
    [InlineData("openContaminationMenu", "meters.updateStatus")]
    [InlineData("openLevelUpMenu", "")]
    [InlineData("closeCitiesMenu", "")]
    public void Opening_or_closing_refreshes_the_world_it_belongs_to(string operation, string expected)
    {
        WorldRecorder? world = null;
        using var core = CoreFixture.Start((scene, _) => world = CoreFixture.Add<WorldRecorder>(scene));

        Call(core.Menus, operation);

        // Compares the complete list, so an extra or repeated refresh fails as well as a missing
        // one.
        Assert.Equal(expected.Length == 0 ? [] : new[] { expected }, world!.Calls);
    }

    [Fact]
    public void Opening_the_contamination_pop_up_twice_sets_its_trigger_once()
    {
        WorldRecorder? world = null;
        using var core = CoreFixture.Start((scene, _) => world = CoreFixture.Add<WorldRecorder>(scene));
        core.Menus.openContaminationMenu();
        // The frame uses up the first trigger, so a trigger found set later could come only from
        // the second opening.
        core.Harness.StepFrame();
        Assert.False(core.MainAnimator.IsTriggerSet("contaminationMenuAnim"));

        core.Menus.openContaminationMenu();

        Assert.False(core.MainAnimator.IsTriggerSet("contaminationMenuAnim"));
        // The single entry stems from the first opening; the refused second one must not refresh
        // the meters either.
        Assert.Equal(["meters.updateStatus"], world!.Calls);
    }

    [Fact]
    public void The_contamination_pop_up_opens_again_once_its_root_has_closed()
    {
        using var core = CoreFixture.Start();
        core.Menus.openContaminationMenu();
        // Lets the opening finish before closing; the second half second lets the closing run to
        // its end, where the root's event clears the open flag.
        core.Harness.StepSeconds(0.5f);
        core.Menus.closeContaminationMenu();
        core.Harness.StepSeconds(0.5f);

        core.Menus.openContaminationMenu();

        Assert.True(core.MainAnimator.IsTriggerSet("contaminationMenuAnim"));
    }

    [Fact]
    public void Opening_the_daily_pop_up_fixes_todays_offer()
    {
        using var core = CoreFixture.Start(
            beforeLaunch: prefs => prefs.SetInt("dailyRewardsTry", 1), // not the first launch: the daily reward reads today's date
            now: new DateTime(2026, 3, 14, 12, 0, 0));

        core.Menus.openDailyRewardMenu();

        // The default of -1 is no day of the year, so a key that was not written can't pass by
        // chance.
        Assert.Equal(core.Harness.Clock.Now.DayOfYear, core.Prefs.GetInt("lastDay", -1));
    }

    /// <summary>
    /// The stored level must be strictly greater: 5 against 4 shows an interstitial, while 4
    /// against 4 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(5, 4, true)]
    [InlineData(4, 4, false)]
    public void A_due_interstitial_shows_only_once_the_stored_level_passes_the_games_before_the_first(int storedLevel, int gamesBefore, bool shown)
    {
        using var core = CoreFixture.Start();
        // Written after Start, so the rows work only because the values are read when the pop-up
        // opens.
        core.Prefs.SetInt("level", storedLevel);
        core.Prefs.SetInt("gamesBeforeFirstInterstitial", gamesBefore);
        core.Menus.showInterstitial = true;

        core.Menus.openLevelUpMenu();

        // The due mark is used up in each row, including those where the level is too low and
        // nothing is shown.
        Assert.False(core.Menus.showInterstitial);
        Assert.Equal(shown, InterstitialShown(core));
        Assert.Equal(shown, core.Scene.FindFirst<Interstitial>()!.firstInterstitial);
    }

    [Fact]
    public void A_level_up_pop_up_with_no_interstitial_due_shows_none()
    {
        using var core = CoreFixture.Start();
        // A level of 9 is stored but showInterstitial is not set, so the level alone must not
        // bring an interstitial.
        core.Prefs.SetInt("level", 9);

        core.Menus.openLevelUpMenu();

        Assert.False(InterstitialShown(core));
        Assert.False(core.Scene.FindFirst<Interstitial>()!.firstInterstitial);
    }

    /// <summary>
    /// Recognises an interstitial by the exact log message. If that text changes, the rows that
    /// expect one fail, but those that expect none go on passing.
    /// </summary>
    private static bool InterstitialShown(CoreFixture core) =>
        core.Harness.Log.Entries.Any(e => e.Message == "An interstitial was due; none is shown");

    [Theory]
    [InlineData("closeGameOverMenu", "collectEarnings")]
    [InlineData("closeGameOverMenuTriple", "collectEarningsTriple")]
    [InlineData("closeLevelCompletedMenu", "collectEarnings")]
    [InlineData("closeLevelCompletedMenuTriple", "collectEarningsTriple")]
    public void Closing_a_stunt_result_resets_the_car_then_the_camera_then_pays(string operation, string collect)
    {
        // One list serves the three recorders, which makes the order between different parts
        // visible and not just the order within one.
        var calls = new List<string>();
        using var core = CoreFixture.Start((scene, _) =>
        {
            foreach (var part in StuntParts)
            {
                var recorder = CoreFixture.Add<WorldRecorder>(scene, part);
                recorder.Label = part;
                recorder.Calls = calls;
            }
        });

        Call(core.Menus, operation);

        string[] steps = ["backToInitialPos", "returnToInitialPos", collect];
        // Expands to nine entries, because a step runs over the three parts before the next step
        // begins: car.backToInitialPos, camera.backToInitialPos, payout.backToInitialPos, then
        // car.returnToInitialPos and so on, with the payment last.
        var expected = steps.SelectMany(step => StuntParts.Select(part => part + "." + step));
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void The_city_care_pop_up_refreshes_its_five_panels_in_their_order_and_places_on_close()
    {
        var calls = new List<string>();
        using var core = CoreFixture.Start((scene, _) =>
        {
            foreach (var order in ScrambledCareOrder)
            {
                var panel = CoreFixture.Add<CarePanel>(scene);
                panel.Order = order;
                panel.Calls = calls;
            }

            // Writes into the same list as the panels, so the meter refresh can be placed in
            // relation to their calls.
            CoreFixture.Add<WorldRecorder>(scene).Calls = calls;
        });

        core.Menus.openCityCareMenu();
        Assert.Equal(["buttons0", "buttons1", "buttons2", "buttons3", "buttons4"], calls);

        // Drops the entries made by the opening, so the next comparison covers the close alone.
        calls.Clear();
        // Marks the contamination pop-up as open without opening it; the close must then refresh
        // the meters, and only after the fifth panel has placed what was bought.
        core.Menus.contaminationMenuOpen = true;
        core.Menus.closeCityCareMenu();
        Assert.Equal(["place0", "place1", "place2", "place3", "place4", "meters.updateStatus"], calls);
    }

    [Theory]
    [InlineData("openLevelUpMenu", "pop")]
    [InlineData("closeLevelUpMenu", "coin")]
    [InlineData("closeDailyRewardMenu", "coin")]
    [InlineData("closeRewardCar", "coin")]
    [InlineData("closeCityUnlocked", "coin")]
    [InlineData("closeApartment", "pop")]
    [InlineData("openBonus", "pop2")]
    [InlineData("closeBonus", null)]
    [InlineData("openEnergyUpgradesMenu", null)]
    [InlineData("openDoubleEarnings", null)]
    public void Each_pop_up_plays_its_sound_once(string operation, string? sound)
    {
        using var core = CoreFixture.Start();

        Call(core.Menus, operation);
        // Steps a frame before the audio device is read. The whole list of played sounds is
        // compared, so a sound played twice fails too, and a null sound means silence.
        core.Harness.StepFrame();

        Assert.Equal(sound is null ? [] : new[] { sound }, core.Harness.Devices.Audio.Played);
    }

    [Theory]
    [InlineData("openGameOverMenu")]
    [InlineData("openLevelCompletedMenu")]
    public void A_stunt_result_reports_the_level_achieved(string operation)
    {
        using var core = CoreFixture.Start();

        Call(core.Menus, operation);

        // Comparing the list of names also shows that the event is reported once and that no other
        // event goes with it.
        Assert.Equal(["level_achieved"], core.Harness.Devices.Social.Events.Select(e => e.Name));
    }

    [Fact]
    public void Opening_the_double_earnings_pop_up_settles_its_side_button()
    {
        using var core = CoreFixture.Start();
        // Puts the side button into its animating state, which the opening of the pop-up then has
        // to end.
        core.Menus.openDoubleEarningsClick();
        Assert.True(core.Menus.doubleEarningsDoingAnim);

        core.Menus.openDoubleEarnings();

        Assert.False(core.Menus.doubleEarningsDoingAnim);
        // The double earnings button is closed by the Saturday night trigger on animator3, so both
        // side buttons depend on that one trigger name.
        Assert.True(core.Menus.animator3!.IsTriggerSet("saturdayNightFeverClose"));
    }

    /// <summary>
    /// Notes each call together with its own order number, so a shared list shows in which sequence
    /// the panels were visited.
    /// </summary>
    private sealed class CarePanel : Platform.Component, ICityCarePanel
    {
        public int Order { get; set; }

        /// <summary>
        /// Starts as a private list per panel; a test that needs the order across panels replaces
        /// it with a common one.
        /// </summary>
        public List<string> Calls { get; set; } = new();

        int ICityCarePanel.CareOrder => Order;

        void ICityCarePanel.updateButtons() => Calls.Add("buttons" + Order);

        void ICityCarePanel.PlaceBought() => Calls.Add("place" + Order);
    }
}
