using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A short line at the foot of the settings card that answers the rate, like, follow and share buttons, so a press
/// that opens nothing on this computer still says what happened. It fades out after <see cref="seconds"/>.
/// </summary>
public sealed class SettingsNote : Component
{
    public const string Opened = "Opened in your browser.";
    public const string NoBrowser = "No browser could be opened.";
    public const string RateThanks = "Thanks! Rating works in the phone app.";
    public const string ShareThanks = "Sharing photos works in the phone app.";

    public Text? note;
    public float seconds = 3f;

    private SettingsGame? settings;
    private float timer;

    /// <summary>Bound after a link button's own operation: says whether a page was opened.</summary>
    public void linkPressed() => Show(settings?.LastLinkOpened == true ? Opened : NoBrowser);

    /// <summary>Bound after the rate button's own operation.</summary>
    public void ratePressed() => Show(RateThanks);

    /// <summary>Bound after the share button's own operation.</summary>
    public void sharePressed() => Show(ShareThanks);

    /// <inheritdoc />
    protected override void Start()
    {
        settings = SettingsGame.Instance;
        note?.GameObject.SetActive(false);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (note is not { } text || !text.GameObject.ActiveSelf)
        {
            return;
        }

        timer += Time.UnscaledDeltaTime;
        text.Alpha = Math.Clamp((seconds - timer) / 0.5f, 0f, 1f);
        if (timer >= seconds)
        {
            text.GameObject.SetActive(false);
        }
    }

    private void Show(string value)
    {
        if (note is null)
        {
            return;
        }

        note.Value = value;
        note.Alpha = 1f;
        note.GameObject.SetActive(true);
        timer = 0f;
    }
}
