using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Green;

/// <summary>
/// A scenery upgrade of the city-care menu: every level chooses one of the city's prepared items, stores that it is
/// placed, and the item shows up when the menu closes (at once in video mode). Items placed in an earlier run stand
/// from the start without animation.
/// </summary>
public abstract class OrnamentPanel : GreenUpgradePanel, ICityCarePanel
{
    private readonly string itemWord;
    private readonly int careOrder;

    /// <summary>Sets the word each placed item is stored under and the panel's place in the menu's refresh order.</summary>
    protected OrnamentPanel(string itemWord, int careOrder)
    {
        this.itemWord = itemWord;
        this.careOrder = careOrder;
    }

    /// <summary>The number of items the panel can place.</summary>
    protected abstract int ItemCount { get; }

    /// <summary>1 per item once it is chosen.</summary>
    protected abstract int[] Unlocked { get; set; }

    /// <summary>1 per item once it has been shown after its choice.</summary>
    protected abstract int[] Grown { get; set; }

    /// <inheritdoc />
    protected override string Key => GreenKeys.CityLevel(Scene.Prefs, GetType().Name);

    /// <inheritdoc />
    int ICityCarePanel.CareOrder => careOrder;

    /// <inheritdoc />
    void ICityCarePanel.PlaceBought() => Place();

    /// <summary>The store key of item <paramref name="item"/>.</summary>
    public string ItemKey(int item) => GreenKeys.CityItem(itemWord, item, SaveKeys.World(Scene.Prefs), GreenKeys.City(Scene.Prefs));

    /// <summary>How many items have been chosen so far.</summary>
    public int ChosenCount => Unlocked.Count(static u => u == 1);

    /// <summary>Shows every chosen item (animating those not yet shown) and hides the others.</summary>
    public abstract void Place();

    /// <summary>The item the level just bought places, or −1 for none.</summary>
    protected abstract int Choose();

    /// <inheritdoc />
    protected override string LevelLine() =>
        currentLevel.ToString(CultureInfo.InvariantCulture) + "/" + maxLevel.ToString(CultureInfo.InvariantCulture);

    /// <inheritdoc />
    protected override void Loaded()
    {
        // Sized to the items, so a scene that left the arrays short still records every placement.
        if (Unlocked.Length != ItemCount)
        {
            var unlocked = Unlocked;
            Array.Resize(ref unlocked, ItemCount);
            Unlocked = unlocked;
        }

        if (Grown.Length != ItemCount)
        {
            var grown = Grown;
            Array.Resize(ref grown, ItemCount);
            Grown = grown;
        }

        for (var i = 0; i < ItemCount; i++)
        {
            if (Scene.Prefs.GetInt(ItemKey(i)) == 1)
            {
                Unlocked[i] = 1;
                Grown[i] = 1;
            }
        }

        Place();
    }

    /// <inheritdoc />
    protected override void Bought(bool inVideoMode)
    {
        checkPrice();
        var item = Choose();
        if (item < 0 || item >= ItemCount)
        {
            return;
        }

        Scene.Prefs.SetInt(ItemKey(item), 1);
        Unlocked[item] = 1;
        if (inVideoMode)
        {
            Place();
        }
    }

    /// <summary>A random item not yet chosen among the first <paramref name="count"/>, or −1 when all of them are.</summary>
    protected int RandomFree(int count)
    {
        count = Math.Min(count, ItemCount);
        var free = false;
        for (var i = 0; i < count; i++)
        {
            free |= Unlocked[i] == 0;
        }

        if (!free)
        {
            return -1;
        }

        while (true)
        {
            var pick = Scene.Random.Range(0, count);
            if (Unlocked[pick] == 0)
            {
                return pick;
            }
        }
    }

    /// <summary>
    /// Places a replacing item: the new one shown, and on its first showing the old one's "remove" and the new one's
    /// entrance; the old one shown while the new is not chosen. Once a new item stands from an earlier run, its old
    /// one stays hidden, so the two never stand in the same spot.
    /// </summary>
    protected void PlaceReplacing(IReadOnlyList<GameObject> newItems, IReadOnlyList<GameObject> oldItems, Action<GameObject> entrance)
    {
        for (var i = 0; i < ItemCount; i++)
        {
            var fresh = i < newItems.Count ? newItems[i] : null;
            var old = i < oldItems.Count ? oldItems[i] : null;
            if (Unlocked[i] == 1)
            {
                fresh?.SetActive(true);
                if (Grown[i] == 0)
                {
                    if (fresh is not null)
                    {
                        entrance(fresh);
                    }

                    old?.GetComponent<Animator>()?.SetTrigger("remove");
                    Grown[i] = 1;
                }
                else
                {
                    old?.SetActive(false);
                }
            }
            else
            {
                fresh?.SetActive(false);
                old?.SetActive(true);
            }
        }
    }

    /// <summary>Places growing items: chosen ones shown, each new one growing once; the others hidden.</summary>
    protected void PlaceGrowing(IReadOnlyList<GameObject> items, Action<GameObject> grow, Action<GameObject>? standing)
    {
        for (var i = 0; i < ItemCount; i++)
        {
            var item = i < items.Count ? items[i] : null;
            if (item is null)
            {
                continue;
            }

            if (Unlocked[i] != 1)
            {
                item.SetActive(false);
                continue;
            }

            item.SetActive(true);
            if (Grown[i] == 0)
            {
                grow(item);
                Grown[i] = 1;
            }
            else
            {
                standing?.Invoke(item);
            }
        }
    }
}
