using IdleWorlds.Game.Core;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Stunt;

/// <summary>
/// The stunt screen's tutorial: on a save where the first tip is not yet done, the scene opens with it showing, and
/// the first tap (which also starts the first run) completes it.
/// </summary>
public sealed class StuntTutorial : Component
{
    /// <summary>The tip the stunt screen opens with: the tap-to-start tip.</summary>
    public const int FirstTip = 0;

    /// <summary>What the tip bubble says.</summary>
    public const string FirstTipText = "Tap to start, then hold to drive!";

    public Text? bubbleText;
    public GameObject[] bubble = [];

    /// <summary>Whether this scene opened on the tip.</summary>
    public bool Started { get; private set; }

    // Chosen as the scene wakes, so everything that starts afterwards sees the tip showing.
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
        bubbleText?.Value = FirstTipText;
        UpgradePanelView.SetActive(bubble, true);
    }
}
