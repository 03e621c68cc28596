/*
 * Checks the helpers behind upgrade panels: whether a level may be bought, and how prices, buy
 * looks and badges are shown. The purchase rule is tested on plain values, while the view tests
 * build bare objects in a small harness scene, call one UpgradePanelView method and read the
 * objects back. No scene is shared between tests, so each case sets up the state it depends on.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class UpgradePanelViewTests
{
    /// <summary>
    /// A balance equal to the price is enough, so 100 buys at 100 and 0 buys at 0. The level must
    /// lie strictly below the maximum: 50 of 50 refuses whatever the balance.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f, 3, 50, false, true)]
    [InlineData(99.99f, 100f, 3, 50, false, false)]
    [InlineData(1e9f, 100f, 50, 50, false, false)]
    [InlineData(1e9f, 100f, 51, 50, false, false)]
    [InlineData(1e9f, 100f, 3, 50, true, false)]
    [InlineData(0f, 0f, 0, 1, false, true)]
    public void A_level_sells_only_with_enough_coins_a_level_left_and_nothing_blocking(float balance, float price, int level, int maxLevel, bool blocked, bool expected) =>
        Assert.Equal(expected, UpgradePurchase.CanBuy(balance, price, level, maxLevel, blocked));

    [Fact]
    public void Maxed_panels_write_max_on_every_price_and_a_dash_on_every_next_step()
    {
        using var harness = GameHarness.Create(_ => { });
        var prices = Texts(harness.Scene, 2);
        var next = Texts(harness.Scene, 2);

        UpgradePanelView.ShowMaxed(prices, next);

        Assert.All(prices, t => Assert.Equal("MAX", t.Value));
        Assert.All(next, t => Assert.Equal("-", t.Value));
    }

    /// <summary>
    /// The maxed look is added to the not-possible look and does not replace it: a maxed panel
    /// shows both.
    /// </summary>
    [Theory]
    [InlineData(true, false, new[] { true, false, false })]
    [InlineData(false, false, new[] { false, true, false })]
    [InlineData(false, true, new[] { false, true, true })]
    public void The_buy_state_shows_possible_or_not_possible_and_maxed_only_at_the_top(bool canBuy, bool isMaxed, bool[] expected)
    {
        using var harness = GameHarness.Create(_ => { });
        var objects = Enumerable.Range(0, 3).Select(i => harness.Scene.CreateObject("Look " + i)).ToArray();
        // Each object starts in the opposite of its expected state, so a look the method fails to
        // set is caught.
        objects[0].SetActive(!expected[0]);
        objects[1].SetActive(!expected[1]);
        objects[2].SetActive(!expected[2]);

        UpgradePanelView.ShowBuyState(canBuy, [objects[0]], [objects[1]], [objects[2]], isMaxed);

        Assert.Equal(expected, objects.Select(o => o.ActiveSelf));
    }

    /// <summary>
    /// The smaller size needs both a notch and a price that has reached 1e15: 1e16 without a notch
    /// and 9.9e14 with one keep size 40.
    /// </summary>
    [Theory]
    [InlineData(false, 1e16f, 40f)]
    [InlineData(true, 9.9e14f, 40f)]
    [InlineData(true, 1e15f, 20f)]
    public void Long_prices_shrink_only_on_a_notch_screen(bool notch, float price, float expectedSize)
    {
        using var harness = GameHarness.Create(scene => scene.CreateObject("Notch").AddComponent<iPhoneX>().isX = notch);
        harness.StepFrame();
        var text = Texts(harness.Scene, 1);

        UpgradePanelView.SetPriceTexts(text, price);

        Assert.Equal(expectedSize, text[0].FontSize);
        Assert.Equal(CoinManager.displayPrice(price), text[0].Value);
    }

    [Theory]
    [InlineData(2, new[] { false, false, true })]
    [InlineData(7, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    public void Showing_one_object_hides_the_others_and_an_unknown_index_hides_all(int index, bool[] expected)
    {
        using var harness = GameHarness.Create(_ => { });
        var objects = Enumerable.Range(0, 3).Select(i => harness.Scene.CreateObject("Badge " + i)).ToArray();

        // An index outside the array must not throw; 7 and -1 match no object, so all three end up
        // hidden.
        UpgradePanelView.ShowOnly(objects, index);

        Assert.Equal(expected, objects.Select(o => o.ActiveSelf));
    }

    private static Text[] Texts(IdleWorlds.Platform.Scene scene, int count) =>
        [.. Enumerable.Range(0, count).Select(i => scene.CreateObject("Text " + i).AddComponent<Text>())];
}
