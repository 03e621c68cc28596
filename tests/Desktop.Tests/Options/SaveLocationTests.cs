/*
 * Checks that the default save path uses XDG_DATA_HOME only when it is an absolute path, and
 * otherwise falls back to .local/share under HOME.
 */
using IdleWorlds.Desktop.Options;

namespace IdleWorlds.Desktop.Tests.Options;

public sealed class SaveLocationTests
{
    [Theory]
    [InlineData("/xdg", "/home/p", "/xdg/IdleWorlds/save.db")]
    [InlineData(null, "/home/p", "/home/p/.local/share/IdleWorlds/save.db")]
    [InlineData("", "/home/p", "/home/p/.local/share/IdleWorlds/save.db")]
    [InlineData("relative/data", "/home/p", "/home/p/.local/share/IdleWorlds/save.db")]
    public void The_default_save_lives_in_the_users_data_folder(string? dataHome, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["HOME"] = home };

        // The lookup is passed in, so the real environment stays untouched.
        Assert.Equal(expected, SaveLocation.Default(name => environment.GetValueOrDefault(name)));
    }
}
