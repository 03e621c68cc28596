using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>
/// A building of the taxi city with the kerb points where passengers wait and are dropped. Each point can be
/// reserved, so that two passengers do not stand on one; when every point is taken a passenger shares one.
/// </summary>
public sealed class Building : Component
{
    /// <summary>The reservation number of a draw that reserved nothing.</summary>
    public const int NoPoint = -1;

    public GameObject[] pickUpPoints = [];
    public int[] pickUpAvailable = [];
    public int lastNumberUsed = NoPoint;
    public GameObject[] windows = [];

    /// <summary>A point of this building; with <paramref name="customerPoint"/> a free one is reserved when there is one.</summary>
    public Vector3 randomPickUpPoint(bool customerPoint) => PickUpPoint(randomNumber: customerPoint, out _);

    /// <summary>Marks point <paramref name="number"/> free.</summary>
    public void spotAvailable(int number)
    {
        if (number >= 0 && number < pickUpAvailable.Length)
        {
            pickUpAvailable[number] = 0;
        }
    }

    /// <summary>Holds point <paramref name="number"/> again for the draw that keeps it; <see cref="NoPoint"/> holds nothing.</summary>
    internal void Reserve(int number)
    {
        if (number >= 0 && number < pickUpAvailable.Length)
        {
            pickUpAvailable[number] = 1;
            lastNumberUsed = number;
        }
    }

    public void lightsOff() => SetWindows(false);

    public void lightsOn() => SetWindows(true);

    /// <summary>
    /// Draws a point as <see cref="randomPickUpPoint"/> does and tells which one it reserved
    /// (<see cref="NoPoint"/> when it reserved none).
    /// </summary>
    internal Vector3 PickUpPoint(bool randomNumber, out int reserved)
    {
        reserved = NoPoint;
        if (pickUpPoints.Length == 0)
        {
            return Transform.Position;
        }

        EnsureFlags();
        var a = Scene.Random.Range(0, pickUpPoints.Length);
        if (randomNumber && pickUpAvailable.Contains(0))
        {
            while (pickUpAvailable[a] != 0)
            {
                a = Scene.Random.Range(0, pickUpPoints.Length);
            }

            pickUpAvailable[a] = 1;
            lastNumberUsed = a;
            reserved = a;
        }

        return pickUpPoints[a].Transform.Position;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        EnsureFlags();
        lightsOff();
    }

    private void EnsureFlags()
    {
        if (pickUpAvailable.Length != pickUpPoints.Length)
        {
            Array.Resize(ref pickUpAvailable, pickUpPoints.Length);
        }
    }

    private void SetWindows(bool on)
    {
        foreach (var window in windows)
        {
            window?.SetActive(on);
        }
    }
}
