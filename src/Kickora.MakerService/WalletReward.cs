namespace Kickora.MakerService;

/// <summary>
/// What the wallet grants when the game asks for diamonds: one rule per kind of reward (the add's
/// scene), each with the most one add may carry and the most an account may get of it in a day (UTC) and
/// in all. The game asks for its honour rewards only, scene 10000 + the honour's id, within the same
/// caps its honour table gives; anything else, or more, is refused, so no player grants himself diamonds.
/// </summary>
public sealed record WalletReward(int Scene, int MaxCount, int DailyCap, int TotalCap)
{
    /// <summary>The honour rewards the game grants, by scene.</summary>
    public static IReadOnlyDictionary<int, WalletReward> Shipped { get; } = new WalletReward[]
    {
        new(10000 + 1, 100, 200, 1000), // world_player
        new(10000 + 2, 10, 20, 100), // mvp
        new(10000 + 3, 20, 40, 200), // grand_prix
        new(10000 + 4, 200, 400, 2000), // wdc_1
        new(10000 + 5, 80, 160, 800), // wdc_2
        new(10000 + 6, 50, 100, 500), // wdc_3
        new(10000 + 7, 30, 60, 300), // wdc_4
        new(10000 + 8, 20, 40, 200), // pole_to_win
        new(10000 + 9, 30, 60, 300), // f4_full
        new(10000 + 10, 40, 80, 400), // f3_full
        new(10000 + 11, 60, 120, 600), // f2_full
        new(10000 + 12, 100, 200, 1000), // f1_full
        new(10000 + 13, 200, 400, 2000), // champions_3
        new(10000 + 14, 250, 500, 2500), // champions_4
        new(10000 + 15, 300, 600, 3000), // champions_5
        new(10000 + 16, 350, 700, 3500), // champions_6
        new(10000 + 17, 500, 1000, 5000), // champions_7
        new(10000 + 18, 30, 60, 300), // f4_championship
        new(10000 + 19, 50, 100, 500), // f3_championship
        new(10000 + 20, 80, 160, 800), // f2_championship
        new(10000 + 21, 150, 300, 1500), // f1_championship
        new(10000 + 22, 20, 40, 200), // one_two
    }.ToDictionary(r => r.Scene);
}
