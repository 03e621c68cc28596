using System.Numerics;
using IdleWorlds.Game.Core;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Tests.Core;

public sealed class ScreenKeepOutTests
{
    private static readonly Vector2 Screen = new(540f, 960f);
    private static readonly Vector2 Half = new(20f, 10f);

    // A top bar across the top 120 pixels and a side button at the right.
    private static readonly Rect[] Covered = [new(0f, 840f, 540f, 120f), new(440f, 600f, 100f, 100f)];

    [Theory]
    [InlineData(270f, 500f, 270f, 500f)] // clear already
    [InlineData(270f, 900f, 270f, 830f)] // under the top bar: just below it
    [InlineData(500f, 650f, 500f, 590f)] // under the side button: out of its nearest open side
    [InlineData(460f, 650f, 420f, 650f)]
    [InlineData(530f, 300f, 520f, 300f)] // cut by the right edge: inside
    [InlineData(100f, 2f, 100f, 10f)] // cut by the bottom edge: inside
    [InlineData(530f, 955f, 520f, 830f)] // off the corner under the bar
    public void A_point_moves_the_shortest_way_out_of_what_covers_it_and_stays_on_screen(float x, float y, float clearX, float clearY)
    {
        var clear = ScreenKeepOut.Clear(new Vector2(x, y), Half, Covered, Screen);

        Assert.Equal(new Vector2(clearX, clearY), clear);
    }
}
