using Kelmo;

namespace Kickora;

public sealed partial class UserClubManager
{
    /// <summary>A signed term runs 730 days.</summary>
    public const long ContractTermSeconds = 730L * GameConst.DAY;

    /// <summary>Renewal is decided in the last 28 days of a term.</summary>
    public const long RenewalWindowSeconds = 28L * GameConst.DAY;

    /// <summary>The renewal looks at the driver's latest 20 races.</summary>
    public const int RenewalRaceCount = 20;

    /// <summary>Team-mates' liking by their place in the team sorted weakest first.</summary>
    private static readonly int[] FavourByPlace = [80, 70, 60, 50];

    /// <summary>The daily check after a calendar step: the renewal of the term's last 28 days, the
    /// term's end, then the days at the team.</summary>
    public void OnTimeChange(int days)
    {
        TriggerRenewalContract();
        CheckClubContractEndTime();
        if (Club is not null)
        {
            NowClubTime += days;
        }
    }

    /// <summary>The weekly check: lapsed offers go, a driver without a team gets one or two offers,
    /// and his team's liking rises by 2.</summary>
    public void OnWeekChange()
    {
        CheckContractWeek();
        TriggerContractWeek();
        if (Club is not null)
        {
            ClubGoodFeeling = Math.Min(ClubGoodFeeling + 2, MaxGoodFeeling);
        }
    }

    /// <summary>Offers of a kind from up to <paramref name="count"/> interested teams, in draw order.</summary>
    public void TriggerContract(int type, int count)
    {
        foreach (var club in GetContractInterestedClub(type, count))
        {
            MakeClubContract(type, club);
        }
    }

    /// <summary>Offers to a driver without a team: one or two.</summary>
    public void TriggerContractWeek()
    {
        if (Club is null)
        {
            TriggerContractInFree();
        }
    }

    public void TriggerContractInFree() => TriggerContract(ContractType.IN_FREE, XShake.GetPointBetween(1, 2));

    /// <summary>
    /// Up to <paramref name="count"/> distinct teams drawn by weight among those the driver may sign
    /// for that have no offer in the table: twice the weight for his own country (free driver), his
    /// own league (poaching, transfer); a first-best-driver offer comes only from countries 104 and 105.
    /// </summary>
    public List<Club> GetContractInterestedClub(int type, int count)
    {
        var user = User.Instance;
        var bag = new XShakeBucket<Club>();
        foreach (var club in ClubManager.Instance.GetPlayerContractClubList(GetClubId()))
        {
            if (ClubContractRepeat(club.Id))
            {
                continue;
            }

            var country = club.GetConfig()?.country ?? 0;
            if (type == ContractType.IN_FREE)
            {
                bag.AddItem(country == user.Country ? 200 : 100, club);
            }
            else if (type == ContractType.POACHING || type == ContractType.JOB_HOPPING)
            {
                bag.AddItem(Club is not null && club.LeagueId == Club.LeagueId ? 200 : 100, club);
            }
            else if (type == ContractType.FIRST_MVP)
            {
                if (country is 104 or 105)
                {
                    bag.AddItem(200, club);
                }
            }
            else
            {
                bag.AddItem(100, club);
            }
        }

        return bag.GetN(count);
    }

    /// <summary>A new offer of the team: stored, announced in the inbox, red point on.</summary>
    public Contract MakeClubContract(int type, ClubBase club)
    {
        ContractCount++;
        var contract = ContractMaker.Make(ContractCount, type, club);
        ContractDic[contract.Id] = contract;
        User.Instance.MessageManager?.AddMessage(new ContractMessage(contract));
        EventManager.Instance?.Dispatch(EventNames.NewContract);
        ChangeRedPointNotice(true);
        return contract;
    }

    /// <summary>
    /// Signs an open offer: the driver joins its team (a renewal keeps him where he is) on the
    /// offered salary for 730 days from today, the team likes him fully, and every other offer is
    /// refused. The signed offer itself ends agreed.
    /// </summary>
    public void AgreeContract(int id)
    {
        if (GetContract(id) is not { State: ContractState.INIT } contract)
        {
            return;
        }

        // The stint so far is recorded before a move or a new term restarts the term's clock.
        AddClubStayTime();
        GiveClub(contract.ClubId);
        var user = User.Instance;
        if (user.Model is { } model)
        {
            model.Salary = contract.Salary;
        }

        ClubGoodFeeling = MaxGoodFeeling;
        RenewalContractFlag = true;
        StartTerm();
        RefuseAllContract();
        contract.State = ContractState.AGREE;
        ChangeRedPointNotice(false);
        user.MessageManager?.AddMessage(new AgreeContractMessage(contract.Type, Club?.Name ?? string.Empty, Club?.Rank ?? 0, MessageText.UserName()));
        var bus = EventManager.Instance;
        bus?.Dispatch(EventNames.AgreeContract, contract.ClubId);
        bus?.Dispatch(EventNames.Club);
        bus?.Dispatch(EventNames.RefreshMessage);
        bus?.Dispatch(EventNames.RefreshMatchInfo);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Refuses an offer in whatever state; the career is queued for saving.</summary>
    public void RefuseContract(int id)
    {
        if (GetContract(id) is not { } contract)
        {
            return;
        }

        contract.State = ContractState.REFUSE;
        ChangeRedPointNotice(false);
        EventManager.Instance?.Dispatch(EventNames.RefreshMessage);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>The open renewal is dropped and every offer in the table is refused.</summary>
    public void RefuseAllContract()
    {
        RenewalContract = null;
        foreach (var contract in ContractDic.Values)
        {
            contract.State = ContractState.REFUSE;
        }
    }

    /// <summary>The beginners' first team: joined on its base salary for 730 days, then the signing screen.</summary>
    public void FirstGiveClub()
    {
        var row = MessageText.ClubRow(GameConst.FIRST_CLUB_ID);
        if (ClubManager.Instance.GetClub(GameConst.FIRST_CLUB_ID) is null)
        {
            return;
        }

        GiveClub(GameConst.FIRST_CLUB_ID);
        RecordManager.Instance.SaveRecord();
        if (User.Instance.Model is { } model)
        {
            model.Salary = row?.GetSalaryBase() ?? 0;
        }

        ClubGoodFeeling = MaxGoodFeeling;
        RenewalContractFlag = true;
        StartTerm();
        var bus = EventManager.Instance;
        Screens.Open(ScreenIds.UserClubSignUI, new UserClubSignProperties(GameConst.FIRST_CLUB_ID));
        bus?.Dispatch(EventNames.Club);
    }

    /// <summary>Joins a racing team, leaving the current one; nothing changes for the team he is in.</summary>
    public bool GiveClub(int clubId)
    {
        if (Club?.Id == clubId)
        {
            return true;
        }

        if (Club is not null && User.Instance.Model is { } model)
        {
            Club.UserLeave(model);
        }

        LoadClub(clubId, needCalFavour: true);
        ContinuousWinCount = 0;
        ContinuousNoLoseCount = 0;
        NowClubTime = 0;
        return true;
    }

    /// <summary>Joins a registered racing team: the team takes the driver in and the routine training
    /// follows it; with <paramref name="needCalFavour"/> the team-mates' liking is set afresh. An id
    /// the registry lacks changes nothing.</summary>
    public void LoadClub(int clubId, bool needCalFavour = false)
    {
        if (ClubManager.Instance.GetClub(clubId) is not { } club)
        {
            return;
        }

        Club = club;
        if (User.Instance.Model is { } model)
        {
            club.AddUser(model);
        }

        User.Instance.TrainManager?.UpdateRoutineTrainClubLevel();
        if (needCalFavour)
        {
            CalculateFavour();
        }
    }

    /// <summary>The team-mates' liking from their place in the team sorted weakest first: 80, 70, 60
    /// and 50 for the first four places; the driver's own place uses up its value.</summary>
    public void CalculateFavour()
    {
        OtherPlayersGoodFeelings.Clear();
        if (Club is null)
        {
            return;
        }

        var players = Club.Players;
        players.SortStable(static (a, b) => a.GetAtkAndDef().CompareTo(b.GetAtkAndDef()));
        var user = User.Instance.Model;
        for (var i = 0; i < FavourByPlace.Length && i < players.Count; i++)
        {
            if (!ReferenceEquals(players[i], user))
            {
                OtherPlayersGoodFeelings[players[i].GetID()] = FavourByPlace[i];
            }
        }

        RecordManager.Instance.SaveRecord();
    }

    /// <summary>The driver leaves his racing team; the stay is recorded and the career is queued for saving.</summary>
    public void ClearClub()
    {
        var user = User.Instance;
        if (Club is not null && user.Model is { } model)
        {
            Club.UserLeave(model);
            AddClubStayTime();
        }

        Club = null;
        if (user.Model is { } driver)
        {
            driver.Salary = 0;
        }

        CurContractEndTime = 0;
        CurContractStartTime = 0;
        ClubGoodFeeling = 0;
        user.TrainManager?.ClearRoutineTrainLevel();
        var bus = EventManager.Instance;
        bus?.Dispatch(EventNames.Club);
        bus?.Dispatch(EventNames.RefreshMatchInfo);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>
    /// In the term's last 28 days, while no renewal is open: the team offers a renewal when it is
    /// willing, otherwise it says once that it will not renew.
    /// </summary>
    public void TriggerRenewalContract()
    {
        if (CurContractEndTime == 0 || Club is null || GameTime.NowTime < CurContractEndTime - RenewalWindowSeconds || RenewalContract is not null)
        {
            return;
        }

        if (!CheckClubWillRenewal())
        {
            // The refusal is told once per term: the flag stays down until the next signing.
            if (RenewalContractFlag)
            {
                RenewalContractFlag = false;
                User.Instance.MessageManager?.AddMessage(new RefuseRenewMessage(Club.Id));
            }

            return;
        }

        RenewalContractFlag = true;
        RenewalContract = MakeClubContract(ContractType.RENEWAL, Club);
    }

    /// <summary>
    /// Whether the team renews: never once it said no; else from the share r of the latest 20 races
    /// driven for it: never at 40 % or less, always at 60 % or more, between with r × 100 / 60 percent.
    /// </summary>
    public bool CheckClubWillRenewal()
    {
        if (!RenewalContractFlag)
        {
            return false;
        }

        var played = User.Instance.BattleManager?.GetInClubPlayingCount(GetClubId(), RenewalRaceCount) ?? 0;
        var rate = played * 100 / RenewalRaceCount;
        if (rate <= 40)
        {
            return false;
        }

        return rate >= 60 || XShake.PercentageResult(rate * 100 / 60);
    }

    /// <summary>The term is over: the driver leaves his team.</summary>
    public void CheckClubContractEndTime()
    {
        if (Club is not null && GameTime.NowTime > CurContractEndTime)
        {
            ClearClub();
        }
    }

    /// <summary>Adds days at the current team.</summary>
    public void CheckClubStayTime(int days)
    {
        if (Club is not null)
        {
            NowClubTime += days;
        }
    }

    /// <summary>Offers past their 28 days lapse and leave the table; the red point shows whether any
    /// offer is still open.</summary>
    public void CheckContractWeek()
    {
        var now = GameTime.NowTime;
        List<Contract>? lapsed = null;
        foreach (var contract in ContractDic.Values)
        {
            if (contract.EndTime < now)
            {
                (lapsed ??= []).Add(contract);
            }
        }

        foreach (var contract in lapsed ?? [])
        {
            contract.State = ContractState.REMOVE;
            ContractDic.Remove(contract.Id);
        }

        if (RenewalContract is { } renewal && renewal.EndTime < now)
        {
            renewal.State = ContractState.REMOVE;
            RenewalContract = null;
        }

        ChangeRedPointNotice(RenewalContract is not null || AnyOpenOffer());
    }

    private bool AnyOpenOffer()
    {
        foreach (var contract in ContractDic.Values)
        {
            if (contract.State == ContractState.INIT)
            {
                return true;
            }
        }

        return false;
    }

    private void StartTerm()
    {
        CurContractStartTime = GameTime.NowTime;
        CurContractEndTime = GameTime.NowTime + ContractTermSeconds;
    }

    /// <summary>Adds the seconds since the term's start to the current team's stay time.</summary>
    private void AddClubStayTime()
    {
        if (Club is null)
        {
            return;
        }

        var stay = unchecked((int)(GameTime.NowTime - CurContractStartTime));
        ClubStayTime[Club.Id] = ClubStayTime.GetValueOrDefault(Club.Id) + stay;
    }
}
