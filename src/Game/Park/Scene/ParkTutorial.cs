using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Park;

/// <summary>
/// The park's tutorial: on a save that has not yet had the first tip, the scene opens with it showing and the bubble
/// telling the player to tap; the first tap anywhere completes it.
/// </summary>
internal sealed class ParkTutorial : Component
{
    /// <summary>The first tip, completed by any tap.</summary>
    public const int FirstTip = 0;

    /// <summary>What the bubble says.</summary>
    public const string FirstTipText = "Tap the park to hurry the visitors!";

    public Text? bubbleText;
    public GameObject[] bubble = [];

    // Chosen as the scene wakes, before anything starts, as the tips read it when they start.
    /// <inheritdoc />
    protected override void Awake()
    {
        if (Tips.Instance is not { } tips || Scene.Prefs.GetInt(SaveKeys.Numbered(SaveKeys.TipShown, FirstTip)) != 0)
        {
            return;
        }

        tips.currentTip = FirstTip;
        tips.showingTip = true;
        if (bubbleText is not null)
        {
            bubbleText.Value = FirstTipText;
        }

        foreach (var panel in bubble)
        {
            panel.SetActive(true);
        }
    }
}
