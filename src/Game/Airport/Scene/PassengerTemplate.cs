/*
 * Builds the traveller template. Create makes the materials, controller and agent settings first,
 * and the template's callback reuses them whenever it runs. The callback has Character build both
 * bodies out of Part calls, and Part files each renderer under its group name. Those groups then
 * go to the Passenger next to the matching colour lists, so the group names used in Character and
 * in Create must agree: a lookup of a missing one throws.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;
using IdleWorlds.Platform.Navigation;

namespace IdleWorlds.Game.Airport;

/// <summary>
/// The traveller template: a walking agent with two body shapes (one with a suitcase, one with a backpack), each
/// part its own renderer so hair, shirt, bag, trousers and skin can each be drawn from a short list of colours.
/// </summary>
internal static class PassengerTemplate
{
    /// <summary>
    /// Names the object that holds both bodies and is also the path given to the clips, so both
    /// follow a change here.
    /// </summary>
    private const string BodyPath = "Body";

    public static Template Create()
    {
        var hair = Materials("Hair", AirportPalette.Hair);
        var shirts = Materials("Shirt", AirportPalette.Shirts);
        var bags = Materials("Bag", AirportPalette.Bags);
        var pants = Materials("Pants", AirportPalette.Pants);
        var skin = Materials("Skin", AirportPalette.Skin);
        var controller = AirportClips.EnterTransport(BodyPath);
        var agentSettings = new NavAgentSettings { Speed = 1.5f, Acceleration = 12f, AngularSpeed = 540f, StoppingDistance = 0.1f };
        return new Template("Passenger", root =>
        {
            var scene = root.Scene;
            var passenger = root.AddComponent<Passenger>();
            passenger.navAgent = root.AddComponent(new NavAgent(agentSettings));
            var animator = root.AddComponent<Animator>();
            animator.Controller = controller;
            passenger.animator = animator;
            var body = scene.CreateObject(BodyPath, root.Transform);
            // A new dictionary for each run keeps one traveller's renderers apart from another's.
            var groups = new Dictionary<string, List<MeshRenderer?>>();
            // Both bodies must be built before the groups are read below. The suitcase body comes
            // first, so index 0 in the characters and in each renderer array belongs to it, and
            // index 1 to the backpack body.
            passenger.characters = [Character(scene, body.Transform, "Suitcase", groups, suitcase: true), Character(scene, body.Transform, "Backpack", groups, suitcase: false)];
            passenger.passengerHair = [.. groups["hair"]];
            passenger.passengerShirt = [.. groups["shirt"]];
            passenger.passengerBag = [.. groups["bag"]];
            passenger.passengerPants = [.. groups["pants"]];
            passenger.passengerBodyColor = [.. groups["skin"]];
            (passenger.passengerHairMat, passenger.passengerShirtMat, passenger.passengerBagMat, passenger.passengerPantsMat, passenger.passengerBodyColorMat) =
                (hair, shirts, bags, pants, skin);
        });
    }

    private static GameObject Character(Scene scene, Transform parent, string name, Dictionary<string, List<MeshRenderer?>> groups, bool suitcase)
    {
        var character = scene.CreateObject(name, parent);
        Part(scene, character, "pants", groups, PrimitiveShape.Cube, new Vector3(0f, 0.32f, 0f), new Vector3(0.34f, 0.64f, 0.24f));
        Part(scene, character, "shirt", groups, PrimitiveShape.Capsule, new Vector3(0f, 0.9f, 0f), new Vector3(0.46f, 0.34f, 0.32f));
        Part(scene, character, "skin", groups, PrimitiveShape.Sphere, new Vector3(0f, 1.36f, 0f), new Vector3(0.32f, 0.34f, 0.32f));
        // The hair is a sphere slightly wider than the head, raised by 0.11 and moved back by
        // 0.03, so it caps the head and leaves the face free.
        Part(scene, character, "hair", groups, PrimitiveShape.Sphere, new Vector3(0f, 1.47f, -0.03f), new Vector3(0.34f, 0.2f, 0.34f));
        if (suitcase)
        {
            Part(scene, character, "bag", groups, PrimitiveShape.Cube, new Vector3(0.36f, 0.3f, -0.1f), new Vector3(0.16f, 0.5f, 0.36f));
        }
        else
        {
            // Negative z is the traveller's back. Both kinds of bag use the same group, so one
            // colour list serves them.
            Part(scene, character, "bag", groups, PrimitiveShape.Cube, new Vector3(0f, 0.95f, -0.24f), new Vector3(0.36f, 0.42f, 0.18f));
        }

        return character;
    }

    private static void Part(Scene scene, GameObject character, string group, Dictionary<string, List<MeshRenderer?>> groups, PrimitiveShape shape, Vector3 centre, Vector3 size)
    {
        var part = scene.CreateObject(group, character.Transform);
        part.Transform.LocalPosition = centre;
        part.Transform.LocalScale = size;
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(shape);
        // The first part of a group creates its list and later ones append. For "hair", the
        // suitcase body creates the list and the backpack body adds the second entry.
        if (!groups.TryGetValue(group, out var list))
        {
            groups[group] = list = [];
        }

        list.Add(renderer);
    }

    /// <summary>
    /// The order of the palette is kept, so index i is colour i, named for example "Hair 0" and
    /// "Hair 1".
    /// </summary>
    private static Material?[] Materials(string name, Color[] colours) =>
        [.. colours.Select((c, i) => new Material(name + " " + i, c))];
}
