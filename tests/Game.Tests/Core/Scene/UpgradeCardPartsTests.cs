/*
 * Checks the price buttons that UpgradeCardParts makes for upgrade cards. One test builds a whole
 * button with its can-buy and cannot-buy looks and taps it while each of them shows; the other
 * builds two single looks side by side and compares their layout with and without a coin. Both
 * read the built objects straight from the returned tuples.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class UpgradeCardPartsTests
{
    [Theory]
    [InlineData(250f, 124f)]
    [InlineData(290f, 130f)]
    [InlineData(230f, 116f)]
    public void A_price_button_starts_on_its_can_buy_look_and_takes_the_press_on_either_look(float width, float height)
    {
        var size = new Vector2(width, height);
        var look = new PriceButtonLook(36f, 34f, 12f, 40f, 52f, 22f, 70f, 42f);
        (Button Button, GameObject Possible, GameObject NotPossible, Text PossiblePrice, Text NotPossiblePrice)? built = null;
        using var core = CoreFixture.Start((_, refs) =>
            built = UpgradeCardParts.PriceButton(refs.TabBar!.Transform, "Buy", new Vector2(0f, 150f), size, look,
                (Color.FromHex("#4CC15A"), Color.FromHex("#2E8A3B")), (Color.FromHex("#A9A4B8"), Color.FromHex("#7B7690"))));
        // The tuple is filled by the start callback, so Value would throw if that had not run.
        var price = built!.Value;
        var presses = 0;
        price.Button.AddListener(() => presses++);

        Assert.True(price.Possible.ActiveSelf);
        Assert.False(price.NotPossible.ActiveSelf);
        // Each look has its own price label, so code that changes the price has to write to both,
        // or the look shown next may carry an old one.
        Assert.NotSame(price.PossiblePrice, price.NotPossiblePrice);
        core.Harness.Input.Tap(price.Button.RectTransform.ScreenCenter);
        core.StepFixed(3);
        // The looks are swapped by hand, as the button does not do it by itself here; the step
        // that follows lets the change take hold before the second tap.
        price.Possible.SetActive(false);
        price.NotPossible.SetActive(true);
        core.StepFixed(1);
        core.Harness.Input.Tap(price.Button.RectTransform.ScreenCenter);
        core.StepFixed(3);

        Assert.Equal(2, presses);
    }

    [Fact]
    public void A_look_without_a_coin_gives_its_caption_the_room_the_coin_took()
    {
        var look = new PriceButtonLook(36f, 34f, 12f, 40f, 52f, 22f, 70f, 40f) { CaptionMargin = 20f };
        using var core = CoreFixture.Start();
        var holder = core.Scene.CreateObject("Holder").Transform;

        // Both looks get the same size and the same PriceButtonLook, so any difference in label
        // width comes from leaving out the coin.
        var (withCoin, price) = UpgradeCardParts.PriceLook(holder, "Can Buy", new Vector2(250f, 124f), look, Color.White, Color.Black);
        var (alone, caption) = UpgradeCardParts.PriceLook(holder, "Maxed", new Vector2(250f, 124f), look, Color.White, Color.Black, coin: false, caption: "MAX");

        Assert.NotNull(withCoin.FindChild("Face/Coin"));
        Assert.Null(alone.FindChild("Face/Coin"));
        Assert.Equal("MAX", caption.Value);
        Assert.True(caption.RectTransform.SizeDelta.X > price.RectTransform.SizeDelta.X);
        // With no coin to make room for, the caption is centred, while its extra width comes from
        // the space the coin had.
        Assert.Equal(0f, caption.RectTransform.AnchoredPosition.X);
    }
}
