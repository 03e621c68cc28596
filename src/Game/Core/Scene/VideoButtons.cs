using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// A watch-video button and its stand-by look in one spot: the ads component shows the button while a video is
/// ready and the stand-by look while none is, so every button built here joins its two lists.
/// </summary>
internal sealed class VideoButtons
{
    private readonly List<GameObject> ready = new();
    private readonly List<GameObject> waiting = new();

    /// <summary>Adds a button calling <paramref name="request"/> of the ads component, with its stand-by look.</summary>
    public Button Add(RectTransform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, GameObject ads, string request, string label)
    {
        var button = RewardLooks.Button(parent, name, anchor, position, size, RewardLooks.Violet, "\u25B6 " + label, ads, request);
        var standBy = parent.CreateElement(name + " (loading)").Place(anchor, position, size);
        RewardLooks.Rounded(standBy, RewardLooks.Disabled, size.Y * 0.3f);
        RewardLooks.Label(standBy.CreateElement("Label").StretchToParent(), "Video loading\u2026", size.Y * 0.3f, Color.White);
        ready.Add(button.GameObject);
        waiting.Add(standBy.GameObject);
        standBy.GameObject.SetActive(false);
        return button;
    }

    /// <summary>Hands the buttons to the ads component.</summary>
    public void ApplyTo(Ads ads)
    {
        ads.movies = [.. ads.movies, .. ready];
        ads.moviesNotAvailable = [.. ads.moviesNotAvailable, .. waiting];
    }
}
