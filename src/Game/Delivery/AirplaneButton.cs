using IdleWorlds.Game.Core;

namespace IdleWorlds.Game.Delivery;

/// <summary>The tap button over the bonus plane: the first tap also blows the whistle as the package drops.</summary>
public sealed class AirplaneButton : LaneVehicleButton
{
    /// <inheritdoc />
    protected override void OnFirstTap()
    {
        if (Menus.Instance?.whistleSound is { } whistle)
        {
            Scene.Instantiate(whistle);
        }
    }
}
