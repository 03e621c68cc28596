namespace IdleWorlds.Desktop.Options;

/// <summary>Where the save goes when the player names none: the user's data folder, as desktop programs on Linux do.</summary>
internal static class SaveLocation
{
    /// <summary>$XDG_DATA_HOME/IdleWorlds/save.db, or ~/.local/share/IdleWorlds/save.db when that is unset or not absolute.</summary>
    public static string Default(Func<string, string?> environment)
    {
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home))
            {
                home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            }

            dataHome = Path.Combine(home, ".local", "share");
        }

        return Path.Combine(dataHome, "IdleWorlds", "save.db");
    }
}
