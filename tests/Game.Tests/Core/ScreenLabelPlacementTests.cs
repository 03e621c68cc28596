/*
 * Checks how earnings and money labels are placed over a world object, and what they log when they
 * cannot be. Both kinds go through the same cases: no canvas, or a canvas but no rectangle on the
 * label. A last test gives an earnings label everything it needs and checks its parent and depth.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class ScreenLabelPlacementTests
{
    [Theory]
    [InlineData("earnings", false, "Earnings label Label has no canvas or camera to be placed through")]
    [InlineData("money", false, "Money label Label has no canvas or camera to be placed through")]
    [InlineData("earnings", true, "Earnings label Label or its canvas has no rectangle")]
    [InlineData("money", true, "Money label Label or its canvas has no rectangle")]
    public void A_label_with_missing_wiring_logs_which_wiring_and_what_kind_of_label(string kind, bool withCanvas, string error)
    {
        using var core = CoreFixture.Start();
        var label = core.Scene.CreateObject("Label");
        // An unusual position, so the final comparison can tell a label that was left alone from
        // one that was moved to some default.
        label.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        if (!withCanvas)
        {
            core.Texts.canvas = null;
        }

        var followed = core.Place("Paid", Vector3.Zero);
        Component component;
        if (kind == "money")
        {
            var money = label.AddComponent<MoneyText>();
            money.objectToFollow = followed;
            money.setPosition();
            component = money;
            // WorldObject is taken over once the canvas has been found, even if the missing
            // rectangle then stops the placing; without a canvas it stays null.
            Assert.Equal(withCanvas ? followed : null, money.WorldObject);
        }
        else
        {
            var earnings = label.AddComponent<EarningsText>();
            earnings.objectToFollow = followed;
            earnings.setPosition();
            component = earnings;
            Assert.Equal(withCanvas ? followed : null, earnings.WorldObject);
        }

        // The whole list is compared, so a second error or a repeated one fails as well.
        Assert.Equal([error], core.Harness.Log.Errors.Select(e => e.Message));
        Assert.Equal(new Vector3(1f, 2f, 3f), component.Transform.LocalPosition);
    }

    [Fact]
    public void A_wired_label_is_placed_without_errors()
    {
        using var core = CoreFixture.Start();
        var label = core.Scene.CreateObject("Label");
        // This rectangle is what the failing cases lack; a plain created object does not have one.
        label.AddComponent<RectTransform>();
        var earnings = label.AddComponent<EarningsText>();
        earnings.objectToFollow = core.Place("Paid", Vector3.Zero);

        earnings.setPosition();

        // Placing also moves the label under the canvas, where it had no parent of that kind
        // before.
        Assert.Same(core.Texts.canvas, label.Transform.Parent!.GameObject);
        Assert.Equal(EarningsText.Depth, label.Transform.LocalPosition.Z);
        core.Harness.AssertNoErrors();
    }
}
