using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// Watch-video buttons, each with a greyed stand-by look in the same spot: the ads component shows the button while
/// a video is ready and the stand-by look while none is, so every button built here joins its two lists.
/// </summary>
internal sealed class VideoButtons
{
    private static readonly Color WaitingFace = Color.FromHex("#B9BECB");
    private static readonly Color WaitingLip = Color.FromHex("#8B91A3");

    private readonly List<GameObject> ready = new();
    private readonly List<GameObject> waiting = new();

    /// <summary>Adds a button calling <paramref name="request"/> of the ads component, with its stand-by look.</summary>
    public Button Add(Transform parent, string name, Vector2 position, Vector2 size, GameObject ads, string request)
    {
        var button = PopupWidgets.ChunkyButton(parent, name, "\u25B6 x3", position, size, PopupPalette.Video, PopupPalette.VideoLip, 60f)
            .BindTo(ads, request)
            .Squash();
        var standBy = PopupWidgets.ChunkyButton(parent, name + " (loading)", "loading\u2026", position, size, WaitingFace, WaitingLip, 44f);
        standBy.Interactable = false;
        ready.Add(button.GameObject);
        waiting.Add(standBy.GameObject);
        button.GameObject.SetActive(false);
        return button;
    }

    /// <summary>Hands the buttons to the ads component.</summary>
    public void ApplyTo(Ads ads)
    {
        ads.movies = [.. ads.movies, .. ready];
        ads.moviesNotAvailable = [.. ads.moviesNotAvailable, .. waiting];
    }
}
