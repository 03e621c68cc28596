using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Shows the carousel of the bought capacity level and hides the others, tells every visitor when it changes, keeps
/// the spawner's visitor cap in step with the seats and measures how far the seats have grown towards the next model.
/// </summary>
public sealed class CarouselsManager : Component
{
    /// <summary>The scene's carousels manager, or null.</summary>
    public static CarouselsManager? Instance => Scene.Current?.Instance<CarouselsManager>();

    /// <summary>The key of the bought carousel capacity level (int, per world).</summary>
    public const string CapacityKey = "carouselCapacity";

    public int currentCarousel;
    public CarouselManager? currentCarouselManager;
    public GameObject[] carouselManager = [];
    public GameObject[] carouselObject = [];
    public GameObject[] carouselChairs = [];
    public int[] carouselCapacity = [];
    public int[] carouselSwitchLevel = [];
    public int whichCarousel;
    public int currentCarouselCapacity;
    public float progressToNextCarousel;
    public int currentSeats;
    public int nextSeats;

    /// <summary>Shows the carousel of the stored level and refreshes the visitors, the cap and the progress bar.</summary>
    public void updateCarousel(bool newCarousel)
    {
        var previous = currentCarouselManager;
        var wasPlaying = previous is { carouselPlaying: true };
        var level = StoredLevel();
        currentCarousel = level;
        UpgradePanelViewHide(carouselManager);
        if (newCarousel)
        {
            UpgradePanelViewHide(carouselObject);
        }

        UpgradePanelViewHide(carouselChairs);
        currentCarouselManager = At(carouselManager, level)?.GetComponent<CarouselManager>();
        if (currentCarouselManager is null)
        {
            Log.LogError("Carousel level {Level} has no carousel manager; visitors have nowhere to ride", level);
        }
        else
        {
            currentCarouselManager.carouselOpen = !wasPlaying || newCarousel;
            // On the same model the ride runs on and its end reaches the new level, so the new level owns it now: a
            // second refresh during the same ride must still see it playing, or it would open the seats mid-ride.
            // A new model starts idle.
            var ridePlaying = wasPlaying && !newCarousel;
            if (previous is not null && previous != currentCarouselManager)
            {
                previous.carouselPlaying = false;
            }

            currentCarouselManager.carouselPlaying = ridePlaying;
        }

        At(carouselManager, level)?.SetActive(true);
        At(carouselObject, level)?.SetActive(true);
        At(carouselChairs, level)?.SetActive(true);

        foreach (var visitor in Scene.FindAll<FunPerson>())
        {
            visitor.updateCarousel(newCarousel, wasPlaying);
        }

        currentCarouselCapacity = level < carouselCapacity.Length ? carouselCapacity[level] : 0;
        FunPersonManager.Instance?.updateCapacity();
        UpdateProgress(level);
        CarouselCapacity.Instance?.checkScale();
    }

    /// <summary>A capacity level was bought: settles the riders, shows the new level and greets a new model.</summary>
    public void upgradeCarousel()
    {
        foreach (var visitor in Scene.FindAll<FunPerson>())
        {
            visitor.beforeChangingCarousel();
        }

        var level = StoredLevel();
        var newCarousel = Array.IndexOf(carouselSwitchLevel, level + 2) >= 0;
        updateCarousel(newCarousel);
        if (newCarousel)
        {
            Menus.Instance?.openNewCarousel();
        }
    }

    /// <inheritdoc />
    protected override void Start() => updateCarousel(true);

    private void UpdateProgress(int level)
    {
        var seats = level + 2;
        var models = carouselSwitchLevel.Length;
        whichCarousel = 0;
        foreach (var entry in carouselSwitchLevel)
        {
            if (seats >= entry)
            {
                whichCarousel++;
            }
        }

        // A first model that needs more seats than level 0 has would leave no model to measure from; count from none.
        var previous = whichCarousel > 0 ? carouselSwitchLevel[whichCarousel - 1] : 0;
        currentSeats = seats - previous;
        if (whichCarousel < models)
        {
            nextSeats = carouselSwitchLevel[whichCarousel] - previous;
            progressToNextCarousel = nextSeats > 0 ? currentSeats / (float)nextSeats : 1f;
        }
        else
        {
            nextSeats = currentSeats;
            progressToNextCarousel = 1f;
        }
    }

    // A level beyond the carousels the scene holds (a damaged save) shows the last one rather than none.
    private int StoredLevel()
    {
        var prefs = Scene.Prefs;
        var level = prefs.GetInt(SaveKeys.PerWorld(CapacityKey, SaveKeys.World(prefs)));
        var top = carouselManager.Length - 1;
        return top < 0 ? Math.Max(level, 0) : Math.Clamp(level, 0, top);
    }

    private static GameObject? At(GameObject[] objects, int index) => index >= 0 && index < objects.Length ? objects[index] : null;

    private static void UpgradePanelViewHide(GameObject[] objects) => UpgradePanelView.SetActive(objects, false);
}
