/*
 * Moves one car through two legs on fixed steps, with movingPolluted and movingGreen marking the
 * current leg. Start draws a model index that both legs share and reads the lanes once from
 * GreenTransportation.Instance; without them the car never moves. Lane ends are objects whose
 * positions are read on each step.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// A car of green transportation: it crosses the city on the polluted lane, green or not by its model's level, then
/// comes back on the green lane, always green, and leaves the scene at its end.
/// </summary>
public sealed class TransportationCarScript : Component
{
    /// <summary>How close in z to a lane's end a car counts as arrived.</summary>
    public const float ArrivedWithin = 2f;

    public int whichCar;
    public GameObject[] pollutedCar = [];
    public GameObject[] greenCar = [];
    public bool movingPolluted;
    public bool movingGreen;
    public float speed = 1.5f;

    private GreenTransportation? lanes;

    /// <inheritdoc />
    protected override void Start()
    {
        lanes = GreenTransportation.Instance;
        // The smaller count bounds the draw, so the index fits both arrays. With no pairs it is 0,
        // and Model returns null for an empty array.
        var models = Math.Min(pollutedCar.Length, greenCar.Length);
        whichCar = models > 0 ? Scene.Random.Range(0, models) : 0;
        HideModels();
        var green = lanes?.IsGreen(whichCar) ?? false;
        Model(green ? greenCar : pollutedCar)?.SetActive(true);
        if (lanes?.initialPosPolluted is { } start)
        {
            Transform.Position = start.Transform.Position;
        }

        Transform.LocalRotation = Quaternion.Identity;
        movingPolluted = true;
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (lanes is null)
        {
            return;
        }

        // Without an end object the leg can't finish, so the car waits where it is.
        if (movingPolluted && lanes.finalPosPolluted is { } pollutedEnd)
        {
            Drive(pollutedEnd);
            if (Arrived(pollutedEnd))
            {
                movingPolluted = false;
                movingGreen = true;
                // With no green start the car begins its way back from where it stopped. The
                // second leg's driving starts on the next fixed step.
                if (lanes.initialPosGreen is { } greenStart)
                {
                    Transform.Position = greenStart.Transform.Position;
                }

                Transform.LocalRotation = Rotations.Euler(0f, 180f, 0f);
                HideModels();
                Model(greenCar)?.SetActive(true);
            }
        }
        else if (movingGreen && lanes.finalPosGreen is { } greenEnd)
        {
            Drive(greenEnd);
            if (Arrived(greenEnd))
            {
                movingGreen = false;
                Scene.Destroy(GameObject);
            }
        }
    }

    private void Drive(GameObject end) =>
        Transform.Position = MoveTowards(Transform.Position, end.Transform.Position, speed * Time.FixedDeltaTime);

    /// <summary>
    /// Compares z alone, so a sideways offset doesn't matter: for an end at z 20, a car at z 18 has
    /// arrived.
    /// </summary>
    private bool Arrived(GameObject end) => MathF.Abs(Transform.Position.Z - end.Transform.Position.Z) <= ArrivedWithin;

    private GameObject? Model(GameObject[] models) => whichCar >= 0 && whichCar < models.Length ? models[whichCar] : null;

    private void HideModels()
    {
        foreach (var model in pollutedCar)
        {
            model?.SetActive(false);
        }

        foreach (var model in greenCar)
        {
            model?.SetActive(false);
        }
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        var gap = to - from;
        var distance = gap.Length();
        // Snaps to the target rather than overshooting: with a step of 3, a gap of 10 moves 3 and
        // a gap of 1 lands on the target. The zero test keeps the division from dividing by
        // nothing.
        return distance <= step || distance == 0f ? to : from + gap / distance * step;
    }
}
