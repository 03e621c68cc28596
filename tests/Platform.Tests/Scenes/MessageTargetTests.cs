/*
 * Covers MessageTarget, which binds a method name on a game object to the one component declaring
 * it and then sends arguments to that method. Bind settles the receiver and reports wiring
 * mistakes; Send converts the argument and calls the handler. The private components below act as
 * receivers and record what arrived.
 */
using System.Reflection;
using IdleWorlds.Platform.Tests.Support;

namespace IdleWorlds.Platform.Tests.Scenes;

public sealed class MessageTargetTests
{
    [Fact]
    public void A_message_reaches_the_one_component_that_declares_it_with_its_argument()
    {
        var fixture = new SceneFixture(_ => { });
        var o = fixture.Scene.CreateObject("Ads");
        // A component without the method comes first, so Bind has to look past it.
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

        // Both mistakes surface at Bind, before anything is sent, and the exception type tells a
        // shared name from a missing one.
        Assert.Throws<InvalidOperationException>(() => MessageTarget.Bind(o, "onEvent"));
        Assert.Throws<MissingMethodException>(() => MessageTarget.Bind(o, "nothingHere"));
    }

    [Fact]
    public void A_message_converts_its_argument_to_the_parameter_type_and_passes_null_as_the_default()
    {
        var fixture = new SceneFixture(_ => { });
        var o = fixture.Scene.CreateObject("Counter");
        var counter = o.AddComponent<Counter>();

        var add = MessageTarget.Bind(o, "add");
        add.Send(2);
        add.Send("3.5");
        add.Send(null);
        // A handler without parameters can still be sent an argument, which is dropped; its return
        // value is no obstacle either.
        MessageTarget.Bind(o, "tick").Send("ignored");

        Assert.Equal(typeof(float), add.ArgumentType);
        // The int 2 becomes 2f, the text "3.5" is parsed to 3.5f, and null arrives as 0f, the
        // default of float.
        Assert.Equal([2f, 3.5f, 0f], counter.Added);
        Assert.Equal(1, counter.Ticks);
    }

    [Fact]
    public void A_failing_handler_reaches_the_sender_wrapped_with_its_cause()
    {
        var fixture = new SceneFixture(_ => { });
        var o = fixture.Scene.CreateObject("Counter");
        var counter = o.AddComponent<Counter>();

        var thrown = Assert.Throws<TargetInvocationException>(() => MessageTarget.Bind(o, "fail").Send("boom"));

        Assert.Equal(1, counter.Failures);
        Assert.IsType<InvalidOperationException>(thrown.InnerException);
        Assert.Equal("boom", thrown.InnerException!.Message);
    }

    private sealed class Counter : Component
    {
        public List<float> Added { get; } = new();

        public int Ticks { get; private set; }

        /// <summary>
        /// Private handlers are bound too. They are named only by strings, so renaming one breaks
        /// the binding without a compile error.
        /// </summary>
        private void add(float amount) => Added.Add(amount);

        private int tick() => ++Ticks;

        public int Failures { get; private set; }

        private void fail(string why)
        {
            Failures++;
            throw new InvalidOperationException(why);
        }
    }

    private sealed class Receiver : Component
    {
        public List<string> Got { get; } = new();

        public void onEvent(string message) => Got.Add(message);
    }
}
