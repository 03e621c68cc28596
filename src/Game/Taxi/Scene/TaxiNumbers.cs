namespace IdleWorlds.Game.Taxi;

/// <summary>The numbers the taxi city leaves to its scene, chosen once here.</summary>
public static class TaxiNumbers
{
    /// <summary>The ambient car's speed, in units per second: a little quicker than an unboosted taxi.</summary>
    public const float AmbientCarSpeed = 30f;
}
