using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The worlds pop-up: the top bar's WORLDS button opens it, and a row loads the game scene with its world. The balance,
/// level and timed rewards come back as they were, since the core reads them from the save; the current world's row
/// only closes the pop-up.
/// </summary>
public sealed class WorldPicker : Component
{
    /// <summary>Trigger that grows the card in.</summary>
    public const string OpenTrigger = "worldsOpen";

    /// <summary>Trigger that shrinks the card away.</summary>
    public const string CloseTrigger = "worldsClose";

    /// <summary>Which world the game scene builds; set by the scene.</summary>
    public IWorldSwitch? worlds;

    /// <summary>The pop-up's root (dim and card), hidden while closed.</summary>
    public GameObject? root;

    /// <summary>The animator whose layer scales the card.</summary>
    public Animator? animator;

    /// <summary>Whether the pop-up is showing (from the open until the close starts).</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Shows the list; bound to the top bar's WORLDS button.</summary>
    public void Open()
    {
        if (IsOpen || root is null)
        {
            return;
        }

        IsOpen = true;
        if (animator is null)
        {
            Show();
            return;
        }

        animator.SetTrigger(OpenTrigger);
    }

    /// <summary>Called by the opening clip as the card starts to grow.</summary>
    public void Show() => root?.SetActive(true);

    /// <summary>Starts hiding the list; bound to the card's close button.</summary>
    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        if (animator is null)
        {
            Hide();
            return;
        }

        animator.SetTrigger(CloseTrigger);
    }

    /// <summary>Called by the closing clip when the card is gone.</summary>
    public void Hide() => root?.SetActive(false);

    /// <summary>Plays the world of row <paramref name="index"/>: the game scene is built again around it at the end of the frame.</summary>
    public void Choose(int index)
    {
        if (worlds is null || index < 0 || index >= worlds.Worlds.Count)
        {
            return;
        }

        var world = worlds.Worlds[index].Id;
        if (world == worlds.Current || !worlds.Choose(world))
        {
            Close();
            return;
        }

        IsOpen = false;
        Scene.LoadScene(Ads.GameSceneIndex);
    }
}
