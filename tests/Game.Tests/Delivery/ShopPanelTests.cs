/*
 * Tests the price, stock and refill speed panels of the shop pop-up through one fixture and a
 * probe per panel. Levels are stored per shop under a word from Words, then "0cityFood" and the
 * shop number. A test seeds balance and levels before the start, picks a shop with chooseShop,
 * which points the panels at that shop, and then upgrades and compares prices, labels and stored
 * values. The tutorial cases also set the tip fields before the start, through ShowTip.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Game.Tests.Delivery;

/// <summary>The three panels of the shop pop-up, which sell the levels of the shop tapped.</summary>
public sealed class ShopPanelTests
{
    /// <summary>
    /// Panels travel by name and are turned back by Type and Word, so a panel added to ShopPanels
    /// joins these theories and needs its word at the same index in Words.
    /// </summary>
    public static TheoryData<string> Panels => new(UpgradeFixture.ShopPanels.Select(t => t.Name));

    /// <summary>
    /// The label is the stored level plus one. Shop 0 starts at 10 and shop 1 at 100,000, a factor
    /// of 10,000, so 1.2e6 at level 5 stands for 120 before the factor. From there a level costs
    /// 1.2 times the last: 144 at level 6 and 172.8 at level 7, again before the shop's factor.
    /// Shop 6 has no such factor: 2218.6125 x 1.2^27 is about 304,772.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10f, "lvl.1")]
    [InlineData(1, 0, 20f, "lvl.2")]
    [InlineData(5, 1, 1.2e6f, "lvl.6")]
    [InlineData(6, 2, 1.44e8f, "lvl.7")]
    [InlineData(7, 3, 1.728e10f, "lvl.8")]
    [InlineData(20, 4, 1.8488435e13f, "lvl.21")]
    [InlineData(21, 0, 2218.6125f, "lvl.22")]
    [InlineData(48, 6, 304772.4f, "lvl.49")]
    public void Each_shop_panel_prices_and_labels_the_tapped_shop_s_next_level(int level, int shop, float price, string levelLine)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            foreach (var word in Words)
            {
                prefs.SetInt(word + "0cityFood" + shop, level);
            }
        });

        fixture.Store.chooseShop(shop);

        foreach (var type in UpgradeFixture.ShopPanels)
        {
            var probe = fixture.Panel(type);
            Assert.Equal((price, levelLine, "+10%"), (probe.Price, probe.LevelText, probe.NextLevelText));
            Assert.Equal(CoinManager.displayPrice(price), probe.PriceText);
        }
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_purchase_pays_and_raises_the_level_of_the_shop_tapped_not_of_the_city_in_view(string panel)
    {
        // The city in view is 0 while shop 1 gets chosen below, so a purchase stored under the
        // wrong number would show up in the key checks.
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt("currentCityFood", 0);
            prefs.SetFloat("coins0", 1.5e4f);
        });
        var probe = fixture.Panel(Type(panel));
        fixture.Store.chooseShop(1);
        // 15,000 coins would cover shop 0's first level at 10 but not shop 1's at 100,000, so the
        // flag has to follow the chosen shop.
        Assert.Equal((1e5f, false), (probe.Price, probe.ShowsPossible));
        fixture.Prefs.SetFloat("coins0", 1e5f);
        // The balance was written straight to the store, so the buttons are refreshed by hand
        // before the flag is read.
        fixture.Store.updateShopButtons();
        Assert.True(probe.ShowsPossible);

        probe.Upgrade();

        Assert.Equal(0f, fixture.Balance);
        Assert.Equal(1, fixture.Prefs.GetInt(Word(panel) + "0cityFood1"));
        Assert.False(fixture.Prefs.HasKey(Word(panel) + "0cityFood0"));
        Assert.Equal((1, 2e5f, "lvl.2"), (probe.Level, probe.Price, probe.LevelText));
        Assert.False(probe.ShowsPossible);
        Assert.Equal([HapticKind.Light], fixture.Harness.Haptics.Ticks);
    }

    [Fact]
    public void A_refill_speed_purchase_applies_to_the_shop_at_once()
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetFloat("coins0", 100f));
        fixture.Store.chooseShop(0);

        fixture.Get<StoreServiceSpeed>().upgrade();

        // The comparison is exact, and the literal is the float one step above 0.12f; reordering
        // the multiplications behind it can be enough to fail here.
        Assert.Equal(0.120000005f, fixture.Store.currentProduction[0]);
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_short_balance_changes_nothing(string panel)
    {
        // One coin short of the first level's price of 10.
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetFloat("coins0", 9f));
        var probe = fixture.Panel(Type(panel));
        fixture.Store.chooseShop(0);

        probe.Upgrade();

        Assert.Equal((0, 9f), (probe.Level, fixture.Balance));
        Assert.True(probe.ShowsNotPossible);
        Assert.Empty(fixture.Harness.Haptics.Ticks);
    }

    /// <summary>
    /// Level 49 is the last and reads as lvl.50. The large balance leaves the level cap as the
    /// reason for the refusal.
    /// </summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void At_level_49_the_price_reads_max_and_nothing_sells(string panel)
    {
        using var fixture = UpgradeFixture.Start(prefs =>
        {
            prefs.SetInt(Word(panel) + "0cityFood0", 49);
            prefs.SetFloat("coins0", 1e12f);
        });
        var probe = fixture.Panel(Type(panel));
        fixture.Store.chooseShop(0);

        probe.Upgrade();

        Assert.Equal(("MAX", "lvl.50", "-"), (probe.PriceText, probe.LevelText, probe.NextLevelText));
        Assert.Equal((false, true), (probe.ShowsPossible, probe.ShowsNotPossible));
        Assert.Equal((49, 1e12f), (fixture.Prefs.GetInt(Word(panel) + "0cityFood0"), fixture.Balance));
    }

    [Fact]
    public void During_the_shop_tip_the_store_price_level_is_free_and_completes_the_tip()
    {
        // The tip is set before the scene starts, and no coins are seeded, so the level can be had
        // only because it is free.
        using var fixture = UpgradeFixture.Start(beforeStart: ShowTip(5));
        var probe = fixture.Panel<StorePrice>();
        fixture.Store.chooseShop(0);
        Assert.Equal(("FREE", true), (probe.PriceText, probe.ShowsPossible));

        probe.Upgrade();

        Assert.Equal((1, 0f), (fixture.Prefs.GetInt("storePrice0cityFood0"), fixture.Balance));
        Assert.Equal(1, fixture.Prefs.GetInt("tipShown5"));
        Assert.False(fixture.Tips.showingTip);
        // The offer ends with the tip: the second level is priced at 20 again and an empty purse
        // cannot pay it.
        Assert.Equal((CoinManager.displayPrice(20f), false), (probe.PriceText, probe.ShowsPossible));
    }

    [Fact]
    public void The_free_tip_level_still_stops_at_the_last_level()
    {
        using var fixture = UpgradeFixture.Start(prefs => prefs.SetInt("storePrice0cityFood0", 49), ShowTip(5));
        var probe = fixture.Panel<StorePrice>();
        fixture.Store.chooseShop(0);
        Assert.Equal(("MAX", false), (probe.PriceText, probe.ShowsPossible));

        probe.Upgrade();

        Assert.Equal(49, fixture.Prefs.GetInt("storePrice0cityFood0"));
        // A refused purchase does not finish the tip, so it stays up and nothing is stored for it.
        Assert.True(fixture.Tips.showingTip);
        Assert.False(fixture.Prefs.HasKey("tipShown5"));
    }

    /// <summary>
    /// The free level needs both tip 5 and the price panel. The first row has the right panel with
    /// the wrong tip, the others the right tip with another panel.
    /// </summary>
    [Theory]
    [InlineData(4, nameof(StorePrice))]
    [InlineData(5, nameof(StoreStock))]
    [InlineData(5, nameof(StoreServiceSpeed))]
    public void Other_tips_and_other_panels_give_nothing_away(int tip, string panel)
    {
        using var fixture = UpgradeFixture.Start(beforeStart: ShowTip(tip));
        var probe = fixture.Panel(Type(panel));
        fixture.Store.chooseShop(0);

        probe.Upgrade();

        Assert.Equal((CoinManager.displayPrice(10f), 0), (probe.PriceText, probe.Level));
        Assert.True(fixture.Tips.showingTip);
    }

    /// <summary>
    /// The order must match UpgradeFixture.ShopPanels, as Word pairs the two by index; a mismatch
    /// would read another panel's key.
    /// </summary>
    private static readonly string[] Words = ["storePrice", "storeStock", "storeServiceSpeed"];

    /// <summary>
    /// Single throws on an unknown or repeated name, so a mistyped row fails here and not in a
    /// later assertion.
    /// </summary>
    private static Type Type(string panel) => UpgradeFixture.ShopPanels.Single(t => t.Name == panel);

    private static string Word(string panel) => Words[Array.IndexOf(UpgradeFixture.ShopPanels, Type(panel))];

    private static Action<IdleWorlds.Platform.Scene> ShowTip(int tip) => scene =>
    {
        var tips = scene.FindFirst<Tips>()!;
        tips.currentTip = tip;
        tips.showingTip = true;
    };
}
