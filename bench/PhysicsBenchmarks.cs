/*
 * Times two physics scenes, each rebuilt by its own setup before every iteration, so a measurement
 * starts from the same layout and not from where the last one ended. The setup loads a one-scene
 * catalog into a new loop, and the benchmark then advances that shared loop by a fixed number of
 * steps. Scene contents come from a build delegate, so both cases share the loading and stepping
 * code.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Physics;

namespace IdleWorlds.Bench;

/// <summary>
/// One fixed step (0.02 s, two substeps) of the physics a busy world asks for. Boxes: 100 dynamic boxes dropped in
/// a staggered grid so they keep landing and piling up through the measured steps, and a 1,000 kg car on four ray-cast
/// wheels driving circles among them; target under 2 ms a step. Walkers: 60 people without bodies, each with a body
/// capsule and a front trigger, walking through a ticket trigger, as the park's visitors do.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PhysicsBenchmarks
{
    /// <summary>
    /// One invocation plays 100 steps of 0.02 s, two simulated seconds. The same constant goes to
    /// OperationsPerInvoke, which divides the time back to a single step; the two must stay equal.
    /// </summary>
    private const int StepsPerRun = 100;
    private FrameLoop loop = null!;

    /// <summary>
    /// Target ties this setup to one benchmark, so the other scene is not built for it.
    /// </summary>
    [IterationSetup(Target = nameof(BoxesAndCar))]
    public void SetupBoxes() => loop = Load(BuildBoxes);

    [IterationSetup(Target = nameof(Walkers))]
    public void SetupWalkers() => loop = Load(BuildWalkers);

    [Benchmark(OperationsPerInvoke = StepsPerRun)]
    public void BoxesAndCar() => Run();

    [Benchmark(OperationsPerInvoke = StepsPerRun)]
    public void Walkers() => Run();

    private void Run()
    {
        for (int i = 0; i < StepsPerRun; i++)
        {
            loop.Step(0.02f);
        }
    }

    private static FrameLoop Load(Action<Scene> build)
    {
        var catalog = new Dictionary<int, ISceneBuilder> { [0] = new Builder(build) };
        var frames = new FrameLoop(new GameServices().Set(new ScreenInfo(540, 960)), catalog, seed: 1);
        frames.LoadScene(0);
        return frames;
    }

    private static void BuildBoxes(Scene scene)
    {
        var ground = scene.CreateObject("ground");
        // Half the thickness below zero puts the top of the ground at height 0.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        for (int i = 0; i < 100; i++)
        {
            var box = scene.CreateObject($"box{i}");
            // Ten boxes to a row, each row 1.5 higher, with rows cycling through five depths. Box
            // 57 starts at x 2.75, y 8.5, z -2.2, the same depth as row 0, so row 5 comes down
            // over it. Both i / 10 divisions are integer ones and must stay so.
            box.Transform.Position = new Vector3(((i % 10) - 4.5f) * 1.1f, 1f + (i / 10 * 1.5f) + (i % 3 * 0.4f), (((i / 10) % 5) - 2f) * 1.1f);
            box.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.3f, i * 0.1f, 0f);
            box.AddComponent<BoxCollider>();
            box.AddComponent<Rigidbody>().Mass = 20f;
        }

        var car = scene.CreateObject("car");
        car.Transform.Position = new Vector3(0f, 0.8f, -15f);
        car.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 0.5f, 3.6f);
        // Offsets are x and z from the car's centre; positive z is the front axle.
        foreach (var (x, z) in new[] { (-0.8f, 1.3f), (0.8f, 1.3f), (-0.8f, -1.3f), (0.8f, -1.3f) })
        {
            var mount = scene.CreateObject("wheel", car.Transform);
            mount.Transform.LocalPosition = new Vector3(x, -0.1f, z);
            var wheel = mount.AddComponent<WheelCollider>();
            wheel.MotorTorque = 300f;
            // Only the front pair steers, at a constant angle, which bends the path into a circle
            // while all four wheels drive.
            wheel.SteerAngle = z > 0f ? 15f : 0f;
        }

        var body = car.AddComponent<Rigidbody>();
        body.Mass = 1000f;
        // Lowering the centre of mass makes the car harder to tip while it turns.
        body.CenterOfMass = new Vector3(0f, -0.25f, 0f);
    }

    private static void BuildWalkers(Scene scene)
    {
        var ticket = scene.CreateObject("ticket");
        ticket.Tag = "Ticket";
        var gate = ticket.AddComponent<BoxCollider>();
        // Spans z from -6 to 6, which covers all six rows of people, placed from -5.4 to 3.6.
        gate.Size = new Vector3(1f, 2f, 12f);
        gate.IsTrigger = true;
        for (int i = 0; i < 60; i++)
        {
            var person = scene.CreateObject($"person{i}");
            person.Tag = "FunPerson";
            // Person 23 starts at x -17.3, z -1.8: column 3, row 2.
            person.Transform.Position = new Vector3(-20f + (i % 10 * 0.9f), 1f, ((i / 10) - 3f) * 1.8f);
            person.AddComponent<CapsuleCollider>().Height = 1.8f;
            person.AddComponent<Walker>();
            // As a child of the person, the sensor moves along without code of its own.
            var front = scene.CreateObject("front", person.Transform);
            front.Transform.LocalPosition = new Vector3(0f, 0f, 0.7f);
            var sensor = front.AddComponent<SphereCollider>();
            sensor.Radius = 0.4f;
            sensor.IsTrigger = true;
        }
    }

    private sealed class Walker : Component, ITriggerHandler
    {
        public int Tickets { get; private set; }

        /// <summary>
        /// Entering any other collider adds 0, so other people's capsules and sensors do not count.
        /// </summary>
        public void OnTriggerEnter(Collider other) => Tickets += other.Tag == "Ticket" ? 1 : 0;

        /// <summary>
        /// Sets the position directly, without a body: 0.03 units for a 0.02 s update.
        /// </summary>
        protected override void Update() => Transform.Position += new Vector3(1.5f * Time.DeltaTime, 0f, 0f);
    }

    private sealed class Builder(Action<Scene> build) : ISceneBuilder
    {
        public string Name => "physics";

        public void Build(Scene scene) => build(scene);
    }
}
