using Kelmo;

namespace Kickora;

/// <summary>The queue of result panels a calendar step collects and shows afterwards.</summary>
/// <remarks>
/// TODO(result-panel queue): the fixed order of the chain, the panels' properties records and the
/// showing of one panel per "ShowNextBattleEndUI" come with the result-panel queue. This keeps the
/// requests a step makes, in the order made, so that nothing the calendar asks for is lost.
/// </remarks>
public sealed class BattleResultUIManager : Singleton<BattleResultUIManager>
{
    private readonly List<(string ScreenId, object?[] Args)> _requests = [];

    /// <summary>The panels requested since the last <see cref="Clear"/>, with their arguments.</summary>
    public IReadOnlyList<(string ScreenId, object?[] Args)> Requests => _requests;

    /// <summary>Forgets the requests of the previous step.</summary>
    public void Clear() => _requests.Clear();

    /// <summary>The season-begin panel of a kind (<see cref="SeasonBeginType"/>).</summary>
    public void AddSeasonBegin(int type) => _requests.Add((ScreenIds.SeasonBeginUI, [type]));

    /// <summary>The season-target panel of the user's team.</summary>
    public void AddClubTarget(ClubTargetConfig target, string targetContent) =>
        _requests.Add((ScreenIds.ClubTargetUI, [target.id, targetContent]));

    /// <summary>The season-target result panel.</summary>
    public void AddClubTargetResult(bool success, string targetContent, int bonus) =>
        _requests.Add((ScreenIds.ClubTargetResultUI, [success, targetContent, bonus]));

    /// <summary>The life-event panel.</summary>
    public void AddGameEventUI() => _requests.Add((ScreenIds.UserRandomEventUI, []));

    /// <summary>The skill-complete panel of a course (id, levels before and after, experience).</summary>
    public void AddSkillCompleteUIItem(int skillId, int oldLevel, int newLevel, int exp) =>
        _requests.Add((ScreenIds.SkillCompleteUI, [skillId, oldLevel, newLevel, exp]));

    /// <summary>The user's season-end panel of a league kind and season begin year.</summary>
    public void AddUserSeasonEnd(int leagueType, int beginYear) => _requests.Add((ScreenIds.SeasonEndUI, [leagueType, beginYear]));

    /// <summary>The season salary-review panel.</summary>
    public void AddSalaryAdjustment(SalaryAdjustmentProperties info) => _requests.Add((ScreenIds.SalaryAdjustmentUI, [info]));

    /// <summary>The season-end standings panels of a league: the team standings, then the drivers'.</summary>
    public void AddSeasonEnd(int leagueId)
    {
        _requests.Add((ScreenIds.SeasonEndLeagueRankUI, [leagueId]));
        _requests.Add((ScreenIds.RacerRankUI, [leagueId]));
    }

    /// <summary>An honour for the honours panel.</summary>
    public void AddHonorUI(int honourId) => _requests.Add((ScreenIds.HonorGetUI, [honourId]));

    /// <summary>Builds the chain of panels to show after the step.</summary>
    public void MakeBattleResultUIList()
    {
    }
}
