using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>Sits on the tip panel's animator object and forwards its clip event to the tips.</summary>
public sealed class TipsAnimator : Component
{
    /// <summary>The end of the "disappear" clip: the panels and hands go away.</summary>
    public void setFalse() => Scene.Instance<Tips>()?.setFalse();
}
