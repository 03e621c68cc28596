/*
 * Holds the five food cities' scene data as flat, numbered fields and maps a city number onto
 * them. City gathers fifteen of a city's sixteen fields into an ApartmentCity, and SetCity writes
 * such a set back to the same fields. The sixteenth, the bought count, travels apart from the set
 * through BoughtCount and SetBoughtCount. Arrays pass by reference both ways, so a set shares its
 * arrays with the component, but it is a snapshot of which arrays and points the fields held at
 * that moment. The two readers and SetBoughtCount treat an unknown city number as city 0, whereas
 * SetCity throws.
 */
using IdleWorlds.Platform;

namespace IdleWorlds.Game.Delivery;

/// <summary>
/// The per-city scene fields of <see cref="Apartments"/>: one set for each food city, with the suffix of its
/// number. The scene sizes the arrays by apartment; every other part reaches a city's set through <see cref="City"/>.
/// </summary>
public sealed partial class Apartments
{
    /// <summary>
    /// The arrays begin empty rather than null, so a city the scene leaves unset can still be
    /// looped over or asked for its length; an index into it must be checked against that length
    /// first.
    /// </summary>
    public GameObject[] apartmentsBuilding_0 = [];
    public GameObject[] apartmentsPoints_0 = [];
    public GameObject[] apartmentsCustomerPoints_0 = [];
    public GameObject[] randomPositionPoints_0 = [];
    /// <summary>
    /// A write to an element of this array through a set from City shows here at once, because both
    /// hold the same array. Putting another array in its place goes through SetCity or the field
    /// itself.
    /// </summary>
    public int[] apartmentsUnlocked_0 = [];
    public GameObject[] apartmentsUnlockPossible_0 = [];
    public GameObject[] apartmentsUnlockNotPossible_0 = [];
    public GameObject[] apartmentsUnlockButton_0 = [];
    public float[] apartmentsPrice_0 = [];
    public int[] levelNeeded_0 = [];
    /// <summary>
    /// Null until the scene sets it, as are the inside and package points below. A set taken from
    /// City earlier keeps the point it was given, even if this field changes afterwards.
    /// </summary>
    public GameObject? shopPoint_0;
    public GameObject[] shopPoints_0 = [];
    public GameObject? shopInsidePoint_0;
    public GameObject? shopPackagePoint_0;
    /// <summary>
    /// Kept out of ApartmentCity: a set neither carries this count nor changes it. It is a stored
    /// number, not one worked out from the unlocked array when read, so it starts at 0 and moves
    /// only when it is written.
    /// </summary>
    public int apartmentsUnlockedNumber_0;
    public BuildingAnimParentParent[] buildingAnim_0 = [];

    /// <summary>
    /// The sets repeat the same sixteen fields in the same order. City passes them to ApartmentCity
    /// by position, and many neighbours share the type GameObject[], so two swapped names would
    /// still compile and would hand out the wrong objects.
    /// </summary>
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

    /// <summary>
    /// The highest numbered set. A further city needs its own fields plus an arm in City,
    /// BoughtCount, SetCity and SetBoughtCount; without the arm, SetCity throws, while the other
    /// three quietly work on city 0.
    /// </summary>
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

    /// <summary>Sets the scene fields of city <paramref name="city"/> (0 to 4) from one set.</summary>
    internal void SetCity(int city, ApartmentCity set)
    {
        // Stricter than City on purpose of the number: City(5) returns city 0's set, but
        // SetCity(5, set) throws, so a wrong number can't overwrite city 0's fields.
        switch (city)
        {
            case 0:
                // Stores the caller's array itself, not a copy, so later changes the caller makes
                // to its elements are seen here too. The set should come from City or be fully
                // built: the arrays of a default ApartmentCity are null, and they would replace
                // the empty ones the fields began with.
                apartmentsBuilding_0 = set.ApartmentsBuilding;
                apartmentsPoints_0 = set.ApartmentsPoints;
                apartmentsCustomerPoints_0 = set.ApartmentsCustomerPoints;
                randomPositionPoints_0 = set.RandomPositionPoints;
                // Replacing the unlocked array does not recount it. The city's bought count keeps
                // its former value until SetBoughtCount or a direct write changes it.
                apartmentsUnlocked_0 = set.ApartmentsUnlocked;
                apartmentsUnlockPossible_0 = set.ApartmentsUnlockPossible;
                apartmentsUnlockNotPossible_0 = set.ApartmentsUnlockNotPossible;
                apartmentsUnlockButton_0 = set.ApartmentsUnlockButton;
                apartmentsPrice_0 = set.ApartmentsPrice;
                levelNeeded_0 = set.LevelNeeded;
                // A null point in the set clears the field; it does not mean that the present
                // point is kept.
                shopPoint_0 = set.ShopPoint;
                shopPoints_0 = set.ShopPoints;
                shopInsidePoint_0 = set.ShopInsidePoint;
                shopPackagePoint_0 = set.ShopPackagePoint;
                buildingAnim_0 = set.BuildingAnim;
                break;
            case 1:
                apartmentsBuilding_1 = set.ApartmentsBuilding;
                apartmentsPoints_1 = set.ApartmentsPoints;
                apartmentsCustomerPoints_1 = set.ApartmentsCustomerPoints;
                randomPositionPoints_1 = set.RandomPositionPoints;
                apartmentsUnlocked_1 = set.ApartmentsUnlocked;
                apartmentsUnlockPossible_1 = set.ApartmentsUnlockPossible;
                apartmentsUnlockNotPossible_1 = set.ApartmentsUnlockNotPossible;
                apartmentsUnlockButton_1 = set.ApartmentsUnlockButton;
                apartmentsPrice_1 = set.ApartmentsPrice;
                levelNeeded_1 = set.LevelNeeded;
                shopPoint_1 = set.ShopPoint;
                shopPoints_1 = set.ShopPoints;
                shopInsidePoint_1 = set.ShopInsidePoint;
                shopPackagePoint_1 = set.ShopPackagePoint;
                buildingAnim_1 = set.BuildingAnim;
                break;
            // Copying between cities shares arrays: after SetCity(2, City(1)), both cities hold
            // the same unlocked array, and unlocking an element in one unlocks it in the other.
            // Clone the arrays first where the cities must stay separate.
            case 2:
                apartmentsBuilding_2 = set.ApartmentsBuilding;
                apartmentsPoints_2 = set.ApartmentsPoints;
                apartmentsCustomerPoints_2 = set.ApartmentsCustomerPoints;
                randomPositionPoints_2 = set.RandomPositionPoints;
                apartmentsUnlocked_2 = set.ApartmentsUnlocked;
                apartmentsUnlockPossible_2 = set.ApartmentsUnlockPossible;
                apartmentsUnlockNotPossible_2 = set.ApartmentsUnlockNotPossible;
                apartmentsUnlockButton_2 = set.ApartmentsUnlockButton;
                apartmentsPrice_2 = set.ApartmentsPrice;
                levelNeeded_2 = set.LevelNeeded;
                shopPoint_2 = set.ShopPoint;
                shopPoints_2 = set.ShopPoints;
                shopInsidePoint_2 = set.ShopInsidePoint;
                shopPackagePoint_2 = set.ShopPackagePoint;
                buildingAnim_2 = set.BuildingAnim;
                break;
            // All fifteen fields are overwritten together. To change just one, start from the
            // present set, as in SetCity(3, City(3) with { LevelNeeded = levels }), which writes
            // the other fourteen back unchanged.
            case 3:
                apartmentsBuilding_3 = set.ApartmentsBuilding;
                apartmentsPoints_3 = set.ApartmentsPoints;
                apartmentsCustomerPoints_3 = set.ApartmentsCustomerPoints;
                randomPositionPoints_3 = set.RandomPositionPoints;
                apartmentsUnlocked_3 = set.ApartmentsUnlocked;
                apartmentsUnlockPossible_3 = set.ApartmentsUnlockPossible;
                apartmentsUnlockNotPossible_3 = set.ApartmentsUnlockNotPossible;
                apartmentsUnlockButton_3 = set.ApartmentsUnlockButton;
                apartmentsPrice_3 = set.ApartmentsPrice;
                levelNeeded_3 = set.LevelNeeded;
                shopPoint_3 = set.ShopPoint;
                shopPoints_3 = set.ShopPoints;
                shopInsidePoint_3 = set.ShopInsidePoint;
                shopPackagePoint_3 = set.ShopPackagePoint;
                buildingAnim_3 = set.BuildingAnim;
                break;
            case 4:
                apartmentsBuilding_4 = set.ApartmentsBuilding;
                apartmentsPoints_4 = set.ApartmentsPoints;
                apartmentsCustomerPoints_4 = set.ApartmentsCustomerPoints;
                randomPositionPoints_4 = set.RandomPositionPoints;
                apartmentsUnlocked_4 = set.ApartmentsUnlocked;
                apartmentsUnlockPossible_4 = set.ApartmentsUnlockPossible;
                apartmentsUnlockNotPossible_4 = set.ApartmentsUnlockNotPossible;
                apartmentsUnlockButton_4 = set.ApartmentsUnlockButton;
                apartmentsPrice_4 = set.ApartmentsPrice;
                levelNeeded_4 = set.LevelNeeded;
                shopPoint_4 = set.ShopPoint;
                shopPoints_4 = set.ShopPoints;
                shopInsidePoint_4 = set.ShopInsidePoint;
                shopPackagePoint_4 = set.ShopPackagePoint;
                buildingAnim_4 = set.BuildingAnim;
                break;
            default:
                // Reached for negative numbers and for 5 and up, before any field has been
                // assigned, so a failed call leaves the cities as they were.
                throw new ArgumentOutOfRangeException(nameof(city), city, "Food cities are numbered 0 to 4.");
        }
    }

    /// <summary>
    /// The writing side of BoughtCount, private so that only this class's own code can use it. The
    /// count is stored as given, with no check against the length or contents of the city's
    /// unlocked array; keeping the two in step is up to the caller.
    /// </summary>
    private void SetBoughtCount(int city, int count)
    {
        switch (city)
        {
            case 1: apartmentsUnlockedNumber_1 = count; break;
            case 2: apartmentsUnlockedNumber_2 = count; break;
            case 3: apartmentsUnlockedNumber_3 = count; break;
            case 4: apartmentsUnlockedNumber_4 = count; break;
            // Takes 0 and any number outside 1 to 4, matching the last arm of BoughtCount, so a
            // write and a read with the same number meet in the same field: SetBoughtCount(7, 3)
            // stores 3 for city 0, and BoughtCount(7) then returns 3. Change both fallbacks
            // together.
            default: apartmentsUnlockedNumber_0 = count; break;
        }
    }
}
