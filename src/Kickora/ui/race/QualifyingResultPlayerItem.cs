using Engine.Rendering;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// One row of the qualifying classification: the place, the driver and his team's icon, his lap time and tyre, on
/// a background that tells in which session his qualifying ended; the user's row and, after the last session, the
/// pole sitter's are marked.
/// </summary>
public sealed class QualifyingResultPlayerItem
{
    public QualifyingResultPlayerItem(SceneObject parent, string name = "QualifyingResultPlayerItem")
    {
        Row = Design.ListRow(parent, "", "-", "Sprites/ClubIcon/0", name);
        Row.Button.Interactable = false;
        Row.Button.DisabledTint = Color.White;
        tyre = Design.Badge(Row.Trailing, "", BadgeTone.Neutral, "tyre");
        me = Design.Badge(Row.Trailing, Lang.Get(LangID.YOU), BadgeTone.Accent, "me");
        pole = Design.Badge(Row.Trailing, Lang.Get(LangID.Pole), BadgeTone.Warning, "pole");
    }

    public ListRowView Row { get; }

    public SceneObject Object => Row.Object;

    public BadgeView tyre { get; }

    public BadgeView me { get; }

    /// <summary>The pole sitter's mark, on the first row once the last session has run.</summary>
    public BadgeView pole { get; }

    public int _index { get; private set; }

    public string rankText { get; private set; } = "";

    public string driver { get; private set; } = "";

    public string time { get; private set; } = "";

    /// <summary>The row's background: "Sprites/Race/" and the picture of the session its qualifying ended in.</summary>
    public string di { get; private set; } = "";

    private bool _onPole;

    public bool IsMe { get; private set; }

    /// <summary>Whether the driver's qualifying ended in a session before the one just run.</summary>
    public bool Out { get; private set; }

    /// <summary>The background of a row at <paramref name="index"/> whose qualifying ended in <paramref name="finalRound"/>
    /// (1 out in Q1, 2 out in Q2, else through to Q3), alternating by the row's parity.</summary>
    public static string Background(int finalRound, int index)
    {
        var odd = index % 2 == 1;
        return RaceLook.RaceSprites + finalRound switch
        {
            1 => odd ? "jiu_29" : "jiu_30",
            2 => odd ? "jiu_27" : "jiu_28",
            _ => odd ? "jiu_25" : "jiu_26",
        };
    }

    /// <summary>Fills the row from a result at place <paramref name="index"/> after the session of state <paramref name="qualifying"/>.</summary>
    public void SetPlayerInfo(QualifyPlayerResult result, int index, int qualifying)
    {
        _index = index;
        var player = result.Player;
        rankText = DisplayText.Count(result.index);
        driver = player?.Name ?? Lang.Get(LangID.None);
        RaceLook.SetSprite(Row.Icon, player is null ? "" : RaceLook.TeamIcon(player.TeamId));
        IsMe = player?.IsUser ?? false;
        me.Object.SetActive(IsMe);
        var onPole = index == 0 && qualifying >= GrandPrixState.Q3;
        pole.Object.SetActive(onPole);
        time = result.Lap is { } lap ? RaceTimes.Lap(lap.LapTime()) : RaceTimes.NoTime;
        di = Background(result.FinalRound, index);
        _onPole = onPole;
        SetOut(result.FinalRound is 1 or 2);

        var letter = PlayerItem.TyreLetter(player?.QualifyWheel?.id ?? 0);
        tyre.Object.SetActive(letter is not null);
        if (letter is not null)
        {
            tyre.Text = letter;
            tyre.Fill(Palette.TyreColor(player!.QualifyWheel!.id));
        }

        Row.Title.Value = rankText + "   " + driver;
        Row.Subtitle.Value = time;
    }

    /// <summary>Marks the row as one of the drivers knocked out (its surface sunk, its name dimmed) or still in;
    /// the pole sitter's row stands raised above the rest.</summary>
    public void SetOut(bool isOut)
    {
        Out = isOut && !_onPole;
        Design.Standing(Row, _onPole ? RowStanding.Leading : Out ? RowStanding.Out : RowStanding.Plain);
        Design.Style(Row.Title, TextStyle.Subheading, IsMe ? TextTone.Accent : _onPole ? TextTone.Warning : Out ? TextTone.Secondary : TextTone.Primary);
    }
}
