using System.Numerics;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The bonus plane: it crosses its city high over the roofs on a path shifted sideways by a few metres each time,
/// and tapping it drops a package that pays where it lands, without any pop-up.
/// </summary>
public sealed class Airplane : LaneVehicle
{
    /// <summary>How far ahead of the plane the package lands.</summary>
    public const float DropAhead = 2.5f;

    public GameObject? airplaneButton;
    public Template? airplanePackage;
    public float offsetX;

    /// <inheritdoc />
    public override GameObject? ButtonObject { get => airplaneButton; set => airplaneButton = value; }

    /// <inheritdoc />
    protected override (float Min, float Max) SpeedRange => (2f, 3f);

    /// <inheritdoc />
    protected override float PathOffsetX => offsetX;

    /// <inheritdoc />
    public override void startAgain()
    {
        offsetX = Scene.Random.Range(-10, 10);
        base.startAgain();
    }

    /// <summary>Drops the package, aimed at the ground just ahead of the plane.</summary>
    public override void giveReward()
    {
        if (airplanePackage is null)
        {
            Log.LogError("The plane has no package to drop");
            return;
        }

        var at = Transform.Position;
        var package = Scene.Instantiate(airplanePackage, at, Quaternion.Identity).GetComponent<AirplanePackage>();
        if (package is not null)
        {
            package.endPoint = new Vector3(at.X, 0f, at.Z + DropAhead);
        }
    }

    /// <inheritdoc />
    protected override LaneScheduler? FindScheduler() => AirplaneManager.Instance;
}
