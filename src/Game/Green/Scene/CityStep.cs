/*
 * Builds the city's root and ground and gives the water and air panels the materials, objects and
 * levels they work with. Base runs first because Water needs the ground material it returns. The
 * panels hold the same material instances that the scenery is drawn with, so a change made to such
 * a material shows in the city without the panel knowing the objects. Build returns the root's
 * transform, the parent for whatever else is placed in the city.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Effects;

namespace IdleWorlds.Game.Green;

/// <summary>
/// The city east of the plant as the air and water panels change it: its ground, lake, foam and stains, the
/// mountains behind it, the smoking factories and the smog over it, and the three stat panels bound to them.
/// </summary>
internal static class CityStep
{
    public static Transform Build(Scene scene)
    {
        var city = scene.CreateObject("City");
        // Moves the whole city through its root, so the scenery below can be laid out around the
        // city's own origin.
        city.Transform.Position = new Vector3(GreenLayout.CityX, 0f, 0f);
        var t = city.Transform;
        var ground = Base(scene, t);
        Water(scene, t, scene.CreateObject("Water quality").AddComponent<WaterQuality>(), ground);
        Air(scene, t, scene.CreateObject("Air quality").AddComponent<AirQuality>());
        return t;
    }

    private static Material Base(Scene scene, Transform city)
    {
        // The heights are stacked to avoid surfaces in one plane: the cliff ends at −0.1, inside
        // the ground slab whose top is 0, the roads rise to 0.08 and the avenue's line lies from
        // there to 0.1.
        var mesh = new GreenMesh()
            .Box(new Vector3(0f, -3f, 16f), new Vector3(39f, 5.8f, 63f), GreenPalette.Cliff)
            .Box(new Vector3(GreenLayout.GreenLaneX - 0.75f, 0.04f, 16f), new Vector3(3.6f, 0.08f, 62f), GreenPalette.Road)
            .Box(new Vector3(GreenLayout.GreenLaneX - 0.75f, 0.09f, 16f), new Vector3(0.12f, 0.02f, 62f), GreenPalette.RoadLine)
            .Box(new Vector3(3f, 0.04f, 5.7f), new Vector3(22f, 0.08f, 1.6f), GreenPalette.Road)
            .Box(new Vector3(3f, 0.04f, 19f), new Vector3(22f, 0.08f, 1.6f), GreenPalette.Road)
            .Box(new Vector3(1.5f, 0.04f, 14f), new Vector3(1.6f, 0.08f, 28f), GreenPalette.Road);
        foreach (var spot in GreenLayout.Factories)
        {
            // The walls end at 2.8, where the roof slab and the chimney begin. The chimney is 4.5
            // high and so ends at 7.3; Cone repeats its x and z offsets to set the smoke just
            // above, so the two have to be moved together.
            mesh.Box(spot + new Vector3(0f, 1.4f, 0f), new Vector3(4.2f, 2.8f, 3.2f), GreenPalette.Factory)
                .Box(spot + new Vector3(0f, 2.95f, 0f), new Vector3(4.4f, 0.3f, 3.4f), GreenPalette.Soot)
                .Cylinder(spot + new Vector3(1.2f, 2.8f, 0.6f), 0.8f, 4.5f, GreenPalette.Brick);
        }

        mesh.Attach(scene, "City base", city, isStatic: true);
        // The ground stays out of the static mesh because it needs a material of its own, which
        // Water passes to the panel with a dirty and a clean colour.
        var ground = new Material("City ground", Color.White);
        GreenMesh.Solid(scene, "Ground", city, PrimitiveShape.Cube, new Vector3(0f, -0.06f, 16f), new Vector3(40f, 0.12f, 64f), ground);
        return ground;
    }

    private static void Water(Scene scene, Transform city, WaterQuality water, Material ground)
    {
        // The bounds must run from low to high, as the lake's size is their difference and the
        // foam is measured from the low corner.
        var (x0, x1, z0, z1) = GreenLayout.Lake;
        var lake = new Material("Lake", Color.White);
        GreenMesh.Solid(scene, "Lake", city, PrimitiveShape.Cube, new Vector3((x0 + x1) / 2f, 0.02f, (z0 + z1) / 2f), new Vector3(x1 - x0, 0.1f, z1 - z0), lake);
        var foam = new Material("Foam", Color.White) { Transparent = true };
        for (var i = 0; i < 3; i++)
        {
            // The patches run diagonally from the low corner, at offsets (1.5, 3), (2.8, 8.5) and
            // (4.1, 14). A lake narrower than about 5.2 or shorter than about 14.7 would leave
            // foam on the ground.
            var foamPatch = GreenMesh.Solid(scene, "Foam " + i, city, PrimitiveShape.Sphere, new Vector3(x0 + 1.5f + i * 1.3f, 0.1f, z0 + 3f + i * 5.5f), new Vector3(2.2f, 0.1f, 1.4f), foam);
            foamPatch.GameObject.AddComponent<ShaderAlphaLook>().material = foam;
        }

        var mountains = new Material[GreenLayout.Mountains.Length];
        for (var i = 0; i < mountains.Length; i++)
        {
            // One material per mountain, so that they can change colour at different levels. The
            // cone is 16 high and raised by 8, which puts its foot at the spot's own height.
            mountains[i] = new Material("Mountain " + i, Color.White);
            GreenMesh.Solid(scene, "Mountain " + i, city, PrimitiveShape.Cone, GreenLayout.Mountains[i] + new Vector3(0f, 8f, 0f), new Vector3(22f, 16f, 14f), mountains[i]);
        }

        var stains = new GameObject[GreenLayout.Stains.Length];
        var stainMaterial = new Material("Stain", GreenPalette.Stain);
        for (var i = 0; i < stains.Length; i++)
        {
            var stain = GreenMesh.Solid(scene, "Stain " + i, city, PrimitiveShape.Cylinder, GreenLayout.Stains[i], new Vector3(2.6f, 0.04f, 1.9f), stainMaterial).GameObject;
            GreenClips.Attach(stain, GreenClips.Grow());
            stains[i] = stain;
        }

        water.mat = [lake];
        water.matGround = [ground];
        water.initialColor = GreenPalette.WaterDirty;
        water.finalColor = GreenPalette.WaterClean;
        water.initialGroundColor = GreenPalette.GroundDirty;
        water.finalGroundColor = GreenPalette.GroundClean;
        // The mountain arrays are parallel: index i is the same mountain in the materials, colours
        // and levels. The colours take their count from the materials, but the levels come from
        // GreenNumbers, which must be kept in step with GreenLayout.Mountains.
        water.mountainMaterials = mountains;
        water.mountainInitialColor = [.. mountains.Select(_ => GreenPalette.MountainDirty)];
        water.mountainFinalColor = [.. mountains.Select(_ => GreenPalette.MountainClean)];
        water.mountainInitialLevel = [.. GreenNumbers.MountainFrom];
        water.mountainFinalLevel = [.. GreenNumbers.MountainTo];
        // Stains and their levels are matched by index too, so a new spot in GreenLayout.Stains
        // needs an entry in StainLevels.
        water.mainBaseStains = stains;
        water.mainBaseStainsLevel = [.. GreenNumbers.StainLevels];
        water.stainsDisappearLevel = GreenNumbers.StainsDisappearLevel;
        water.foamMat = foam;
    }

    /// <summary>
    /// Sets up the smog and three smoking chimneys, so GreenLayout.Factories needs at least three
    /// spots. A chimney's emission and material share one pair of levels, and its final emission
    /// rate is 0.
    /// </summary>
    private static void Air(Scene scene, Transform city, AirQuality air)
    {
        var smog = new Material("Smog", new Color(0.45f, 0.42f, 0.4f)) { Transparent = true, Unlit = true };
        // A thin sheet at height 7, larger than the 40 by 64 ground on every side so that its
        // edges lie outside the city.
        var layer = GreenMesh.Solid(scene, "Smog", city, PrimitiveShape.Cube, new Vector3(0f, 7f, 18f), new Vector3(44f, 0.05f, 70f), smog);
        // Opacity runs from 0.5 down to 0, so the smog can vanish entirely, whereas the chimney
        // smoke keeps 0.15 and ends through its emission rate.
        var look = layer.GameObject.AddComponent<ShaderAlphaLook>();
        (look.material, look.opacityAtZero, look.opacityAtOne) = (smog, 0.5f, 0f);
        air.mat = [smog];
        air.smokeInitialColor = GreenPalette.SmokeDirty;
        air.smokeFinalColor = GreenPalette.SmokeClean;

        (air.smallConeEmission, air.smallConeMat) = Cone(scene, city, 0, 0.5f);
        (air.smallConeInitialEmissionRate, air.smallConeFinalEmissionRate) = (GreenNumbers.SmallConeRate, 0f);
        (air.smallConeInitialEmissionLevel, air.smallConeFinalEmissionLevel) = GreenNumbers.SmallConeLevels;
        (air.smallConeInitialMaterialLevel, air.smallConeFinalMaterialLevel) = GreenNumbers.SmallConeLevels;
        (air.bigConeEmission, air.bigConeMat) = Cone(scene, city, 1, 0.8f);
        (air.bigConeInitialEmissionRate, air.bigConeFinalEmissionRate) = (GreenNumbers.BigConeRate, 0f);
        (air.bigConeInitialEmissionLevel, air.bigConeFinalEmissionLevel) = GreenNumbers.BigConeLevels;
        (air.bigConeInitialMaterialLevel, air.bigConeFinalMaterialLevel) = GreenNumbers.BigConeLevels;
        (air.bigConeEmission2, air.bigConeMat2) = Cone(scene, city, 2, 0.8f);
        (air.bigConeInitialEmissionRate2, air.bigConeFinalEmissionRate2) = (GreenNumbers.BigConeRate, 0f);
        (air.bigConeInitialEmissionLevel2, air.bigConeFinalEmissionLevel2) = GreenNumbers.BigCone2Levels;
        (air.bigConeInitialMaterialLevel2, air.bigConeFinalMaterialLevel2) = GreenNumbers.BigCone2Levels;
    }

    /// <summary>
    /// Returns the particle system and its material together because the panel changes both. The
    /// material belongs to this one chimney, which lets the chimneys clear at different levels.
    /// </summary>
    private static (ParticleSystem, Material) Cone(Scene scene, Transform city, int factory, float size)
    {
        var chimney = scene.CreateObject("Smoke " + factory, city);
        chimney.Transform.LocalPosition = GreenLayout.Factories[factory] + new Vector3(1.2f, 7.4f, 0.6f);
        // Turns the emitter a quarter about X so that the smoke leaves the chimney upwards.
        chimney.Transform.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        var smoke = chimney.AddComponent<ParticleSystem>();
        // At 10 particles a second living 3.2 seconds, about 32 are alive at once, well below the
        // cap of 80. The cap is reached at a rate of 25, so a higher rate needs a higher
        // MaxParticles.
        smoke.Settings = new ParticleSettings
        {
            StartLifetime = 3.2f, StartSpeed = 1.6f, StartSize = size, Spread = 0.35f, GravityModifier = -0.05f,
            StartColor = GreenPalette.SmokeDirty.ToColor(), MaxParticles = 80, EmissionRate = 10f, Loop = true, PlayOnAwake = true,
        };
        var material = new Material("Smoke " + factory, Color.White) { Transparent = true };
        var look = chimney.AddComponent<ShaderAlphaLook>();
        (look.material, look.particles, look.opacityAtZero, look.opacityAtOne) = (material, smoke, 0.85f, 0.15f);
        return (smoke, material);
    }
}
