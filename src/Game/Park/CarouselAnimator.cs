using IdleWorlds.Platform;

namespace IdleWorlds.Game.Park;

/// <summary>Receives the ride clip's events on the carousel model and passes the swing phases to its chairs.</summary>
public sealed class CarouselAnimator : Component
{
    public CarouselChair[] carouselChair = [];

    public void carouselFirstPhase()
    {
        foreach (var chair in carouselChair)
        {
            chair?.firstPhase();
        }
    }

    public void carouselGoHigherPhase()
    {
        foreach (var chair in carouselChair)
        {
            chair?.goHigher();
        }
    }

    public void carouselGoLowerPhase()
    {
        foreach (var chair in carouselChair)
        {
            chair?.goLower();
        }
    }

    public void carouselLastPhase()
    {
        foreach (var chair in carouselChair)
        {
            chair?.lastPhase();
        }
    }

    /// <summary>The end of the ride reaches the manager of the level shown now, which may not be the one that started it.</summary>
#pragma warning disable CA1822 // Bound by name from the ride clip.
    public void carouselEnded() => CarouselsManager.Instance?.currentCarouselManager?.carouselEnded();
#pragma warning restore CA1822
}
