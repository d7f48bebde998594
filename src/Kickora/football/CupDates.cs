using System.Globalization;
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// The dated triggers of the two football cups and of the hot-shop offer, on the calendar. The racing
/// calendar's day step calls none of them; they work when called with the day's "MM/dd" text.
/// </summary>
public static class CupDates
{
    extension(TimeManager calendar)
    {
        /// <summary>"07/01" starts a cup edition, "01/20" its knock-out stage, each with the user's panels when his club is in.</summary>
        public void OnCheckChampionsLeague(string dateString)
        {
            if (LeagueManager.Instance.GetChampionsLeague() is not { } cup)
            {
                return;
            }

            if (Is(dateString, "07/01"))
            {
                ClubManager.Instance.ClearChampionsLeagueRank();
                cup.NewSeason();
                if (cup.UserIn())
                {
                    BattleResultUIManager.Instance.AddChampionsBeginUI();
                    AudioManager.Instance.PlaySound(SoundId.SEASON_START);
                    BattleResultUIManager.Instance.AddGroupStageUI(GroupStageType.ChampionLeague);
                }
            }
            else if (Is(dateString, "01/20"))
            {
                cup.BeginEliminationStage();
                if (cup.UserIn())
                {
                    BattleResultUIManager.Instance.AddEliminationBeginUI();
                    AudioManager.Instance.PlaySound(SoundId.SEASON_START);
                    BattleResultUIManager.Instance.AddEliminationStageUI(EliminationStageBeginType.ChampionLeague);
                }
            }
        }

        /// <summary>"03/12" in the second to fifth year of a career: the shop offer, unless a medicine runs.</summary>
        public void OnCheckHotShop(string dateString)
        {
            if (!Is(dateString, "03/12"))
            {
                return;
            }

            var first = int.Parse(TimeStamp.GetUnixTimeString(GameConst.FIRST_DAY_TICK[GameManager.Csv_Version], "yyyy"), CultureInfo.InvariantCulture);
            var year = GameTime.GetYearInt();
            if (!TimeManager.Driver.HasExpBuff() && first < year && year < first + 5)
            {
                BattleResultUIManager.Instance.AddHotShopUIItem();
            }
        }

        /// <summary>The six checks of a world-cup year, in their order; nothing in any other year.</summary>
        public void OnCheckWorldCup(string dateString)
        {
            if (!GameTime.IsWorldCupYear())
            {
                return;
            }

            calendar.OnCheckWorldCupMakeTeams(dateString);
            calendar.OnCheckWorldCupGroup(dateString);
            calendar.OnCheckWorldCupCallUp(dateString);
            calendar.OnCheckWorldCupGroupStageBegin(dateString);
            calendar.OnCheckWorldCupEliminationStageBegin(dateString);
            calendar.OnCheckWorldCupChampionWorldMessage(dateString);
        }

        public void OnCheckWorldCupMakeTeams(string dateString)
        {
            if (!Is(dateString, "04/01"))
            {
                return;
            }

            EngineLog.Info("------ World Cup Start ------");
            var cup = LeagueManager.Instance.StartWorldCup();
            cup.BeginGroupStage();
            if (cup.IsUserNationIn())
            {
                BattleResultUIManager.Instance.AddWCLCallUp(Lang.Get(LangID.WCLTeamIn), Lang.Get(LangID.WishWCLTeamCallup));
            }
            else
            {
                BattleResultUIManager.Instance.AddWCLCallUp(string.Empty, Lang.Get(LangID.WCLTeamOut));
            }
        }

        public void OnCheckWorldCupGroup(string dateString)
        {
            if (!Is(dateString, "05/01"))
            {
                return;
            }

            EngineLog.Info("------ World Cup Start Group ------");
            if (LeagueManager.Instance.GetWorldCupLeague()?.IsUserNationIn() == true)
            {
                BattleResultUIManager.Instance.AddGroupStageUI(GroupStageType.WorldCup);
            }
        }

        public void OnCheckWorldCupCallUp(string dateString)
        {
            if (!Is(dateString, "05/20") || LeagueManager.Instance.GetWorldCupLeague() is not { } cup || !cup.IsUserNationIn())
            {
                return;
            }

            EngineLog.Info("------ World Cup CallUp Player ------");
            string result;
            if (LeagueManager.Instance.WorldCupCallUpPlayer())
            {
                var round = cup.GetNowSeason() is { } edition ? edition.SeasonRound : cup.Lid;
                AppEventManager.Instance?.EarthCupJoin(round);
                result = Lang.Get(LangID.InWCLTeam);
            }
            else
            {
                result = Lang.Get(LangID.OutWCLTeam);
            }

            BattleResultUIManager.Instance.AddWCLCallUp(Lang.Get(LangID.WCLTeamBeginCallup), result);
        }

        public void OnCheckWorldCupGroupStageBegin(string dateString)
        {
            if (Is(dateString, "06/17"))
            {
                EngineLog.Info("------ World Cup GroupStage Start ------");
                BattleResultUIManager.Instance.AddSeasonBegin(SeasonBeginType.WorldCup);
            }
        }

        public void OnCheckWorldCupEliminationStageBegin(string dateString)
        {
            if (!Is(dateString, "07/02"))
            {
                return;
            }

            EngineLog.Info("------ World Cup EliminationStageBegin Start ------");
            if (LeagueManager.Instance.GetWorldCupLeague() is { } cup)
            {
                cup.BeginEliminationStage();
                if (cup.IsUserIn())
                {
                    BattleResultUIManager.Instance.AddEliminationStageUI(EliminationStageBeginType.WorldCup);
                }
            }
        }

        /// <summary>"08/05": the champion's news, unless the final already brought it; an edition without a
        /// champion gives no news, rather than a headline with no name.</summary>
        public void OnCheckWorldCupChampionWorldMessage(string dateString)
        {
            if (!Is(dateString, WCLConst.SpecialDate.ChampionWorldMessage))
            {
                return;
            }

            EngineLog.Info("------ World Cup Champion Message ------");
            LeagueManager.Instance.GetWorldCupLeague()?.NowSeason?.AddChampionNews();
        }

        /// <summary>Whether the running world-cup edition plays on a date: its group stage while in it, else its knock-out stage.</summary>
        public bool IsWCLBattleDay(long date)
        {
            if (LeagueManager.Instance.GetWorldCupLeague() is not { } cup || cup.EditionState is 0 or CLSeasonState.PLAYING or CLSeasonState.END)
            {
                return false;
            }

            return cup.HasRoundDue(cup.EditionState == CLSeasonState.GROUP_STAGE, date);
        }
    }

    private static bool Is(string dateString, string day) => string.CompareOrdinal(dateString, day) == 0;
}
