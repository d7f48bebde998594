namespace Kickora;

/// <summary>One football pairing of a round: its id and the positions of the home and away teams in
/// the league's team list.</summary>
public sealed class BattleStruct
{
    public BattleStruct()
    {
    }

    /// <summary>A pairing whose id is <paramref name="prefix"/> × 100 + <paramref name="index"/>.</summary>
    public BattleStruct(int prefix, int index, int home, int away)
    {
        battleID = prefix * 100 + index;
        this.home = home;
        this.away = away;
    }

    public int battleID { get; init; }

    public int home { get; init; }

    public int away { get; init; }
}
