using IdleWorlds.Platform;

namespace IdleWorlds.Game.Airport;

/// <summary>The train: waits for a trip, eases to the platform, waits until its riders are out, eases on to the end.</summary>
public sealed class Train : Component
{
    /// <summary>Seconds the train stays after its last rider stepped out.</summary>
    public const float LeaveDelay = 2.5f;

    public bool waitingToGo = true;
    public bool goingToDropPos;
    public bool waitingToDropAllPassengers;
    public bool goingToEnd;
    public float timeMove = 4f;
    public float timeMoveEnd = 4f;
    public float timer;

    private TrainManager? manager;

    /// <summary>Every rider is out: the train leaves the platform shortly.</summary>
    public void droppedAllPassengers() => Invoke(nameof(startMovingToEnd), LeaveDelay);

    /// <summary>Leaves the platform for the end point.</summary>
    public void startMovingToEnd()
    {
        waitingToDropAllPassengers = false;
        goingToEnd = true;
        timer = 0f;
    }

    /// <inheritdoc />
    protected override void Start() => manager = TrainManager.Instance;

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (waitingToGo)
        {
            timer += dt;
            if (manager is { newTrainCanGo: true } m && timer >= 0.5f)
            {
                waitingToGo = false;
                goingToDropPos = true;
                m.newTrainCanGo = false;
                timer = 0f;
            }
            else if (timer >= 0.5f)
            {
                timer = 0f;
            }
        }
        else if (goingToDropPos)
        {
            timer += dt;
            Ease(manager?.startingPoint, manager?.droppingPoint, timer / timeMove);
            if (timer >= timeMove)
            {
                goingToDropPos = false;
                waitingToDropAllPassengers = true;
                timer = 0f;
                manager?.trainCanDropPassengers();
            }
        }
        else if (goingToEnd)
        {
            timer += dt;
            Ease(manager?.droppingPoint, manager?.endPoint, timer / timeMoveEnd);
            if (timer >= timeMoveEnd)
            {
                goingToEnd = false;
                waitingToGo = true;
                timer = 0f;
                manager?.trainReady();
            }
        }
    }

    private void Ease(GameObject? from, GameObject? to, float x)
    {
        if (from is null || to is null)
        {
            return;
        }

        Transform.Position = VectorMath.Lerp(from.Transform.Position, to.Transform.Position, GameMath.SmootherStep(GameMath.Clamp01(x)));
    }
}
