using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// Power sales: each city's boxes leave from its shop's counter window and tumble as they hop towards the roofs.
/// </summary>
internal static class PowerSalesStep
{
    /// <summary>The box's trigger: it starts tumbling as it leaves the counter.</summary>
    public const string BoxTrigger = "boxAnim";

    private const float TumbleSeconds = 0.9f;

    public static PowerSales Build(Scene scene, DeliveryLayout layout, Template moneyBurst)
    {
        var root = scene.CreateObject("Power sales");
        var sales = root.AddComponent<PowerSales>();
        sales.powerSalesPackage = BoxTemplate(new Material("Sales boxes", Color.White), moneyBurst);
        sales.startPoint = [.. layout.Cities.Select(c =>
        {
            var point = scene.CreateObject($"Sales counter {c.Index}", root.Transform);
            point.Transform.Position = c.Shop.PackagePoint;
            return point;
        })];
        var cities = DeliveryLayout.CityCount;
        sales.timer = new float[cities];
        sales.time = [.. Enumerable.Repeat(PowerUpNumbers.FirstBoxGap, cities)];
        sales.powerSales = new bool[cities];
        sales.totalPackages = new int[cities];
        sales.packagesCreated = new int[cities];
        return sales;
    }

    private static Template BoxTemplate(Material material, Template moneyBurst)
    {
        var mesh = BoxMesh();
        var controller = Controller();
        return new Template("Sales box", root =>
        {
            var box = root.AddComponent<PowerSalesPackage>();
            box.moneyExplosion = moneyBurst;
            var hop = root.Scene.CreateObject("Hop", root.Transform);
            var body = root.Scene.CreateObject("Box", hop.Transform);
            var renderer = body.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = material;
            box.boxObject = hop;
            var animator = root.AddComponent<Animator>();
            animator.Controller = controller;
            box.animator = animator;
        });
    }

    /// <summary>A box in the shop's colours with a gold "sale" band, a little over a metre a side so it reads from the camera.</summary>
    private static Mesh BoxMesh()
    {
        var m = new SceneryMesh();
        m.Box(Vector3.Zero, new Vector3(1.35f, 1.1f, 1.35f), DeliveryPalette.Box);
        m.Box(new Vector3(0f, 0.01f, 0f), new Vector3(1.37f, 1.1f, 0.27f), DeliveryPalette.BoxTape);
        m.Box(new Vector3(0f, 0f, 0f), new Vector3(1.38f, 0.3f, 1.38f), DeliveryPalette.Shop);
        m.Box(new Vector3(0f, 0.58f, 0f), new Vector3(0.68f, 0.08f, 0.68f), DeliveryPalette.Awning);
        return m.Build("Sales box");
    }

    /// <summary>"boxAnim" pops the box up to size and sets it tumbling end over end until it lands.</summary>
    private static AnimatorController Controller()
    {
        var layer = new AnimatorLayer("box");
        layer.AddState("waiting", new AnimationClip("box.waiting", 0f).Scale("Hop/Box", new Keyframe<Vector3>(0f, Vector3.Zero)));
        layer.AddState("pop", new AnimationClip("box.pop", 0.15f)
            .Scale("Hop/Box", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(0.15f, Vector3.One, Ease.BackOut)));
        layer.AddState("tumble", new AnimationClip("box.tumble", TumbleSeconds, loop: true)
            .Rotation("Hop/Box", new Keyframe<Vector3>(0f, Vector3.Zero), new Keyframe<Vector3>(TumbleSeconds, new Vector3(360f, 90f, 0f))));
        layer.AddTransition("waiting", "pop").WhenTrigger(BoxTrigger);
        layer.AddTransition("pop", "tumble").AfterClip();
        var controller = new AnimatorController("Sales box");
        controller.AddLayer(layer);
        return controller;
    }
}
