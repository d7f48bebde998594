using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The row of one fixture in the calendar and fixture lists: the date across the top, then the home side
/// (badge and name) on the left, the score or "VS" in the middle and the away side on the right.
/// <see cref="Make"/> builds the template; <see cref="FixtureRow(SceneObject)"/> finds its parts in a copy.
/// </summary>
public sealed class FixtureRow
{
    // The home side takes the left 40 % of the row, the score the middle 20 %, the away side the rest.
    private const float HomeEnd = 0.4f;
    private const float AwayStart = 0.6f;

    public FixtureRow(SceneObject root)
    {
        Background = root.GetComponent<Image>()!;
        DateText = Find<Text>(root, "DateText");
        HomeTeamName = Find<Text>(root, "Sides/Home/HomeTeamName");
        AwayTeamName = Find<Text>(root, "Sides/Away/AwayTeamName");
        HomeTeamScore = Find<Text>(root, "Sides/Score/HomeTeamScore");
        AwayTeamScore = Find<Text>(root, "Sides/Score/AwayTeamScore");
        HomeTeamIcon = Find<Image>(root, "Sides/Home/HomeTeamIcon");
        AwayTeamIcon = Find<Image>(root, "Sides/Away/AwayTeamIcon");
        Colon = Find<Text>(root, "Sides/Score/Colon").Object;
        VS = Find<Text>(root, "Sides/Score/VS").Object;
        QIcon = root.Find("QIcon")?.GetComponent<Image>();
        BackgroundColor = Background.Color;
    }

    public Image Background { get; }

    /// <summary>The background's colour in the template, kept before any row fades it.</summary>
    public Engine.Rendering.Color BackgroundColor { get; }

    public Text DateText { get; }

    public Text HomeTeamName { get; }

    public Text AwayTeamName { get; }

    public Text HomeTeamScore { get; }

    public Text AwayTeamScore { get; }

    public Image HomeTeamIcon { get; }

    public Image AwayTeamIcon { get; }

    public SceneObject Colon { get; }

    public SceneObject VS { get; }

    /// <summary>The qualifying mark of a race weekend; only the race list's rows have one.</summary>
    public Image? QIcon { get; }

    /// <summary>A fixture row template under <paramref name="templates"/>; <paramref name="withQualifying"/> adds the
    /// qualifying mark.</summary>
    public static SceneObject Make(SceneObject templates, string name, bool withQualifying = false)
    {
        var row = Design.Card(templates, name).Object;
        row.Rect.SizeDelta = new Vector2(0, ComponentSize.RowHeight);
        var dateLine = Design.LineHeight(TextStyle.Caption);
        var date = Design.Label(row, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "DateText");
        date.Object.AlongTop(dateLine, Spacing.XS, Spacing.M);
        var line = row.FillChild("Sides", new Padding(Spacing.M, Spacing.M, Spacing.XS + dateLine, Spacing.XS));

        var home = Span(line, "Home", 0, HomeEnd);
        Side(home, "HomeTeamIcon", "HomeTeamName", iconLeft: true);
        var score = Span(line, "Score", HomeEnd, AwayStart);
        Design.Label(score, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleRight, "HomeTeamScore").Rect.Fill(new Padding(0, ComponentSize.Icon * 0.75f, 0, 0));
        Design.Label(score, ":", TextStyle.NumberLarge, TextTone.Secondary, Alignment.MiddleCenter, "Colon").Rect.Fill();
        Design.Label(score, "", TextStyle.NumberLarge, TextTone.Primary, Alignment.MiddleLeft, "AwayTeamScore").Rect.Fill(new Padding(ComponentSize.Icon * 0.75f, 0, 0, 0));
        Design.Label(score, Lang.Get(LangID.VS), TextStyle.Label, TextTone.Accent, Alignment.MiddleCenter, "VS").Rect.Fill();
        var away = Span(line, "Away", AwayStart, 1);
        Side(away, "AwayTeamIcon", "AwayTeamName", iconLeft: false);
        if (withQualifying)
        {
            var mark = Design.Icon(row, RaceLook.RaceSprites + "img00008", "QIcon");
            mark.Object.Place(AnchorPreset.TopRight, new Vector2(-Spacing.M, -Spacing.XS), new Vector2(dateLine, dateLine));
        }

        return row;
    }

    private static SceneObject Span(SceneObject parent, string name, float from, float to)
    {
        var node = new SceneObject(name, parent);
        node.Rect.AnchorMin = new Vector2(from, 0);
        node.Rect.AnchorMax = new Vector2(to, 1);
        node.Rect.OffsetMin = node.Rect.OffsetMax = Vector2.Zero;
        return node;
    }

    private static void Side(SceneObject side, string iconName, string textName, bool iconLeft)
    {
        var icon = Design.Icon(side, "Sprites/ClubIcon/0", iconName);
        icon.Object.AtSide(iconLeft, new Vector2(ComponentSize.Icon, ComponentSize.Icon));
        var text = Design.Label(side, "", TextStyle.Body, TextTone.Primary, iconLeft ? Alignment.MiddleLeft : Alignment.MiddleRight, textName);
        var inset = ComponentSize.Icon + Spacing.XS;
        text.Rect.Fill(iconLeft ? new Padding(inset, 0, 0, 0) : new Padding(0, inset, 0, 0));
        text.BestFit = true;
        text.MinSize = TypeScale.Smallest;
        text.MaxSize = TypeScale.Size(TextStyle.Body);
    }

    /// <summary>Fills both sides from the team table: names and badges.</summary>
    public void ShowSides(int homeId, int awayId)
    {
        ShowSide(homeId, HomeTeamName, HomeTeamIcon);
        ShowSide(awayId, AwayTeamName, AwayTeamIcon);
    }

    private static void ShowSide(int teamId, Text name, Image icon)
    {
        var row = ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(teamId);
        name.Value = row?.name ?? "";
        RaceLook.SetSprite(icon, row is null ? "" : "Sprites/ClubIcon/" + row.icon);
    }

    /// <summary>A played fixture shows both scores and the colon; any other shows "VS".</summary>
    public void ShowScore(BattleMiniData fixture)
    {
        var played = fixture.State == BattleState.BATTLE_END;
        HomeTeamScore.Value = DisplayText.Count(fixture.HomeGoal);
        AwayTeamScore.Value = DisplayText.Count(fixture.AwayGoal);
        HomeTeamScore.Object.SetActive(played);
        AwayTeamScore.Object.SetActive(played);
        Colon.SetActive(played);
        VS.SetActive(!played);
    }

    /// <summary>Gives the row its background, full or faded.</summary>
    public void Shade(bool full) => LeagueLists.Shade(Background, BackgroundColor, full);

    private static T Find<T>(SceneObject root, string path) where T : class =>
        root.Find(path)?.GetComponent<T>() ?? throw new InvalidOperationException($"fixture row '{root.Name}' has no {typeof(T).Name} at '{path}'");
}
