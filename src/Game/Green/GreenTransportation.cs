using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// Greens the city's traffic: exhausts fade, cars come more often and, model by model, drive green from their
/// level on. Sends a car across the city every few seconds, from the scene start on, whatever the view.
/// </summary>
public sealed class GreenTransportation : CityCareStatPanel
{
    public Template? car;
    public GameObject? initialPosPolluted;
    public GameObject? finalPosPolluted;
    public GameObject? initialPosGreen;
    public GameObject? finalPosGreen;
    public Material[] carPollutedAirMat = [];
    public int[] carInitialMatLevel = [];
    public int[] carFinalMatLevel = [];
    public int[] carGreenLevel = [];
    public bool[] carIsGreen = [];
    public float newCarTimer;
    public float newCarTime = 3f;
    public float minNewCarTime = 3f;
    public float maxNewCarTime = 5f;

    /// <summary>Stores its level under "greenTransportation", the world slot and the city.</summary>
    public GreenTransportation()
        : base(GreenKeys.GreenTransportation)
    {
    }

    /// <summary>The scene's green-transportation panel, or null.</summary>
    public static GreenTransportation? Instance => Scene.Current?.Instance<GreenTransportation>();

    /// <summary>Cars sent since the scene started.</summary>
    public int CarsSent { get; private set; }

    /// <inheritdoc />
    public override void updateStatus()
    {
        for (var i = 0; i < carPollutedAirMat.Length && i < carInitialMatLevel.Length && i < carFinalMatLevel.Length; i++)
        {
            carPollutedAirMat[i]?.SetFloat(AirQuality.Alpha, GameMath.Lerp(0f, 1f, Ratio(carInitialMatLevel[i], carFinalMatLevel[i])));
        }

        minNewCarTime = GameMath.Lerp(5f, 1.5f, Progress);
        maxNewCarTime = GameMath.Lerp(10f, 3.5f, Progress);
        if (carIsGreen.Length != carGreenLevel.Length)
        {
            carIsGreen = new bool[carGreenLevel.Length];
        }

        for (var k = 0; k < carGreenLevel.Length; k++)
        {
            carIsGreen[k] = currentLevel >= carGreenLevel[k];
        }
    }

    /// <summary>Whether car model <paramref name="model"/> drives green at the level shown.</summary>
    public bool IsGreen(int model) => model >= 0 && model < carIsGreen.Length && carIsGreen[model];

    /// <summary>Sends a car from the start of the polluted lane and draws the wait for the next one.</summary>
    public void createCar()
    {
        if (car is not null && initialPosPolluted is not null)
        {
            Scene.Instantiate(car, initialPosPolluted.Transform.Position, initialPosPolluted.Transform.Rotation);
            CarsSent++;
        }

        newCarTime = Scene.Random.Range(minNewCarTime, maxNewCarTime);
        newCarTimer = 0f;
    }

    /// <inheritdoc />
    protected override void EveryFrame()
    {
        newCarTimer += Time.DeltaTime;
        if (newCarTimer >= newCarTime)
        {
            createCar();
        }
    }
}
