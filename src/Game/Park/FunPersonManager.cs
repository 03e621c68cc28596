using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Lets visitors into the park at random intervals while the park holds fewer than its cap, and runs the short
/// speed-up burst that hurries every walking visitor along.
/// </summary>
public sealed class FunPersonManager : Component
{
    /// <summary>The scene's visitor spawner, or null.</summary>
    public static FunPersonManager? Instance => Scene.Current?.Instance<FunPersonManager>();

    public Template? funPerson;
    public GameObject? startPoint;
    public float timer;
    public float time;
    public int funPersonsInPark;
    public int maxCapacity;
    public bool funPersonSpeeding;
    public float timerSpeedUp;
    public float timeSpeedUp = 1.5f;

    private FunPersonFrequencyUpgrade? frequency;

    /// <summary>Visitors let in so far, for the park's report.</summary>
    public int VisitorsCreated { get; private set; }

    /// <summary>The cap: the queue places of the ornaments and the queue panel, the seats, and two more.</summary>
    public void updateCapacity() =>
        maxCapacity = (OrnamentPopcorn.Instance?.queueCapacity ?? 0) + (OrnamentBalloonCart.Instance?.queueCapacity ?? 0)
            + (CarouselsManager.Instance?.currentCarouselCapacity ?? 0) + (QueueUpgrade.Instance?.queueCapacity ?? 0) + 2;

    /// <summary>Sets the cap outright.</summary>
    public void createFunPersons(int howMany) => maxCapacity = howMany;

    /// <summary>Starts the speed-up burst.</summary>
    public void speedFunPersons()
    {
        funPersonSpeeding = true;
        timerSpeedUp = 0f;
    }

    /// <summary>Lets one visitor in when there is room, and draws the next interval either way.</summary>
    public void createFunPerson()
    {
        if (funPersonsInPark < maxCapacity)
        {
            funPersonsInPark++;
            if (funPerson is not null)
            {
                var at = startPoint?.Transform.Position ?? Transform.Position;
                Scene.Instantiate(funPerson, at, System.Numerics.Quaternion.Identity);
                VisitorsCreated++;
            }
        }

        // The first bound is the longer interval; the draw does not mind the order.
        time = frequency is null ? 2f : Scene.Random.Range(frequency.minFrequency, frequency.maxFrequency);
        timer = 0f;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        frequency = FunPersonFrequencyUpgrade.Instance;
        if (funPerson is null)
        {
            Log.LogError("The visitor spawner has no visitor template; the park stays empty");
        }

        time = 0f;
        updateCapacity();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.FixedDeltaTime;
        if (timer >= time)
        {
            createFunPerson();
        }

        if (funPersonSpeeding)
        {
            timerSpeedUp += Time.DeltaTime;
            if (timerSpeedUp >= timeSpeedUp)
            {
                funPersonSpeeding = false;
            }
        }
    }
}
