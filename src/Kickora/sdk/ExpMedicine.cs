namespace Kelmo.SDK;

/// <summary>An experience-medicine tier of the diamond shop: uses per pack, experience bonus
/// (0.3 is +30 %), price and the spend kind that buys it.</summary>
public sealed record ExpMedicine(int id, int name, int count, float expAddition, int cost, string icon, IAPOperation operatoinId);
