/*
 * Checks how MessageTarget ties a method name to a component of one object. Bind searches the
 * components for a method with that name and throws if none or several declare it; Send then calls
 * the bound method with a string. The private Receiver supplies the method and keeps what it was
 * sent.
 */
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Scenes;

public sealed class MessageTargetTests
{
    [Fact]
    public void A_message_reaches_the_one_component_that_declares_it_with_its_argument()
    {
        var fixture = new SceneFixture(_ => { });
        var o = fixture.Scene.CreateObject("Ads");
        // A second component without the method shows that Bind picks by method name and not by
        // position.
        o.AddComponent<Recorder>();
        var receiver = o.AddComponent<Receiver>();

        var target = MessageTarget.Bind(o, "onEvent");
        target.Send("LOADED");

        Assert.Same(receiver, target.Receiver);
        Assert.Equal(["LOADED"], receiver.Got);
    }

    [Fact]
    public void A_name_two_components_share_is_a_wiring_error()
    {
        var fixture = new SceneFixture(_ => { });
        var o = fixture.Scene.CreateObject("twice");
        o.AddComponent<Receiver>();
        o.AddComponent<Receiver>();

        Assert.Throws<InvalidOperationException>(() => MessageTarget.Bind(o, "onEvent"));
        Assert.Throws<MissingMethodException>(() => MessageTarget.Bind(o, "nothingHere"));
    }

    private sealed class Receiver : Component
    {
        public List<string> Got { get; } = new();

        /// <summary>
        /// The name has to stay equal to the string passed to Bind in the tests, as nothing in the
        /// compiler links the two.
        /// </summary>
        public void onEvent(string message) => Got.Add(message);
    }
}
