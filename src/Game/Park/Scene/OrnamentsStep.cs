/*
 * Builds the park's ornaments as pairs: a panel component that handles the purchase, and a model
 * elsewhere in the scene that it refers to. Build creates the hub and the panels, then uses one
 * index to match each panel with the method that draws its model, its place and the level it
 * needs. The models start inactive, while the panels stay active on their own objects. The
 * returned array goes on to PanelsStep, which relies on the same order for its cards.
 */
using System.Numerics;
using IdleWorlds.Platform;
using IdleWorlds.Platform.Animation;

namespace IdleWorlds.Game.Park;

/// <summary>The four ornaments in the park, hidden until bought, and their hub with the confetti.</summary>
internal static class OrnamentsStep
{
    public static OrnamentPanel[] Build(ParkShapes shapes, ParkPalette palette)
    {
        // Each ornament sits on its own object, so its buy button's "upgrade" binds to that ornament alone.
        var holder = shapes.Scene.CreateObject("Ornaments");
        var hub = holder.AddComponent<Ornaments>();
        hub.confettiExplosion = PeopleTemplates.Confetti();
        // The order is shared by looks, ParkLayout.Ornaments, ParkNumbers.OrnamentLevels and the
        // card texts in PanelsStep. Index 2 is the balloon cart in all the lists shown; moving an
        // entry here alone would sell one ornament and reveal another.
        var panels = new OrnamentPanel[]
        {
            shapes.Point("Popcorn", Vector3.Zero, holder.Transform).AddComponent<OrnamentPopcorn>(),
            shapes.Point("Shoot the target", Vector3.Zero, holder.Transform).AddComponent<OrnamentShootTheTarget>(),
            shapes.Point("Balloon cart", Vector3.Zero, holder.Transform).AddComponent<OrnamentBalloonCart>(),
            shapes.Point("Ice cream", Vector3.Zero, holder.Transform).AddComponent<OrnamentIceCream>(),
        };
        var looks = new Action<ParkShapes, ParkPalette, Transform>[] { Popcorn, Shooting, Balloons, IceCream };
        for (var i = 0; i < panels.Length; i++)
        {
            // The stand holds the position in the park and the model sits at its origin, so a clip
            // that moves or scales the model leaves the placement alone.
            var stand = shapes.Point("Ornament " + i, ParkLayout.Ornaments[i]);
            var model = shapes.Point("Model", Vector3.Zero, stand.Transform);
            looks[i](shapes, palette, model.Transform);
            model.AddComponent<Animator>().Controller = ParkClips.PopOnAnim("Ornament");
            panels[i].ornamentObject = [model];
            panels[i].levelNeeded = ParkNumbers.OrnamentLevels[i];
            // Only the model is hidden. The panel lives on another object and keeps running, so it
            // can still be bought and can show the model through ornamentObject.
            model.SetActive(false);
        }

        return panels;
    }

    /// <summary>
    /// Heights are measured from the stand's origin: the cart ends at 0.9, where the glass begins,
    /// and the popcorn sits inside the glass.
    /// </summary>
    private static void Popcorn(ParkShapes s, ParkPalette p, Transform t)
    {
        s.Box("Cart", new Vector3(0f, 0.5f, 0f), new Vector3(1.2f, 0.8f, 0.8f), p.Red, t, isStatic: false);
        s.Box("Glass", new Vector3(0f, 1.3f, 0f), new Vector3(1f, 0.8f, 0.7f), p.Glass, t, isStatic: false);
        s.Shape("Popcorn", PrimitiveShape.Sphere, new Vector3(0f, 1.2f, 0f), new Vector3(0.8f, 0.45f, 0.55f), p.Yellow, t, false);
        s.Shape("Roof", PrimitiveShape.Cone, new Vector3(0f, 2f, 0f), new Vector3(1.5f, 0.5f, 1.1f), p.White, t, false);
    }

    private static void Shooting(ParkShapes s, ParkPalette p, Transform t)
    {
        s.Box("Counter", new Vector3(0f, 0.5f, 0f), new Vector3(2f, 1f, 0.7f), p.Blue, t, isStatic: false);
        s.Box("Back", new Vector3(0f, 1.3f, 0.4f), new Vector3(2f, 1.6f, 0.1f), p.Yellow, t, isStatic: false);
        foreach (var x in new[] { -0.6f, 0f, 0.6f })
        {
            // The quarter turn about X lays the cylinder's axis along z, so its round face looks
            // at the player. At z = 0.32 it sits just in front of the board, whose face is at
            // 0.35.
            s.Shape("Target", PrimitiveShape.Cylinder, new Vector3(x, 1.5f, 0.32f), new Vector3(0.45f, 0.03f, 0.45f), p.Red, t, false, Rotations.Euler(90f, 0f, 0f));
        }
    }

    private static void Balloons(ParkShapes s, ParkPalette p, Transform t)
    {
        s.Box("Cart", new Vector3(0f, 0.4f, 0f), new Vector3(1f, 0.6f, 0.7f), p.Wood, t, isStatic: false);
        var colours = new[] { p.Red, p.Yellow, p.Blue, p.Pink, p.Teal };
        for (var i = 0; i < colours.Length; i++)
        {
            // Spreads the five balloons from -0.6 to 0.6. The strings use half that x, which
            // gathers the bunch towards the cart.
            var x = -0.6f + 0.3f * i;
            s.Box("String", new Vector3(x * 0.5f, 1.2f, 0f), new Vector3(0.02f, 1f, 0.02f), p.White, t, isStatic: false);
            // Odd balloons hang 0.15 higher, so heights alternate between 1.9 and 2.05 and
            // overlapping neighbours stay distinct.
            s.Shape("Balloon", PrimitiveShape.Sphere, new Vector3(x, 1.9f + 0.15f * (i % 2), 0f), new Vector3(0.45f, 0.55f, 0.45f), colours[i], t, false);
        }
    }

    private static void IceCream(ParkShapes s, ParkPalette p, Transform t)
    {
        s.Box("Stand", new Vector3(0f, 0.5f, 0f), new Vector3(1.3f, 1f, 0.9f), p.Teal, t, isStatic: false);
        // Turned upside down so that the tip points down and the wide end holds the scoop.
        s.Shape("Cone", PrimitiveShape.Cone, new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 0.9f, 0.6f), p.Wood, t, false, Rotations.Euler(180f, 0f, 0f));
        s.Shape("Scoop", PrimitiveShape.Sphere, new Vector3(0f, 1.75f, 0f), new Vector3(0.7f, 0.7f, 0.7f), p.Pink, t, false);
        s.Shape("Parasol", PrimitiveShape.Cone, new Vector3(0.7f, 2.3f, 0f), new Vector3(1.6f, 0.4f, 1.6f), p.White, t, false);
    }
}
