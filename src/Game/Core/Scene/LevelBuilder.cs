/*
 * Creates the level component on the managers' object and wires it to the widgets that show it.
 * Build sets up the component first, because BuildBar and FillPopup write their fill, button and
 * reward text straight into its fields and hand back only their level texts. It reads the top bar,
 * the pop-ups and the video requests from the shared refs, so the steps that set those must run
 * earlier. A missing top bar or pop-up just leaves its half out.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Core;

/// <summary>The player level: its manager, the bar on the top bar, the level-up button and the level-up pop-up's content.</summary>
internal static class LevelBuilder
{
    private const float StarSize = 84f;
    private const float Gap = 6f;

    public static void Build(Scene scene, CoreSceneRefs refs)
    {
        var levelObject = CoreManagers.Of(scene, refs);
        var level = levelObject.AddComponent<Level>();
        level.experienceNeeded = CoreNumbers.ExperienceNeeded;
        level.rewardLevel = CoreNumbers.RewardLevel;
        level.scaleSize = CoreNumbers.LevelBarWidth;
        refs.Level = level;
        levelObject.AddComponent<ExperienceFromUpgrades>().experiencePerLevel = CoreNumbers.ExperiencePerUpgradeLevel;

        // Without a top bar, the level's scale and levelUpButton are left unassigned here, since
        // only BuildBar sets them.
        var barText = refs.TopBar is { } topBar ? BuildBar(topBar, level, levelObject) : null;
        var popup = refs.Popups.GetValueOrDefault("levelUpMenu");
        var popupText = popup is null ? null : FillPopup(popup, level, levelObject, refs.VideoRequests);
        // OfType drops the nulls, so the array holds two texts, one or none, and never a null
        // entry.
        level.levelText = new[] { barText, popupText }.OfType<Text>().ToArray();
    }

    /// <summary>
    /// The level block at the left end of the top bar's free stretch: a star, "LEVEL n" over the bar, and the level-up
    /// button hanging under them. Placed from the bar's centre like the rest of the bar.
    /// </summary>
    private static Text BuildBar(RectTransform topBar, Level level, GameObject levelObject)
    {
        var width = CoreNumbers.LevelBarWidth;
        // The 12 is the bar's frame, 6 on each side of the fill. Star, gap, width and frame add up
        // to width + 102, so the bar ends exactly at the block's right edge.
        var blockSize = new Vector2(StarSize + Gap + width + 12f, 130f);
        // Half the block is added because placement is by centre; the star's left edge then lands
        // on the free area's X.
        var centre = new Vector2(CoreLayout.TopBarFreeArea.X + blockSize.X / 2f, 14f);
        var block = topBar.Scene.CreateElement("Level bar", topBar.Transform).Place(PopupWidgets.Centre, centre, blockSize);
        var left = -blockSize.X / 2f;
        var badge = PopupWidgets.CentredShape(block.Transform, "Star", new Vector2(left + StarSize / 2f, 0f), new Vector2(StarSize, StarSize),
            PopupPalette.Gold, ImageShape.Circle);
        badge.RaycastTarget = false;
        PopupWidgets.Label(badge.Transform, "Icon", "★", new Vector2(0f, 3f), new Vector2(StarSize, StarSize), 58f, PopupPalette.White,
            outline: PopupPalette.GoldLip);

        var barLeft = left + StarSize + Gap;
        // The label's box starts at the bar's left edge, and the left alignment below keeps the
        // text there however many digits the level has. It spans 5 to 55 vertically, just above
        // the bar's top at 3.
        var text = PopupWidgets.Label(block.Transform, "Level text", "LEVEL 0", new Vector2(barLeft + width / 2f, 30f), new Vector2(width, 50f), 38f,
            PopupPalette.White, outline: PopupPalette.Outline);
        text.Alignment = TextAlignment.MiddleLeft;

        var back = PopupWidgets.CentredShape(block.Transform, "Bar", new Vector2(barLeft + (width + 12f) / 2f, -22f), new Vector2(width + 12f, 50f),
            PopupPalette.BarBack, radius: 25f);
        back.RaycastTarget = false;
        // Starts at zero width, 6 in from the frame; 38 high leaves 6 above and below in the
        // 50-high bar. The room inside is the same LevelBarWidth given to the level as scaleSize,
        // so change both together.
        var fill = PopupWidgets.Shape(back.Transform, "Fill", new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(0f, 38f), PopupPalette.BarFill, radius: 19f);
        fill.RaycastTarget = false;
        level.scale = fill.RectTransform;

        var button = PopupWidgets.ChunkyButton(block.Transform, "Level up button", "↑ LEVEL UP", new Vector2(0f, -112f), new Vector2(270f, 86f),
            PopupPalette.Gold, PopupPalette.GoldLip, 40f);
        button.BindTo(levelObject, nameof(Level.levelUp));
        // Starts hidden; the level keeps the reference to reach it.
        button.GameObject.SetActive(false);
        level.levelUpButton = button.GameObject;
        return text;
    }

    /// <summary>
    /// Positions count from the body's centre. The 1040-high card leaves a body 830 high, so
    /// content must stay within 415 of the centre; the buttons reach down to -365.
    /// </summary>
    private static Text FillPopup(CorePopup popup, Level level, GameObject levelObject, GameObject? videos)
    {
        var body = popup.Body.Transform;
        var badge = PopupWidgets.CentredShape(body, "Badge Glow", new Vector2(0f, 250f), new Vector2(300f, 300f), new Color(1f, 0.86f, 0.35f, 0.35f),
            ImageShape.Circle);
        var star = PopupWidgets.CentredShape(badge.Transform, "Badge", Vector2.Zero, new Vector2(230f, 230f), PopupPalette.Gold, ImageShape.Circle);
        PopupWidgets.Label(star.Transform, "Star", "★", new Vector2(0f, 6f), new Vector2(230f, 230f), 190f, new Color(1f, 0.95f, 0.7f));
        var levelText = PopupWidgets.Label(body, "New Level", "LEVEL 1", new Vector2(0f, 60f), new Vector2(760f, 90f), 72f,
            PopupPalette.Purple, outline: PopupPalette.White);

        var well = PopupWidgets.CentredShape(body, "Reward Well", new Vector2(0f, -90f), new Vector2(620f, 170f), PopupPalette.Well, radius: 40f);
        PopupWidgets.Label(well.Transform, "Caption", "REWARD", new Vector2(0f, 48f), new Vector2(600f, 50f), 38f, PopupPalette.SoftInk);
        var reward = PopupWidgets.Label(well.Transform, "Reward", "+$0", new Vector2(0f, -18f), new Vector2(600f, 100f), 84f,
            PopupPalette.Green, outline: PopupPalette.GreenLip);
        level.rewardLevelText = [reward];

        var collect = PopupWidgets.ChunkyButton(body, "Collect", "COLLECT", new Vector2(-200f, -300f), new Vector2(340f, 130f),
            PopupPalette.Green, PopupPalette.GreenLip);
        collect.BindTo(levelObject, nameof(Level.collectLevelUpEarnings));
        var triple = PopupWidgets.ChunkyButton(body, "Collect x3", "▶ x3", new Vector2(200f, -300f), new Vector2(340f, 130f),
            PopupPalette.Video, PopupPalette.VideoLip, 60f);
        // Without a video object the x3 button is still drawn but has no operation bound.
        if (videos is not null)
        {
            triple.BindTo(videos, nameof(VideoRequests.videoLevelUp));
        }

        return levelText;
    }
}
