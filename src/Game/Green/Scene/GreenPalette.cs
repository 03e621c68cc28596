/*
 * Holds the colours that the green city's scene steps share, so a change here reaches each place
 * that reads the field. Scenery and interface colours are Color values read from hex, while the
 * dirty and clean pairs and the meter colours are Color32 values with byte channels. The fields
 * are set once, but VertexColours builds a new material at each read.
 */
using IdleWorlds.Game.Core;
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Green;

/// <summary>The green city's colours: bright clean greens and blues against the greys and browns of pollution.</summary>
internal static class GreenPalette
{
    /// <summary>The white material every vertex-coloured mesh shares.</summary>
    public static Material VertexColours => new("green vertex colours", Color.White);

    /// <summary>
    /// Also the scene's background colour, set by GreenCameraStep.
    /// </summary>
    public static readonly Color Sky = Color.FromHex("#A9DCF5");
    public static readonly Color Grass = Color.FromHex("#7CCB5B");
    public static readonly Color GrassDark = Color.FromHex("#5AA845");
    public static readonly Color Dirt = Color.FromHex("#B69063");
    public static readonly Color Cliff = Color.FromHex("#8B6D4E");
    public static readonly Color Road = Color.FromHex("#5B6270");
    public static readonly Color RoadLine = Color.FromHex("#F2F2E6");
    public static readonly Color River = Color.FromHex("#4FB3E8");
    public static readonly Color Concrete = Color.FromHex("#D9D4CC");
    /// <summary>
    /// Slightly grey at 247 per channel, unlike the pure Color.White of the vertex-colour material.
    /// </summary>
    public static readonly Color White = Color.FromHex("#F7F7F7");
    public static readonly Color Steel = Color.FromHex("#A7B1BC");
    public static readonly Color Panel = Color.FromHex("#2F5DA8");
    public static readonly Color PanelShine = Color.FromHex("#6FA3E8");
    public static readonly Color Mirror = Color.FromHex("#CFE8F7");
    public static readonly Color Sun = Color.FromHex("#FFC93D");
    public static readonly Color Leaf = Color.FromHex("#3FAE49");
    public static readonly Color LeafLight = Color.FromHex("#6BD16A");
    public static readonly Color Trunk = Color.FromHex("#8A5A35");
    public static readonly Color Willow = Color.FromHex("#2E9C7A");
    public static readonly Color OldWall = Color.FromHex("#8C8277");
    public static readonly Color OldRoof = Color.FromHex("#5E5650");
    public static readonly Color Soot = Color.FromHex("#3E3A38");
    public static readonly Color NewWall = Color.FromHex("#F4F1E8");
    public static readonly Color Glass = Color.FromHex("#7FD3E6");
    public static readonly Color RoofGarden = Color.FromHex("#58C257");
    public static readonly Color Factory = Color.FromHex("#9A8F86");
    public static readonly Color Brick = Color.FromHex("#A65E46");
    public static readonly Color Flower = Color.FromHex("#FF7BAC");
    public static readonly Color FlowerYellow = Color.FromHex("#FFE066");
    public static readonly Color Mud = Color.FromHex("#7A6248");
    public static readonly Color Stain = Color.FromHex("#2F2B33");
    public static readonly Color Marker = Color.FromHex("#FFD84A");

    /// <summary>
    /// Dirty and clean ends of the same surface; keep each pair together when changing one.
    /// </summary>
    public static readonly Color32 WaterDirty = new(122, 118, 84);
    public static readonly Color32 WaterClean = new(64, 178, 235);
    public static readonly Color32 GroundDirty = new(160, 146, 102);
    public static readonly Color32 GroundClean = new(118, 204, 92);
    public static readonly Color32 MountainDirty = new(130, 118, 104);
    public static readonly Color32 MountainClean = new(92, 168, 96);
    /// <summary>
    /// Smoke also differs in alpha, from 230 (about 90 percent) when dirty to 120 (about 47
    /// percent) when clean.
    /// </summary>
    public static readonly Color32 SmokeDirty = new(70, 64, 62, 230);
    public static readonly Color32 SmokeClean = new(235, 240, 245, 120);

    /// <summary>
    /// ContaminationPopupStep hands these four to the Contamination component; a Color32 needs
    /// ToColor where a shape expects a Color, as with the gauge's starting red.
    /// </summary>
    public static readonly Color32 MeterRed = new(235, 64, 52);
    public static readonly Color32 MeterOrange = new(245, 146, 40);
    public static readonly Color32 MeterYellow = new(245, 214, 50);
    public static readonly Color32 MeterGreen = new(74, 196, 84);

    public static readonly Color Energy = Color.FromHex("#FFB627");
    public static readonly Color EnergyLip = Color.FromHex("#C97A06");
    /// <summary>
    /// Taken from the shared pop-up palette, so a change of green there also changes the city-care
    /// button.
    /// </summary>
    public static readonly Color Care = PopupPalette.Green;
    public static readonly Color CareLip = PopupPalette.GreenLip;
    public static readonly Color Pollution = Color.FromHex("#8E6BD8");
    public static readonly Color PollutionLip = Color.FromHex("#5C3FA3");
    /// <summary>
    /// Face of the cannot-buy price look and of the save-reset button, with LockedLip as the lip of
    /// both.
    /// </summary>
    public static readonly Color Locked = Color.FromHex("#9AA3B2");
    /// <summary>
    /// Serves in two roles: the lip under Locked, and the face of a card's locked look, where
    /// SignInk becomes the lip.
    /// </summary>
    public static readonly Color LockedLip = Color.FromHex("#6A7382");
    public static readonly Color Sign = Color.FromHex("#FFFFFF");
    /// <summary>
    /// Besides that lip, it colours the main text of the dock's swipe hints, so it must stay
    /// readable on their nearly white pill.
    /// </summary>
    public static readonly Color SignInk = Color.FromHex("#2E3A4F");
}
