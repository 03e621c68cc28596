using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// What every upgrade panel shows: its price and level texts, and which of its affordable, not-affordable and maxed
/// objects are up. A panel lists several texts and objects of each kind (a card may repeat its price on the button
/// and beside it); each call here treats them all alike.
/// </summary>
public static class UpgradePanelView
{
    /// <summary>Written into the price texts once the last level is owned.</summary>
    public const string MaxText = "MAX";

    /// <summary>Written into the next-step texts once the last level is owned.</summary>
    public const string NoNextStepText = "-";

    /// <summary>Written into the price texts while a tutorial gives the next level away.</summary>
    public const string FreeText = "FREE";

    /// <summary>From this price on a notch screen shrinks the price text, so the long amount fits its button.</summary>
    public const float LongPrice = 1e15f;

    /// <summary>The font size of a long price on a notch screen.</summary>
    public const float LongPriceFontSize = 20f;

    /// <summary>Writes one string into every text.</summary>
    public static void SetTexts(IEnumerable<Text>? texts, string value)
    {
        if (texts is null)
        {
            return;
        }

        foreach (var text in texts)
        {
            if (text is not null)
            {
                text.Value = value;
            }
        }
    }

    /// <summary>Writes the price in the money format into every price text, shrinking long prices on a notch screen.</summary>
    public static void SetPriceTexts(IEnumerable<Text>? texts, float price)
    {
        if (texts is null)
        {
            return;
        }

        var shown = CoinManager.displayPrice(price);
        var shrink = price >= LongPrice && iPhoneX.NotchScreen;
        foreach (var text in texts)
        {
            if (text is null)
            {
                continue;
            }

            text.Value = shown;
            if (shrink)
            {
                text.FontSize = LongPriceFontSize;
            }
        }
    }

    /// <summary>Switches every object on or off.</summary>
    public static void SetActive(IEnumerable<GameObject>? objects, bool active)
    {
        if (objects is null)
        {
            return;
        }

        foreach (var o in objects)
        {
            o?.SetActive(active);
        }
    }

    /// <summary>Hides every object, then shows the one at <paramref name="index"/> when there is one.</summary>
    public static void ShowOnly(IReadOnlyList<GameObject>? objects, int index)
    {
        if (objects is null)
        {
            return;
        }

        SetActive(objects, false);
        if (index >= 0 && index < objects.Count)
        {
            objects[index]?.SetActive(true);
        }
    }

    /// <summary>
    /// The affordable look (possible objects up, not-possible down) or its opposite; panels that have maxed objects
    /// show them only once the last level is owned.
    /// </summary>
    public static void ShowBuyState(bool canBuy, IEnumerable<GameObject>? upgradePossible, IEnumerable<GameObject>? upgradeNotPossible,
        IEnumerable<GameObject>? maxed = null, bool isMaxed = false)
    {
        SetActive(upgradePossible, canBuy);
        SetActive(upgradeNotPossible, !canBuy);
        SetActive(maxed, isMaxed);
    }

    /// <summary>The maxed texts: "MAX" on the price and, when the panel has next-step texts, "-" on those.</summary>
    public static void ShowMaxed(IEnumerable<Text>? priceText, IEnumerable<Text>? nextLevelText)
    {
        SetTexts(priceText, MaxText);
        SetTexts(nextLevelText, NoNextStepText);
    }
}
