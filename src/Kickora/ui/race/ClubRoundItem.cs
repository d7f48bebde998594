using Engine.Runtime;

namespace Kickora;

/// <summary>One round of the team's season on the team panel: the host country's flag, "R" and the round with the
/// city, the dates of the weekend, and once run the team's points of the round or a no-points mark.</summary>
public sealed class ClubRoundItem
{

    public ClubRoundItem(SceneObject parent, string name = "ClubRoundItem")
    {
        Row = Design.ListRow(parent, "", "-", "Sprites/NationalFlag/001", name);
        Row.Button.Interactable = false;
        points = Design.Badge(Row.Trailing, "", BadgeTone.Success, "points");
        not = Design.Badge(Row.Trailing, Lang.Get(LangID.NoPoints), BadgeTone.Neutral, "not");
    }

    public ListRowView Row { get; }

    public SceneObject Object => Row.Object;

    /// <summary>The team's points of the round, when it scored.</summary>
    public BadgeView points { get; }

    /// <summary>Shown for a round run without points.</summary>
    public BadgeView not { get; }

    public string roundText { get; private set; } = "";

    public string countryText { get; private set; } = "";

    public string monthText { get; private set; } = "";

    /// <summary>The day of the round and the next calendar day ("31-01").</summary>
    public string dateText { get; private set; } = "";

    public string pointText { get; private set; } = "";

    /// <summary>The weekend's days as the team panel writes them: the round's day and the next one, two digits each.</summary>
    public static string Days(long time)
    {
        return DisplayText.WeekendDays(time);
    }

    public void SetRoundInfo(CourseRound round)
    {
        var circuit = round.GetTodayCircuit();
        countryText = (circuit?.Country ?? "").ToUpperInvariant();
        roundText = "R" + DisplayText.Count(round.RoundName) + "·" + (circuit?.City ?? "");
        monthText = GlobalizationResource.GetMonthString(round.Time);
        dateText = Days(round.Time);
        RaceLook.SetSprite(Row.Icon, circuit is null ? "" : "Sprites/NationalFlag/" + circuit.CountryCode);
        Row.Title.Value = roundText;
        Row.Subtitle.Value = countryText + "  ·  " + DisplayText.Words(LangID.WeekendDays, ("Month", monthText), ("Days", dateText));

        var run = round.State != CourseRoundState.INIT;
        var scored = run ? RaceLook.UserTeam?.GetRoundScore(round.RoundName) ?? 0 : 0;
        pointText = DisplayText.Count(scored);
        points.Text = "+" + pointText;
        points.Object.SetActive(run && scored > 0);
        not.Object.SetActive(run && scored <= 0);
    }
}
