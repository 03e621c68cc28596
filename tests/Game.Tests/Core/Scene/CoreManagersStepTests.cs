/*
 * Builds the core scene through CoreFixture and checks how its managers are wired. One test walks
 * the references the scene is expected to fill on the shared managers object; the other follows
 * the buttons of the settings menu and top bar to the methods they are bound to. Bindings go by
 * method name, so a renamed operation breaks a button without a compile error, and these checks
 * are what catches it. The tests dispose their own core and share no state.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class CoreManagersStepTests
{
    [Fact]
    public void The_core_managers_share_the_managers_object_and_every_field_the_scene_sets_is_filled()
    {
        using var core = CoreFixture.Start();
        var managers = core.Refs.Managers!;

        // The three Instance checks compare against the fixture's own components, so a second
        // manager that took over the static slot would fail here.
        Assert.Equal("Managers", managers.Name);
        Assert.Same(core.Coins, CoinManager.Instance);
        Assert.Same(core.Settings, SettingsGame.Instance);
        Assert.Same(core.Texts, PickupTextManager.Instance);
        Assert.NotNull(iPhoneX.Instance);
        Assert.False(iPhoneX.Instance!.isX);
        Assert.NotNull(iOSPlugin.Instance);

        var coins = core.Coins;
        Assert.Single(coins.coinsText);
        Assert.Single(coins.coinsTextBig);
        Assert.Single(coins.coinsToAddText);
        Assert.NotNull(coins.coinObject);
        Assert.NotNull(coins.coinTopBarAnimator);
        Assert.Equal(1f, coins.smoothCoinsTime);

        var settings = core.Settings;
        // The ON and OFF arrays must pair up by length; the NotEmpty checks below keep two empty
        // arrays from passing as a match.
        Assert.Equal(settings.soundON.Length, settings.soundOFF.Length);
        Assert.Equal(settings.vibrationON.Length, settings.vibrationOFF.Length);
        Assert.NotEmpty(settings.soundON);
        Assert.NotEmpty(settings.vibrationON);

        var texts = core.Texts;
        Assert.NotNull(texts.cam);
        Assert.Same(texts.cam!.Transform, texts.cameraTransform);
        Assert.NotNull(texts.canvas);
        Assert.Same(core.Refs.WorldCanvas!.Transform, texts.canvasTransform);
        Assert.All(new[] { texts.pickupTextDelivery, texts.pickupMoneyText, texts.pickupStuntMoneyText, texts.pickupStuntMoneyCoin }, Assert.NotNull);
        var ripples = managers.GetComponent<TouchCircleInput>()!;
        Assert.NotNull(ripples.touchCircle);
        Assert.Same(core.Refs.WorldCanvas.Transform, ripples.parentTouchCircle);
    }

    [Fact]
    public void The_settings_buttons_bind_to_the_managers_and_those_of_the_settings_reach_an_operation()
    {
        using var core = CoreFixture.Start();
        // The menu starts hidden, so its buttons are found with includeInactive. The button that
        // opens it sits in the top bar, outside the menu, and is appended by name.
        var buttons = core.Refs.SettingsMenu!.GetComponentsInChildren<Button>(includeInactive: true)
            .Append(core.Refs.TopBar!.GameObject.GetComponentsInChildren<Button>().Single(b => b.GameObject.Name == "Settings button"))
            .ToList();

        Assert.All(buttons, b => Assert.All(b.Bindings, binding => Assert.Same(core.Refs.Managers, binding.Target)));
        var settingsOperations = typeof(SettingsGame).GetMethods().Select(m => m.Name).ToHashSet();
        // Sorted by the first binding, so each button here needs at least one; a button with none
        // would throw on the index.
        var toSettings = buttons.Where(b => settingsOperations.Contains(b.Bindings[0].MethodName!)).ToList();
        Assert.Equal(6, toSettings.Count);
        // An empty result is the passing case: no binding is reported as unresolved.
        Assert.All(toSettings, b => Assert.Empty(b.ResolveBindings()));
        // The social buttons answer on the card's note line after their own operation.
        Assert.Equal(4, toSettings.Count(b => b.Bindings.Count == 2 && b.Bindings[1].MethodName!.EndsWith("Pressed", StringComparison.Ordinal)));
        // The pop-up manager, the level and the video requests live on the same object and are bound by name.
        var others = buttons.Except(toSettings).ToList();
        Assert.All(others, b => Assert.Empty(b.ResolveBindings()));
        // Single() also demands that these buttons carry exactly one binding, since it throws on
        // two.
        Assert.Contains(others, b => b.Bindings.Single().MethodName == "openSettingsMenu");
        Assert.Contains(others, b => b.Bindings.Single().MethodName == "closeSettingsMenu");
    }
}
