using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The food cities' orthographic camera. Its parent (<see cref="cameraParentX"/>) slides along its local x from
/// city to city, the cities further on lying at lower x; the camera itself slides sideways along its own local x
/// within a range that the zoom widens or narrows. A vertical drag moves along the row of cities, a horizontal one
/// across a city; two fingers zoom. Every <see cref="timeCheckChangeCity"/> seconds the parent's position decides
/// the current city, and after a city purchase the camera glides to the new city.
/// </summary>
public sealed partial class CameraHandlerDelivery : Component
{
    /// <summary>Side movement per full-screen drag.</summary>
    public const float PanSpeed = 100f;

    /// <summary>Movement along the row of cities per full-screen drag.</summary>
    public const float PanSpeedZ = 250f;

    /// <summary>Size change per pixel of finger spread.</summary>
    public const float ZoomSpeedTouch = 0.035f;

    /// <summary>Size change per unit of the scroll-wheel axis.</summary>
    public const float ZoomSpeedMouse = 0.5f;

    /// <summary>Wheel notches that take the zoom from one end of its range to the other.</summary>
    public const float NotchesAcrossZoomRange = 4f;

    /// <summary>Where the glide leaves the camera sideways, and where it starts.</summary>
    public const float RestingX = -1f;

    /// <summary>The scene's city camera, or null.</summary>
    public static CameraHandlerDelivery? Instance => Scene.Current?.Instance<CameraHandlerDelivery>();

    public Camera? cameraObject;
    public GameObject? cameraParentX;
    public float desiredZoom;
    public float desiredX;
    public float desiredZ;
    public float[] BoundsX = [0f, 20f];
    public float[] BoundsZ = [-30f, -20f];
    public float[] ZoomBounds = [130f, 170f];
    public float[] BoundsXMin = [0f, 20f];
    public float[] BoundsXMax = [0f, 20f];
    public float[] BoundsZCities = [];
    public float[] BoundsZChangeCity = [];
    public float[] CityCenter = [];
    public bool movingToCenter;
    public float timerMoveToCenter;
    public float timeMoveToCenter = 0.75f;
    public float startingPosMoveToCenter;
    public float endPosMoveToCenter;
    public float startingPosMoveToCenterZ;
    public float endPosMoveToCenterZ;
    public Camera? cam;
    public Vector3 lastPanPosition;
    public int panFingerId;
    public bool wasZoomingLastFrame;
    public Vector2[] lastZoomPositions = new Vector2[2];
    public float camY;
    public float velocity;
    public float smoothTime = 0.1f;
    public float velocityPan;
    public float smoothTimePan = 0.3f;
    public float velocityPanZ;
    public float smoothTimePanZ = 0.3f;
    public float timerCheckChangeCity;
    public float timeCheckChangeCity = 0.15f;
    public bool changedZoomBounds;

    private Menus? menus;
    private CityFood? cities;

    /// <summary>The camera's local x: its place across the city.</summary>
    private float CameraX => Transform.LocalPosition.X;

    /// <summary>The parent's local x: its place along the row of cities.</summary>
    private float ParentX => cameraParentX?.Transform.LocalPosition.X ?? 0f;

    /// <summary>Starts the glide to city <paramref name="whichCity"/>; the smoothing then holds the camera there.</summary>
    public void moveToCity(int whichCity)
    {
        if (whichCity < 0 || whichCity >= CityCenter.Length)
        {
            Log.LogWarning("No centre for food city {City}; the camera stays where it is", whichCity);
            return;
        }

        startingPosMoveToCenter = ParentX;
        endPosMoveToCenter = CityCenter[whichCity];
        startingPosMoveToCenterZ = CameraX;
        endPosMoveToCenterZ = RestingX;
        timerMoveToCenter = 0f;
        movingToCenter = true;
        desiredX = RestingX;
        desiredZ = CityCenter[whichCity];
    }

    /// <summary>Lets the parent reach as far as the last bought city allows.</summary>
    public void updateBounds()
    {
        var prefs = Scene.Prefs;
        var world = SaveKeys.World(prefs);
        var count = Math.Min(CityCount(), BoundsZCities.Length);
        for (var i = 0; i < count; i++)
        {
            if (prefs.GetInt(SaveKeys.PerItem(FoodCityKeys.CityUnlocked, i, world)) == 1)
            {
                BoundsZ[0] = BoundsZCities[i];
            }
        }
    }

    /// <summary>Decides the current city from the parent's place; a change is stored and fanned out to the panels.</summary>
    public void checkWhichCity()
    {
        var city = CityAt(ParentX, BoundsZChangeCity, CityCount());
        var prefs = Scene.Prefs;
        if (city == FoodCityKeys.CurrentCity(prefs))
        {
            return;
        }

        prefs.SetInt(FoodCityKeys.CurrentCityFood, city);
        cities?.changeCity();
    }

    /// <summary>
    /// The city whose threshold the row position <paramref name="x"/> lies below, the highest such city winning
    /// (0 when it lies below none); only the first <paramref name="cityCount"/> thresholds count.
    /// </summary>
    public static int CityAt(float x, IReadOnlyList<float> thresholds, int cityCount)
    {
        ArgumentNullException.ThrowIfNull(thresholds);
        var city = 0;
        var count = Math.Min(cityCount, thresholds.Count);
        for (var i = 0; i < count; i++)
        {
            if (x < thresholds[i])
            {
                city = i;
            }
        }

        return city;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        cam = GetComponent<Camera>();
        camY = Transform.LocalPosition.Y;
        desiredZoom = cam?.OrthographicSize ?? desiredZoom;
        desiredX = RestingX;
        desiredZ = CityCenter.Length > 0 ? CityCenter[0] : 0f;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        menus = Menus.Instance;
        cities = CityFood.Instance;
        if (cam is null || cameraObject is null || cameraParentX is null)
        {
            Log.LogError("The city camera has no camera or no parent to slide; it cannot move");
        }

        if (cities is null)
        {
            Log.LogError("The city camera found no food cities; the panels will not follow the city in view");
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (movingToCenter)
        {
            Glide(dt);
        }

        timerCheckChangeCity += dt;
        if (timerCheckChangeCity >= timeCheckChangeCity)
        {
            checkWhichCity();
            timerCheckChangeCity = 0f;
        }

        if (menus is { menuOpen: true } || movingToCenter || cam is null || cameraParentX is null)
        {
            ForgetGesture();
            return;
        }

        var input = Scene.Input;
        if (input.TouchSupported)
        {
            HandleTouch(input);
        }
        else
        {
            HandleMouse(input);
        }

        UpdateSideRange();
        if (wasZoomingLastFrame)
        {
            return;
        }

        if (MathF.Abs(desiredZoom - cam.OrthographicSize) > 0.1f)
        {
            cam.OrthographicSize = GameMath.SmoothDamp(cam.OrthographicSize, desiredZoom, ref velocity, smoothTime, dt);
        }

        SmoothPan(dt);
    }

    private int CityCount() => cities?.numberOfCities ?? FoodCityCount.Of(Scene);
}
