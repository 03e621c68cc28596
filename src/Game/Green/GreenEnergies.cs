using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Owns which energy sources of the power plant are bought, what each costs and the buttons around each: the buy
/// button and marker while a source is for sale, its energy, level-up and tap buttons once it stands. The arrays are
/// parallel per kind (windmills, solar panels, towers, dams), indexed by the source's number within its kind.
/// </summary>
public sealed partial class GreenEnergies : Component, IAffordableLook
{
    /// <summary>What an empty purse is topped up to at every start, so a broke player can always buy a first step.</summary>
    public const float StartingCoins = 50f;

    public int[] windmillUnlocked = [];
    public int[] solarPanelUnlocked = [];
    public int[] towerUnlocked = [];
    public int[] damUnlocked = [];
    public float[] windmillPrice = [];
    public float[] solarPanelPrice = [];
    public float[] towerPrice = [];
    public float[] damPrice = [];
    public Text[] windmillPriceText = [];
    public Text[] solarPanelPriceText = [];
    public Text[] towerPriceText = [];
    public Text[] damPriceText = [];
    public GameObject[] windmillObject = [];
    public GameObject[] solarPanelObject = [];
    public GameObject[] towerObject = [];
    public GameObject[] damObject = [];
    public GameObject[] windmillUnlockButton = [];
    public GameObject[] solarPanelUnlockButton = [];
    public GameObject[] towerUnlockButton = [];
    public GameObject[] damUnlockButton = [];
    public GameObject[] windmillUnlockButton3D = [];
    public GameObject[] solarPanelUnlockButton3D = [];
    public GameObject[] towerUnlockButton3D = [];
    public GameObject[] damUnlockButton3D = [];
    public GameObject[] windmillEnergyButton = [];
    public GameObject[] solarPanelEnergyButton = [];
    public GameObject[] towerEnergyButton = [];
    public GameObject[] damEnergyButton = [];
    public GameObject[] windmillUpgradeButton = [];
    public GameObject[] solarPanelUpgradeButton = [];
    public GameObject[] towerUpgradeButton = [];
    public GameObject[] damUpgradeButton = [];
    public GameObject[] windmillCoinGrey = [];
    public GameObject[] solarPanelCoinGrey = [];
    public GameObject[] towerCoinGrey = [];
    public GameObject[] damCoinGrey = [];
    public GameObject[] windmillTouchButton = [];
    public GameObject[] solarPanelTouchButton = [];
    public GameObject[] towerTouchButton = [];
    public GameObject[] damTouchButton = [];

    private CoinManager? coinManager;

    /// <summary>The scene's energy sources, or null.</summary>
    public static GreenEnergies? Instance => Scene.Current?.Instance<GreenEnergies>();

    /// <summary>Reads every bought flag from the store, then refreshes every button.</summary>
    public void getSavedStatus()
    {
        var world = SaveKeys.World(Scene.Prefs);
        foreach (var kind in Kinds())
        {
            for (var i = 0; i < kind.Unlocked.Length; i++)
            {
                kind.Unlocked[i] = Scene.Prefs.GetInt(GreenKeys.Bought(kind.Word, i, world));
            }
        }

        updateButtons();
    }

    /// <summary>
    /// Shows each bought source with its energy, level-up and tap buttons, and each unbought one as its buy button
    /// and marker, greyed while the balance is short of its price.
    /// </summary>
    public void updateButtons()
    {
        var balance = UpgradePurchase.Balance(Scene);
        foreach (var kind in Kinds())
        {
            for (var i = 0; i < kind.Unlocked.Length; i++)
            {
                var bought = kind.Unlocked[i] == 1;
                var price = At(kind.Price, i);
                Show(kind.Object, i, bought);
                Show(kind.UnlockButton, i, !bought);
                Show(kind.UnlockButton3D, i, !bought);
                Show(kind.EnergyButton, i, bought);
                Show(kind.UpgradeButton, i, bought);
                Show(kind.TouchButton, i, bought);
                if (bought)
                {
                    if (SourceOf(kind, i) is { } source)
                    {
                        source.active = true;
                    }
                }
                else
                {
                    Show(kind.CoinGrey, i, balance < price);
                }

                if (At(kind.PriceText, i) is { } text)
                {
                    text.Value = CoinManager.displayPrice(price);
                }
            }
        }
    }

    public void unlockWindmill(int number)
    {
        Log.LogInformation("UNLOCK WINDMILL{Number}", number);
        Unlock(Kinds()[0], number);
    }

    public void unlockSolarPanel(int number) => Unlock(Kinds()[1], number);

    public void unlockTower(int number) => Unlock(Kinds()[2], number);

    public void unlockDam(int number) => Unlock(Kinds()[3], number);

    /// <inheritdoc />
    protected override void Start()
    {
        coinManager = CoinManager.Instance;
        if (coinManager is null)
        {
            Log.LogError("The energy sources found no coin manager; nothing can be bought");
        }
        else if (UpgradePurchase.Balance(Scene) <= 0f)
        {
            coinManager.addCoins(StartingCoins);
        }

        getSavedStatus();
    }

    private void Unlock(KindArrays kind, int number)
    {
        var balance = UpgradePurchase.Balance(Scene);
        if (coinManager is not null && number >= 0 && number < kind.Unlocked.Length && kind.Unlocked[number] == 0 && balance >= At(kind.Price, number))
        {
            coinManager.addCoins(-At(kind.Price, number));
            kind.Unlocked[number] = 1;
            updateButtons();
            At(kind.Object, number)?.GetComponent<Platform.Animation.Animator>()?.SetTrigger("grow");
            Scene.Prefs.SetInt(GreenKeys.Bought(kind.Word, number, SaveKeys.World(Scene.Prefs)), 1);
            if (SourceOf(kind, number) is { } source)
            {
                source.active = true;
                source.updateStatus();
            }
        }

        updateButtons();
    }

    private static GreenEnergy? SourceOf(KindArrays kind, int i) => At(kind.Object, i)?.GetComponent<GreenEnergy>();

    private static void Show(GameObject[] objects, int i, bool shown) => At(objects, i)?.SetActive(shown);

    // A scene that sized one array of a kind shorter than the bought flags leaves those entries without that part.
    private static T? At<T>(T[] values, int i) => i >= 0 && i < values.Length ? values[i] : default;

    void IAffordableLook.refreshAffordable() => updateButtons();
}
