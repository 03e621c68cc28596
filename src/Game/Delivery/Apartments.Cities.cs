using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The per-city scene fields of <see cref="Apartments"/>: one set for each food city, with the suffix of its
/// number. The scene sizes the arrays by apartment; every other part reaches a city's set through <see cref="City"/>.
/// </summary>
public sealed partial class Apartments
{
    public GameObject[] apartmentsBuilding_0 = [];
    public GameObject[] apartmentsPoints_0 = [];
    public GameObject[] apartmentsCustomerPoints_0 = [];
    public GameObject[] randomPositionPoints_0 = [];
    public int[] apartmentsUnlocked_0 = [];
    public GameObject[] apartmentsUnlockPossible_0 = [];
    public GameObject[] apartmentsUnlockNotPossible_0 = [];
    public GameObject[] apartmentsUnlockButton_0 = [];
    public float[] apartmentsPrice_0 = [];
    public int[] levelNeeded_0 = [];
    public GameObject? shopPoint_0;
    public GameObject[] shopPoints_0 = [];
    public GameObject? shopInsidePoint_0;
    public GameObject? shopPackagePoint_0;
    public int apartmentsUnlockedNumber_0;
    public BuildingAnimParentParent[] buildingAnim_0 = [];

    public GameObject[] apartmentsBuilding_1 = [];
    public GameObject[] apartmentsPoints_1 = [];
    public GameObject[] apartmentsCustomerPoints_1 = [];
    public GameObject[] randomPositionPoints_1 = [];
    public int[] apartmentsUnlocked_1 = [];
    public GameObject[] apartmentsUnlockPossible_1 = [];
    public GameObject[] apartmentsUnlockNotPossible_1 = [];
    public GameObject[] apartmentsUnlockButton_1 = [];
    public float[] apartmentsPrice_1 = [];
    public int[] levelNeeded_1 = [];
    public GameObject? shopPoint_1;
    public GameObject[] shopPoints_1 = [];
    public GameObject? shopInsidePoint_1;
    public GameObject? shopPackagePoint_1;
    public int apartmentsUnlockedNumber_1;
    public BuildingAnimParentParent[] buildingAnim_1 = [];

    public GameObject[] apartmentsBuilding_2 = [];
    public GameObject[] apartmentsPoints_2 = [];
    public GameObject[] apartmentsCustomerPoints_2 = [];
    public GameObject[] randomPositionPoints_2 = [];
    public int[] apartmentsUnlocked_2 = [];
    public GameObject[] apartmentsUnlockPossible_2 = [];
    public GameObject[] apartmentsUnlockNotPossible_2 = [];
    public GameObject[] apartmentsUnlockButton_2 = [];
    public float[] apartmentsPrice_2 = [];
    public int[] levelNeeded_2 = [];
    public GameObject? shopPoint_2;
    public GameObject[] shopPoints_2 = [];
    public GameObject? shopInsidePoint_2;
    public GameObject? shopPackagePoint_2;
    public int apartmentsUnlockedNumber_2;
    public BuildingAnimParentParent[] buildingAnim_2 = [];

    public GameObject[] apartmentsBuilding_3 = [];
    public GameObject[] apartmentsPoints_3 = [];
    public GameObject[] apartmentsCustomerPoints_3 = [];
    public GameObject[] randomPositionPoints_3 = [];
    public int[] apartmentsUnlocked_3 = [];
    public GameObject[] apartmentsUnlockPossible_3 = [];
    public GameObject[] apartmentsUnlockNotPossible_3 = [];
    public GameObject[] apartmentsUnlockButton_3 = [];
    public float[] apartmentsPrice_3 = [];
    public int[] levelNeeded_3 = [];
    public GameObject? shopPoint_3;
    public GameObject[] shopPoints_3 = [];
    public GameObject? shopInsidePoint_3;
    public GameObject? shopPackagePoint_3;
    public int apartmentsUnlockedNumber_3;
    public BuildingAnimParentParent[] buildingAnim_3 = [];

    public GameObject[] apartmentsBuilding_4 = [];
    public GameObject[] apartmentsPoints_4 = [];
    public GameObject[] apartmentsCustomerPoints_4 = [];
    public GameObject[] randomPositionPoints_4 = [];
    public int[] apartmentsUnlocked_4 = [];
    public GameObject[] apartmentsUnlockPossible_4 = [];
    public GameObject[] apartmentsUnlockNotPossible_4 = [];
    public GameObject[] apartmentsUnlockButton_4 = [];
    public float[] apartmentsPrice_4 = [];
    public int[] levelNeeded_4 = [];
    public GameObject? shopPoint_4;
    public GameObject[] shopPoints_4 = [];
    public GameObject? shopInsidePoint_4;
    public GameObject? shopPackagePoint_4;
    public int apartmentsUnlockedNumber_4;
    public BuildingAnimParentParent[] buildingAnim_4 = [];

    /// <summary>The scene set of city <paramref name="city"/>; numbers outside 1 to 4 use city 0's.</summary>
    internal ApartmentCity City(int city) => city switch
    {
        1 => new(apartmentsBuilding_1, apartmentsPoints_1, apartmentsCustomerPoints_1, randomPositionPoints_1, apartmentsUnlocked_1, apartmentsUnlockPossible_1, apartmentsUnlockNotPossible_1, apartmentsUnlockButton_1, apartmentsPrice_1, levelNeeded_1, shopPoint_1, shopPoints_1, shopInsidePoint_1, shopPackagePoint_1, buildingAnim_1),
        2 => new(apartmentsBuilding_2, apartmentsPoints_2, apartmentsCustomerPoints_2, randomPositionPoints_2, apartmentsUnlocked_2, apartmentsUnlockPossible_2, apartmentsUnlockNotPossible_2, apartmentsUnlockButton_2, apartmentsPrice_2, levelNeeded_2, shopPoint_2, shopPoints_2, shopInsidePoint_2, shopPackagePoint_2, buildingAnim_2),
        3 => new(apartmentsBuilding_3, apartmentsPoints_3, apartmentsCustomerPoints_3, randomPositionPoints_3, apartmentsUnlocked_3, apartmentsUnlockPossible_3, apartmentsUnlockNotPossible_3, apartmentsUnlockButton_3, apartmentsPrice_3, levelNeeded_3, shopPoint_3, shopPoints_3, shopInsidePoint_3, shopPackagePoint_3, buildingAnim_3),
        4 => new(apartmentsBuilding_4, apartmentsPoints_4, apartmentsCustomerPoints_4, randomPositionPoints_4, apartmentsUnlocked_4, apartmentsUnlockPossible_4, apartmentsUnlockNotPossible_4, apartmentsUnlockButton_4, apartmentsPrice_4, levelNeeded_4, shopPoint_4, shopPoints_4, shopInsidePoint_4, shopPackagePoint_4, buildingAnim_4),
        _ => new(apartmentsBuilding_0, apartmentsPoints_0, apartmentsCustomerPoints_0, randomPositionPoints_0, apartmentsUnlocked_0, apartmentsUnlockPossible_0, apartmentsUnlockNotPossible_0, apartmentsUnlockButton_0, apartmentsPrice_0, levelNeeded_0, shopPoint_0, shopPoints_0, shopInsidePoint_0, shopPackagePoint_0, buildingAnim_0),
    };

    /// <summary>The bought count of city <paramref name="city"/> as last loaded (city 0's for other numbers).</summary>
    internal int BoughtCount(int city) => city switch
    {
        1 => apartmentsUnlockedNumber_1,
        2 => apartmentsUnlockedNumber_2,
        3 => apartmentsUnlockedNumber_3,
        4 => apartmentsUnlockedNumber_4,
        _ => apartmentsUnlockedNumber_0,
    };

    private void SetBoughtCount(int city, int count)
    {
        switch (city)
        {
            case 1: apartmentsUnlockedNumber_1 = count; break;
            case 2: apartmentsUnlockedNumber_2 = count; break;
            case 3: apartmentsUnlockedNumber_3 = count; break;
            case 4: apartmentsUnlockedNumber_4 = count; break;
            default: apartmentsUnlockedNumber_0 = count; break;
        }
    }
}
