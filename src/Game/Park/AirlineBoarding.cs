using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Park;

/// <summary>
/// Runs the airline gate: lets passengers come, issues one boarding pass at a time until the plane's seats are
/// given, counts who is on board, shows the boarding progress, the pass bar and the lamps, and sends the full plane
/// off; the end of its departure brings the next plane.
/// </summary>
public sealed partial class AirlineBoarding : Component
{
    /// <summary>The scene's gate, or null.</summary>
    public static AirlineBoarding? Instance => Scene.Current?.Instance<AirlineBoarding>();

    /// <summary>Seats of a plane at capacity level 0.</summary>
    public const int BaseSeats = 3;

    public Template? funPassenger;
    public int maxCapacity = 25;
    public int maxCapacityWaitlineNewAirplane = 15;
    public int funPassengersCreated;
    public int passengersPassedBoarding;
    public int currentPassengersOnBoard;
    public float timer;
    public float time;
    public Text[] boardingPercentageText = [];
    public RectTransform? scale;
    public float scaleSize = 267f;
    public float scaleY = 25f;
    public float currentScale;
    public float lerp;
    public float lerpSmooth;
    public float refVelocity;
    public float smoothTime = 0.5f;
    public GameObject? boardingPassBar;
    public Image? fillImage;
    public float timeBoardingPass = 0.2f;
    public float lerpFill;
    public float timerBoardingPass;
    public bool inBoardingPass;
    public Animator? boardingUIAnimator;
    public Animator? airplaneAnimator;
    public Animator? stairsAnimator;
    public MeshRenderer? lights;
    public Material[] greenLightMat = [];
    public Material[] redLightMat = [];

    /// <summary>Where new passengers appear and how they face: the template's own placement.</summary>
    public Vector3 funPassengerPosition;

    /// <summary>The facing new passengers are created with.</summary>
    public Quaternion funPassengerRotation = Quaternion.Identity;

    private AirlineSpeed? speed;

    /// <summary>Whether the next passenger is created as one waiting beyond the current plane.</summary>
    public bool NextPassengerWaits { get; private set; }

    /// <summary>A new plane arrives: its seats from the capacity level, counters cleared, waiting passengers sent up.</summary>
    public void newAirplane()
    {
        var prefs = Scene.Prefs;
        var level = Math.Clamp(prefs.GetInt(SaveKeys.PerWorld(SaveKeys.AirlineCapacity, SaveKeys.World(prefs))), 0, AirlineCapacity.Instance?.maxLevel ?? 0);
        maxCapacity = level + BaseSeats;
        maxCapacityWaitlineNewAirplane = level + BaseSeats;
        passengersPassedBoarding = 0;
        currentPassengersOnBoard = 0;
        Arrive(stairsAnimator);
        Arrive(airplaneAnimator);
        Arrive(boardingUIAnimator);
        boardingUIAnimator?.SetTrigger("arrive");
        airplaneAnimator?.SetTrigger("arrive");
        stairsAnimator?.SetTrigger("arrive");
        foreach (var passenger in Scene.FindAll<FunPassenger>())
        {
            passenger.resume();
        }
    }

    /// <summary>A passenger reached the plane; the last one sends it off shortly after.</summary>
    public void addPassenger()
    {
        currentPassengersOnBoard++;
        funPassengersCreated--;
        if (currentPassengersOnBoard >= maxCapacity)
        {
            Invoke(nameof(startBoardingAnim), smoothTime);
        }
    }

    /// <summary>The departure: the boarding panel closes, the plane and the stairs leave.</summary>
    public void startBoardingAnim()
    {
        boardingUIAnimator?.SetTrigger("anim");
        airplaneAnimator?.SetTrigger("allPassengersOnBoard");
        stairsAnimator?.SetTrigger("allPassengersOnBoard");
    }

    /// <summary>A passenger at the desk gets a pass: the pass bar fills while it prints.</summary>
    public void activateBoardingPass()
    {
        timerBoardingPass = 0f;
        timeBoardingPass = speed?.minTicketSpeed ?? 0.7f;
        SetFill(0f);
        boardingPassBar?.SetActive(true);
        inBoardingPass = true;
        updateLights();
    }

    /// <summary>Counts one more pass and sets the lamps a second later.</summary>
    public void updateLights()
    {
        passengersPassedBoarding++;
        Invoke(nameof(changeLights), 1f);
    }

    /// <summary>Green while passes remain for this plane, red once they are all given.</summary>
    public void changeLights()
    {
        if (lights is null || greenLightMat.Length < 2 || redLightMat.Length < 2)
        {
            return;
        }

        var materials = (Material[])lights.SharedMaterials.Clone();
        if (materials.Length < 3)
        {
            Log.LogError("The gate's lamps need three material slots; they have {Count}", materials.Length);
            return;
        }

        var passesLeft = passengersPassedBoarding < maxCapacity;
        materials[2] = greenLightMat[passesLeft ? 1 : 0];
        materials[1] = redLightMat[passesLeft ? 0 : 1];
        lights.SharedMaterials = materials;
    }

    private static void Arrive(Animator? animator) => animator?.GameObject.SetActive(true);

    private void SetFill(float fill)
    {
        lerpFill = fill;
        if (fillImage is not null)
        {
            fillImage.FillAmount = fill;
        }
    }
}
