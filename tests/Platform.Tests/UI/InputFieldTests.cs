/*
 * Checks how a text field gains and loses focus, and what typed characters do to its value and to
 * the text shown. Build makes a centred field with a separate Text child for display and steps
 * once. The tests then queue taps and typing as frames of input and step through them: a tap uses
 * two frames, while Type and Idle use one each.
 */
using System.Numerics;
using IdleWorlds.Platform.Tests.Support;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Platform.Tests.UI;

public sealed class InputFieldTests
{
    private static readonly Vector2 FieldPoint = new(270f, 480f);

    [Fact]
    public void A_clicked_field_takes_typing_backspace_and_submits_on_enter()
    {
        var (fixture, field, shown) = Build();
        var submitted = new List<string>();
        field.Submitted += submitted.Add;

        // The first text arrives before the field has focus and is dropped. Then "1e6x" loses its
        // last character to the backspace, leaving "1e6" for enter to submit.
        fixture.Input.Type("ignored").Tap(FieldPoint).Type("1e6x").Type("\b").Idle().Type("\n").Type("more");
        fixture.Step(8);

        Assert.Equal(["1e6"], submitted);
        Assert.Equal("1e6", field.Value);
        Assert.False(field.IsFocused); // enter ends the editing, so later typing goes nowhere
        Assert.Equal("1e6", shown.Value);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_editing_and_an_empty_field_shows_its_placeholder()
    {
        var (fixture, field, shown) = Build();
        Assert.Equal("coins", shown.Value);

        // The field covers 300x50 pixels from (120, 455), so (10, 10) is outside it and the "3"
        // has nowhere to go.
        fixture.Input.Tap(FieldPoint).Type("12").Tap(new Vector2(10f, 10f)).Type("3");
        fixture.Step(6);

        Assert.Equal("12", field.Value);
        Assert.False(field.IsFocused);
        Assert.Null(InterfaceSystem.Of(fixture.Scene).FocusedField);

        // Setting the value from code refreshes the shown text at once, with no step in between.
        field.Value = "";
        Assert.Equal("coins", shown.Value);
    }

    [Fact]
    public void A_character_limit_cuts_what_is_typed()
    {
        var (fixture, field, _) = Build();
        field.CharacterLimit = 3;

        // The five characters come in a single frame, so the limit has to cut within one batch and
        // keep the first three.
        fixture.Input.Tap(FieldPoint).Type("12345");
        fixture.Step(3);

        Assert.Equal("123", field.Value);
    }

    private static (SceneFixture Fixture, InputField Field, Text Shown) Build()
    {
        InputField? field = null;
        Text? shown = null;
        var fixture = new SceneFixture(scene =>
        {
            var rect = scene.CreateCanvas("console").CreateElement("coinsInput").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600f, 100f));
            rect.GameObject.AddComponent<Image>();
            shown = rect.CreateElement("text").StretchToParent().GameObject.AddComponent<Text>();
            field = rect.GameObject.AddComponent<InputField>();
            field.TextComponent = shown;
            field.Placeholder = "coins";
        });
        fixture.Step();
        return (fixture, field!, shown!);
    }
}
