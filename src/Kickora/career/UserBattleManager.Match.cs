namespace Kickora;

// The user's football match: history, experience, fans, HP, bonus, appearances and statistics.
public sealed partial class UserBattleManager
{
    private int _needLosAngelesTrain;

    /// <summary>The user's last football match, or none.</summary>
    public PlayerBattle? CurBattle { get; private set; }

    /// <summary>A football match of the user's team is over: it becomes his current match and turns into career effects.</summary>
    public void EndBattle(PlayerBattle? battle)
    {
        if (battle is null)
        {
            return;
        }

        CurBattle = battle;
        AddHistory(battle);
        CalculateUserExp(battle);
        CalculateAddFans(battle);
        if (battle.GetUserPlayer() is { } player)
        {
            CalculateHP(player);
            AddBonus(player);
            AddPlayTimes(player);
            User.Instance.StatisticsManager?.BattleEnd(battle);
        }
    }

    /// <summary>A league match's history entry, at the front; cup and world-cup matches are not kept.</summary>
    public void AddHistory(PlayerBattle battle)
    {
        if (battle.Type != BattleType.LEAGUE)
        {
            return;
        }

        var entry = new UserBattleHistory { BattleId = battle.BattleID, LeagueId = battle.LeagueId, SeasonId = battle.SeasonId };
        if (battle.GetUserPlayer() is { } player)
        {
            entry.UserScore = player.score;
            entry.UserBattleState = player.state;
            entry.UserClubId = player.ClubId;
            entry.Mvp = player.mvp;
            entry.Goal = player.goal;
        }

        AddHistory(entry);
    }

    /// <summary>The match's experience in four portions; the medicine's bonus only when he played.</summary>
    public void CalculateUserExp(PlayerBattle battle)
    {
        var user = User.Instance;
        user.AssignedExp = battle.GetAssignedExp() / 4;
        user.AssignedExpCount = GameConst.ASSIGNED_EXP_COUNT;
        if (battle.GetUserPlayer()?.IsPlaying() == true)
        {
            user.AddMedicineExp(user.AssignedExp);
        }
    }

    /// <summary>Fans from 3 to 5 times the rating, 10 to 20 more after a goal, times the match's and the team's prestige.</summary>
    public void CalculateAddFans(PlayerBattle battle)
    {
        if (battle.GetUserPlayer() is not { } player || User.Instance.Model is not { } model)
        {
            return;
        }

        var r = XShake.GetPointBetween((int)(player.score * 3), (int)(player.score * 5));
        if (player.goal >= 1)
        {
            r += XShake.GetPointBetween(10, 20);
        }

        var team = User.Instance.ClubManager?.GetClubPrestige() ?? 0;
        model.AddFans((int)(team * (battle.GetPrestige() * r)));
    }

    public void CalculateHP(BattlePlayer player)
    {
        if (player.IsPlaying())
        {
            User.Instance.DelHPByBattle();
        }
    }

    public void AddBonus(BattlePlayer player)
    {
        if (player.bonus > 0)
        {
            User.Instance.AddMoney(player.bonus);
        }
    }

    /// <summary>Counts the match; two left out in a row for competition bring the late-night training offer.</summary>
    public void AddPlayTimes(BattlePlayer player)
    {
        TotalPlayTimes++;
        if (player.IsPlaying())
        {
            PlayingTimes++;
            _needLosAngelesTrain = 0;
        }
        else if (player.NotPlayReason == Reason.NotPlayCompete)
        {
            _needLosAngelesTrain++;
            if (_needLosAngelesTrain >= NEED_LOSANGELES_TRAIN_MIN_TIMES)
            {
                User.Instance.TrainManager?.TriggerLosAngeles4am();
            }
        }
        else
        {
            _needLosAngelesTrain = 0;
        }
    }

    /// <summary>Football matches missed in a row for competition.</summary>
    public int MissedForCompetition => _needLosAngelesTrain;
}
