using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Keeps a companion object shown exactly while its own object is: a buy marker's tap area on the power plant's
/// canvas comes and goes with the marker in the world, which the energies switch.
/// </summary>
public sealed class ShownWith : Component
{
    public GameObject? companion;

    /// <inheritdoc />
    protected override void OnEnable() => companion?.SetActive(true);

    /// <inheritdoc />
    protected override void OnDisable() => companion?.SetActive(false);
}
