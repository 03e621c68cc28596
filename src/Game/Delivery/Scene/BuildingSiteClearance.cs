using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The building site on an apartment lot for sale: when the apartment is bought the site plays its removal clip
/// (it sinks away while the building rises), whose last frame hides it. A lot already built when the game opens
/// shows no site at all.
/// </summary>
internal sealed class BuildingSiteClearance : Component
{
    /// <summary>The trigger that starts the removal clip.</summary>
    public const string RemoveTrigger = "remove";

    public int city;
    public int apartment;

    private Apartments? apartments;
    private Animator? animator;
    private bool first = true;

    /// <inheritdoc />
    protected override void Start()
    {
        apartments = Apartments.Instance;
        animator = GetComponent<Animator>();
    }

    // The statuses are loaded when the apartments start, so the first look is taken in the first frame.
    /// <inheritdoc />
    protected override void Update()
    {
        if (apartments is null)
        {
            return;
        }

        var statuses = apartments.City(city).ApartmentsUnlocked;
        var built = apartment < statuses.Length && statuses[apartment] > Apartments.ForSale;
        if (built && first)
        {
            GameObject.SetActive(false);
        }
        else if (built)
        {
            animator?.SetTrigger(RemoveTrigger);
            apartments = null;
        }

        first = false;
    }
}
