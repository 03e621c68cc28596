/*
 * Exercises the scenery panels through upgrade and the city-care menu, over a store that each test
 * seeds. A purchase first marks an item as chosen and saves it; the item appears only when the
 * menu closes, or straight away when a later scene starts from the same store. Gardens differ in
 * that they go in order, are gated by air quality and stop when all are turned. Video mode takes
 * the same panels forward without the menu or any coins.
 */
using System.Numerics;
using IdleWorlds.Game.Green;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The five scenery panels of the city-care menu: their ladders, choices, placing and gates.</summary>
public sealed class OrnamentPanelTests
{
    /// <summary>
    /// A ladder need not rise throughout: water cleaning goes from 20000 at level 0 to 200 at level
    /// 1. Neighbouring rows show the growth factor, such as 7000 to 9800 for trees (1.4) and 120000
    /// to 144000 for buildings (1.2).
    /// </summary>
    [Theory]
    [InlineData(typeof(OrnamentTrees), 0, 500f)]
    [InlineData(typeof(OrnamentTrees), 1, 1000f)]
    [InlineData(typeof(OrnamentTrees), 6, 7000f)]
    [InlineData(typeof(OrnamentTrees), 7, 9800f)]
    [InlineData(typeof(OrnamentWaterCleaning), 0, 20000f)]
    [InlineData(typeof(OrnamentWaterCleaning), 1, 200f)]
    [InlineData(typeof(OrnamentWaterCleaning), 6, 1440f)]
    [InlineData(typeof(OrnamentBuildings), 0, 1000f)]
    [InlineData(typeof(OrnamentBuildings), 5, 120000f)]
    [InlineData(typeof(OrnamentBuildings), 6, 144000f)]
    [InlineData(typeof(OrnamentRenewableEnergy), 3, 500000f)]
    [InlineData(typeof(OrnamentRenewableEnergy), 6, 1440000f)]
    [InlineData(typeof(OrnamentGardens), 0, 2000f)]
    [InlineData(typeof(OrnamentGardens), 3, 5000000f)]
    [InlineData(typeof(OrnamentGardens), 4, 1000000f)]
    [InlineData(typeof(OrnamentGardens), 5, 1200f)]
    [InlineData(typeof(OrnamentGardens), 6, 1440f)]
    public void Every_scenery_panel_prices_its_next_level_by_its_own_ladder(Type type, int level, float expected)
    {
        // The key starts with the class name, so renaming a panel changes where its level is
        // stored. Gardens are raised to 199 because their top level equals their number; with the
        // fixture's three, the rows from level 3 on would already be at the maximum.
        using var fixture = GreenFixture.Start(prefs => prefs.SetInt(type.Name + "0city0", level), adjust: scene => ManyGardens(scene, 199));

        // The tolerance grows with the price, from 0.005 at 500 to about 14 at 1440000, in keeping
        // with float precision.
        Assert.Equal(expected, fixture.Panel(type).currentPrice, expected * 1e-5f);
    }

    [Fact]
    public void A_bought_tree_waits_for_the_menu_to_close_grows_from_nothing_and_stands_after_a_restart()
    {
        // The store outlives the first fixture, which is disposed at the end of its block, so the
        // second start sees only what was saved.
        using var prefs = Prefs.InMemory();
        int planted;
        // 500 is exactly the first tree's price, so a balance equal to the price is enough to buy.
        using (var fixture = GreenFixture.Start(p => p.SetFloat("coins0", 500f), prefs: prefs))
        {
            var trees = fixture.Get<OrnamentTrees>();
            fixture.Menus.openCityCareMenu();

            trees.upgrade();

            // Which tree gets chosen is not fixed, so the test finds it by its mark and uses that
            // index for the saved key and the object.
            planted = Array.IndexOf(trees.treeUnlocked, 1);
            Assert.Equal(1, prefs.GetInt("treeOrnament" + planted + "world0city0"));
            Assert.All(trees.trees, t => Assert.False(t.ActiveSelf));
            Assert.Equal("1/199", GreenFixture.Texts(trees.levelText));

            fixture.Menus.closeCityCareMenu();

            var tree = trees.trees[planted];
            Assert.True(tree.ActiveSelf);
            // Scale zero together with the "grow" trigger is the beginning of the animation. After
            // the restart below, the same tree has full scale and no trigger, so it does not grow
            // twice.
            Assert.Equal(Vector3.Zero, tree.Transform.LocalScale);
            Assert.True(tree.GetComponent<Animator>()!.IsTriggerSet("grow"));
            Assert.Equal(1, trees.treeGrown[planted]);
        }

        using var restarted = GreenFixture.Start(prefs: prefs);
        var again = restarted.Get<OrnamentTrees>().trees[planted];
        Assert.True(again.ActiveSelf);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        Assert.False(again.GetComponent<Animator>()!.IsTriggerSet("grow"));
    }

    [Fact]
    public void Opening_the_city_care_menu_refreshes_what_the_scenery_cards_offer()
    {
        // 50 coins: neither air quality (100) nor trees (500) can be bought when the scene starts.
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 50f));
        var trees = fixture.Get<OrnamentTrees>();
        var air = fixture.Get<AirQuality>();
        Assert.True(trees.upgradeNotPossible[0].ActiveSelf);

        // The balance is now 1050, enough for a tree at 500, yet the card keeps its old state
        // because earning coins does not refresh it.
        fixture.Core.Coins.addCoins(1000f);
        Assert.True(trees.upgradeNotPossible[0].ActiveSelf);

        fixture.Menus.openCityCareMenu();
        Assert.True(trees.upgradePossible[0].ActiveSelf);
        Assert.False(trees.upgradeNotPossible[0].ActiveSelf);
        // Air quality costs 100 and is affordable too, but its card stays as it was: opening this
        // menu refreshes the scenery panels, not that one.
        Assert.True(air.upgradeNotPossible[0].ActiveSelf);
    }

    [Fact]
    public void With_every_tree_planted_a_level_still_counts_and_plants_nothing()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            for (var i = 0; i < GreenFixture.Trees; i++)
            {
                prefs.SetInt("treeOrnament" + i + "world0city0", 1);
            }

            // The level has to agree with the number of trees marked above, as it would after four
            // real purchases.
            prefs.SetInt("OrnamentTrees0city0", GreenFixture.Trees);
            prefs.SetFloat("coins0", 1e6f);
        });
        var trees = fixture.Get<OrnamentTrees>();
        var price = trees.currentPrice;

        trees.upgrade();

        Assert.Equal(GreenFixture.Trees + 1, trees.currentLevel);
        Assert.True(trees.currentPrice > price);
        Assert.Equal(GreenFixture.Trees, trees.ChosenCount);
        // The valid indexes are 0 to 3, so a key for tree 4 would mean a choice past the end of
        // the array.
        Assert.False(fixture.Prefs.HasKey("treeOrnament" + GreenFixture.Trees + "world0city0"));
    }

    /// <summary>
    /// Several random seeds, since a single one could produce the right order by luck.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_first_five_buildings_are_replaced_before_any_other(int seed)
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e9f), randomSeed: seed);
        var buildings = fixture.Get<OrnamentBuildings>();

        for (var i = 0; i < OrnamentBuildings.FirstBuildings; i++)
        {
            buildings.upgrade();
        }

        // After five purchases the first five plots are taken and the last two are untouched. The
        // sixth may be either of those, so only the count is checked afterwards.
        Assert.Equal([1, 1, 1, 1, 1, 0, 0], buildings.buildingUnlocked);
        buildings.upgrade();
        Assert.Equal(6, buildings.ChosenCount);
    }

    [Fact]
    public void A_placed_building_shows_its_new_look_and_sends_the_old_one_away_once()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e9f));
        var buildings = fixture.Get<OrnamentBuildings>();
        buildings.upgrade();
        var chosen = Array.IndexOf(buildings.buildingUnlocked, 1);
        // Until the menu closes the choice exists only as a mark, and the old building is still
        // the one on show.
        Assert.True(buildings.buildingsOld[chosen].ActiveSelf);
        Assert.False(buildings.buildingsNew[chosen].ActiveSelf);

        fixture.Menus.closeCityCareMenu();

        Assert.True(buildings.buildingsNew[chosen].ActiveSelf);
        Assert.True(buildings.buildingsOld[chosen].GetComponent<Animator>()!.IsTriggerSet("remove"));
        // Records that this building has been placed, separately from the mark that it was bought.
        Assert.Equal(1, buildings.buildingGrown[chosen]);
    }

    [Fact]
    public void After_a_restart_a_new_building_stands_and_its_old_one_is_gone()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            // Plot 2 is seeded as replaced and the level is set to match. Plot 3 stays unseeded
            // and serves as the comparison below.
            prefs.SetInt("OrnamentBuildings0city0", 1);
            prefs.SetInt("buildingOrnament2world0city0", 1);
        });
        var buildings = fixture.Get<OrnamentBuildings>();

        Assert.True(buildings.buildingsNew[2].ActiveSelf);
        Assert.False(buildings.buildingsOld[2].ActiveSelf);
        // On a restart the old building is hidden directly, without playing its removal again.
        Assert.False(buildings.buildingsOld[2].GetComponent<Animator>()!.IsTriggerSet("remove"));
        Assert.True(buildings.buildingsOld[3].ActiveSelf);
        Assert.False(buildings.buildingsNew[3].ActiveSelf);
    }

    [Fact]
    public void Gardens_turn_in_order_and_wait_for_the_air_quality_their_level_needs()
    {
        // The gate is read at the current level: level 0 needs air quality 0 and passes, while
        // level 1 needs 5 and holds the second garden back.
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e9f), adjust: scene =>
            scene.FindFirst<OrnamentGardens>()!.gardenMinLevelAirQuality = [0, 5, 5, 5]);
        var gardens = fixture.Get<OrnamentGardens>();

        gardens.upgrade();
        Assert.Equal([1, 0, 0], gardens.gardenUnlocked);

        // Taken after the first purchase, to show that the refused one costs nothing.
        var balance = fixture.Balance;
        gardens.upgrade();
        Assert.Equal(1, gardens.currentLevel);
        Assert.Equal(balance, fixture.Balance);
        // A gated card shows "locked" alone. The other three states must be off even though the
        // coins would suffice.
        Assert.True(gardens.locked[0].ActiveSelf);
        Assert.False(gardens.upgradePossible[0].ActiveSelf);
        Assert.False(gardens.upgradeNotPossible[0].ActiveSelf);
        Assert.False(gardens.maxed[0].ActiveSelf);

        // 5 equals the requirement exactly, so reaching the level is enough to open the gate.
        fixture.Prefs.SetInt("airQuality0city0", 5);
        gardens.updateButtons();
        Assert.False(gardens.locked[0].ActiveSelf);
        gardens.upgrade();
        Assert.Equal([1, 1, 0], gardens.gardenUnlocked);
    }

    [Fact]
    public void The_gardens_top_level_is_the_number_of_gardens_so_every_level_turns_one()
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", 1e9f));
        var gardens = fixture.Get<OrnamentGardens>();

        // Two calls more than there are gardens: those past the top must leave the level where it
        // is.
        for (var i = 0; i < GreenFixture.Gardens + 2; i++)
        {
            gardens.upgrade();
        }

        Assert.Equal(GreenFixture.Gardens, gardens.maxLevel);
        Assert.Equal(GreenFixture.Gardens, gardens.currentLevel);
        Assert.All(gardens.gardenUnlocked, u => Assert.Equal(1, u));
        Assert.Equal("MAX", GreenFixture.Texts(gardens.priceText));
    }

    [Fact]
    public void Video_mode_buys_and_places_a_level_a_second_on_every_panel_and_gardens_stop_at_their_gate()
    {
        // Levels 0 and 1 are open and level 2 needs air quality 50, so gardens stop at 2 while the
        // other panels reach 3.
        using var fixture = GreenFixture.Start(adjust: scene =>
            scene.FindFirst<OrnamentGardens>()!.gardenMinLevelAirQuality = [0, 0, 50, 50]);
        // With no coins at all, every level gained below must be free, and the final balance check
        // confirms that nothing was charged or paid.
        fixture.SetBalance(0f);
        fixture.Video.startVideoAnimation();

        // Covers three one-second steps, with 0.1 s to spare before a fourth.
        fixture.StepSeconds(3.1f);

        foreach (var type in new[] { typeof(OrnamentTrees), typeof(OrnamentWaterCleaning), typeof(OrnamentBuildings), typeof(OrnamentRenewableEnergy) })
        {
            Assert.Equal(3, fixture.Panel(type).currentLevel);
        }

        var gardens = fixture.Get<OrnamentGardens>();
        Assert.Equal(2, gardens.currentLevel);
        Assert.True(gardens.gardensNew[1].ActiveSelf);
        Assert.Equal(3, fixture.Get<OrnamentTrees>().trees.Count(t => t.ActiveSelf));
        Assert.Equal(0f, fixture.Balance);
    }

    /// <summary>
    /// Replaces both garden arrays and their gates together, because their lengths depend on one
    /// another. It runs as an adjustment, before the panel starts and takes its top level from the
    /// number of gardens.
    /// </summary>
    private static void ManyGardens(Platform.Scene scene, int count)
    {
        var gardens = scene.FindFirst<OrnamentGardens>()!;
        gardens.gardensNew = [.. Enumerable.Range(0, count).Select(i => scene.CreateObject("Garden " + i))];
        gardens.gardensOld = [.. Enumerable.Range(0, count).Select(i => scene.CreateObject("Old garden " + i))];
        gardens.gardenMinLevelAirQuality = new int[count + 1];
    }
}
