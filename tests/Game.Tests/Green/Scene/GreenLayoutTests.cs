/*
 * Checks the fixed city coordinates without starting a scene. All spots are flattened into one
 * list of named circles on the ground; each is tested against the avenue and the lake, then
 * against the others.
 */
using System.Numerics;
using IdleWorlds.Game.Green;

namespace IdleWorlds.Game.Tests.Green;

/// <summary>The city's spots: every item the city-care upgrades place has room of its own, off the cars' avenue and out of the lake.</summary>
public sealed class GreenLayoutTests
{
    [Fact]
    public void City_items_keep_apart_and_stay_off_the_avenue_and_out_of_the_lake()
    {
        // Each kind has one radius for all its spots. The height is dropped, so the Y of the flat
        // point holds the world's Z.
        var spots = new (string Kind, Vector3[] Spots, float Radius)[]
        {
            ("tree", GreenLayout.Trees, 0.9f),
            ("willow", GreenLayout.CleaningTrees, 1f),
            ("building", GreenLayout.OldBuildings, 1.7f),
            ("renewable", GreenLayout.Renewables, 1.2f),
            ("garden", GreenLayout.Gardens, 1.5f),
            ("factory", GreenLayout.Factories, 2.2f),
        }.SelectMany(k => k.Spots.Select((p, i) => (Name: k.Kind + " " + i, Point: new Vector2(p.X, p.Z), k.Radius))).ToArray();
        var (x0, x1, z0, z1) = GreenLayout.Lake;

        foreach (var a in spots)
        {
            Assert.True(a.Point.X + a.Radius < GreenLayout.PollutedLaneX - 1f, $"{a.Name} stands on the avenue");
            // Only the centre is tested, so an item's edge may reach over the shore.
            var inLake = a.Point.X > x0 && a.Point.X < x1 && a.Point.Y > z0 && a.Point.Y < z1;
            Assert.False(inLake, $"{a.Name} stands in the lake");
            // Comparing the unique names visits each pair once and never pairs a spot with itself.
            foreach (var b in spots.Where(b => string.CompareOrdinal(b.Name, a.Name) > 0))
            {
                // Circles may overlap by a fifth: two trees of radius 0.9 need 1.44 between
                // centres, not 1.8.
                Assert.True(Vector2.Distance(a.Point, b.Point) >= (a.Radius + b.Radius) * 0.8f, $"{a.Name} and {b.Name} overlap");
            }
        }
    }
}
