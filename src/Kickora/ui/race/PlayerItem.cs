using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One classification row of the race screens: the rank and the driver's name, his team's icon, a second line
/// with his time (and, in the race, his grid change, pit stops and overtakes), and on the right his score, his
/// tyre and the badges (podium place, best driver, the user's own row). It is filled again whenever it is reused.
/// </summary>
public sealed class PlayerItem
{
    public PlayerItem(SceneObject parent, string name = "PlayerItem")
    {
        Row = Design.ListRow(parent, "", "-", "Sprites/ClubIcon/0", name);
        Row.Button.Interactable = false;
        HomeScoreText = Design.Label(Row.Trailing, "", TextStyle.Number, TextTone.Primary, Alignment.MiddleRight, "HomeScoreText");
        // The score takes the width of its figures, so the badges beside it never push it out of the row.
        HomeScoreText.Object.Fit();
        tyreText = Design.Badge(Row.Trailing, "", BadgeTone.Neutral, "tyreText");
        HomeMvp = Design.Badge(Row.Trailing, Lang.Get(LangID.MVP), BadgeTone.Warning, "HomeMvp");
        me = Design.Badge(Row.Trailing, Lang.Get(LangID.YOU), BadgeTone.Accent, "me");
        pdd = Design.Badge(Row.Trailing, "", BadgeTone.Accent, "pdd");

        // The football badges of a match row: a card (its colour), the captain's armband and a goal. A race row never
        // shows them, so every fill hides them.
        cardImg = Design.Badge(Row.Trailing, "", BadgeTone.Warning, "cardImg");
        captainImg = Design.Badge(Row.Trailing, "", BadgeTone.Accent, "captainImg");
        goalImg = Design.Badge(Row.Trailing, Lang.Get(LangID.Goals), BadgeTone.Neutral, "goalImg");
    }

    public ListRowView Row { get; }

    public SceneObject Object => Row.Object;

    public Text HomeScoreText { get; }

    public BadgeView tyreText { get; }

    public BadgeView HomeMvp { get; }

    /// <summary>Marks the user's own row.</summary>
    public BadgeView me { get; }

    /// <summary>The podium place (P1 to P3).</summary>
    public BadgeView pdd { get; }

    /// <summary>A football match row's card badge; hidden by every fill.</summary>
    public BadgeView cardImg { get; }

    /// <summary>A football match row's captain badge; hidden by every fill.</summary>
    public BadgeView captainImg { get; }

    /// <summary>A football match row's goal badge; hidden by every fill.</summary>
    public BadgeView goalImg { get; }

    public string RankText { get; private set; } = "";

    public string HomeNameText { get; private set; } = "";

    public string TimeText { get; private set; } = "";

    /// <summary>The grid position and the places gained or lost ("4(+2)").</summary>
    public string QualifyingText { get; private set; } = "";

    public string PitText { get; private set; } = "";

    public string OvertakeText { get; private set; } = "";

    /// <summary>The compounds of the driver's stints in a pit-stop row ("M H M"), empty elsewhere.</summary>
    public string TyresText { get; private set; } = "";

    public bool IsMe { get; private set; }

    /// <summary>Whether the row is one of the home list (every list but the pit stops).</summary>
    public bool IsHome { get; private set; }

    /// <summary>A qualifying row: <paramref name="index"/> is the row's place in its list.</summary>
    public void SetData(QualifyPlayerResult? result, bool isHome, int index)
    {
        Clear();
        IsHome = isHome;
        Podium(index);
        if (result?.Player is not { } player)
        {
            Apply();
            return;
        }

        Driver(player);
        IsMe = player.IsUser;
        HomeScoreText.Value = DisplayText.Decimal(result.point, 1);
        RankText = DisplayText.Count(result.index);
        TimeText = result.Lap is { } lap ? RaceTimes.Lap(lap.LapTime()) : RaceTimes.NoTime;
        SetTyre(player.QualifyWheel?.id ?? 0);
        Apply();
    }

    /// <summary>A penalty row: the penalty's seconds and its reason (never marks the user).</summary>
    public void SetData(PenaltyPlayerInfo? result, int index)
    {
        Clear();
        IsHome = true;
        if (result is null)
        {
            Apply();
            return;
        }

        Driver(result.player);
        RankText = DisplayText.Count(index + 1);
        TimeText = "+" + DisplayText.Seconds(result.info.penalTime);
        PitText = PenaltyInfo.ReasonText(result.info.penalReason);
        Apply();
    }

    /// <summary>
    /// A race row; with <paramref name="needShowPoint"/> it shows the points of the final place. Not
    /// <paramref name="isHome"/>, it is a row of the pit-stop list: the time spent in the pits, the number of
    /// stops and the tyres of each stint.
    /// </summary>
    public void SetData(ChampionshipRaceResult? result, bool isHome, int index, bool needShowPoint)
    {
        Clear();
        IsHome = isHome;
        if (result is null)
        {
            Apply();
            return;
        }

        var player = result.player;
        Driver(player);
        IsMe = player.IsUser;
        var finish = index + 1;
        RankText = DisplayText.Count(finish);
        if (!isHome)
        {
            // In the form of the best pit stop above the list, so one screen writes stop times one way.
            TimeText = DisplayText.Words(LangID.PitTimeLine, ("Time", RaceTimes.Lap(result.pit.GetPitTime())));
            PitText = DisplayText.Words(LangID.StopsLine, ("Count", DisplayText.Count(result.pit.Pits.Count)));
            TyresText = string.Join(" ", player.GetWheelsTypes().Select(static t => TyreLetter(t) ?? "?"));
            HomeScoreText.Value = "";
            Apply();
            return;
        }

        QualifyingText = GridChange(player.RankBeforeChampion, finish);
        TimeText = RaceTimes.Total(result.CalculateTotalTime());
        if (needShowPoint)
        {
            HomeScoreText.Value = DisplayText.Count(CalculateUtils.GetFinalScoreByRank(player.ChampionFinalRank));
        }
        else
        {
            Podium(index);
            HomeScoreText.Value = DisplayText.Decimal(player.FinalGamePoint, 1);
            PitText = DisplayText.Count(result.pit.Pits.Count);
            OvertakeText = DisplayText.Count(player.OvertakeCount);
            HomeMvp.Object.SetActive(result.IsMvp);
        }

        Apply();
    }

    /// <summary>The grid position with the places gained ("(+n)", also for none) or lost ("(-n)").</summary>
    public static string GridChange(int grid, int finish) => finish <= grid
        ? DisplayText.Count(grid) + "(+" + DisplayText.Count(grid - finish) + ")"
        : DisplayText.Count(grid) + "(-" + DisplayText.Count(finish - grid) + ")";

    /// <summary>Shows a tyre compound's letter in its colour; an unknown compound leaves the letter as it was.</summary>
    public void SetTyre(int id)
    {
        if (TyreLetter(id) is not { } letter)
        {
            return;
        }

        tyreText.Text = letter;
        tyreText.Fill(Palette.TyreColor(id));
        tyreText.Object.SetActive(true);
    }

    /// <summary>Where a badge of the first three rows stands across the row (home rows from the left, away rows
    /// from the right); 0 beyond the third row. Named by the design; nothing in this game moves a badge by it.</summary>
    public float GetImageX(int index) => (IsHome, index) switch
    {
        (true, 0) => 115f,
        (true, 1) => 82f,
        (true, 2) => 47f,
        (false, 0) => -120.6f,
        (false, 1) => -90.2f,
        (false, 2) => -46.6f,
        _ => 0f,
    };

    /// <summary>Moves an image across to where the badge of row <paramref name="index"/> stands.</summary>
    public void SetPosition(RectTransform image, int index) => image.AnchoredX = GetImageX(index);

    /// <summary>Does nothing (named by the design).</summary>
    public void SetPositionText()
    {
    }

    /// <summary>Does nothing (named by the design).</summary>
    public void SetImg()
    {
    }

    /// <summary>Does nothing (named by the design).</summary>
    public void SetImgPosition()
    {
    }

    public static string? TyreLetter(int id) => id switch
    {
        PlayerTyreType.S => "S",
        PlayerTyreType.M => "M",
        PlayerTyreType.H => "H",
        PlayerTyreType.W => "W",
        PlayerTyreType.I => "I",
        _ => null,
    };

    private void Clear()
    {
        IsMe = false;
        RankText = TimeText = QualifyingText = PitText = OvertakeText = TyresText = "";
        HomeNameText = Lang.Get(LangID.None);
        HomeScoreText.Value = "0";
        HomeMvp.Object.SetActive(false);
        cardImg.Object.SetActive(false);
        captainImg.Object.SetActive(false);
        goalImg.Object.SetActive(false);
        pdd.Object.SetActive(false);
        tyreText.Object.SetActive(false);
        RaceLook.SetSprite(Row.Icon, "");
    }

    private void Driver(RacingBattlePlayer player)
    {
        HomeNameText = player.Name;
        RaceLook.SetSprite(Row.Icon, RaceLook.TeamIcon(player.TeamId));
    }

    private void Podium(int index)
    {
        if (index is >= 0 and <= 2)
        {
            Design.PlaceMedal(pdd, index + 1);
            pdd.Object.SetActive(true);
        }
    }

    private void Apply()
    {
        me.Object.SetActive(IsMe);
        Row.Title.Value = RankText.Length > 0 ? RankText + "   " + HomeNameText : HomeNameText;
        Row.Subtitle.Value = DisplayText.Facts([TimeText, QualifyingText.Length > 0 ? DisplayText.Words(LangID.GridLine, ("Grid", QualifyingText)) : "",
            PitText.Length > 0 && OvertakeText.Length > 0 ? DisplayText.Words(LangID.PitsLine, ("Pits", PitText)) : PitText,
            OvertakeText.Length > 0 ? DisplayText.Words(LangID.OvertakesLine, ("Count", OvertakeText)) : "",
            TyresText.Length > 0 ? DisplayText.Words(LangID.TyresLine, ("Tyres", TyresText)) : ""]);
        Design.FitTrailing(Row);
        Design.Style(Row.Title, TextStyle.Subheading, IsMe ? TextTone.Accent : TextTone.Primary);
    }
}
