/*
 * Creates the objects of the five scenery panels and builds the items they show, parented to the
 * city. Build turns lists of spots from GreenLayout into arrays of objects, and a spot's index
 * becomes the item's index in its panel. Items to be bought start inactive and wait for the
 * panel's Place to show them, while old buildings and old gardens start visible. The helper
 * methods build the mesh, attach the clip or puffs the item needs and return its root object.
 */
using System.Numerics;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The items the five scenery panels place in the city: tree spots, water-cleaning willows by the lake, old
/// buildings with their green replacements, renewable spots on the hills and old gardens with their new ones.
/// </summary>
internal static class CityItemsStep
{
    public static void Build(Scene scene, Transform city)
    {
        var trees = scene.CreateObject("Trees").AddComponent<OrnamentTrees>();
        trees.trees = [.. GreenLayout.Trees.Select((p, i) => Tree(scene, city, "Tree " + i, p, GreenPalette.Leaf, 1f))];
        var cleaning = scene.CreateObject("Water cleaning").AddComponent<OrnamentWaterCleaning>();
        cleaning.trees = [.. GreenLayout.CleaningTrees.Select((p, i) => Tree(scene, city, "Willow " + i, p, GreenPalette.Willow, 1.25f))];

        var buildings = scene.CreateObject("Buildings").AddComponent<OrnamentBuildings>();
        var puffs = new Material("Construction puff", Color.FromHex("#FBFBF7"));
        // Old and new buildings come from the same list of spots, so index i names a pair standing
        // in one place. PlaceReplacing matches old and new items by that index.
        buildings.buildingsOld = [.. GreenLayout.OldBuildings.Select((p, i) => OldBuilding(scene, city, i, p))];
        buildings.buildingsNew = [.. GreenLayout.OldBuildings.Select((p, i) => NewBuilding(scene, city, i, p, puffs))];

        // The panel's ItemCount is the length of this array, so it has to be filled before Loaded
        // runs, or no stored building would be restored. The index is also part of the store key:
        // reordering GreenLayout.Renewables would move buildings already bought to other spots,
        // while adding at the end keeps them.
        var renewables = scene.CreateObject("Renewable energy").AddComponent<OrnamentRenewableEnergy>();
        renewables.renewableEnergy = [.. GreenLayout.Renewables.Select((p, i) => Renewable(scene, city, i, p))];

        var gardens = scene.CreateObject("Gardens").AddComponent<OrnamentGardens>();
        gardens.gardensOld = [.. GreenLayout.Gardens.Select((p, i) => Garden(scene, city, "Old garden " + i, p, fresh: false))];
        gardens.gardensNew = [.. GreenLayout.Gardens.Select((p, i) => Garden(scene, city, "New garden " + i, p, fresh: true))];
        // The spread makes a new array, so the panel does not share the one in GreenNumbers.
        gardens.gardenMinLevelAirQuality = [.. GreenNumbers.GardenAirQualityGate];
    }

    /// <summary>
    /// Builds trees and willows alike by scaling the measures with size: at 1.25 the trunk is 1.375
    /// high and the large crown is centred at 2.125. The mesh hangs below the holder, so the panel
    /// shows, hides and animates the tree through the holder alone.
    /// </summary>
    private static GameObject Tree(Scene scene, Transform city, string name, Vector3 spot, Color leaves, float size)
    {
        var holder = scene.CreateObject(name, city);
        holder.Transform.LocalPosition = spot;
        new GreenMesh()
            .Cylinder(Vector3.Zero, 0.3f * size, 1.1f * size, GreenPalette.Trunk)
            .Ball(new Vector3(0f, 1.7f * size, 0f), new Vector3(1.7f * size), leaves)
            .Ball(new Vector3(0.35f * size, 2.3f * size, 0.1f), new Vector3(1.1f * size), GreenPalette.LeafLight)
            .Attach(scene, "Tree", holder.Transform, isStatic: false);
        holder.AddComponent<TreeOrnament>().animator = GreenClips.Attach(holder, GreenClips.Grow());
        holder.SetActive(false);
        return holder;
    }

    private static GameObject OldBuilding(Scene scene, Transform city, int i, Vector3 spot)
    {
        // Cycles through 2, 3 and 4 floors by index. NewBuilding uses the same cycle from 3, so a
        // replacement is one floor taller than the building it replaces: index 4 gives 3 floors
        // old and 4 new.
        var floors = 2 + i % 3;
        var o = scene.CreateObject("Old building " + i, city);
        o.Transform.LocalPosition = spot;
        var height = floors * 1.4f;
        var mesh = new GreenMesh()
            .Box(new Vector3(0f, height / 2f, 0f), new Vector3(3.2f, height, 3.2f), GreenPalette.OldWall)
            .Box(new Vector3(0f, height + 0.15f, 0f), new Vector3(3.4f, 0.3f, 3.4f), GreenPalette.OldRoof)
            .Box(new Vector3(0.9f, height + 0.8f, 0.6f), new Vector3(0.5f, 1.1f, 0.5f), GreenPalette.Soot);
        for (var f = 0; f < floors; f++)
        {
            // One soot band per floor, centred in the floor's 1.4 height. The wall's face is at
            // −1.6 and the band reaches from −1.59 to −1.65, so it stands out from the wall
            // instead of flickering in the same plane.
            mesh.Box(new Vector3(0f, 0.7f + f * 1.4f, -1.62f), new Vector3(2.4f, 0.45f, 0.06f), GreenPalette.Soot);
        }

        mesh.Attach(scene, "Body", o.Transform, isStatic: false);
        // Gives the building the Animator on which PlaceReplacing sets "remove". The object stays
        // active, since it stands until its replacement is chosen.
        GreenClips.Attach(o, GreenClips.Remove());
        return o;
    }

    private static GameObject NewBuilding(Scene scene, Transform city, int i, Vector3 spot, Material puffs)
    {
        var floors = 3 + i % 3;
        var o = scene.CreateObject("New building " + i, city);
        o.Transform.LocalPosition = spot;
        var height = floors * 1.4f;
        var mesh = new GreenMesh()
            .Box(new Vector3(0f, height / 2f, 0f), new Vector3(3f, height, 3f), GreenPalette.NewWall)
            .Box(new Vector3(0f, height + 0.12f, 0f), new Vector3(3.2f, 0.24f, 3.2f), GreenPalette.RoofGarden)
            .Ball(new Vector3(-0.7f, height + 0.5f, 0.5f), new Vector3(0.9f), GreenPalette.LeafLight)
            .Box(new Vector3(0.6f, height + 0.35f, -0.4f), new Vector3(1.3f, 0.08f, 0.9f), GreenPalette.Panel);
        for (var f = 0; f < floors; f++)
        {
            mesh.Box(new Vector3(0f, 0.75f + f * 1.4f, -1.52f), new Vector3(2.5f, 0.7f, 0.06f), GreenPalette.Glass);
        }

        mesh.Attach(scene, "Body", o.Transform, isStatic: false);
        // Takes the building's height because it varies with the floors, from 4.2 for three to 7
        // for five.
        GreenPuffs.Add(o, height, 2.2f, puffs);
        o.SetActive(false);
        return o;
    }

    private static GameObject Renewable(Scene scene, Transform city, int i, Vector3 spot)
    {
        var o = scene.CreateObject("Renewable " + i, city);
        o.Transform.LocalPosition = spot;
        var mesh = new GreenMesh();
        // Even indexes become wind turbines and odd ones solar panels, so the order of the spots
        // also decides which kind stands where.
        if (i % 2 == 0)
        {
            // Three bars 3.4 long cross at the top of the 5 high mast, turned 60 degrees apart,
            // which gives a rotor of six arms. Its lowest tip is at 3.3, clear of the ground.
            mesh.Cylinder(Vector3.Zero, 0.35f, 5f, GreenPalette.White)
                .Box(new Vector3(0f, 5f, -0.2f), new Vector3(0.25f, 3.4f, 0.1f), GreenPalette.White)
                .Shape(PrimitiveShape.Cube, new Vector3(0f, 5f, -0.2f), new Vector3(0.25f, 3.4f, 0.1f), GreenPalette.White, Rotations.Euler(0f, 0f, 60f))
                .Shape(PrimitiveShape.Cube, new Vector3(0f, 5f, -0.2f), new Vector3(0.25f, 3.4f, 0.1f), GreenPalette.White, Rotations.Euler(0f, 0f, -60f));
        }
        else
        {
            mesh.Box(new Vector3(0f, 0.6f, 0f), new Vector3(0.2f, 1.2f, 0.2f), GreenPalette.Steel)
                .Shape(PrimitiveShape.Cube, new Vector3(0f, 1.3f, 0f), new Vector3(3.2f, 0.12f, 2f), GreenPalette.Panel, Rotations.Euler(-25f, 0f, 0f));
        }

        mesh.Attach(scene, "Body", o.Transform, isStatic: false);
        // updateBuildings sets "grow" on this object's own Animator; without one, its null check
        // would skip the animation silently.
        GreenClips.Attach(o, GreenClips.Grow());
        o.SetActive(false);
        return o;
    }

    private static GameObject Garden(Scene scene, Transform city, string name, Vector3 spot, bool fresh)
    {
        var o = scene.CreateObject(name, city);
        o.Transform.LocalPosition = spot;
        var mesh = new GreenMesh().Box(new Vector3(0f, 0.08f, 0f), new Vector3(3f, 0.16f, 2.4f), fresh ? GreenPalette.Grass : GreenPalette.Mud);
        if (fresh)
        {
            mesh.Box(new Vector3(0f, 0.2f, 0f), new Vector3(3.1f, 0.1f, 0.3f), GreenPalette.Dirt);
            for (var f = 0; f < 6; f++)
            {
                // Two rows of three flowers, on either side of the path: f = 4 gives column 1 of
                // the second row, at x 0 and z 0.7. As a row holds three, the colours swap from
                // one row to the next as well as along it.
                var p = new Vector3(-1.1f + (f % 3) * 1.1f, 0.35f, f < 3 ? -0.7f : 0.7f);
                mesh.Ball(p, new Vector3(0.45f), f % 2 == 0 ? GreenPalette.Flower : GreenPalette.FlowerYellow);
            }

            mesh.Ball(new Vector3(1.2f, 0.6f, 0.9f), new Vector3(0.9f), GreenPalette.Leaf);
        }
        else
        {
            mesh.Box(new Vector3(-0.6f, 0.25f, 0.3f), new Vector3(0.6f, 0.2f, 0.4f), GreenPalette.Soot)
                .Box(new Vector3(0.8f, 0.22f, -0.5f), new Vector3(0.5f, 0.12f, 0.7f), GreenPalette.OldWall);
        }

        mesh.Attach(scene, "Body", o.Transform, isStatic: false);
        // The clip follows the garden's part in the exchange: the new one grows in, the old one is
        // removed. For the same reason the new one alone starts hidden.
        GreenClips.Attach(o, fresh ? GreenClips.Grow() : GreenClips.Remove());
        if (fresh)
        {
            o.SetActive(false);
        }

        return o;
    }
}
