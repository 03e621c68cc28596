/*
 * Checks the life of a PickupText in the world: it faces away from the camera while idle, and
 * after initialize it drifts, stops, fades and destroys its object. Make creates the text directly
 * in the fixture's scene without going through PickupTextManager. Time passes only through
 * StepFixed, so the step counts stand for moments in the fade.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class PickupTextTests
{
    [Fact]
    public void Until_it_is_started_a_text_only_turns_away_from_the_camera()
    {
        using var core = CoreFixture.Start();
        var text = Make(core, new Vector3(0f, 2f, 10f));
        core.StepFixed(20);

        var away = Vector3.Normalize(text.Transform.Position - core.Camera.Transform.Position);
        // Both vectors have length one, so a dot product above 0.9999 means they differ by less
        // than about 0.8 degrees.
        Assert.True(Vector3.Dot(away, text.Transform.Forward) > 0.9999f);
        Assert.Equal(new Vector3(0f, 2f, 10f), text.Transform.Position);
        Assert.False(text.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_started_text_drifts_for_the_first_quarter_of_its_fade_then_stands_and_fades_out()
    {
        using var core = CoreFixture.Start();
        var text = Make(core, Vector3.Zero);
        var label = text.GetComponent<Text>()!;

        text.initialize(2f, Vector3.UnitY, 1f, critical: false);
        // Speed 2 for a quarter of the one-second fade gives a rise of about 0.5. After 25 steps
        // half the fade is over, so alpha is near 0.5 too.
        core.StepFixed(25);
        var risen = text.Transform.Position.Y;
        Assert.InRange(risen, 0.45f, 0.56f);
        Assert.Equal(0f, text.speed);
        Assert.InRange(label.Alpha, 0.45f, 0.55f);

        core.StepFixed(20);
        Assert.Equal(risen, text.Transform.Position.Y);
        // This makes 55 steps in all, just past the end of the fade at about 50.
        core.StepFixed(10);
        Assert.True(text.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_critical_text_holds_still_for_one_frame_before_it_fades()
    {
        using var core = CoreFixture.Start();
        var text = Make(core, Vector3.Zero);

        text.initialize(2f, Vector3.UnitY, 1f, critical: true);
        Assert.True(text.isCriticalAnim);
        core.StepFixed(1);
        Assert.Equal(0f, text.Transform.Position.Y);

        core.StepFixed(2);
        Assert.False(text.isCriticalAnim);
        Assert.True(text.Transform.Position.Y > 0f);
    }

    private static PickupText Make(CoreFixture core, Vector3 position)
    {
        var o = core.Scene.CreateObject("Pickup text");
        o.Transform.Position = position;
        o.AddComponent<Text>().Value = "+5";
        return o.AddComponent<PickupText>();
    }
}
