using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>The emoji bubble of a vehicle: one picture of one mood at a time.</summary>
public sealed class Emoji : Component
{
    public GameObject[] emojisSmile = [];
    public GameObject[] emojisNeutral = [];
    public GameObject[] emojisAngry = [];

    /// <summary>Shows one random smiling picture.</summary>
    public void addSmile()
    {
        HideAll();
        ShowOneOf(emojisSmile);
    }

    /// <summary>Shows one random picture: smiling five times in six, else neutral. Angry ones are never picked.</summary>
    public void randomEmoji()
    {
        HideAll();
        ShowOneOf(Scene.Random.Range(0, 6) > 0 ? emojisSmile : emojisNeutral);
    }

    /// <summary>Start of the emoji clip; nothing to do.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Clip events call operations of the component by name.")]
    public void emojiStarted()
    {
    }

    /// <summary>End of the emoji clip; nothing to do.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Clip events call operations of the component by name.")]
    public void emojiEnded()
    {
    }

    private void HideAll()
    {
        foreach (var set in new[] { emojisSmile, emojisNeutral, emojisAngry })
        {
            foreach (var picture in set)
            {
                picture?.SetActive(false);
            }
        }
    }

    private void ShowOneOf(GameObject[] pictures)
    {
        if (pictures.Length > 0)
        {
            pictures[Scene.Random.Range(0, pictures.Length)]?.SetActive(true);
        }
    }
}
