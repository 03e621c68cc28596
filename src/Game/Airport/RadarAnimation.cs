using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>Turns the radar dish to a random heading every 15 to 29 seconds, easing in and out of each turn.</summary>
public sealed class RadarAnimation : Component
{
    public float currentRotation;
    public float nextRotation;
    public float timer;
    public float timeToNextRotation;

    /// <summary>Picks the next heading, up to a full turn either way, and how long the turn takes.</summary>
    public void PickNext()
    {
        currentRotation = nextRotation;
        nextRotation += Scene.Random.Range(-360, 360);
        timer = 0f;
        timeToNextRotation = Scene.Random.Range(15, 30);
    }

    /// <inheritdoc />
    protected override void Start() => PickNext();

    /// <inheritdoc />
    protected override void Update()
    {
        timer += Time.DeltaTime;
        var u = timeToNextRotation <= 0f ? 1f : timer / timeToNextRotation;
        var yaw = GameMath.Lerp(currentRotation, nextRotation, GameMath.SmootherStep(GameMath.Clamp01(u)));
        Transform.Rotation = Rotations.Euler(0f, yaw, 0f);
        if (timer >= timeToNextRotation)
        {
            PickNext();
        }
    }
}
