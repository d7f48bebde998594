namespace Kickora;

/// <summary>The automatic substitutions of one side: up to three, each a bench player of the
/// position of a starter still on the field, at a drawn minute.</summary>
public static class SubstituteHelper
{
    /// <summary>Bench players drawn as substitution candidates.</summary>
    public const int TOTAL_SUBSTITUTE_COUNT = 7;

    public const int MAX_SUBSTITUTIONS = 3;

    private static IMakeFormationBattleClub? _club;

    public static void CalculateSubstitutePlayer(IMakeFormationBattleClub club, int battleType)
    {
        _club = club;
        var allowed = XShake.GetPoint(MAX_SUBSTITUTIONS);
        var bag = new XShakeBucket<int>();
        foreach (var player in club.Players)
        {
            if (player.state == BattlePlayerState.NOT_PLAYING)
            {
                bag.AddItem(player.GetBattleWeight(false, 0, -1), player.GetID());
            }
        }

        var made = 0;
        foreach (var id in bag.GetN(TOTAL_SUBSTITUTE_COUNT))
        {
            if (made >= allowed)
            {
                break;
            }

            if (club.GetPlayer(id) is not { } candidate || !candidate.CanPlay(battleType))
            {
                continue;
            }

            var outgoing = FindFirstPlayingSubstitute(candidate.GetPositionId());
            if (outgoing != 0 && PlayerSubstitute(outgoing, id))
            {
                made++;
            }
        }

        _club = null;
    }

    /// <summary>A starter still on the field at the given position, drawn with equal weights; 0 when none.</summary>
    public static int FindFirstPlayingSubstitute(int positionId)
    {
        var bag = new XShakeBucket<int>();
        foreach (var player in _club!.PlayingList)
        {
            if (player.GetPositionId() == positionId && player.state == BattlePlayerState.FIRST && player.EndBattleTime == 93)
            {
                bag.AddItem(1, player.GetID());
            }
        }

        return bag.GetOne();
    }

    /// <summary>The incoming bench player replaces the outgoing starter at a drawn minute; false when either does not qualify.</summary>
    public static bool PlayerSubstitute(int outId, int inId)
    {
        if (_club!.GetPlayer(outId) is not { state: BattlePlayerState.FIRST } outgoing
            || _club.GetPlayer(inId) is not { state: BattlePlayerState.NOT_PLAYING } incoming)
        {
            return false;
        }

        var minute = GetSubstitueTime();
        outgoing.EndBattleTime = minute;
        incoming.state = BattlePlayerState.SUBSTITUTE;
        incoming.state = BattlePlayerState.SUBSTITUTE_PLAYING;
        _club.AddToPlaying(incoming, minute);
        return true;
    }

    /// <summary>20 to 92 in the player model, half time otherwise.</summary>
    public static int GetSubstitueTime() => PlayModel.Type == PlayModelType.Player ? XShake.GetPointBetween(20, 92) : 48;
}
