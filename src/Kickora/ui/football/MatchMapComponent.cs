using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The knock-out bracket: fifteen tie slots, 0 to 7 the round of 16, 8 to 11 the quarter-finals, 12
/// and 13 the semi-finals, 14 the final, filled from a knock-out stage one tie per slot.
/// </summary>
public sealed class MatchMapComponent : Component
{
    public const int SLOT_COUNT = 15;

    public List<FullScreenCLEliminationItem> items { get; } = [];

    /// <summary>The bracket as a column of the fifteen slots under <paramref name="parent"/>.</summary>
    public static MatchMapComponent Create(SceneObject parent, string name = "MatchMap")
    {
        var node = parent.FillChild(name);
        node.AsColumn(Spacing.S);
        var map = node.AddComponent(new MatchMapComponent());
        for (var k = 0; k < SLOT_COUNT; k++)
        {
            map.items.Add(FullScreenCLEliminationItem.Create(node, ObjectNames.Numbered("Slot", k + 1), isFinal: k == SLOT_COUNT - 1));
        }

        return map;
    }

    /// <summary>
    /// The ties of a knock-out stage, in the order its rounds were made: a first leg (odd round name)
    /// or the final adds a tie per match, a return leg (even name) fills the ties from its round's
    /// first slot on; every slot without a tie is cleared.
    /// </summary>
    public void SetData(CLEliminationStage stage)
    {
        var ties = BuildTies(stage);
        for (var k = 0; k < items.Count; k++)
        {
            if (k < ties.Count)
            {
                items[k].SetData(ties[k]);
            }
            else
            {
                items[k].Clear();
            }
        }
    }

    /// <summary>The tie records of a stage in slot order. A return leg without its first leg's ties
    /// (a round table listing legs out of order) fills only the ties that exist.</summary>
    public static List<EliminationItemData> BuildTies(CLEliminationStage stage)
    {
        var ties = new List<EliminationItemData>();
        foreach (var round in stage.Courses.Values)
        {
            if (round.RoundName % 2 == 1)
            {
                foreach (var battle in round.BattleDic.Values)
                {
                    var tie = new EliminationItemData { homeTeamId = battle.HomeId, awayTeamId = battle.AwayId, state1 = battle.State };
                    if (battle.State == BattleState.BATTLE_END)
                    {
                        (tie.homeTeamScore1, tie.awayTeamScore1) = (battle.HomeGoal, battle.AwayGoal);
                    }

                    ties.Add(tie);
                }

                continue;
            }

            var slot = BaseSlot(round.RoundName);
            foreach (var battle in round.BattleDic.Values)
            {
                if (slot < ties.Count)
                {
                    var tie = ties[slot];
                    tie.state2 = battle.State;
                    if (battle.State == BattleState.BATTLE_END)
                    {
                        tie.shootout2 = battle.InShootoutTime;
                        // The return leg's home club is the first leg's away club.
                        (tie.homeTeamScore2, tie.awayTeamScore2) = (battle.AwayGoal, battle.HomeGoal);
                    }
                }

                slot++;
            }
        }

        return ties;
    }

    /// <summary>
    /// The matches of a world-cup knock-out stage, rounds in the order made, the third-place match
    /// (round name 4) left out: every match already paired takes the next slot; slots without one are
    /// cleared. Before a round is paired its placeholder matches take no slot.
    /// </summary>
    public void SetWCLData(WCLEliminationStage stage)
    {
        var matches = BuildWCLMatches(stage);
        for (var k = 0; k < items.Count; k++)
        {
            if (k < matches.Count)
            {
                items[k].SetWCLData(matches[k]);
            }
            else
            {
                items[k].WCLClear();
            }
        }
    }

    /// <summary>The world-cup bracket's match records in slot order.</summary>
    public static List<WCLEliminationItemData> BuildWCLMatches(WCLEliminationStage stage)
    {
        var matches = new List<WCLEliminationItemData>();
        foreach (var round in stage.Courses.Values.Where(static r => r.RoundName != THIRD_PLACE_ROUND_NAME))
        {
            foreach (var battle in round.BattleDic.Values.Where(static b => b.HomeId >= 0))
            {
                var match = new WCLEliminationItemData { homeTeamId = battle.HomeId, awayTeamId = battle.AwayId, state = battle.State, Time = battle.Time };
                if (battle.State == BattleState.BATTLE_END)
                {
                    (match.homeTeamScore, match.awayTeamScore) = (battle.HomeGoal, battle.AwayGoal);
                    match.shootout = battle.InShootoutTime;
                }

                matches.Add(match);
            }
        }

        return matches;
    }

    /// <summary>The round name of the world cup's third-place match, which has no slot.</summary>
    public const int THIRD_PLACE_ROUND_NAME = 4;

    /// <summary>The first slot of a round by its round name: 0 for the round of 16, 8 for the
    /// quarter-finals, 12 for the semi-finals, 14 for the final.</summary>
    public static int BaseSlot(int roundName) => roundName switch
    {
        1 or 2 => 0,
        3 or 4 => 8,
        5 or 6 => 12,
        _ => 14,
    };

    public static void Clear(IEnumerable<FullScreenCLEliminationItem> list)
    {
        foreach (var item in list)
        {
            item.Clear();
        }
    }
}
