using System.Globalization;
using Engine.Runtime;

namespace Kickora;

/// <summary>A national team of the world cup: a side without a club row, named by its national-team
/// row, whose squad is called up for each edition.</summary>
public sealed class NationalTeam : ClubBase
{
    public NationalTeam(int id)
        : base(id)
    {
        Name = GetNationalConfig()?.Name ?? string.Empty;
        Icon = id.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The team's row of the national-team table.</summary>
    public WorldCupNationalTeamConfig? GetNationalConfig() =>
        ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigByID(Id);

    /// <summary>A national team gives the user no strength bonus.</summary>
    public int GetUserPlayerAdd() => 0;

    /// <summary>Empties the squad for a new edition; the user plays for the team again only when called up anew.</summary>
    public void ClearAllPlayers()
    {
        Players.Clear();
        UserIn = false;
    }

    /// <summary>Puts the user back into the squad he was saved in.</summary>
    public void AddUserBySave(IPlayer user)
    {
        Players.Add(user);
        UserIn = true;
    }

    /// <summary>
    /// The call-up: a goalkeeper user takes the place of the cheapest computer goalkeeper (the first
    /// on equal prices), any other user the place of one of the three cheapest computer outfield
    /// players, drawn evenly. The player left out keeps his match wrapper; the user takes his shirt
    /// number. A squad without such a player takes the user with no one left out and a number one
    /// above the highest.
    /// </summary>
    public void AddUser(UserModel user)
    {
        EngineLog.Info("WCL Add User: " + Name + Players.Count);
        var computer = Players.OfType<WCLNPCPlayer>().ToList();
        WCLNPCPlayer? chosen;
        if (user.GetPositionId() == PositionId.GK)
        {
            // OrderBy is stable, so the first of equal prices in squad order comes first.
            chosen = computer.Where(static p => p.Position == PositionId.GK).OrderBy(static p => p.Price).FirstOrDefault();
        }
        else
        {
            var cheapest = computer.Where(static p => p.Position != PositionId.GK).OrderBy(static p => p.Price).Take(3).ToList();
            chosen = cheapest.Count == 0 ? null : cheapest[XShake.Range(0, cheapest.Count)];
        }

        if (chosen is not null)
        {
            Players.Remove(chosen);
            user.NationNum = chosen.Num;
        }
        else
        {
            EngineLog.Warning("WCL Add User: " + Name + " has no computer player for the user's place");
            user.NationNum = Players.Count == 0 ? 1 : Players.Max(static p => p.Num) + 1;
        }

        Players.Add(user);
        WCLNpcPlayerManager.Instance.AddUserPlayer();
        UserIn = true;
    }

    /// <summary>The team's edition result as text: champion, runner-up, third, semi-final, quarter-final, round of 16, group stage.</summary>
    public string GetRankName() => Lang.Get(WCLRank switch
    {
        WCLRankType.CHAMPION => 3078,
        WCLRankType.SilverMedal => 3079,
        WCLRankType.BronzeMedal => 3257,
        WCLRankType.TOP_4 => 3080,
        WCLRankType.TOP_8 => 3081,
        WCLRankType.TOP_16 => 3082,
        WCLRankType.TOP_32 => 3083,
        _ => 3058,
    });

    /// <summary>The team's world-cup tallies and rank.</summary>
    public new NationalTeamSaveData PackData() => new()
    {
        Id = Id,
        WCLWinCount = WCLWinCount,
        WCLDrawCount = WCLDrawCount,
        WCLLoseCount = WCLLoseCount,
        WCLTotalGetGoal = WCLTotalGetGoal,
        WCLTotalLoseGoal = WCLTotalLoseGoal,
        WCLRank = WCLRank,
    };

    public void LoadData(NationalTeamSaveData data)
    {
        WCLWinCount = data.WCLWinCount;
        WCLDrawCount = data.WCLDrawCount;
        WCLLoseCount = data.WCLLoseCount;
        WCLTotalGetGoal = data.WCLTotalGetGoal;
        WCLTotalLoseGoal = data.WCLTotalLoseGoal;
        WCLRank = data.WCLRank;
    }
}
