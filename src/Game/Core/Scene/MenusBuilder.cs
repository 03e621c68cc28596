using IdleWorlds.Platform;

namespace IdleWorlds.Game.Core;

/// <summary>
/// The menus, on the managers' object where every pop-up button binds, and the video buttons' forwarding on an object
/// of its own, so its names never meet the ads component's.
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

        var videos = scene.CreateObject("Video Requests", managers.Transform);
        videos.AddComponent<VideoRequests>();
        refs.VideoRequests = videos;
    }

    private static Template Sound(string name) =>
        new(name + " sound", root => root.AddComponent<OneShotSound>().soundName = name);
}
