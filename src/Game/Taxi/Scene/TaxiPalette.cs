/*
 * Keeps the city's colours as static values, parsed from hex once when the type is first used.
 * TaxiMaterials turns most of them into materials, while Sky goes directly to the scene's
 * background. Walls feeds both the wall and the roof materials and must keep at least one entry,
 * because TaxiBlocks picks by index modulo the length.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Taxi;

/// <summary>The taxi city's colours: yellow cabs on grey streets between bright blocks.</summary>
public static class TaxiPalette
{
    public static readonly Color Grass = Color.FromHex("#8CCB5E");
    public static readonly Color Road = Color.FromHex("#5D6470");
    public static readonly Color RoadLine = Color.FromHex("#F2F2E9");
    public static readonly Color Pavement = Color.FromHex("#D9D4C7");
    public static readonly Color TaxiYellow = Color.FromHex("#FFC61A");
    public static readonly Color TaxiFever = Color.FromHex("#FF4FD8");
    public static readonly Color TaxiDark = Color.FromHex("#2B2B2B");
    public static readonly Color Glass = Color.FromHex("#7FC8F0");
    public static readonly Color SignFree = Color.FromHex("#3FD15A");
    public static readonly Color SignBusy = Color.FromHex("#E5484D");
    public static readonly Color Barrier = Color.FromHex("#F05A28");
    public static readonly Color Window = Color.FromHex("#FFE48A");
    public static readonly Color Monument = Color.FromHex("#E9E2CF");
    /// <summary>
    /// Colours the gift on the reward car as well, through the Gold material.
    /// </summary>
    public static readonly Color MonumentGold = Color.FromHex("#F5B301");
    public static readonly Color Scaffold = Color.FromHex("#C98A3A");
    /// <summary>
    /// Read by both the car's material and the face of its floating button, so the two keep the
    /// same purple.
    /// </summary>
    public static readonly Color RewardCar = Color.FromHex("#8E44FF");
    /// <summary>
    /// Equal to the second coat colour but a separate value, so changing one leaves the other as it
    /// is.
    /// </summary>
    public static readonly Color AmbientCar = Color.FromHex("#3D7BE0");
    public static readonly Color Alert = Color.FromHex("#FF5A3C");
    public static readonly Color Skin = Color.FromHex("#F1C27D");

    /// <summary>Building walls, picked in turn so neighbouring blocks differ.</summary>
    public static readonly Color[] Walls =
    [
        Color.FromHex("#F28C8C"), Color.FromHex("#8FB8F2"), Color.FromHex("#F2C66D"), Color.FromHex("#A6DDB0"),
        Color.FromHex("#C9A6F2"), Color.FromHex("#F2A76D"), Color.FromHex("#7FD3D3"),
    ];

    /// <summary>Passenger coats.</summary>
    public static readonly Color[] Coats =
    [
        Color.FromHex("#E5484D"), Color.FromHex("#3D7BE0"), Color.FromHex("#2FA36B"), Color.FromHex("#9B59B6"), Color.FromHex("#F08C00"),
    ];

    /// <summary>The background behind the city.</summary>
    public static readonly Color Sky = Color.FromHex("#9ED7F5");
}
