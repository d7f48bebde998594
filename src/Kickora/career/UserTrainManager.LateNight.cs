using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The late-night training offer: after two races missed for competition reasons, three abilities
/// that lack the least experience to their next levels, a block of experience for one of them, and
/// a 21-day boost window. Only the football match path makes offers.
/// </summary>
public sealed partial class UserTrainManager
{
    /// <summary>Seconds an offer stays open.</summary>
    public const long LosAngelesOfferSeconds = 2_419_200;

    /// <summary>Seconds the boost of an accepted offer lasts.</summary>
    public const long LosAngelesBuffSeconds = 1_814_400;

    /// <summary>Candidate order: least experience needed first, then the lower ability id.</summary>
    public static int SortAbilityExp(AbilityLosAngelesStruct x, AbilityLosAngelesStruct y)
    {
        var byExp = x.TotalExp.CompareTo(y.TotalExp);
        return byExp != 0 ? byExp : x.Id.CompareTo(y.Id);
    }

    /// <summary>Makes an offer unless one is open or the driver has no team.</summary>
    public void TriggerLosAngeles4am()
    {
        var now = GameTime.NowTime;
        var user = User.Instance;
        if (now < LosAngelesTrain.EndTime || user.ClubManager?.Club is null || user.Model is null)
        {
            return;
        }

        var positionType = user.Model.GetPositionType();
        var (target, weightOf) = positionType switch
        {
            1 => (30, (Func<AbilityConfig, int>)(a => a.atk)),
            2 => (50, a => a.atk + a.def),
            _ => (30, a => a.def),
        };

        var rows = ConfigManger.Instance.GetTable<AbilityConfigTable>();
        var candidates = new List<AbilityLosAngelesStruct>();
        foreach (var ability in user.AbilityManager!.AbilityDic.Values)
        {
            var weight = rows?.GetConfigByID(ability.Id) is { } row ? weightOf(row) : 0;

            // With no weight the ability cannot reach the target; it needs nothing more (a
            // division by zero would run the level past the table and wrap).
            var levels = weight > 0 ? (int)Math.Ceiling((double)target / weight) : 0;
            var need = weight > 0 ? ability.GetUpToLevelExpTotal(Math.Min(ability.Level + levels, GameConst.ABILITY_MAX_LEVEL)) : 0;
            candidates.Add(new AbilityLosAngelesStruct(ability.Id, need));
        }

        candidates.Sort(SortAbilityExp);
        var offer = LosAngelesTrain;
        offer.List = candidates.Take(3).Select(c => c.Id).ToList();
        offer.IsHandle = false;
        offer.BeginTime = now;
        offer.EndTime = now + LosAngelesOfferSeconds;
        var league = user.ClubManager.GetLeague();
        if (league is not null && ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(league.Lid) is { } leagueRow)
        {
            offer.GetExp = (int)(leagueRow.Prestige * (user.AbilityManager.GetTotalAbilityLevel() * 10) * user.ClubManager.GetClubPrestige());
        }

        user.MessageManager?.AddMessage(new LosAngeles4amMessage());
    }

    /// <summary>Accepts the open offer: the boost window starts and one listed ability gains the
    /// offer's experience.</summary>
    public void DoLosAngeles4amTrain()
    {
        var now = GameTime.NowTime;
        var offer = LosAngelesTrain;
        if (now >= offer.EndTime)
        {
            return;
        }

        offer.BuffBeginTime = now;
        offer.BuffEndTime = now + LosAngelesBuffSeconds;
        offer.IsHandle = true;
        var id = offer.List.Count == 0 ? 0 : offer.List[XShake.GetPointBetween(0, offer.List.Count - 1)];
        var user = User.Instance;
        user.AbilityManager?.AddAbilityExp(id, offer.GetExp, false);
        user.MessageManager?.AddMessage(new LosAngeles4amTrainResultMessage(id, offer.GetExp));
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.LosAngeles4amTrain);
        RecordManager.Instance.SaveRecord();
        EventManager.Instance?.Dispatch(EventNames.RefreshMessage);
    }

    /// <summary>Declines the open offer; the window closes at once.</summary>
    public void CancelLosAngeles4amTrain()
    {
        var now = GameTime.NowTime;
        var offer = LosAngelesTrain;
        if (now >= offer.EndTime)
        {
            return;
        }

        offer.EndTime = now;
        offer.BuffBeginTime = 0;
        offer.BuffEndTime = 0;
        offer.IsHandle = true;
        RecordManager.Instance.SaveRecord();
        EventManager.Instance?.Dispatch(EventNames.RefreshMessage, this);
    }

    /// <summary>The boost window of an accepted offer is running.</summary>
    public bool IsLosAngelesBuffEffect() => LosAngelesTrain.BuffEndTime >= GameTime.NowTime;
}
