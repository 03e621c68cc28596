/*
 * Checks when cards that show whether something is affordable are told to refresh: at most once
 * per frame after balance changes, and only while visible. The test card counts the requests it
 * gets through IAffordableLook, and WithCards puts one shown and one hidden card into a running
 * core.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Tests.Core;

public sealed class AffordableLooksTests
{
    private sealed class Card : Component, IAffordableLook
    {
        public int Refreshes { get; private set; }

        public bool Started { get; private set; }

        public bool AskedBeforeStart { get; private set; }

        void IAffordableLook.refreshAffordable()
        {
            // Once set, the flag stays set, so a single early request is still visible at the end
            // of a test.
            AskedBeforeStart |= !Started;
            Refreshes++;
        }

        protected override void Start() => Started = true;
    }

    private static (CoreFixture Core, Card Shown, Card Hidden) WithCards()
    {
        Card? shown = null;
        Card? hidden = null;
        var core = CoreFixture.Start((scene, _) =>
        {
            shown = CoreFixture.Add<Card>(scene, "shown card");
            hidden = CoreFixture.Add<Card>(scene, "card in a closed pop-up");
            // Switched off while the scene is being built, so this card's Start has not run when
            // the test begins.
            hidden.GameObject.SetActive(false);
        });
        // Without passive income, only the test's own addCoins calls change the balance.
        core.Coins.coinsToAddSecond = 0f;
        core.StepFixed(3);
        return (core, shown!, hidden!);
    }

    [Fact]
    public void A_shown_card_is_asked_once_in_a_frame_in_which_the_balance_changed_however_often_it_changed()
    {
        var (core, shown, _) = WithCards();
        using var _core = core;
        // The card may have been refreshed during start-up, so the test compares with this count
        // and not with zero.
        var before = shown.Refreshes;

        core.Coins.addCoins(100f);
        core.Coins.addCoins(-40f);
        core.Coins.addCoins(5f);
        core.StepFixed(1);
        Assert.Equal(before + 1, shown.Refreshes);

        core.StepFixed(10);
        Assert.Equal(before + 1, shown.Refreshes);
    }

    [Fact]
    public void A_hidden_card_is_left_alone_and_asked_once_it_comes_into_view_after_its_start()
    {
        var (core, _, hidden) = WithCards();
        using var _core = core;

        core.Coins.addCoins(100f);
        core.StepFixed(2);
        Assert.Equal(0, hidden.Refreshes);

        hidden.GameObject.SetActive(true);
        core.StepFixed(2);

        // One request covers the change missed while hidden, and it must arrive after Start.
        Assert.Equal(1, hidden.Refreshes);
        Assert.False(hidden.AskedBeforeStart);
    }

    [Fact]
    public void The_core_follows_every_card_of_the_scene_shown_or_not()
    {
        var (core, _, _) = WithCards();
        using var _core = core;

        Assert.Equal(2, core.Refs.Managers!.GetComponent<AffordableLooks>()!.Followed);
    }
}
