namespace IdleWorlds.Game.Core;

/// <summary>
/// The shape of a world's price buttons: the lip's and the face's corners, how tall the lip shows, where the coin
/// and the price stand and how big the price is written. The colours are per look (can buy, cannot buy, maxed).
/// </summary>
internal sealed record PriceButtonLook(float Radius, float FaceRadius, float Lip, float CoinInset, float CoinSize, float PriceShift, float PriceMargin,
    float PriceFontSize)
{
    /// <summary>A soft highlight across the top of the face.</summary>
    public bool Shine { get; init; }

    /// <summary>Whether the lip takes presses for the holder's button; it is the only part of a look that can, so without it a finger misses the button.</summary>
    public bool BlocksPresses { get; init; } = true;

    /// <summary>How much narrower than the button the price is when no coin stands beside it.</summary>
    public float CaptionMargin { get; init; } = 20f;
}
