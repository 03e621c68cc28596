using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>
/// How every world's tutorial opens: the scene starts on the first tip of the world's order that the save has not
/// done and that this scene can complete, with the tip bubble saying what to do, its words fitted to the bubble. One tip shows per launch; the core's
/// <see cref="Core.Tips"/> takes it from there. A world gives its order and, where a tip has hands of its own, sets
/// them in <see cref="TipStarted"/>.
/// </summary>
public abstract class TutorialStart : Component
{
    /// <summary>The tip bubble's text, set to the tip shown.</summary>
    public Text? bubbleText;

    /// <summary>The tip panels shown with the tip.</summary>
    public GameObject[] bubble = [];

    /// <summary>The tip this scene opened on, or null when the world's tutorial is done.</summary>
    public int? StartedTip { get; private set; }

    /// <summary>The world's tips in the order the tutorial shows them.</summary>
    protected abstract IReadOnlyList<TutorialTip> Steps { get; }

    /// <summary>The first tip of <paramref name="order"/> the save has not done whose feature the scene has, or null.</summary>
    public static TutorialTip? FirstOpen(IReadOnlyList<TutorialTip> order, Scene scene)
    {
        ArgumentNullException.ThrowIfNull(order);
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var step in order)
        {
            if (scene.Prefs.GetInt(SaveKeys.Numbered(SaveKeys.TipShown, step.Tip)) == 0 && step.Available(scene))
            {
                return step;
            }
        }

        return null;
    }

    // The tip is chosen as the scene wakes, before anything starts: the panels, coins and offers read it when they start.
    /// <inheritdoc />
    protected override void Awake()
    {
        if (Tips.Instance is not { } tips || FirstOpen(Steps, Scene) is not { } step)
        {
            return;
        }

        tips.currentTip = step.Tip;
        tips.showingTip = true;
        TipStarted(tips, step.Tip);
        StartedTip = step.Tip;
        if (bubbleText is not null)
        {
            TipText.Fit(bubbleText, step.Text);
        }

        UpgradePanelView.SetActive(bubble, true);
    }

    /// <summary>The scene opened on <paramref name="tip"/>: the world points the hands that go with it.</summary>
    protected virtual void TipStarted(Tips tips, int tip)
    {
    }
}
