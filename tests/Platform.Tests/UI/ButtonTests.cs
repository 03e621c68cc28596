/*
 * Checks how a button finds its handlers by method name on a target object, and what a missing or
 * throwing handler does to the rest. Both tests build a scene through SceneFixture and step it
 * once before clicking. One click comes from simulated input and the other straight from Click(),
 * with Tabs as the receiver in both.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;
using Microsoft.Extensions.Logging;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class ButtonTests
{
    [Fact]
    public void A_binding_by_name_reaches_the_one_component_that_declares_it_with_its_argument()
    {
        Tabs? tabs = null;
        Button? button = null;
        var fixture = new SceneFixture(scene =>
        {
            var menus = scene.CreateObject("MenusBottom");
            tabs = menus.AddComponent<Tabs>();
            menus.AddComponent<Support.Recorder>();
            var tab = scene.CreateCanvas("c").CreateElement("tab2").GameObject;
            tab.AddComponent<Image>(); // a button is hit through the image it sits on
            button = tab.AddComponent<Button>();
            // One click runs both bindings in the order they were added, each with its own
            // argument, hence [2, 0] below.
            button.BindTo(menus, nameof(Tabs.changeMenu), 2).BindTo(menus, nameof(Tabs.changeMenu), 0);
        });
        fixture.Step();

        fixture.Input.Tap(new Vector2(270f, 480f));
        // A tap takes two frames, press then release, and the click comes with the release.
        fixture.Step(2);

        Assert.Equal([2, 0], tabs!.Chosen);
        Assert.Same(tabs, button!.Bindings[0].Receiver);
    }

    [Fact]
    public void A_broken_binding_is_a_wiring_error_and_a_failing_handler_does_not_stop_the_others()
    {
        var calls = new List<string>();
        Button? button = null;
        var fixture = new SceneFixture(scene =>
        {
            var target = scene.CreateObject("target");
            target.AddComponent<Tabs>();
            button = scene.CreateCanvas("c").CreateElement("b").GameObject.AddComponent<Button>();
            button.BindTo(target, "noSuchOperation")
                .BindTo(target, nameof(Tabs.fail))
                .AddListener(() => calls.Add("after"));
        });
        // The missing name is logged during this step, before any click.
        fixture.Step();
        Assert.Contains(fixture.Log.Errors, e => e.Message.Contains("noSuchOperation", StringComparison.Ordinal));

        button!.Click();

        Assert.Equal(["after"], calls);
        Assert.Contains(fixture.Log.Errors, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(Tabs.fail), StringComparison.Ordinal));
        // Two names were bound but one has a method, so one binding resolves; throwing does not
        // remove it, and the plain listener is not counted.
        Assert.Single(button.ResolveBindings());
    }

    private sealed class Tabs : Component
    {
        public List<int> Chosen { get; } = new();

        public void changeMenu(int number) => Chosen.Add(number);

        public void fail() => throw new InvalidOperationException($"broken handler of {Chosen.Count} choices");
    }
}
