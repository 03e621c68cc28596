using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Keeps the open apartment pop-up true to the balance: every <see cref="seconds"/> it asks the apartments on the same
/// object to show the selected apartment afresh, which they do only while the pop-up is open. Without it a pop-up
/// opened short of coins keeps saying so after the coins have come.
/// </summary>
internal sealed class ApartmentPopupRefresh : Component
{
    public float seconds = 0.25f;

    private Apartments? apartments;
    private float timer;

    /// <inheritdoc />
    protected override void Start() => apartments = GetComponent<Apartments>();

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= seconds && apartments is not null)
        {
            timer = 0f;
            apartments.updateButton();
        }
    }
}
