/*
 * Checks where the tip bubble lands on screen by comparing its rectangle with those of open pages,
 * side buttons and for-sale signs. The bubble's position depends on the tip showing and on the
 * page that is open, so a test seeds the finished tips, changes the page if needed, steps once and
 * only then reads ScreenRect. Overlap decides whether two rectangles collide.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Delivery;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Delivery;

public sealed class TipBubblePlacementTests
{
    [Theory]
    [InlineData("Fleet Tab")]
    [InlineData("Vehicles Tab")]
    [InlineData("Business Tab")]
    public void Over_an_open_page_the_tip_sits_above_it_clear_of_the_side_buttons_and_goes_back_when_the_page_closes(string tab)
    {
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, 0));
        var bubble = world.Core.Tips!.tipObject[0].GetComponent<RectTransform>()!;
        Assert.Equal(3, world.Tips.currentTip);
        // Taken before a page opens, as the position the bubble must return to exactly once the
        // page closes.
        var town = bubble.ScreenRect;

        world.Scene.FindAll<Button>().Single(b => b.GameObject.Name == tab).Click();
        world.Step(0.1f);

        var page = Array.Find(world.Core.TabBar!.menus, p => p.ActiveSelf)!.GetComponent<RectTransform>()!;
        Assert.False(Overlap(bubble.ScreenRect, page.ScreenRect), "the tip covers the page");
        foreach (var side in new[] { "Daily reward button", "Cities button", "Double earnings button" })
        {
            // Inactive buttons are searched too, so the bubble has to keep clear of a side
            // button's place even while the button is hidden.
            var button = world.Scene.FindAll<RectTransform>(includeInactive: true).First(r => r.GameObject.Name == side);
            Assert.False(Overlap(bubble.ScreenRect, button.ScreenRect), "the tip covers the " + side);
        }

        world.Scene.Instance<DeliveryDock>()!.closeTabs();
        world.Step(0.1f);
        Assert.Equal(town, bubble.ScreenRect);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one ending at
    /// 100 and another starting at 100 give false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [Fact]
    public void An_apartment_tip_stands_under_the_top_bar_clear_of_every_for_sale_sign_in_view()
    {
        var before = FoodCityTutorial.Order.Select(s => s.Tip).TakeWhile(t => t != 6).ToArray();
        using var world = PowerUpWorld.Start(prefs => PowerUpWorld.TipsDone(prefs, before));
        world.Step(0.1f);
        var bubble = world.Core.Tips!.tipObject[0].GetComponent<RectTransform>()!;

        var signs = world.Scene.Instance<Apartments>()!.apartmentsUnlockButton_0.Where(s => s.ActiveInHierarchy).Select(s => s.GetComponent<RectTransform>()!.ScreenRect);

        Assert.True(bubble.ScreenRect.Y > 700f, "the bubble stands at the top");
        Assert.DoesNotContain(signs, sign => Overlap(sign, bubble.ScreenRect));
    }
}
