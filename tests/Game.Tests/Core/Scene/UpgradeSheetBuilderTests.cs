/*
 * Checks the upgrade sheet: the heights at which its cards stand, and how it treats presses. The
 * first test is pure arithmetic on UpgradeSheetLook and needs no scene. The second builds a sheet
 * over a huge button and gives it a Closer component to call, so that a press leaking through and
 * a press on Close can each be counted.
 */
using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Game.Tests.Support;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core.Scene;

public sealed class UpgradeSheetBuilderTests
{
    private static readonly Color Sheet = Color.FromHex("#FFF1D6");

    /// <summary>
    /// The y is a card's centre measured from the sheet's middle. For the first row: 1010 / 2 - 120
    /// - 36 - 196 / 2 = 251. Each further card goes down by its height plus the spacing, so index 3
    /// stands at 251 - 3 * (196 + 16) = -385.
    /// </summary>
    [Theory]
    [InlineData(1010f, 120f, 196f, 36f, 16f, 0, 251f)]
    [InlineData(1010f, 120f, 196f, 36f, 16f, 3, -385f)]
    [InlineData(860f, 120f, 210f, 25f, 20f, 0, 180f)]
    [InlineData(860f, 120f, 210f, 25f, 20f, 2, -280f)]
    [InlineData(1060f, 110f, 76f, 34f, 6f, 10, -472f)]
    public void Cards_stand_in_a_column_from_just_below_the_ribbon(float height, float ribbon, float cardHeight, float gap, float spacing, int index, float y)
    {
        var look = new UpgradeSheetLook(new Vector2(1040f, height), 200f, ribbon, Color.White, Sheet);

        Assert.Equal(y, look.CardY(index, cardHeight, gap, spacing), 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sheet_starts_hidden_closes_from_its_button_and_keeps_presses_that_miss_its_cards_from_the_world_behind(bool ribbonLip)
    {
        GameObject? sheet = null;
        Button? behind = null;
        Closer? closer = null;
        using var core = CoreFixture.Start((scene, refs) =>
        {
            var bar = refs.TabBar!.Transform;
            // Made before the sheet on the same parent and much larger than it, so a press that
            // the sheet lets through would land here.
            behind = PopupWidgets.CentredShape(bar, "Behind", Vector2.Zero, new Vector2(4000f, 4000f), Color.Black).GameObject.AddComponent<Button>();
            closer = scene.CreateObject("Closer").AddComponent<Closer>();
            var look = new UpgradeSheetLook(new Vector2(1040f, 860f), 200f, 120f, Color.White, Sheet) { RibbonLip = ribbonLip };
            sheet = UpgradeSheetBuilder.Build(bar, "Page", "TITLE", Color.FromHex("#FFC61A"), Color.FromHex("#C99200"), look, closer.GameObject, nameof(Closer.close));
        });
        var pressedBehind = 0;
        behind!.AddListener(() => pressedBehind++);
        Assert.False(sheet!.ActiveSelf);
        Assert.NotNull(UpgradeSheetBuilder.Cards(sheet));

        sheet.SetActive(true);
        core.StepFixed(1);
        // No cards have been added, so the tap at the middle meets only the sheet itself.
        core.Harness.Input.Tap(sheet.GetComponent<RectTransform>()!.ScreenCenter);
        core.StepFixed(3);
        Assert.Equal(0, pressedBehind);

        core.Harness.Input.Tap(sheet.FindChild("Close")!.GetComponent<RectTransform>()!.ScreenCenter);
        core.StepFixed(3);
        Assert.Equal(1, closer!.closed);
    }

    private sealed class Closer : Component
    {
        public int closed;

        /// <summary>
        /// The sheet is given this method by name, so it has to stay callable under that name on
        /// the object passed in.
        /// </summary>
        public void close() => closed++;
    }
}
