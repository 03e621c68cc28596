using System.Globalization;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The row of tracks: which one is current (stored), which scenery shows, which spline the car drives, and how far
/// the car has come from the start line towards the track's end, for the progress bar and the payout.
/// </summary>
public sealed class StuntLevels : Component, IStuntTrackConsole
{
    /// <summary>Store key of the current track number: "levelTrack" + world.</summary>
    public const string LevelTrackKey = "levelTrack";

    public int level;
    public GameObject[] levelTrack = [];
    public GameObject[] splineParentTrack = [];
    public GameObject? startPoint;
    public GameObject[] endPoint = [];
    public RectTransform? scale;
    public Text[] levelText = [];
    public float scaleSize = 214f;
    public float scaleY = 40f;
    public float lerp;
    public float currentScale;
    public bool boxesOn;

    private StuntCar? car;

    /// <summary>The scene's track row, or null.</summary>
    public static StuntLevels? Instance => Scene.Current?.Instance<StuntLevels>();

    /// <summary>How many tracks there are: the shortest of the three per-track arrays.</summary>
    public int TrackCount => Math.Min(levelTrack.Length, Math.Min(splineParentTrack.Length, endPoint.Length));

    /// <summary>"LEVEL " and the number the player sees for track <paramref name="track"/>: 8 for the first, then 10, 12...</summary>
    public static string LevelLine(int track) => "LEVEL " + (2 * track + 8).ToString(CultureInfo.InvariantCulture);

    /// <summary>The progress from the start line at x <paramref name="s"/> towards an end at x <paramref name="e"/> (tracks run to -x).</summary>
    public static float Progress(float s, float e, float x)
    {
        var length = MathF.Abs(s - e);
        // A track whose end sits on the start line has no length to measure along; so does a NaN position.
        if (!(length > 0f) || !float.IsFinite(x))
        {
            return 0f;
        }

        // Behind the start line counts as no progress, so a run ending there still pays the track's base.
        return Math.Clamp((s - x) / length, 0f, 1f);
    }

    /// <summary>The end point of track <paramref name="track"/>, or null when there is none.</summary>
    public GameObject? EndPointAt(int track) => track >= 0 && track < endPoint.Length ? endPoint[track] : null;

    /// <summary>Reads the stored track number; a negative one (a damaged save) counts as the first track.</summary>
    public void getSavedStatus() => level = Math.Max(Scene.Prefs.GetInt(Key), 0);

    /// <summary>Shows the current track's scenery (the last track for a counter past the end) and hides the rest.</summary>
    public void changeTrackLevel()
    {
        UpgradePanelView.ShowOnly(levelTrack, Math.Min(level, levelTrack.Length - 1));
    }

    /// <summary>Puts the car on the current track's spline.</summary>
    public void putCarOnSplineTrack()
    {
        var index = Math.Min(level, splineParentTrack.Length - 1);
        if (index >= 0)
        {
            car?.updateSplineTrack(splineParentTrack[index]);
        }
    }

    /// <summary>The current track is beaten: the counter goes up and is stored.</summary>
    public void levelCompleted()
    {
        level += 1;
        Scene.Prefs.SetInt(Key, level);
    }

    /// <inheritdoc cref="IStuntTrackConsole.levelCompletedConsole" />
    public void levelCompletedConsole() => levelCompleted();

    /// <summary>The run's progress, the progress bar and the level texts.</summary>
    public void checkScale()
    {
        var count = TrackCount;
        if (count == 0 || car is null || startPoint is null)
        {
            return;
        }

        if (level >= count)
        {
            level = count - 1;
        }

        var p = Progress(startPoint.Transform.Position.X, endPoint[Math.Max(level, 0)].Transform.Position.X, car.Transform.Position.X);
        lerp = p;
        currentScale = GameMath.Lerp(0f, scaleSize, p);
        scale?.SizeDelta = new System.Numerics.Vector2(currentScale, scaleY);
        if (!car.gameEnded)
        {
            UpgradePanelView.SetTexts(levelText, LevelLine(level));
        }
    }

    public void boxesOnOff() => boxesOn = !boxesOn;

    /// <inheritdoc />
    protected override void Start()
    {
        car = StuntCar.Instance;
        getSavedStatus();
        changeTrackLevel();
        if (car is null || startPoint is null || TrackCount == 0)
        {
            Log.LogError("Track row {Levels} has no car, start line or tracks", GameObject.Name);
        }
    }

    /// <inheritdoc />
    protected override void Update() => checkScale();

    private string Key => SaveKeys.PerWorld(LevelTrackKey, SaveKeys.World(Scene.Prefs));
}
