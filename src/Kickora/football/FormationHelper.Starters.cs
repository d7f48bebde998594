/*
 * Tests whether a squad can fill a formation, then draws who starts. Choose drives it:
 * CheckFormation only counts players while a formation is being selected, CheckUserPlayer may then
 * regroup the user, and once the groups are ranked the draws put players on the field. An ordinary
 * formation goes through CalculateFirstPlayer; the backup one goes through
 * Calculate99FormationFirstPlayer, which leaves its shortages in _lackCount for the two CheckLack
 * methods. Draws take only NOT_PLAYING players, so the state set by PlayerFirstPlaying keeps a
 * starter from being drawn twice.
 */
namespace Kickora;

// Checking a formation against the players and drawing the starters.
public static partial class FormationHelper
{
    /// <summary>Whether the grouped players can fill every position of <paramref name="cfg"/>, with replacements.</summary>
    public static bool CheckFormation(FormationConfig cfg)
    {
        var formation = cfg.GetFormation();
        // Players already claimed, counted by their own position. No player's state changes during
        // the check, so this count is what stops one player from covering two positions.
        var tally = new Dictionary<int, int>();
        var lack = new List<(int Position, int Count)>();
        foreach (var (position, count) in formation)
        {
            if (count < 1)
            {
                continue;
            }

            if (position == PositionId.FW)
            {
                // Forwards may also come from a wing the formation leaves unused. The strongest
                // are counted under their own positions: two forwards met by one FW and one LW
                // player give tally[FW] = 1 and tally[LW] = 1.
                var candidates = ForwardCandidates(formation).ToList();
                if (candidates.Count < count)
                {
                    return false;
                }

                candidates.SortStable(SortCmp);
                foreach (var player in candidates.Take(count))
                {
                    Count(tally, player.GetPositionId());
                }
            }
            else if (GetPositionPlayerNum(position) < count)
            {
                lack.Add((position, count));
            }
            else
            {
                tally[position] = count;
            }
        }

        // Shortages wait until the other positions have claimed their own players, so replacements
        // come only from what is left over.
        foreach (var (position, count) in lack)
        {
            // With five MC players and three claimed, Skip(3) offers two for a lacking AMC; taking
            // one raises tally[MC] to 4 for the next shortage.
            var candidates = GetReplacePosition(position)
                .SelectMany(r => GetPositionPlayers(r).Skip(tally.GetValueOrDefault(r))).ToList();
            if (candidates.Count < count)
            {
                return false;
            }

            foreach (var player in candidates.Take(count))
            {
                Count(tally, player.GetPositionId());
            }
        }

        return true;
    }

    /// <summary>When the formation lacks the user's own position, he moves to the group of a drawn
    /// formation position of the same type (position 0, which no formation uses, when there is none).</summary>
    private static void CheckUserPlayer()
    {
        if (GetUserPlayer() is not { } user || !user.CanPlay(_battleType) || _formationCfg is null)
        {
            return;
        }

        var own = User.Instance.Position;
        var formation = _formationCfg.GetFormation();
        if (formation.ContainsKey(own))
        {
            return;
        }

        var bag = new XShakeBucket<int>();
        var type = GetPositionType(own);
        foreach (var position in formation.Keys)
        {
            if (GetPositionType(position) == type)
            {
                // Equal weights give each formation position of his type the same chance.
                bag.AddItem(1, position);
            }
        }

        var drawn = bag.GetOne();
        // The user is appended to the drawn group, out of strength order; RankAllPositionPlayer
        // sorts him in afterwards, so this move has to come before it.
        RemovePlayerInDic(user);
        AddPlayerToDic(drawn, user);
    }

    /// <summary>Draws up to <paramref name="num"/> starters from the bench players of the listed groups.</summary>
    public static List<int> RandPlayerByPosition(IReadOnlyList<int> positionList, int num)
    {
        var candidates = new List<BattlePlayer>();
        var groups = 0;
        foreach (var position in positionList)
        {
            var group = GetPositionPlayers(position);
            if (group.Count > 0)
            {
                groups++;
            }

            candidates.AddRange(group.Where(static p => p.state == BattlePlayerState.NOT_PLAYING));
        }

        if (candidates.Count == 0)
        {
            return [];
        }

        if (groups > 1)
        {
            // A single group is already strongest first and the bench filter keeps that order.
            // Only merged groups need sorting again, because Draw reads a player's rank from his
            // place in the list.
            candidates.SortStable(SortCmp);
        }

        return Draw(candidates, num);
    }

    /// <summary>
    /// Works in two passes: positions whose own group is large enough draw first, then the short
    /// ones draw from replacements still on the bench. It needs _formationCfg set and the groups
    /// ranked.
    /// </summary>
    private static void CalculateFirstPlayer()
    {
        var formation = _formationCfg!.GetFormation();
        var lack = new List<(int Position, int Count)>();
        foreach (var (position, num) in formation)
        {
            if (position == PositionId.FW)
            {
                StartAll(RandPlayerByPosition(ForwardPositions(formation), num), PositionId.FW);
            }
            else if (GetPositionPlayerNum(position) >= num)
            {
                // Wingers join the draw for the wide midfielder of their side when the formation
                // does not use them, so an LW player can start at ML.
                var list = new List<int> { position };
                if (position == PositionId.ML && !Has(formation, PositionId.LW))
                {
                    list.Add(PositionId.LW);
                }

                if (position == PositionId.MR && !Has(formation, PositionId.RW))
                {
                    list.Add(PositionId.RW);
                }

                StartAll(RandPlayerByPosition(list, num), position);
            }
            else
            {
                lack.Add((position, num));
            }
        }

        foreach (var (position, count) in lack)
        {
            // The players' real state takes the place of the tally in CheckFormation: whoever
            // started in the first pass, or for an earlier shortage, is filtered out.
            var candidates = GetReplacePosition(position)
                .SelectMany(r => GetPositionPlayers(r).Where(static p => p.state == BattlePlayerState.NOT_PLAYING)).ToList();
            candidates.SortStable(SortCmp);
            StartAll(Draw(candidates, count), position);
        }
    }

    /// <summary>
    /// The backup formation can be in use without having passed CheckFormation, so shortages are
    /// recorded: a position that wants 3 and gets 1 stores 2 in _lackCount. MC and FW draw from
    /// wider lists, the others from their own group alone.
    /// </summary>
    private static void Calculate99FormationFirstPlayer()
    {
        foreach (var (position, num) in _formationCfg!.GetFormation())
        {
            IReadOnlyList<int> list = position switch
            {
                PositionId.MC => [PositionId.MC, PositionId.AMC, PositionId.ML, PositionId.MR, PositionId.DM],
                PositionId.FW => [PositionId.FW, PositionId.CF, PositionId.LW, PositionId.RW],
                _ => [position],
            };
            var picked = RandPlayerByPosition(list, num);
            if (picked.Count < num)
            {
                _lackCount[position] = num - picked.Count;
            }

            StartAll(picked, position);
        }
    }

    /// <summary>
    /// Runs before CheckLackPosition, which would otherwise hand the remaining bench players to
    /// other positions first. The entry is removed whether or not a keeper was found, so the later
    /// pass leaves the goal alone.
    /// </summary>
    private static void CheckLackGoalKeeperPosition()
    {
        if (_lackCount.GetValueOrDefault(PositionId.GK) > 0 && GetTopNoPlayingPlayer() is { } keeper)
        {
            PlayerFirstPlaying(keeper.GetID(), PositionId.GK);
        }

        _lackCount.Remove(PositionId.GK);
    }

    /// <summary>
    /// Each player started here leaves the bench state, so the next search finds someone else. When
    /// nobody is found, the place stays empty.
    /// </summary>
    private static void CheckLackPosition()
    {
        foreach (var (position, count) in _lackCount)
        {
            for (var i = 0; i < count; i++)
            {
                if (GetTopNoPlayingPlayer() is { } player)
                {
                    PlayerFirstPlaying(player.GetID(), position);
                }
            }
        }
    }

    /// <summary>The last bench player in squad order who may play, is not the user and has any strength.</summary>
    public static BattlePlayer? GetTopNoPlayingPlayer()
    {
        BattlePlayer? found = null;
        // _club must be set: Choose sets it and Clear drops it, after which this loop throws.
        foreach (var player in _club!.Players)
        {
            if (player.state == BattlePlayerState.NOT_PLAYING && player.CanPlay(_battleType) && !player.IsUser()
                && player.GetAtkAndDef() >= 1)
            {
                found = player;
            }
        }

        return found;
    }

    /// <summary>
    /// In the user's first matches he starts when he was not picked: the first player on the field of
    /// his position type makes room and the user takes that player's own position. He must be able to
    /// play this match: a banned, injured or exhausted user stays out like anyone else.
    /// </summary>
    private static void CheckUserPlayerMustPlaying()
    {
        // A user who already starts is left alone, so he is not added to the playing list twice. A
        // missing BattleManager counts as no obligation to play him.
        if (GetUserPlayer() is not { } user || User.Instance.BattleManager?.MustPlaying() != true
            || user.state == BattlePlayerState.FIRST || !user.CanPlay(_battleType))
        {
            return;
        }

        var type = user.GetConfigPositionType();
        // With no starter of the user's type nobody makes room, and he stays on the bench.
        if (_club!.PlayingList.Find(p => p.GetPositionType() == type) is not { } making)
        {
            return;
        }

        var position = making.Player.GetPositionId();
        _club.RemoveToPlaying(making);
        PlayerFirstPlaying(user.GetID(), position);
    }

    private static IEnumerable<BattlePlayer> ForwardCandidates(IReadOnlyDictionary<int, int> formation) =>
        ForwardPositions(formation).SelectMany(GetPositionPlayers);

    /// <summary>
    /// FW comes first, then each wing the formation does not use. A formation with LW but no RW
    /// gives [FW, RW], which keeps the LW players for their own position.
    /// </summary>
    private static List<int> ForwardPositions(IReadOnlyDictionary<int, int> formation)
    {
        var list = new List<int> { PositionId.FW };
        if (!Has(formation, PositionId.LW))
        {
            list.Add(PositionId.LW);
        }

        if (!Has(formation, PositionId.RW))
        {
            list.Add(PositionId.RW);
        }

        return list;
    }

    /// <summary>
    /// A position listed with a count of 0 is treated like one that is not listed.
    /// </summary>
    private static bool Has(IReadOnlyDictionary<int, int> formation, int position) => formation.GetValueOrDefault(position) >= 1;

    /// <summary>
    /// Candidates must come strongest first, because index i goes into the weight as the player's
    /// rank. The bag holds ids, which PlayerFirstPlaying later turns back into players.
    /// </summary>
    private static List<int> Draw(List<BattlePlayer> candidates, int num)
    {
        var bag = new XShakeBucket<int>();
        for (var i = 0; i < candidates.Count; i++)
        {
            bag.AddItem(candidates[i].GetBattleWeight(true, num, i), candidates[i].GetID());
        }

        return bag.GetN(num);
    }

    /// <summary>
    /// The position is the formation's, whichever group the players were drawn from.
    /// </summary>
    private static void StartAll(List<int> ids, int position)
    {
        foreach (var id in ids)
        {
            PlayerFirstPlaying(id, position);
        }
    }

    private static void Count(Dictionary<int, int> tally, int position) => tally[position] = tally.GetValueOrDefault(position) + 1;
}
