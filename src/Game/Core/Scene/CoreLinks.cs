namespace IdleWorlds.Game.Core;

/// <summary>
/// The build's social links. The deep links name the apps; the link opener refuses anything that is not a web
/// address, so on the desktop only the web addresses are ever opened.
/// </summary>
public static class CoreLinks
{
    /// <summary>The social page in its app.</summary>
    public const string LikeDeepLink = "social://page/idleworlds";

    /// <summary>The social page on the web.</summary>
    public const string LikeWebAddress = "https://idleworlds.example.com/community";

    /// <summary>The microblog profile in its app.</summary>
    public const string TwitterDeepLink = "microblog://user?screen_name=idleworlds";

    /// <summary>The microblog profile on the web.</summary>
    public const string TwitterWebAddress = "https://idleworlds.example.com/news";
}
