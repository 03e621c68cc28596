using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>One food city's apartment arrays and points, as the scene set them on <see cref="Apartments"/>.</summary>
internal readonly record struct ApartmentCity(
    GameObject[] ApartmentsBuilding,
    GameObject[] ApartmentsPoints,
    GameObject[] ApartmentsCustomerPoints,
    GameObject[] RandomPositionPoints,
    int[] ApartmentsUnlocked,
    GameObject[] ApartmentsUnlockPossible,
    GameObject[] ApartmentsUnlockNotPossible,
    GameObject[] ApartmentsUnlockButton,
    float[] ApartmentsPrice,
    int[] LevelNeeded,
    GameObject? ShopPoint,
    GameObject[] ShopPoints,
    GameObject? ShopInsidePoint,
    GameObject? ShopPackagePoint,
    BuildingAnimParentParent[] BuildingAnim);
