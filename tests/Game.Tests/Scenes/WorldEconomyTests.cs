/*
 * Launches whole worlds over in-memory preferences and checks what their upgrade panels have in
 * common: levels sold earn experience, and a card's look follows the balance and its top level.
 * Launch gives a test a running world with a chosen balance, Panels collects components by the
 * interface they carry, and Field reads their public fields by name, so panels of unrelated
 * classes can be handled alike. The tests then buy levels, add coins or save top levels, step the
 * game and compare what the panels show. Stepping matters, as the looks and the experience are
 * read only after the game has run on.
 */
using System.Reflection;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Scenes;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Storage;

namespace IdleWorlds.Game.Tests.Scenes;

/// <summary>What every world's purchases share with the core: experience, and a buy look that follows the balance.</summary>
public sealed class WorldEconomyTests
{
    /// <summary>
    /// The balance is stored before the launch, so the world already opens with it, and one second
    /// is played before the test looks at anything. The caller owns the returned harness and must
    /// dispose it.
    /// </summary>
    private static GameHarness Launch(string world, float balance)
    {
        var prefs = Prefs.InMemory();
        prefs.SetFloat("coins0", balance);
        var game = GameHarness.Launch(GameScenes.Create(world), prefs);
        game.StepSeconds(1f);
        return game;
    }

    /// <summary>
    /// Searches by interface, then narrows to Component so callers can reach the transform and the
    /// fields; panels on hidden pages are included.
    /// </summary>
    private static IEnumerable<Component> Panels<T>(Scene scene)
        where T : class => scene.FindAll<T>(includeInactive: true).OfType<Component>();

    /// <summary>
    /// A purchase is recognised by its public method name alone, inherited or not and with any
    /// parameters. A panel that sells through a method of another name escapes this check.
    /// </summary>
    private static bool HasPurchase(Component c) =>
        c.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).Any(m => m.Name is "upgrade" or "upgradeTerminal");

    [Theory]
    [MemberData(nameof(EveryWorld.Names), MemberType = typeof(EveryWorld))]
    public void Every_upgrade_panel_of_every_world_names_the_levels_it_sells_so_they_earn_experience(string world)
    {
        using var game = Launch(world, 0f);

        // Collects class names rather than a count, so a failure prints which panels sell without
        // naming their levels.
        var silent = game.Scene.FindAll<Component>(includeInactive: true)
            .Where(HasPurchase)
            .Where(c => c is not IUpgradeLevelSource)
            .Select(c => c.GetType().Name)
            .Distinct()
            .ToList();

        Assert.Empty(silent);
    }

    [Theory]
    [InlineData("airport")]
    [InlineData("taxi")]
    [InlineData("park")]
    [InlineData("stunt")]
    public void Levels_bought_in_any_world_fill_the_player_level_bar(string world)
    {
        using var game = Launch(world, 1e9f);
        var prefs = game.Scene.Prefs;
        var level = game.Scene.Instance<Level>()!;
        var before = level.currentExp;
        var owned = Owned(game.Scene);

        // Buys once from each panel that has an upgrade method without parameters; the others are
        // passed over by the null check.
        foreach (var panel in Panels<IUpgradeLevelSource>(game.Scene))
        {
            panel.GetType().GetMethod("upgrade", BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.Invoke(panel, null);
        }

        game.StepSeconds(1f);
        // The gain is measured in saved levels, not in calls made, so a panel that sold nothing
        // adds nothing to the expected experience. With 12 levels bought, the bar must rise by 12
        // times ExperiencePerUpgradeLevel.
        var bought = Owned(game.Scene) - owned;

        Assert.True(bought > 0, "some level was bought");
        Assert.Equal(before + bought * CoreNumbers.ExperiencePerUpgradeLevel, level.currentExp);
        Assert.True(level.currentScale > 0f, "the bar is no longer empty");
    }

    /// <summary>
    /// Distinct keeps a level key shared by two panels from being counted twice.
    /// </summary>
    private static int Owned(Scene scene) =>
        Panels<IUpgradeLevelSource>(scene).Cast<IUpgradeLevelSource>().SelectMany(s => s.UpgradeLevelKeys).Distinct().Sum(k => scene.Prefs.GetInt(k));

    [Theory]
    [InlineData("delivery")]
    [InlineData("airport")]
    [InlineData("park")]
    [InlineData("green")]
    [InlineData("stunt")]
    public void A_card_on_screen_turns_from_grey_to_buyable_as_soon_as_the_balance_covers_it(string world)
    {
        using var game = Launch(world, 0f);
        var cards = Panels<IAffordableLook>(game.Scene).Where(c => Field<GameObject?[]>(c, "upgradePossible") is { Length: > 0 }).ToList();
        foreach (var card in cards)
        {
            // Every page open at once, as if the player looked at each.
            for (var t = card.Transform; t is not null; t = t.Parent)
            {
                t.GameObject.SetActive(true);
            }
        }

        game.StepSeconds(0.1f);
        // Keeps the cards that only lack money: not buyable, below their top level and not waiting
        // for a player level. A card without the level fields reads 0 < 0 and drops out. The check
        // for a non-empty list stops the test from passing with nothing to look at.
        var grey = cards.Where(c => !Possible(c) && Field<int>(c, "currentLevel") < Field<int>(c, "maxLevel") && !LockedByLevel(game.Scene, c)).ToList();
        Assert.NotEmpty(grey);

        game.Scene.Instance<CoinManager>()!.addCoins(1e15f);
        game.StepFrame();

        Assert.Empty(grey.Where(c => !Possible(c)).Select(c => c.GetType().Name));
    }

    // An ornament waits for its player level whatever the balance.
    private static bool LockedByLevel(Scene scene, Component card) => Field<int>(card, "levelNeeded") > scene.Prefs.GetInt("level");

    /// <summary>
    /// Works in two launches: a fresh world tells the top level of each key, then a second world
    /// opens on a save where those keys are at their top.
    /// </summary>
    [Theory]
    [InlineData("delivery")]
    [InlineData("airport")]
    [InlineData("park")]
    [InlineData("green")]
    [InlineData("stunt")]
    public void Every_card_at_its_top_level_reads_max_and_no_next_step(string world)
    {
        var tops = new Dictionary<string, int>();
        using (var fresh = Launch(world, 0f))
        {
            foreach (var card in Panels<IAffordableLook>(fresh.Scene).Where(c => c is IUpgradeLevelSource && Field<int>(c, "maxLevel") > 0))
            {
                foreach (var key in ((IUpgradeLevelSource)card).UpgradeLevelKeys)
                {
                    // Each key of a card gets that card's top level; if two cards share a key, the
                    // later one wins.
                    tops[key] = Field<int>(card, "maxLevel");
                }
            }
        }

        var prefs = Prefs.InMemory();
        prefs.SetFloat("coins0", 1e15f);
        foreach (var (key, top) in tops)
        {
            prefs.SetInt(key, top);
        }

        using var game = GameHarness.Launch(GameScenes.Create(world), prefs);
        game.StepSeconds(1f);
        var cards = Panels<IAffordableLook>(game.Scene).Where(c => Field<Platform.UI.Text?[]>(c, "nextLevelText") is { Length: > 0 }).ToList();
        foreach (var card in cards)
        {
            for (var t = card.Transform; t is not null; t = t.Parent)
            {
                t.GameObject.SetActive(true);
            }
        }

        game.StepSeconds(0.1f);

        var wrong = cards
            .Where(c => !LockedByLevel(game.Scene, c))
            .Select(c => (c.GetType().Name, Field<Platform.UI.Text?[]>(c, "nextLevelText")![0]!.Value))
            .Where(p => p.Value != UpgradePanelView.NoNextStepText)
            .ToList();
        Assert.Empty(wrong);
    }

    /// <summary>
    /// Looks at the first object's own switch, whatever its parents do. The card must have a
    /// non-empty upgradePossible, which the caller has filtered for.
    /// </summary>
    private static bool Possible(Component card) => Field<GameObject?[]>(card, "upgradePossible")![0]!.ActiveSelf;

    /// <summary>
    /// A missing, null or differently typed field gives the default, such as 0 or null, instead of
    /// an error, so a renamed field silently drops its cards from the filters.
    /// </summary>
    private static T? Field<T>(Component c, string name) =>
        c.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(c) is T value ? value : default;
}
