using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The green city's tutorial: a fresh save opens on the first tip, which any tap completes, with the bubble telling
/// the player what to do first. Once it is done the city opens without a tip.
/// </summary>
public sealed class GreenCityTutorial : Component
{
    /// <summary>The tip the green city starts on.</summary>
    public const int FirstTip = 0;

    /// <summary>What the first tip's bubble says.</summary>
    public const string FirstTipText = "Tap WINDMILL to build your first one!";

    public Text? bubbleText;
    public GameObject[] bubble = [];

    /// <summary>Whether this scene opened on the first tip.</summary>
    public bool Started { get; private set; }

    // The tip is set as the scene wakes, before anything starts, as the panels read it when they start.
    /// <inheritdoc />
    protected override void Awake()
    {
        if (Tips.Instance is not { } tips || Scene.Prefs.GetInt(SaveKeys.Numbered(SaveKeys.TipShown, FirstTip)) != 0)
        {
            return;
        }

        tips.currentTip = FirstTip;
        tips.showingTip = true;
        Started = true;
        if (bubbleText is not null)
        {
            bubbleText.Value = FirstTipText;
        }

        foreach (var panel in bubble)
        {
            panel?.SetActive(true);
        }
    }
}
