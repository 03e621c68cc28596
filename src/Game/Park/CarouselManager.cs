using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Park;

/// <summary>
/// One carousel level: hands its seats out one by one, starts the ride once every seat holds a seated visitor, and
/// frees every seat again when the ride ends.
/// </summary>
public sealed class CarouselManager : Component
{
    public bool carouselOpen;
    public bool carouselPlaying;
    public int[] swingAvailable = [];
    public int[] swingInUse = [];
    public GameObject[] swingPosition = [];
    public GameObject[] swingEnterPosition = [];
    public GameObject? queuePoint;
    public GameObject[] swingParent = [];
    public GameObject? worldParent;
    public GameObject? exitPos;
    public int capacity;
    public int funPersonsInCarousel;
    public Animator? animator;

    /// <summary>Whether some seat is still unclaimed.</summary>
    public bool checkFreeSeat() => Array.IndexOf(swingAvailable, 0) >= 0;

    /// <summary>Claims the lowest free seat and returns it; with none free it claims nothing and returns 0.</summary>
    public int whichSeat()
    {
        var seat = Array.IndexOf(swingAvailable, 0);
        if (seat >= 0)
        {
            swingAvailable[seat] = 1;
        }

        checkIfCarouselStillOpen();
        return Math.Max(seat, 0);
    }

    /// <summary>The carousel stays open while a seat is unclaimed.</summary>
    public void checkIfCarouselStillOpen() => carouselOpen = checkFreeSeat();

    /// <summary>A visitor sat down; the last one starts the ride.</summary>
    public void addFunPerson()
    {
        funPersonsInCarousel++;
        if (funPersonsInCarousel >= capacity)
        {
            animator?.SetTrigger("anim");
            carouselPlaying = true;
            funPersonsInCarousel = 0;
        }
    }

    /// <summary>Frees every seat and lets visitors claim them.</summary>
    public void openCarousel()
    {
        Array.Clear(swingAvailable);
        Array.Clear(swingInUse);
        carouselOpen = true;
    }

    /// <summary>The ride is over: the riders get off and the seats are free again at once.</summary>
    public void carouselEnded()
    {
        foreach (var visitor in Scene.FindAll<FunPerson>())
        {
            visitor.leaveCarousel();
        }

        funPersonsInCarousel = 0;
        carouselPlaying = false;
        openCarousel();
        ParkReport.Instance?.RideEnded();
    }

    // The cap is the spawner's own sum of seats and queue places; a level that appears must not replace it with a
    // figure of its own, or the queue upgrades and ornaments stop counting until the next purchase.
    /// <inheritdoc />
    protected override void Start() => FunPersonManager.Instance?.updateCapacity();
}
