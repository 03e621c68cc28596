/*
 * Runs the demo scene and checks that each payment raises a money label over the car. The label
 * only displays the amount; the balance is read separately to show that it adds nothing.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Demo;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Demo;

public sealed class DemoTakingsTests
{
    [Fact]
    public void Each_payment_rises_as_a_money_label_over_the_car_which_pays_nothing_itself()
    {
        using var game = GameHarness.Create(new DemoSceneBuilder("placeholder"));

        game.StepSeconds(1.2f);

        var label = Assert.Single(game.Scene.FindAll<MoneyText>());
        Assert.Equal("+$ 20", label.moneyText.Single().Value);
        var car = game.Scene.FindFirst<DemoCar>()!;
        Assert.Same(car.GameObject, label.WorldObject);
        Assert.True(label.moreUp);
        // The label lives on the screen and the car in the world, so the point above the car is
        // projected through the main camera first.
        var over = Camera.FindMain(game.Scene)!.WorldToScreenPoint(label.WorldObject!.Transform.Position + new Vector3(0.5f, 4.5f, -0.5f));
        Assert.True(label.GetComponent<RectTransform>()!.ContainsScreenPoint(new Vector2(over.X, over.Y)));

        game.StepSeconds(3f);
        Assert.Equal(4, car.GetComponent<DemoTakings>()!.Shown);
        // Four labels of 20 match a balance of 80; a label that also paid would push it higher.
        Assert.Equal(80f, game.Prefs.GetFloat("coins0"));
    }
}
