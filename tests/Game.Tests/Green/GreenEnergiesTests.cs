/*
 * Checks buying energy sources through the object that manages them, from the purse at the start
 * to the buttons and the source's first payout. A purchase touches several places at once:
 * balance, unlocked flag, stored key, the source object and its buttons, and the tests compare
 * them after a single call. Sources are looked up by kind: 0 windmill, 1 solar panel, 2 tower, 3
 * dam. Most checks run before any frame is stepped, so income from a working source cannot blur
 * the balance.
 */
using IdleWorlds.Game.Green;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>Buying the power plant's sources: prices, flags, buttons and the starting purse.</summary>
public sealed class GreenEnergiesTests
{
    /// <summary>
    /// Fifty coins are added to a balance of zero or less; the balance is not set to fifty. A
    /// stored -5 therefore becomes 45, while 30 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f)]
    [InlineData(-5f, 45f)]
    [InlineData(30f, 30f)]
    public void An_empty_purse_is_topped_up_with_fifty_coins_at_the_start(float stored, float expected)
    {
        using var fixture = GreenFixture.Start(prefs => prefs.SetFloat("coins0", stored));

        Assert.Equal(expected, fixture.Balance);
    }

    [Fact]
    public void Every_start_with_the_balance_at_zero_adds_fifty_again()
    {
        using var prefs = Prefs.InMemory();
        // The empty block only starts and ends a first run, so its top-up has already happened.
        // Writing zero afterwards shows that the next start depends on the balance alone and not
        // on a remembered one-time gift.
        using (GreenFixture.Start(prefs: prefs))
        {
        }

        prefs.SetFloat("coins0", 0f);
        using var second = GreenFixture.Start(prefs: prefs);

        Assert.Equal(50f, second.Balance);
    }

    [Fact]
    public void Buying_a_source_pays_its_price_stores_it_and_puts_it_to_work()
    {
        using var fixture = GreenFixture.Start();
        var energies = fixture.Energies;

        energies.unlockWindmill(0);

        // The first windmill costs 50, which is exactly the starting purse, so a balance equal to
        // the price is enough to buy.
        Assert.Equal(0f, fixture.Balance);
        Assert.Equal(1, energies.windmillUnlocked[0]);
        Assert.Equal(1, fixture.Prefs.GetInt("windmill0world0"));
        var source = fixture.Source(0);
        Assert.True(source.active);
        Assert.True(source.GameObject.ActiveSelf);
        Assert.True(source.GetComponent<Animator>()!.IsTriggerSet("grow"));
        Assert.False(energies.windmillUnlockButton[0].ActiveSelf);
        Assert.False(energies.windmillUnlockButton3D[0].ActiveSelf);
        Assert.True(energies.windmillEnergyButton[0].ActiveSelf);
        Assert.True(energies.windmillUpgradeButton[0].ActiveSelf);
        Assert.True(energies.windmillTouchButton[0].ActiveSelf);
        Assert.Contains(fixture.Harness.Log.Entries, e => e.Message == "UNLOCK WINDMILL0");

        // The limit of 6 seconds leaves room for the 5 second cycle of a level 0 source. Its first
        // payout is 50, so the purchase has then earned back its price.
        fixture.Harness.StepUntil(() => source.Cycles == 1, "the new windmill's first cycle", 6f);
        Assert.Equal(50f, fixture.Balance);
    }

    [Fact]
    public void A_buy_the_balance_cannot_cover_and_a_second_buy_change_nothing()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("tower0world0", 1);
            prefs.SetFloat("coins0", 150f);
        });
        var energies = fixture.Energies;

        // The three calls fail for different reasons: the dam costs more than the 150 coins, the
        // tower is already owned, and index 7 has no source to buy. None may take coins, and the
        // last must not log an error either.
        energies.unlockDam(0);
        energies.unlockTower(0);
        energies.unlockSolarPanel(7);

        Assert.Equal(150f, fixture.Balance);
        Assert.Equal(0, energies.damUnlocked[0]);
        Assert.False(fixture.Source(3).GameObject.ActiveSelf);
        Assert.True(energies.damUnlockButton[0].ActiveSelf);
        fixture.Harness.AssertNoErrors();
    }

    [Fact]
    public void A_source_bought_earlier_starts_shown_and_working_with_its_stored_level()
    {
        using var fixture = GreenFixture.Start(prefs =>
        {
            prefs.SetInt("solarPanel0world0", 1);
            // Level and step are stored under separate keys, with the source's index before the
            // word and the world's number at the end. Both must be restored, since the step count
            // affects the next price.
            prefs.SetInt("solarPanel0levelworld0", 3);
            prefs.SetInt("solarPanel0midLevelworld0", 2);
        });
        var source = fixture.Source(1);

        Assert.True(source.active);
        Assert.True(source.GameObject.ActiveSelf);
        Assert.Equal((3, 2), (source.level, source.midLevel));
        Assert.False(fixture.Source(0).GameObject.ActiveSelf);
        Assert.True(fixture.Energies.windmillUnlockButton[0].ActiveSelf);
    }

    [Fact]
    public void Grey_coins_follow_the_balance_only_when_the_buttons_refresh()
    {
        using var fixture = GreenFixture.Start();
        var energies = fixture.Energies;
        Assert.False(energies.windmillCoinGrey[0].ActiveSelf);
        Assert.True(energies.solarPanelCoinGrey[0].ActiveSelf);
        Assert.Equal("100", energies.solarPanelPriceText[0].Value);

        fixture.Core.Coins.addCoins(1000f);
        // The balance is now 1050 against a price of 100, yet the coin stays grey: adding coins
        // does not notify the buttons. Code that changes the balance has to call updateButtons for
        // the display to follow.
        Assert.True(energies.solarPanelCoinGrey[0].ActiveSelf);

        energies.updateButtons();
        Assert.False(energies.solarPanelCoinGrey[0].ActiveSelf);
    }
}
