namespace IdleWorlds.Game.Core;

/// <summary>The shop whose pop-up the menus open and close.</summary>
public interface IStoreMenu
{
    /// <summary>The shop pop-up has just been asked to open.</summary>
    void openedStore();

    /// <summary>The shop pop-up has just been asked to close.</summary>
    void closedStore();
}
