using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The menus and the video buttons' forwarding, on the managers' object where every core button binds. The ads
/// component, whose video requests share the forwarding's names, lives on its own "Ads" object.
/// </summary>
internal static class MenusBuilder
{
    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var managers = CoreManagers.Of(scene, refs);
        var menus = managers.AddComponent<Menus>();
        menus.popSound = Sound("pop");
        menus.pop2Sound = Sound("pop2");
        menus.coinSound = Sound("coin");
        menus.whistleSound = Sound("whistle");
        refs.Menus = managers;

        managers.AddComponent<VideoRequests>();
        refs.VideoRequests = managers;
    }

    private static Template Sound(string name) =>
        new(name + " sound", root => root.AddComponent<OneShotSound>().soundName = name);
}
