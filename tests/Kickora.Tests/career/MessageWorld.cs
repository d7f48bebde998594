/*
 * Loads a small set of config tables into a CareerWorld, lets the club and NPC managers read them,
 * and then registers the driver. All of this happens in the constructor, so a test can use World,
 * User and Inbox as soon as it holds the object. Texts is both the source of the language table
 * and the list a test can compare finished messages with. Disposing this object disposes the
 * CareerWorld it created.
 */
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Career;

/// <summary>
/// A career world with the texts of the message kinds ("{placeholders}" kept visible), one racing
/// team (101 "Apex", icon 9) in league 1011 "Top", a computer driver 5001 "Rival" of team 102, the
/// honour of the driver of the year and the signing templates, and the driver "Ada" registered.
/// </summary>
public sealed class MessageWorld : IDisposable
{
    /// <summary>
    /// These ids tie the tables below together: both teams point at LeagueId and the computer
    /// driver points at RivalClubId. The league row spells 1011 out as text, so changing LeagueId
    /// alone would leave the teams in a league without a row.
    /// </summary>
    public const int ClubId = 101;
    public const int RivalClubId = 102;
    public const int LeagueId = 1011;
    public const int RivalId = 5001;

    public MessageWorld()
    {
        World = new CareerWorld();
        // Static fields are set before an instance constructor runs, so Texts is ready here. Each
        // pair becomes one row such as "1019,t,Tired". The text is written without quotes, so a
        // comma or line break inside a template would break its row.
        World.Assets.Csv<LangConfigTable>("id,Name,Lang\n" + string.Concat(Texts.Select(t => $"{t.Id},t,{t.Text}\n")));
        World.Assets.Binary<ClubConfigTable, ClubConfig>(
            new ClubConfig { id = ClubId, icon = "9", name_en = "Apex", league = LeagueId, SalaryBase = 500, prestige = 1f },
            new ClubConfig { id = RivalClubId, icon = "8", name_en = "Bolt", league = LeagueId, SalaryBase = 400, prestige = 1f });
        // The last column holds a list, "1|2", joined by a pipe because the comma already
        // separates columns.
        World.Assets.Csv<LeagueConfigTable>("id,Name,ShortName,Type,Level,Prestige,SpectatorRound\n1011,Top,F1,1001,1,1,1|2\n");
        World.Assets.Csv<HonorConfigTable>("id,ConditionType,ConditionCount,Param,CongratulationsMsg\n1,11,1,0,Well done {Name}\n");
        // One template for each of the trigger types 1 and 2, both for counts from 1 to 10. Only
        // the second holds {coach}, so a message also shows which of the two rows was picked.
        World.Assets.Csv<ContractMessageConfigTable>("id,TriggerType,MinCount,MaxCount,Lang\n"
            + "1,1,1,10,{name} joins {club}\n2,2,1,10,{name} stays at {club} ({coach})\n");
        World.Assets.Csv<BattleMessageConfigTable>("id,TriggerType,BattleResultType,MinCount,MaxCount,Lang\n1,6,99,1,1,{name} came on for {club}\n");
        var rival = new PlayerConfig { id = RivalId, name_en = "Rival", club = RivalClubId, position = 1 };
        // Sets twelve ability levels, all 10, so no single ability of the rival stands out.
        rival.SetAbilityLevels(Enumerable.Repeat((byte)10, 12).ToArray());
        World.Assets.Binary<PlayerConfigTable, PlayerConfig>(rival);
        // The managers read the tables registered above, so a table added below this point would
        // come too late for them. The driver is created last, when teams and computer drivers are
        // already loaded.
        ClubManager.Instance.LoadConfig();
        NpcPlayerManager.Instance.Init();
        NpcPlayerManager.Instance.LoadConfig();
        User = World.NewDriver();
    }

    /// <summary>The message texts: each kind's template with its placeholders.</summary>
    public static readonly (int Id, string Text)[] Texts =
    [
        (1001, "Offer from {ClubName}"), (1002, "Offer from {ClubName}"), (1003, "Offer from {ClubName}"),
        ((int)LangID.RacerChampion, "{Champion} is the {League} champion!"),
        (1008, "{ClubName} won {LeagueName}"), (1009, "{ClubName} won {Count} in {LeagueName}"), (1010, "{ClubName} won {Count} in {LeagueName}"),
        (1011, "{ClubName} lost {Count} in {LeagueName}"), (1012, "{ClubName} lost {Count} in {LeagueName}"),
        (1013, "{WinClubName} {WinGoal}-{LoseGoal} {LoseClubName} in {LeagueName}"), (1014, "{WinClubName} {WinGoal}-{LoseGoal} {LoseClubName} in {LeagueName}"),
        (1015, "Renew with {ClubName}"), (1016, "Serious crash with {ClubName}"), (1017, "Slight knock with {ClubName}"), (1018, "Bruised by {ClubName}"),
        (1019, "Tired"), (1020, "Exhausted"), (1021, "Levelled up: {abilitys}"), (1022, "Trained: {abilitys}"), (1023, "Resting {Time}"),
        (1024, "Bought back"), (1025, "{PTName} left"), (1026, "Healed"), (1027, "Treated"), (1028, "Gave up"), (1029, "{username} joins the grid"),
        (1030, "No renewal"), (1031, "{ChampionName} cup one"), (1032, "{ChampionName} cup two"), (1033, "{ChampionName} cup three"),
        (1054, "Retired first"), (1055, "Retired again"), (1056, "Talk after a win"), (1057, "Talk after a draw"), (1058, "Talk after a loss"),
        (1059, "Good win"), (1060, "Good draw"), (1061, "Good loss"), (1062, "Excellent win"), (1063, "Excellent draw"), (1064, "Excellent loss"),
        (1065, "{names} riot after a win"), (1066, "{names} riot after a draw"), (1067, "{names} riot after a loss"), (1072, "Riot settled"),
        (1073, "{formation} to level {level}"), (1075, "Newcomer"), (1077, "Talk done"), (1078, "{ClubName} sent him away"),
        (1079, "Restrained win {TacticsName}"), (1080, "Restrained draw {TacticsName}"), (1081, "Restrained loss {TacticsName}"),
        (1082, "Restraining win {TacticsName}"), (1083, "Restraining draw {TacticsName}"), (1084, "Restraining loss {TacticsName}"), (1085, "Formation note"),
        (1086, "Three stages left"), (1087, "Only three left"), (1088, "Two stages left"), (1089, "Only two left"), (1090, "Last stage"), (1091, "Only one left"),
        (2006, "Not enough money"), (3024, "{Ability} gained {GetExp}"), (3025, "Train {Abilitys} tonight?"), (3058, "-"), (3074, "To do"), (3075, "Done"),
        (3076, "Recovered"), (1110, "{Name} P{Rank} at {GpName}"), (1111, "{Name} out at {GpName}"), (3102, "d"), (3266, "{ChampionName} world champions"),
        ((int)LangID.CountDay, "{Count} day"), ((int)LangID.CountDays, "{Count} days"),
    ];

    public CareerWorld World { get; }

    public User User { get; }

    /// <summary>
    /// Reads the manager from User on each access instead of keeping a reference, so it follows
    /// User if its manager is replaced.
    /// </summary>
    public UserMessageManager Inbox => User.MessageManager!;

    public void Dispose() => World.Dispose();
}
