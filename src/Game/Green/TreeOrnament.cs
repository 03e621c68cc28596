using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Green;

/// <summary>A tree of the city-care upgrades: grows from nothing when first placed, or stands at full size.</summary>
public sealed class TreeOrnament : Component
{
    public Animator? animator;

    /// <summary>Shrinks the tree to nothing and lets its grow animation raise it.</summary>
    public void startAnim()
    {
        Transform.LocalScale = Vector3.Zero;
        animator?.SetTrigger("grow");
    }

    /// <summary>The tree at full size, without animation.</summary>
    public void treeNormalSize() => Transform.LocalScale = Vector3.One;
}
