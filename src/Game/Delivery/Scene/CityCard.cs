using IdleWorlds.Platform;
using IdleWorlds.Platform.UI;

namespace IdleWorlds.Game.Delivery;

/// <summary>The four looks of one city's card and its texts, as the cities pop-up hands them to <see cref="CityFood"/>.</summary>
internal sealed record CityCard(GameObject Bought, GameObject Locked, GameObject CanBuy, GameObject CannotBuy, Text LevelText, Text PriceText, Text PriceText2, Button BuyButton);
