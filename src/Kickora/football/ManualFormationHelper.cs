/*
 * Puts a coach's slot-to-player arrangement on the field for one half. MakeFormation stores the
 * club and the formation's slot list in static fields, which the private methods read, so calls
 * must not overlap. MappedSlots pairs slots with player ids for both halves; the first half starts
 * those players, while the second also ends the match of those left out.
 */
namespace Kickora;

/// <summary>The coach model's line-up from the coach's own arrangement, half by half.
/// Named by the design; nothing in this game uses it.</summary>
public static class ManualFormationHelper
{
    public const int HALF_TIME_MINUTE = 48;

    private static IMakeFormationBattleClub? _club;
    private static IReadOnlyList<int> _positionCfgList = [];

    /// <param name="battleState">1 for the first half, any other value for the second.</param>
    /// <param name="indexPlayerIdMap">Slot index → player id.</param>
    public static void MakeFormation(IMakeFormationBattleClub club, int battleState, int formationId, IReadOnlyDictionary<int, int> indexPlayerIdMap)
    {
        // An unknown formation id returns before anything has changed.
        if (ConfigManger.Instance.GetTable<CoachFormationConfigTable>()?.GetConfigByID(formationId) is not { } formation)
        {
            return;
        }

        _club = club;
        _positionCfgList = formation.GetPositionList();
        if (battleState == 1)
        {
            SetFirstHalfPlayer(indexPlayerIdMap);
        }
        else
        {
            SetSecondHalfPlayer(indexPlayerIdMap);
        }

        _club = null;
    }

    private static void SetFirstHalfPlayer(IReadOnlyDictionary<int, int> map)
    {
        foreach (var (slot, playerId) in MappedSlots(map))
        {
            if (_club!.GetPlayer(playerId) is { } player)
            {
                player.state = BattlePlayerState.FIRST;
                player.SetFakePositionId(slot.PlayerPositionId);
                _club.AddToPlaying(player, 0);
            }
        }
    }

    private static void SetSecondHalfPlayer(IReadOnlyDictionary<int, int> map)
    {
        // Whoever is playing but missing from the new map ends at minute 48, the minute at which
        // newcomers begin. This loop finishes before players are added, because adding to a list
        // while it is enumerated would throw.
        var staying = map.Values.ToHashSet();
        foreach (var player in _club!.PlayingList)
        {
            if (!staying.Contains(player.GetID()))
            {
                player.EndBattleTime = HALF_TIME_MINUTE;
            }
        }

        foreach (var (slot, playerId) in MappedSlots(map))
        {
            PlayerSecondPlaying(playerId, slot.PlayerPositionId);
        }

        _club.CompleteFormation();
    }

    private static void PlayerSecondPlaying(int playerId, int position)
    {
        if (_club!.GetPlayer(playerId) is not { } player)
        {
            return;
        }

        player.SetFakePositionId(position);
        // A player who started the first half only changes position; adding him again would list
        // him twice.
        if (player.state != BattlePlayerState.FIRST)
        {
            player.state = BattlePlayerState.SUBSTITUTE_PLAYING;
            _club.AddToPlaying(player, HALF_TIME_MINUTE);
        }
    }

    /// <summary>
    /// Runs lazily, so it must be enumerated while _positionCfgList holds the current formation.
    /// The map is keyed by FormationPositionIndex, not by slot id; slots without a table row or a
    /// mapped player are skipped.
    /// </summary>
    private static IEnumerable<(CoachFormationPositionConfig Slot, int PlayerId)> MappedSlots(IReadOnlyDictionary<int, int> map)
    {
        var slots = ConfigManger.Instance.GetTable<CoachFormationPositionConfigTable>();
        foreach (var slotId in _positionCfgList)
        {
            if (slots?.GetConfigByID(slotId) is { } slot && map.TryGetValue(slot.FormationPositionIndex, out var playerId))
            {
                yield return (slot, playerId);
            }
        }
    }
}
