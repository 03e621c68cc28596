using System.Collections;
using System.Reflection;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Scenes;

/// <summary>
/// Every component the game defines stands somewhere in play: in a world's game scene, shown or hidden, or in what
/// one of the scene's templates builds (vehicles, labels, bursts are made at run time from templates).
/// </summary>
public sealed class ScenePlacementTests
{
    /// <summary>
    /// The components no scene places, each with the reason. An entry goes as soon as a scene places its type (the
    /// second test says so), so the list only ever holds what is still missing or what may stay unplaced.
    /// </summary>
    private static readonly Dictionary<string, string> Unplaced = new(StringComparer.Ordinal)
    {
        // Made by code at the moment it is needed, not by a scene.
        ["IdleWorlds.Game.Core.SaveWipe"] = "added by a wipe of the save (the debug console's, or the green city's reset), to reload the scene at the end of that frame",

        // May stay unplaced.
        ["IdleWorlds.Game.Stunt.MaterialChangeLerp"] = "has no behaviour; scene objects may carry it, none needs to",
        ["IdleWorlds.Game.Taxi.TouchCamera"] = "a stand-alone camera controller the taxi scene may use instead of its own camera; it uses its own",
        ["IdleWorlds.Game.Taxi.Test"] = "a development aid that walks an agent to one point; no scene of the game needs it",
    };

    [Fact]
    public void Every_component_the_game_defines_is_placed_by_some_world_scene()
    {
        var placed = PlacedInAnyWorld();

        var unplaced = ComponentTypes().Where(t => !placed.Contains(t) && !Unplaced.ContainsKey(t.FullName!)).Select(t => t.FullName!).ToArray();

        Assert.True(unplaced.Length == 0, "placed by no scene (place it, or list it with its reason):\n" + string.Join("\n", unplaced));
    }

    [Fact]
    public void Every_listed_exception_is_a_component_no_scene_places_yet()
    {
        var placed = PlacedInAnyWorld().Select(t => t.FullName!).ToHashSet();
        var known = ComponentTypes().Select(t => t.FullName!).ToHashSet();

        var stale = Unplaced.Keys.Where(name => placed.Contains(name) || !known.Contains(name)).ToArray();

        Assert.True(stale.Length == 0, "placed now (or gone), take off the list:\n" + string.Join("\n", stale));
    }

    private static IEnumerable<Type> ComponentTypes() =>
        typeof(GameScenes).Assembly.GetTypes().Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsAbstract).OrderBy(t => t.FullName, StringComparer.Ordinal);

    private static HashSet<Type> PlacedInAnyWorld()
    {
        var placed = new HashSet<Type>();
        foreach (var world in GameScenes.Worlds)
        {
            using var game = GameHarness.Create(new GameSceneBuilder(world));
            placed.UnionWith(PlacedTypes(game.Scene));
        }

        return placed;
    }

    // The types of every component the scene holds, shown or hidden, and of everything its templates build (a
    // template is built under a hidden holder, so nothing of it wakes), following templates that templates hold.
    private static HashSet<Type> PlacedTypes(Scene scene)
    {
        var types = new HashSet<Type>();
        var holder = scene.CreateObject("Template probe");
        holder.SetActive(false);
        var seen = new HashSet<Template>();
        var pending = new Queue<Component>(scene.FindAll<Component>(includeInactive: true));
        while (pending.Count > 0)
        {
            var component = pending.Dequeue();
            types.Add(component.GetType());
            foreach (var template in TemplatesOf(component).Where(seen.Add))
            {
                var built = scene.Instantiate(template, holder.Transform);
                foreach (var inner in built.GetComponentsInChildren<Component>(includeInactive: true))
                {
                    pending.Enqueue(inner);
                }
            }
        }

        return types;
    }

    private static IEnumerable<Template> TemplatesOf(Component component)
    {
        const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                switch (field.GetValue(component))
                {
                    case Template one:
                        yield return one;
                        break;
                    case IEnumerable many and not string:
                        foreach (var item in many.OfType<Template>())
                        {
                            yield return item;
                        }

                        break;
                }
            }
        }
    }
}
