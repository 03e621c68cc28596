/*
 * Checks the finished core scene as a whole: buttons and clip events reach their methods, the
 * pop-up roots match the menu animator's fields, and nothing that should be hidden shows at the
 * start. Each test builds its own scene through CoreFixture and reads the built parts from
 * core.Refs.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class CoreSceneBuilderTests
{
    [Fact]
    public void Every_button_and_clip_event_of_the_core_scene_reaches_exactly_one_operation()
    {
        using var core = CoreFixture.Start();

        // Hidden pop-ups hold buttons too, so inactive ones are included; otherwise a broken
        // binding there would go unseen.
        var buttons = core.Scene.FindAll<Button>(includeInactive: true);
        Assert.NotEmpty(buttons);
        SceneChecks.AssertButtonBindingsResolve(buttons);

        SceneChecks.AssertEveryClipEventResolves(core.Scene);
        core.Harness.AssertNoErrors();
    }

    [Fact]
    public void Every_root_of_the_menu_animator_exists_and_starts_hidden()
    {
        using var core = CoreFixture.Start();
        var animator = core.Refs.MenusAnimator!;

        foreach (var entry in PopupCatalog.Roots)
        {
            // The catalogue name must equal the name of a public field on MenusAnimator. Renaming
            // one without the other makes GetField return null and the test fail here.
            var field = typeof(MenusAnimator).GetField(entry.Name)!;
            var root = Assert.IsType<Platform.GameObject>(field.GetValue(animator));
            Assert.Same(core.Refs.Popups[entry.Name].Root, root);
            Assert.False(root.ActiveSelf, entry.Name + " shows at the start");
        }

        // The loop only goes from catalogue to fields. Comparing the counts covers the other
        // direction: a new GameObject field without a catalogue entry fails here.
        Assert.Equal(typeof(MenusAnimator).GetFields().Count(f => f.FieldType == typeof(Platform.GameObject)), PopupCatalog.Roots.Count);
    }

    [Fact]
    public void The_menus_and_the_menu_animator_sit_on_different_objects()
    {
        using var core = CoreFixture.Start();

        Assert.NotSame(core.Refs.Menus, core.Refs.MenusAnimator!.GameObject);
        Assert.Same(core.Refs.MenusAnimator.GameObject, core.MainAnimator.GameObject);
    }

    [Fact]
    public void The_scene_starts_with_no_tip_showing()
    {
        using var core = CoreFixture.Start();
        var tips = core.Refs.Tips!;

        Assert.False(tips.showingTip);
        Assert.All(tips.tipObject, tip => Assert.False(tip.ActiveSelf));
    }
}
