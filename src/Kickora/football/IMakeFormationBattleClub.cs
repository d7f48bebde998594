namespace Kickora;

/// <summary>A side that can be lined up.</summary>
public interface IMakeFormationBattleClub
{
    List<BattlePlayer> PlayingList { get; }

    ClubBase Club { get; }

    List<BattlePlayer> Players { get; }

    BattlePlayer? GetPlayer(int id);

    void AddToPlaying(BattlePlayer? player, int beginPlayingTime);

    void RemoveToPlaying(BattlePlayer player);

    /// <summary>The coach's line-up of a half is complete.</summary>
    void CompleteFormation();

    /// <summary>The coach-model formation of the chosen formation row.</summary>
    void SetCoachModelFormationId(int formationId);
}
