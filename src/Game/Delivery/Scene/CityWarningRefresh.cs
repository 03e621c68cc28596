using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Keeps the cities button's "new city" badge current: every <see cref="seconds"/> it asks the food cities on the
/// same object whether the next city can be bought, as the balance and the level grow.
/// </summary>
internal sealed class CityWarningRefresh : Component
{
    public float seconds = 0.5f;

    private CityFood? cities;
    private float timer;

    /// <inheritdoc />
    protected override void Start()
    {
        cities = GetComponent<CityFood>();
        cities?.checkIfNewCityAvailableToUnlock();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= seconds && cities is not null)
        {
            timer = 0f;
            cities.checkIfNewCityAvailableToUnlock();
        }
    }
}
