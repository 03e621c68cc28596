/*
 * Guards the dependencies between engine, game core, worlds and desktop host in two ways.
 * References between assemblies are read from the compiled assemblies, while the borders inside
 * the game assembly, which reflection on references cannot show, are checked by searching the
 * source text. The source checks therefore need the repository on disk and find it by climbing
 * from the test's output folder.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace IdleWorlds.Game.Tests;

/// <summary>The layering rules: the engine knows no window library and no game; the core knows no world.</summary>
public sealed class ArchitectureTests
{
    /// <summary>
    /// Both source checks loop over this list, so a new world is guarded only once its folder name,
    /// which is also its namespace segment, stands here.
    /// </summary>
    private static readonly string[] Worlds = ["Delivery", "Airport", "Park", "Green", "Stunt", "Taxi"];

    [Fact]
    public void The_engine_references_neither_the_window_library_nor_the_game()
    {
        var references = typeof(Platform.Scene).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "").ToArray();

        Assert.DoesNotContain(references, r => r.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(references, r => r.StartsWith("IdleWorlds.Game", StringComparison.Ordinal));
        Assert.DoesNotContain(references, r => r.StartsWith("IdleWorlds.Desktop", StringComparison.Ordinal));
    }

    [Fact]
    public void The_game_does_not_reference_the_desktop_host()
    {
        // The test assembly is held to the same rule as the game, so a test cannot pull in the
        // host either.
        var references = typeof(ArchitectureTests).Assembly.GetReferencedAssemblies()
            .Concat(LoadGameAssembly().GetReferencedAssemblies())
            .Select(a => a.Name ?? "");

        // The host is compared by its full name, because a prefix test would also hit
        // IdleWorlds.Game and the engine's own assembly.
        Assert.DoesNotContain(references, r => r.Contains("Raylib", StringComparison.OrdinalIgnoreCase) || r == "IdleWorlds");
    }

    [Fact]
    public void No_core_type_names_a_world()
    {
        foreach (var file in SourceFiles("Core"))
        {
            var text = File.ReadAllText(file);
            foreach (var world in Worlds)
            {
                // The search runs over raw text, so a mention in a comment or string counts too.
                // The closing word boundary keeps a longer name that merely begins with a world's
                // name from matching.
                Assert.False(
                    Regex.IsMatch(text, $@"\bIdleWorlds\.Game\.{world}\b"),
                    $"{Path.GetFileName(file)} reaches into the {world} world; go through an interface under Game/Core instead.");
            }
        }
    }

    [Theory]
    [InlineData("Delivery", new string[0])]
    [InlineData("Airport", new string[0])]
    [InlineData("Park", new string[0])]
    [InlineData("Green", new[] { "Delivery" })]
    [InlineData("Stunt", new string[0])]
    [InlineData("Taxi", new string[0])]
    public void A_world_knows_the_core_and_the_engine_and_only_the_worlds_it_may_borrow_from(string world, string[] allowed)
    {
        foreach (var file in SourceFiles(world))
        {
            var text = File.ReadAllText(file);
            foreach (var other in Worlds.Where(w => w != world && !allowed.Contains(w)))
            {
                Assert.False(
                    Regex.IsMatch(text, $@"\bIdleWorlds\.Game\.{other}\b"),
                    $"{Path.GetFileName(file)} of the {world} world reaches into the {other} world.");
            }
        }
    }

    /// <summary>
    /// The runtime loads assemblies on demand, so the game may not be among the loaded ones yet
    /// when this test runs first.
    /// </summary>
    private static Assembly LoadGameAssembly() =>
        AppDomain.CurrentDomain.GetAssemblies().FirstOrDefault(a => a.GetName().Name == "IdleWorlds.Game")
        ?? Assembly.Load("IdleWorlds.Game");

    private static IEnumerable<string> SourceFiles(string folder)
    {
        var directory = Path.Combine(RepositoryRoot(), "src", "Game", folder);
        // A missing folder gives an empty sequence instead of an exception, so the loops over it
        // simply do not run.
        return Directory.Exists(directory) ? Directory.EnumerateFiles(directory, "*.cs", SearchOption.AllDirectories) : [];
    }

    private static string RepositoryRoot()
    {
        // The parent of a drive's root is null, which ends the climb and leads to the exception
        // below.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "IdleWorlds.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("The test runs outside the repository: IdleWorlds.slnx not found above " + AppContext.BaseDirectory);
    }
}
