namespace Kickora.Tests.Architecture;

/// <summary>A screen's own write into the game state that its design puts there, with the reason.</summary>
public sealed record AllowedWrite(string Screen, string[] Members, string Reason);

/// <summary>
/// Screens leave the game state to the rules: a type of the ui/ folder neither sets a property nor writes a
/// field of a type of the state folders, nor queues the career or an achievement check itself; it calls the
/// rule of the player's action and shows what comes back.
/// </summary>
public static class ScreenWrites
{
    /// <summary>The folders whose types hold the state of a running game: the career, its save records and
    /// the calendar with its race weekends.</summary>
    public static readonly string[] StateFolders = ["career", "save", "season"];

    /// <summary>Calls that queue the career for saving or evaluate an achievement: the rules make them.</summary>
    public static readonly string[] Recorders =
    [
        "Kickora.RecordManager.SaveRecord", "Kickora.RecordManager.SaveRecordImpl", "Kickora.RecordManager.SaveUnlockCoach",
        "Kickora.AchievementManager.Check",
    ];

    /// <summary>The writes a screen makes itself, each with why it stays in the screen.</summary>
    public static readonly AllowedWrite[] Allowed =
    [
        new("Kickora.DevUI",
            ["Kickora.RecordManager.SaveRecord", "Kickora.SkillTrain.set_State", "Kickora.User.set_DrawBuffCount", "Kickora.User.set_KaiguaBuffCount",
             "Kickora.UserBattleManager.set_SeasonCdEndTime", "Kickora.UserModel.set_Salary"],
            "the developer panel's commands set career values directly; that is what they are for"),
        new("Kickora.GMReviewUI",
            ["Kickora.UserModel.set_IsRetire", "Kickora.RecordManager.SaveUnlockCoach", "Kickora.RecordManager.SaveRecordImpl"],
            "the review tool writes a retired placeholder career and waits for its file before it closes"),
        new("Kickora.LoadingUI",
            ["Kickora.GameManager.set_isLoadCompleted", "Kickora.GameManager.set_isShowRealNameUI", "Kickora.GameManager.set_NetwordErrorReason"],
            "the start-up road's own flags and error code, which the loading screen keeps on the game manager"),
        new("Kickora.UIController",
            ["Kickora.GlobalRecordRetry.set_AskRetry"],
            "installs the screen that asks whether to retry the cloud save (a question, not a value)"),
    ];

    /// <summary>Every write of a ui/ type into the state outside <paramref name="allowed"/>, each naming the
    /// screen and the member.</summary>
    public static IEnumerable<string> Breaches(TypeDependencies game, IReadOnlyCollection<AllowedWrite> allowed)
    {
        var folderOf = game.Files.ToDictionary(e => e.Key.FullName, e => e.Value.Select(Layers.GameFolder).OfType<string>().ToHashSet());
        foreach (var (type, members) in game.Members.OrderBy(e => e.Key.FullName, StringComparer.Ordinal))
        {
            if (!folderOf.TryGetValue(type.FullName, out var own) || !own.Contains("ui"))
            {
                continue;
            }

            var mayWrite = allowed.Where(a => a.Screen == type.FullName).SelectMany(a => a.Members).ToHashSet();
            foreach (var member in members.OrderBy(m => m.ToString(), StringComparer.Ordinal))
            {
                var name = member.Type.FullName + "." + member.Member;
                var owner = member.Type.FullName.Split('+')[0];
                var state = folderOf.GetValueOrDefault(owner) is { } folders && folders.Overlaps(StateFolders) && !folders.Contains("ui");
                var write = member.FieldWrite || member.Member.StartsWith("set_", StringComparison.Ordinal);
                if (((state && write) || Recorders.Contains(name)) && !mayWrite.Contains(name))
                {
                    yield return $"{type} (ui) writes {member} ({string.Join("/", folderOf.GetValueOrDefault(owner) ?? [])})";
                }
            }
        }
    }
}
