using System.Globalization;
using Engine.Platform;

namespace Kickora;

/// <summary>
/// One edition of a world award from its table row: on its notice date the shortlist of three
/// (the user among them when his results qualify him), on its reward date the winner. A date fires
/// in the step that reaches it: a step covers the time after its start up to and including its end,
/// so a date on the boundary of two steps fires once. The shortlist is kept per career across
/// restarts.
/// </summary>
public abstract class HonorCheckerBase(WorldHonorConfig config) : IHonorChecker
{
    /// <summary>The preference key of the edition whose shortlist is stored, before the honour id.</summary>
    public const string TypeKey = "_HonorTypeKey_";

    /// <summary>The preference key of the stored shortlist's driver ids, before the honour id.</summary>
    public const string PlayerKey = "_HonorPlayerKey_";

    /// <summary>The preference key of whether the stored edition's notice named the user ("1") or not ("0").</summary>
    public const string UserInKey = "_HonorUserInKey_";

    protected readonly WorldHonorConfig config = config;

    /// <summary>The computer drivers on the shortlist, by place; empty until first built.</summary>
    protected readonly List<HonorCheckerNpcPlayer> list = [];

    public WorldHonorConfig Config => config;

    public IReadOnlyList<HonorCheckerNpcPlayer> Shortlist => list;

    public bool IsTimeToNotice(long before, long now) => before < config.NoticeTime && config.NoticeTime <= now;

    public bool IsTimeToReward(long before, long now) => before < config.RewardTime && config.RewardTime <= now;

    public abstract bool IsUserIn();

    public abstract bool IsUserGetReward();

    public abstract int GetHonorId();

    public abstract void DoUserGetHonor();

    /// <summary>Queues the notice panel with the shortlist's names, and keeps whether it named the user.</summary>
    public virtual void DoNotice()
    {
        var userIn = IsUserIn();
        var names = MakeNameList(userIn);
        Prefs.SetString(Key(UserInKey), userIn ? "1" : "0");
        BattleResultUIManager.Instance.AddWorldHonorNotice(config.id, userIn, names);
    }

    /// <summary>Names the winner (the user when he is on the shortlist and wins, else a weighted draw
    /// among the computer drivers the notice named, the strongest of them when none has a weight), tells
    /// the inbox and queues the reward panel with the names the notice showed. Whether the user is on the
    /// shortlist is what the notice said: results between the two dates (a season best driver named at his
    /// season's end) neither put him on a shortlist he was not shown on nor take him off it.</summary>
    public virtual void DoReward()
    {
        var userIn = NoticedUserIn(IsUserIn());
        int winner;
        if (userIn && IsUserGetReward())
        {
            DoUserGetHonor();
            winner = User.Instance.GetID();
        }
        else
        {
            var shown = Nominees(userIn);
            var bag = new XShakeBucket<int>();
            foreach (var npc in shown)
            {
                bag.AddItem(npc.GetWeight(), npc.Id);
            }

            // A draw from the whole candidate table could crown a driver the notice never named; the
            // table decides only when there is no shortlist at all.
            winner = bag.GetOne();
            if (winner == 0)
            {
                winner = shown.Count > 0 ? shown[0].Id : config.GetCandidateOne();
            }
        }

        User.Instance.MessageManager?.AddMessage(new WorldHonorMessage(config.HonorId, winner));
        var nominees = Nominees(userIn).Select(static n => n.GetName()).ToList();
        // Kept as decided, so a reward given again after a restart (the save was from before it) decides alike.
        Prefs.SetString(Key(UserInKey), userIn ? "1" : "0");
        if (userIn)
        {
            nominees.Add(MessageText.UserName());
        }

        BattleResultUIManager.Instance.AddWorldHonorReward(config.id, userIn, winner, nominees);
    }

    /// <summary>The computer drivers the notice names: two beside the user, else three, by place.</summary>
    public List<HonorCheckerNpcPlayer> Nominees(bool userIn) => MakeNpcInList(userIn).Take(userIn ? 2 : 3).ToList();

    /// <summary>Whether this edition's notice named the user, as kept with its shortlist; <paramref name="now"/>
    /// when no notice of this edition was kept (the career was entered after the notice date).</summary>
    public bool NoticedUserIn(bool now)
    {
        var kept = Prefs.GetString(Key(UserInKey), string.Empty);
        return Prefs.GetString(Key(TypeKey), string.Empty) == config.YearTitle && kept is "1" or "0" ? kept == "1" : now;
    }

    /// <summary>The names of the shortlist: two computer drivers and the user at a random place, or
    /// three computer drivers.</summary>
    public List<string> MakeNameList(bool userIn)
    {
        var names = Nominees(userIn).Select(static n => n.GetName()).ToList();
        if (userIn)
        {
            names.Insert(Math.Min(XShake.GetPointBetween(0, 2), names.Count), MessageText.UserName());
        }

        return names;
    }

    /// <summary>
    /// The shortlist, built once: the stored one of this edition, else two or three candidates
    /// drawn by weight from the row; stored again, then sorted by attack plus defence, strongest first.
    /// </summary>
    public List<HonorCheckerNpcPlayer> MakeNpcInList(bool userIn)
    {
        if (list.Count > 0)
        {
            return list;
        }

        var typeKey = Key(TypeKey);
        var playerKey = Key(PlayerKey);
        List<int> ids;
        var storedTitle = Prefs.GetString(typeKey, string.Empty);
        var storedPlayers = Prefs.GetString(playerKey, string.Empty);
        if (storedTitle == config.YearTitle && storedPlayers.Length > 0 && TryParseIds(storedPlayers, out var stored))
        {
            ids = stored;
        }
        else
        {
            ids = config.GetCandidatesX(userIn ? 2 : 3);
        }

        Prefs.SetString(typeKey, config.YearTitle);
        Prefs.SetString(playerKey, string.Join("|", ids.Select(static id => id.ToString(CultureInfo.InvariantCulture))));
        list.AddRange(ids.Select(static id => new HonorCheckerNpcPlayer(id)));
        list.SortStable(static (a, b) => b.GetAtkAndDef().CompareTo(a.GetAtkAndDef()));
        for (var i = 0; i < list.Count; i++)
        {
            list[i].Rank = i + 1;
        }

        return list;
    }

    /// <summary>The preference key of this honour for the open career: the shortlist of one career
    /// is never read by another.</summary>
    public string Key(string prefix)
    {
        var user = User.Instance.Model;
        var career = user is null ? "0_0" : user.Id.ToString(CultureInfo.InvariantCulture) + "_" + user.CreateTime.ToString(CultureInfo.InvariantCulture);
        return prefix + config.HonorId.ToString(CultureInfo.InvariantCulture) + "_" + career;
    }

    /// <summary>The stored ids; a damaged text is not a shortlist, and a new one is drawn.</summary>
    private static bool TryParseIds(string text, out List<int> ids)
    {
        ids = [];
        foreach (var part in text.Split('|'))
        {
            if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
            {
                return false;
            }

            ids.Add(id);
        }

        return true;
    }
}
