/*
 * Turns a layout into two scenery meshes, one for the trunk road with its walkways and bridges and
 * one for the railways. Road pieces bring their own heights, while bridges, ballast and rails sit
 * at fixed ones. Both methods take the road to run along X, centred on z = 0, and use half the
 * road plus one pavement as its outer edge, so bridge decks and level crossings keep the same
 * width.
 */
using System.Numerics;
using IdleWorlds.Platform;
using static IdleWorlds.Game.Delivery.DeliveryDimensions;

namespace IdleWorlds.Game.Delivery;

/// <summary>The trunk road between the cities with its pavements and river bridges, and the railways with their level crossings.</summary>
internal static class TrunkMeshes
{
    private const float HalfRoad = RoadWidth / 2f;
    private const float DeckDepth = 0.9f;
    private const float SleeperSpacing = 1.25f;
    private const float RailGauge = 1.4f;
    private static readonly Color CrossBuck = Color.FromHex("#E53935");

    public static SceneryMesh Road(DeliveryLayout layout)
    {
        var mesh = new SceneryMesh();
        foreach (var piece in layout.TrunkRoad)
        {
            mesh.Top(piece.Rect, piece.SouthHeight, piece.NorthHeight, CountryColors.Road);
            StreetMarkings.CentreDashes(mesh, piece, alongX: true, CountryColors.RoadLine);
        }

        foreach (var piece in layout.TrunkWalkways)
        {
            mesh.Slab(piece.Rect, piece.SouthHeight, piece.NorthHeight, KerbHeight + 0.1f, CountryColors.Pavement, CountryColors.Kerb);
        }

        var outer = HalfRoad + PavementWidth;
        foreach (var river in layout.Waters.Where(w => !w.IsSea))
        {
            // The deck reaches 0.5 past each bank, so its ends lie over land instead of stopping
            // at the waterline.
            var deck = new GroundRect(river.Area.X0 - 0.5f, -outer, river.Area.X1 + 0.5f, outer);
            mesh.Slab(deck, -0.01f, -0.01f, DeckDepth, CountryColors.Bridge, CountryColors.Bridge);
            foreach (var side in new[] { -outer, outer })
            {
                mesh.Box(new Vector3(deck.Center.X, KerbHeight + 0.55f, side), new Vector3(deck.Width, 0.08f, 0.12f), CountryColors.Railing);
                // The 0.01 tolerance keeps the end post when rounding carries x just past the
                // edge: a deck 6 long gets five posts, at 0, 1.5, 3, 4.5 and 6. A deck 7 long has
                // its last post at 6.
                for (var x = deck.X0; x <= deck.X1 + 0.01f; x += 1.5f)
                {
                    mesh.Box(new Vector3(x, KerbHeight + 0.3f, side), new Vector3(0.1f, 0.55f, 0.1f), CountryColors.Railing);
                }
            }

            // A pier from the river bed up to the underside of the deck.
            var bed = WaterLevel - 1.5f;
            var underside = -0.01f - DeckDepth;
            // Centre and height are both derived from the two ends, so the pier fills the gap
            // exactly; the bed must lie below -0.91 or the height turns negative.
            mesh.Box(new Vector3(river.Area.Center.X, (bed + underside) / 2f, 0f), new Vector3(1.2f, underside - bed, outer * 1.6f), CountryColors.Bridge);
        }

        return mesh;
    }

    public static SceneryMesh Railways(DeliveryLayout layout)
    {
        var mesh = new SceneryMesh();
        var crossing = HalfRoad + PavementWidth;
        foreach (var railway in layout.Railways)
        {
            var bed = railway.Bed;
            // Ballast and sleepers stop at the outer pavement edges to leave the road surface
            // clear, which needs a bed that extends past the crossing on both sides.
            foreach (var part in new[] { bed with { Z1 = -crossing }, bed with { Z0 = crossing } })
            {
                mesh.Slab(part, 0.05f, 0.05f, 0.2f, CountryColors.Ballast, CountryColors.Ballast);
                foreach (var track in railway.Tracks)
                {
                    for (var z = part.Z0 + 0.5f; z < part.Z1; z += SleeperSpacing)
                    {
                        // Sleepers lie 0.02 above the ballast, since two flat faces at one height
                        // would flicker.
                        mesh.Top(GroundRect.Around(track, z, RailGauge + 0.9f, 0.35f), 0.07f, 0.07f, CountryColors.Sleeper);
                    }
                }
            }

            foreach (var track in railway.Tracks)
            {
                foreach (var side in new[] { -RailGauge / 2f, RailGauge / 2f })
                {
                    // Rails run the whole bed, across the road too. Centred at 0.13 and 0.12 high,
                    // they begin at 0.07, the height of the sleepers, and end at 0.19.
                    mesh.Box(new Vector3(track + side, 0.13f, bed.Center.Y), new Vector3(0.1f, 0.12f, bed.Depth), CountryColors.Rail);
                }
            }

            // Warning posts on either side of the level crossing.
            foreach (var z in new[] { -crossing - 0.6f, crossing + 0.6f })
            {
                foreach (var x in new[] { bed.X0 - 0.6f, bed.X1 + 0.6f })
                {
                    mesh.Prism(new Vector3(x, 0f, z), 0.08f, 2.2f, 5, CountryColors.Railing);
                    mesh.Box(new Vector3(x, 2f, z), new Vector3(0.9f, 0.12f, 0.05f), CrossBuck, Rotations.Euler(0f, 0f, 45f));
                    mesh.Box(new Vector3(x, 2f, z), new Vector3(0.9f, 0.12f, 0.05f), CrossBuck, Rotations.Euler(0f, 0f, -45f));
                }
            }
        }

        return mesh;
    }
}
