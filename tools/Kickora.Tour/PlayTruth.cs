using System.Globalization;
using Kelmo;

namespace Kickora.Tour;

/// <summary>
/// The play road's checks that the game tells the truth about the driver: his abilities read the same after a
/// restart as before it (the levels kept, and the total the hub showed), the hub's ability total and form are
/// what he has, form stays on its scale of 0 to 100, an honour panel shows only an honour whose condition holds,
/// and the award ceremony and the news name a driver the award's notice put on its shortlist (the news is read
/// on the hub too, as a restart between the award and its panel leaves only the news); below the top series the
/// season review and the season banners tell the driver the way up the rules give him.
/// </summary>
public sealed class PlayTruth(PlayState state, Action<string, string> fail)
{
    private bool _loadCompared;
    private int? _loadedTotal;
    private bool _shownCompared;
    private string _hubKey = "";
    private IUIScreenController? _watching;
    private readonly HashSet<string> _watched = [];

    /// <summary>What the game was left with: each ability's level and the total the hub showed.</summary>
    public void OnQuit(MainUI? hub)
    {
        if (User.Instance.AbilityManager is not { } abilities || User.Instance.Model is null)
        {
            return;
        }

        state.QuitAbilities = abilities.AbilityDic.Values.ToDictionary(static a => a.Id, static a => a.Level);
        state.QuitAbilitiesShown = hub is { IsVisible: true } ? hub.abilities.Value : null;
    }

    /// <summary>The first frame of a career after a restart, before the player has touched it: the levels he left.</summary>
    public void OnCareer(string where)
    {
        if (_loadCompared || User.Instance.AbilityManager is not { } abilities)
        {
            return;
        }

        _loadCompared = true;
        _loadedTotal = abilities.GetTotalAbilityLevel();
        if (state.QuitAbilities is not { } left)
        {
            return;
        }

        var now = abilities.AbilityDic.Values.ToDictionary(static a => a.Id, static a => a.Level);
        var changed = left.Where(a => now.GetValueOrDefault(a.Key, -1) != a.Value)
            .Select(a => $"ability {a.Key} Lv {a.Value} before, Lv {now.GetValueOrDefault(a.Key, -1)} after").ToList();
        if (changed.Count == 0 && now.Count == left.Count)
        {
            state.Check(PlayState.SameAbilities).Pass();
        }
        else
        {
            fail(PlayState.SameAbilities, where + ": after the restart " + (changed.Count > 0 ? string.Join(", ", changed.Take(4)) : $"{now.Count} abilities, {left.Count} before"));
        }

        state.QuitAbilities = null;
    }

    // Below the top series the card tells the way up the rules give now; in it, or without a team, there is none to tell.
    private void WayUp(LadderCard card, string where)
    {
        if (CareerLadder.Of(User.Instance) is not { HasNext: true } ladder)
        {
            return;
        }

        var expected = ladder.Text();
        if (card.Card.ActiveInHierarchy && expected.Length > 0 && card.Text.Value == expected)
        {
            state.Check(PlayState.WayUpShown).Pass();
        }
        else
        {
            fail(PlayState.WayUpShown, $"{where}: the way up reads \"{(card.Card.ActiveInHierarchy ? card.Text.Value : "(hidden)")}\", the rules give \"{expected}\"");
        }
    }

    /// <summary>The hub at rest: its ability total and form against the driver's, the form on its scale, and after a
    /// restart the total it shows against what it showed when the game was left.</summary>
    public void OnHub(MainUI hub, string where)
    {
        var user = User.Instance;
        if (user.AbilityManager is not { } abilities || user.Model is not { } model)
        {
            return;
        }

        var total = abilities.GetTotalAbilityLevel();
        var form = model.Performance;
        var band = model.PerformanceStatus;
        var picture = hub.StatusImg.SpritePath ?? "none";
        var key = string.Join("|", GameTime.NowTime, hub.abilities.Value, total, hub.StatusText.Value, form, picture);
        if (key == _hubKey)
        {
            return;
        }

        _hubKey = key;
        var totalText = total.ToString(CultureInfo.InvariantCulture);
        if (!_shownCompared && state.QuitAbilitiesShown is { } before && _loadedTotal == total)
        {
            // Nothing changed the abilities since the game came back: the hub shows what it showed.
            _shownCompared = true;
            state.QuitAbilitiesShown = null;
            if (before == hub.abilities.Value)
            {
                state.Check(PlayState.SameAbilities).Pass();
            }
            else
            {
                fail(PlayState.SameAbilities, $"{where}: the hub showed the ability total {before} when the game was left and {hub.abilities.Value} after the restart");
            }
        }

        if (hub.abilities.Value == totalText)
        {
            state.Check(PlayState.SameAbilities).Pass();
        }
        else
        {
            fail(PlayState.SameAbilities, $"{where}: the hub shows the ability total {hub.abilities.Value}, the driver's levels add up to {totalText}");
        }

        CheckAwardNews(where);
        var bandPicture = "Sprites/Race/" + MainUI.status[band - 1];
        var problems = new List<string>();
        if (form is < 0 or > UserModel.PerformanceMax)
        {
            problems.Add($"form {form} is off the scale of 0 to {UserModel.PerformanceMax}");
        }

        if (hub.StatusText.Value != DisplayText.Count(form) && hub.StatusText.Value != form.ToString(CultureInfo.InvariantCulture))
        {
            problems.Add($"the hub shows form {hub.StatusText.Value}, the driver's is {form}");
        }

        if (picture != bandPicture)
        {
            problems.Add($"the form picture is {picture}, band {band} is {bandPicture}");
        }

        if (problems.Count == 0)
        {
            state.Check(PlayState.FormInBounds).Pass();
        }
        else
        {
            fail(PlayState.FormInBounds, where + ": " + string.Join("; ", problems));
        }
    }

    /// <summary>Each award told in the news since the game started, once: its winner against the shortlist of its
    /// edition (as the notice showed it, or would have) and the news text against his name.</summary>
    private void CheckAwardNews(string where)
    {
        foreach (var news in User.Instance.MessageManager?.WorldMessageList.OfType<WorldHonorMessage>() ?? [])
        {
            var key = news.HonorId.ToString(CultureInfo.InvariantCulture) + "@" + news.GetCtime().ToString(CultureInfo.InvariantCulture);
            if (state.AwardsRead.Contains(key))
            {
                continue;
            }

            state.AwardsRead.Add(key);
            var edition = WorldHonorManager.Instance.list.OfType<HonorCheckerBase>()
                .LastOrDefault(c => c.Config.HonorId == news.HonorId && c.Config.RewardTime <= news.GetCtime() && c.Shortlist.Count > 0);
            var winner = MessageText.DriverName(news.PlayerId);
            var problems = new List<string>();
            if (edition is not null)
            {
                var userIn = edition.NoticedUserIn(false);
                var nominees = edition.Shortlist.Take(userIn ? 2 : 3).Select(static n => n.GetName()).ToList();
                if (userIn)
                {
                    nominees.Add(MessageText.UserName());
                }

                if (!nominees.Contains(winner))
                {
                    problems.Add($"the news names {winner} for {edition.Config.YearTitle}, the shortlist was {string.Join(", ", nominees)}");
                }
            }

            if (winner.Length == 0 || !news.GetContent().Contains(winner, StringComparison.Ordinal))
            {
                problems.Add($"the award's news \"{news.GetContent()}\" does not name its winner \"{winner}\"");
            }

            if (problems.Count == 0)
            {
                state.Check(PlayState.HonoursHold).Pass();
            }
            else
            {
                fail(PlayState.HonoursHold, where + ": " + string.Join("; ", problems));
            }
        }
    }

    /// <summary>Each frame with the screen on top: an honour panel's honour, an award's notice and ceremony, once each.</summary>
    public void Watch(IUIScreenController top, string where)
    {
        if (!ReferenceEquals(top, _watching))
        {
            _watching = top;
            _watched.Clear();
        }

        switch (top)
        {
            case HonorGetUI { Shown: { } row } honours when _watched.Add("honour " + honours.IdIndex.ToString(CultureInfo.InvariantCulture) + " " + row.id.ToString(CultureInfo.InvariantCulture)):
                var manager = User.Instance.HonorManager;
                if (manager is not null && manager.CheckGain(row))
                {
                    state.Check(PlayState.HonoursHold).Pass();
                }
                else
                {
                    fail(PlayState.HonoursHold, $"{where}: the honour \"{row.Name}\" ({row.Desc}) was given with {manager?.GetGainCount(row) ?? 0} of {row.ConditionCount}");
                }

                break;
            case SeasonEndUI review when _watched.Add("season review"):
                WayUp(review.Ladder, where + ", the season review");
                break;
            case SeasonBeginUI banner when _watched.Add("season banner"):
                WayUp(banner.Ladder, where + ", the season banner");
                break;
            case WorldHonorNoticeUI notice when _watched.Add("notice"):
                state.Nominees = notice.NameTexts.Select(static t => t.Value).Where(static n => n.Length > 0).ToList();
                break;
            case WorldHonorRewardUI { NameChange.Rolling: false } ceremony when ceremony.nameText.Value.Length > 0 && _watched.Add("ceremony"):
                var winner = ceremony.nameText.Value;
                var news = User.Instance.MessageManager?.WorldMessageList.OfType<WorldHonorMessage>().LastOrDefault()?.GetContent() ?? "";
                var problems = new List<string>();
                if (state.Nominees.Count > 0 && !state.Nominees.Contains(winner))
                {
                    problems.Add($"the ceremony names {winner}, the shortlist was {string.Join(", ", state.Nominees)}");
                }

                if (!news.Contains(winner, StringComparison.Ordinal))
                {
                    problems.Add($"the ceremony names {winner}, the news says \"{news}\"");
                }

                if (problems.Count == 0)
                {
                    state.Check(PlayState.HonoursHold).Pass();
                }
                else
                {
                    fail(PlayState.HonoursHold, where + ": " + string.Join("; ", problems));
                }

                break;
        }
    }
}
