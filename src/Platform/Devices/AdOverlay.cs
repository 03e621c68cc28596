/*
 * Builds a full-window canvas in code and shows how far a video has played. Create lays out the
 * elements and keeps the ones that change; Show then refreshes the text and the bar from the
 * seconds left. The component keeps no clock and never removes itself: StandInAdNetwork times the
 * video, calls Show right after Create and on its later updates, and destroys the object when the
 * video closes.
 */
using System.Globalization;
using System.Numerics;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Devices;

/// <summary>
/// The stand-in video over the whole window: a dark screen that stops every press, a count-down, a progress bar and a
/// close button. The ad network stand-in creates it, updates it and removes it.
/// </summary>
public sealed class AdOverlay : Component
{
    /// <summary>Above every canvas of the game.</summary>
    public const int SortOrder = 30000;

    /// <summary>
    /// Both stay null until Create fills them, and Show relies on them being set.
    /// </summary>
    private Text? countdown;
    private Image? progress;
    /// <summary>
    /// Full length of the video, taken from the first Show; 0 means not yet known.
    /// </summary>
    private float videoSeconds;

    /// <summary>The close button.</summary>
    public Button? CloseButton { get; private set; }

    /// <summary>The count-down line as shown.</summary>
    public string CountdownText => countdown?.Value ?? "";

    /// <summary>
    /// The close callback is only attached to the button here; removing the overlay is left to
    /// whoever supplied it.
    /// </summary>
    internal static AdOverlay Create(Scene scene, Action close)
    {
        var canvas = scene.CreateCanvas("Rewarded video (stand-in)", sortOrder: SortOrder);
        var overlay = canvas.GameObject.AddComponent<AdOverlay>();

        var backdrop = canvas.CreateElement("Backdrop").StretchToParent().GameObject.AddComponent<Image>();
        backdrop.Color = new Color(0.04f, 0.05f, 0.09f, 0.94f);

        var title = canvas.CreateElement("Title").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 180f), new Vector2(900f, 100f))
            .GameObject.AddComponent<Text>();
        title.Value = "Rewarded video";
        title.FontSize = 72f;
        title.Bold = true;

        overlay.countdown = canvas.CreateElement("Countdown").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(900f, 80f))
            .GameObject.AddComponent<Text>();
        overlay.countdown.FontSize = 48f;
        overlay.countdown.Color = new Color(0.85f, 0.9f, 1f);

        var track = canvas.CreateElement("Progress").Place(new Vector2(0.5f, 0.5f), new Vector2(0f, -80f), new Vector2(760f, 36f))
            .GameObject.AddComponent<Image>();
        track.Shape = ImageShape.RoundedPanel;
        track.CornerRadius = 18f;
        track.Color = new Color(1f, 1f, 1f, 0.18f);
        // A child of the track, so stretching makes it fill the track's 760 by 36 area, and the
        // same radius of 18, half the height, keeps both ends round.
        overlay.progress = track.CreateElement("Fill").StretchToParent().GameObject.AddComponent<Image>();
        overlay.progress.Shape = ImageShape.RoundedPanel;
        overlay.progress.CornerRadius = 18f;
        overlay.progress.Color = new Color(1f, 0.78f, 0.2f);
        overlay.progress.FillMethod = FillMethod.Horizontal;
        // Starts empty; Show raises it to 1 as the time runs out.
        overlay.progress.FillAmount = 0f;

        var closeRect = canvas.CreateElement("Close").Place(new Vector2(1f, 1f), new Vector2(-40f, -60f), new Vector2(120f, 120f));
        var closeBack = closeRect.GameObject.AddComponent<Image>();
        closeBack.Shape = ImageShape.Circle;
        closeBack.Color = new Color(1f, 1f, 1f, 0.22f);
        var cross = closeRect.CreateElement("Cross").StretchToParent().GameObject.AddComponent<Text>();
        cross.Value = "\u2715";
        cross.FontSize = 60f;
        cross.Bold = true;
        overlay.CloseButton = closeRect.GameObject.AddComponent<Button>().AddListener(close);
        return overlay;
    }

    internal void Show(float secondsLeft, bool approved)
    {
        // Only the first call sets the length, so it must come with the whole video still to play.
        // The floor of 0.001 keeps the division below from dividing by zero: a zero-length video
        // gives 1 - 0 / 0.001, a full bar.
        if (videoSeconds <= 0f)
        {
            videoSeconds = Math.Max(secondsLeft, 0.001f);
        }

        // Rounds up, so 4.2 seconds left reads "5 s" and "0 s" cannot appear while time remains.
        countdown!.Value = approved
            ? "Reward earned - close to collect"
            : string.Create(CultureInfo.InvariantCulture, $"Reward in {MathF.Ceiling(secondsLeft):0} s");
        // With 12 of 30 seconds left this is 1 - 12 / 30 = 0.6.
        progress!.FillAmount = 1f - secondsLeft / videoSeconds;
    }
}
