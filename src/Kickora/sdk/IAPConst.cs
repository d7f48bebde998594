/*
 * Holds fixed prices as constants and two lookup tables that are built once and exposed read-only.
 * Each medicine entry repeats its dictionary key as its first value, so the two must be changed
 * together. Indexing either table with an absent key throws, so an unchecked id calls for
 * TryGetValue.
 */
namespace Kelmo.SDK;

/// <summary>Diamond prices and the item tables of the diamond shop.</summary>
public static class IAPConst
{
    public const int SKILL_EXP_DOUBLE = 100;
    public const int SKILL_TIME_REDUCE = 50;
    /// <summary>
    /// Fractional, unlike the int prices beside it, so a product needs rounding before it can be an
    /// int cost: 3 times 1.5 is 4.5.
    /// </summary>
    public const float TREATMENT_PER_DAY = 1.5f;
    public const int POWER = 25;
    public const int COACH_POWER = 25;

    /// <summary>Experience-medicine tiers by id.</summary>
    public static readonly IReadOnlyDictionary<int, ExpMedicine> medicineDic = new Dictionary<int, ExpMedicine>
    {
        [Kickora.ExpMedicineType.Low] = new(Kickora.ExpMedicineType.Low, 3233, 30, 0.3f, 80, "Sprites/Medicine/1", IAPOperation.EXP_MEDICINE_BOUGHT_LOW),
        [Kickora.ExpMedicineType.Medium] = new(Kickora.ExpMedicineType.Medium, 3234, 50, 0.5f, 150, "Sprites/Medicine/2", IAPOperation.EXP_MEDICINE_BOUGHT_MEDIUM),
        [Kickora.ExpMedicineType.High] = new(Kickora.ExpMedicineType.High, 3235, 100, 0.9f, 400, "Sprites/Medicine/3", IAPOperation.EXP_MEDICINE_BOUGHT_HIGH),
    };

    /// <summary>Endorsement-deal tiers by type (Low 1, Mid 2, High 3).</summary>
    public static readonly IReadOnlyDictionary<int, AdvocateData> advocateDic = new Dictionary<int, AdvocateData>
    {
        [1] = new(10, 500_000, IAPOperation.ADVOCATE_LOW),
        [2] = new(100, 5_000_000, IAPOperation.ADVOCATE_MEDIUM),
        [3] = new(1000, 50_000_000, IAPOperation.ADVOCATE_HIGH),
    };
}
