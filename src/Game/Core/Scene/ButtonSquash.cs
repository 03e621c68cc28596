using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>Gives the reward buttons the press squash.</summary>
internal static class ButtonSquash
{
    /// <summary>Adds the squash, bound to the button's press, in place of the engine's plain press shrink.</summary>
    public static Button Squash(this Button button)
    {
        button.GameObject.AddComponent<ButtonPressedAnim>();
        button.PressedScale = 1f;
        return button.BindTo(button.GameObject, nameof(ButtonPressedAnim.buttonPressed));
    }
}
