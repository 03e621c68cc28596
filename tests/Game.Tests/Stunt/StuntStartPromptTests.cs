/*
 * Follows the start card through a run: shown while a tap would start one, hidden during the run,
 * behind another pop-up and while the camera returns, and replaced by the tip on a first visit.
 * The tests drive the arena with taps and menu calls, step 0.02 s frames so the interface can
 * settle, then read whether the card is active. The saved tipShown0 value decides between card and
 * tip, so it is set before launch.
 */
using IdleWorlds.Game.Stunt;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Stunt;

public sealed class StuntStartPromptTests
{
    [Fact]
    public void The_start_card_shows_while_a_tap_would_start_a_run_lets_the_tap_through_and_goes_when_the_run_starts()
    {
        using var world = StuntWorld.Start(p => p.SetInt("tipShown0", 1));
        var card = world.Core.Refs.Popups["startMenu"].Root;
        world.Core.StepFixed(30);
        Assert.True(card.ActiveInHierarchy, "the card shows in the showroom");
        Assert.False(world.Scene.Input.IsPointerOverInterface(StuntWorld.OpenGround), "nothing on it takes a press");
        // Probing the card's own centre shows that the card itself lets the pointer through, which
        // open ground alone could not prove.
        Assert.False(world.Scene.Input.IsPointerOverInterface(world.Core.Refs.Popups["startMenu"].Card.ScreenCenter));

        world.StartRun();
        world.Core.StepFixed(30);
        Assert.False(card.ActiveInHierarchy, "the run's start put it away");

        world.Car.gameOver();
        world.Harness.StepSeconds(2.5f);
        world.Menus.closeGameOverMenu();
        // Ten frames are only 0.2 s, so the camera is still travelling.
        world.Core.StepFixed(10);
        Assert.False(card.ActiveInHierarchy, "not while the camera is still on its way home, when a tap does nothing");
        world.Harness.StepUntil(() => card.ActiveInHierarchy, "the card to show again once the camera is home", 3f);
        Assert.False(world.Camera.goToInitialPos);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void The_start_card_never_lies_over_another_pop_up()
    {
        using var world = StuntWorld.Start(p => p.SetInt("tipShown0", 1));
        var card = world.Core.Refs.Popups["startMenu"].Root;
        world.Core.StepFixed(30);
        Assert.True(card.ActiveInHierarchy);

        world.Menus.openSettingsMenu();
        world.Core.StepFixed(30);
        Assert.False(card.ActiveInHierarchy, "the card made way for the settings");
        world.Menus.closeSettingsMenu();
        world.Harness.StepUntil(() => card.ActiveInHierarchy, "the card to come back once the settings have closed", 2f);
        world.Harness.AssertNoErrors();
    }

    [Fact]
    public void On_a_first_visit_the_tip_speaks_instead_and_sits_clear_of_the_upgrade_cards()
    {
        // Nothing is seeded, so tipShown0 is unset and the tip appears.
        using var world = StuntWorld.Start();
        world.Core.StepFixed(30);
        Assert.False(world.Core.Refs.Popups["startMenu"].Root.ActiveInHierarchy);
        var bubble = world.Core.Refs.Tips!.tipObject[0].GetComponent<RectTransform>()!;
        Assert.True(bubble.GameObject.ActiveInHierarchy);
        foreach (var card in new[] { "FUEL Card", "POWER Card", "EARNINGS Card" })
        {
            var rect = world.Scene.Find(card)!.GetComponent<RectTransform>()!;
            // Screen y grows upwards, so the bubble's lower edge must not be below a card's top
            // edge; touching is allowed.
            Assert.True(bubble.ScreenRect.Y >= rect.ScreenRect.YMax, $"the tip {bubble.ScreenRect} covers the {card} {rect.ScreenRect}");
        }
    }
}
