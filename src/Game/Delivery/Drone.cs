using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// One drone of a drone party: it flies across its city along z, in the lane of the building it serves and at a
/// height of its own, drops its package when it passes over that building, and leaves at the city's far side.
/// </summary>
public sealed class Drone : Component
{
    /// <summary>How close in z to its building the drone drops the package.</summary>
    public const float DropDistance = 2f;

    /// <summary>How close in z to the city's end point the drone leaves the scene.</summary>
    public const float LeaveDistance = 0.5f;

    public float minY;
    public float maxY;
    public float yPos;
    public float xPos;
    public float speed;
    public bool moving;
    public GameObject? packageObject;
    public Template? dronePackage;
    public GameObject? endPos;
    public bool sendPackage;
    public int whichCity;

    private DroneParty? party;
    private Transform? end;

    /// <summary>Sets the drone off: its pace, height and lane, and the building it serves.</summary>
    public void startAgain()
    {
        party = DroneParty.Instance;
        var random = Scene.Random;
        speed = random.Range(3.5f, 6.5f);
        if (party?.StartOf(whichCity) is { } start)
        {
            Transform.Position = start.Transform.Position;
        }

        end = party?.EndOf(whichCity)?.Transform;
        yPos = random.Range(minY, maxY);
        xPos = Transform.Position.X;
        if (Apartments.Instance is { } apartments)
        {
            var building = apartments.pickApartment(whichCity);
            if (building != Apartments.NoApartment)
            {
                xPos = apartments.pickApartmentBuilding(whichCity, building).X;
                endPos = apartments.pickApartmentBuildingObject(whichCity, building);
            }
        }

        moving = true;
        if (end is null)
        {
            Log.LogError("A drone of city {City} has nowhere to fly to", whichCity);
            moving = false;
        }
    }

    /// <inheritdoc />
    protected override void Start() => startAgain();

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (!moving || end is null)
        {
            return;
        }

        var to = end.Position;
        var p = VectorMath.MoveTowards(Transform.Position, to, Time.FixedDeltaTime * speed);
        p.X = xPos;
        p.Y = yPos;
        Transform.Position = p;

        if (!sendPackage && endPos is not null && MathF.Abs(p.Z - endPos.Transform.Position.Z) < DropDistance)
        {
            DropPackage();
        }

        if (MathF.Abs(p.Z - to.Z) < LeaveDistance)
        {
            moving = false;
            Destroy(GameObject);
        }
    }

    private void DropPackage()
    {
        sendPackage = true;
        if (dronePackage is null)
        {
            return;
        }

        var at = packageObject?.Transform.Position ?? Transform.Position;
        var package = Instantiate(dronePackage, at, Quaternion.Identity).GetComponent<DronePackage>();
        if (package is not null)
        {
            package.endPoint = endPos;
            package.cityFoodNumber = whichCity;
        }

        packageObject?.SetActive(false);
    }
}
