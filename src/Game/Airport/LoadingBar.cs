using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>Shows or hides an object by scaling it to full size or to nothing, on animation events.</summary>
public sealed class LoadingBar : Component
{
    public GameObject? scaleObject;

    /// <summary>Full size.</summary>
    public void activateLoadingBar()
    {
        if (scaleObject is not null)
        {
            scaleObject.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Nothing.</summary>
    public void disableLoadingBar()
    {
        if (scaleObject is not null)
        {
            scaleObject.Transform.LocalScale = Vector3.Zero;
        }
    }
}
