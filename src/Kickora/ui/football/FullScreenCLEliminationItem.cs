using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One tie slot of the bracket: both clubs' badges and names, the first-leg and return-leg scores
/// (or the legs' day captions before they are played), a marker pointing at the club that went
/// through, the winner's and loser's tones, and a pulse on the user's own club.
/// </summary>
public sealed class FullScreenCLEliminationItem : Component
{
    public const float PulseWait = 2f, PulseTime = 0.5f, PulseGrow = 0.05f;

    private const float ScoreWidth = 90;

    private CupPairingRow _row = null!;

    public bool isFinal { get; private set; }

    public bool isFullScreen { get; set; }

    public Image icon1 => _row.HomeIcon;

    public Image icon2 => _row.AwayIcon;

    public Text name1 => _row.HomeName;

    public Text name2 => _row.AwayName;

    public Text vsText => _row.Middle;

    public Outline outline1 { get; private set; } = null!;

    public Outline outline2 { get; private set; } = null!;

    public Text score1 { get; private set; } = null!;

    public Text score2 { get; private set; } = null!;

    public Text dateTime1 { get; private set; } = null!;

    public Text dateTime2 { get; private set; } = null!;

    public Image resultImage { get; private set; } = null!;

    /// <summary>Marks a score a penalty shoot-out decided, under it.</summary>
    public Text penaltyText { get; private set; } = null!;

    // Where the first score rests beside the return leg's; a single match shows its score on the versus line.
    private float _score1Y;

    public Vector2 resultImagePos { get; private set; }

    public Vector2 resultImageScale { get; private set; }

    public Color winColor { get; } = TypeScale.Color(TextTone.Primary);

    // A side out of the cup, or of a tie not yet decided, reads quieter than a winner, never disabled.
    public Color loseColor { get; } = TypeScale.Color(TextTone.Secondary);

    public Color loseIconColor { get; } = Palette.TextDisabled;

    /// <summary>The tone of the user's own club's name.</summary>
    public Color userColor { get; } = TypeScale.Color(TextTone.Success);

    public float iconScale { get; private set; }

    public Sequence? sequence { get; private set; }

    /// <summary>1 when the first leg's home club won or went through, 2 for the away club, 0 for nobody yet.</summary>
    public int Through { get; private set; }

    public static FullScreenCLEliminationItem Create(SceneObject parent, string name, bool isFinal)
    {
        var row = CupPairingRow.Create(parent, name, "VsText");
        row.Middle.Value = Lang.Get(LangID.VS);
        var item = row.Card.Object.AddComponent(new FullScreenCLEliminationItem { isFinal = isFinal });
        item._row = row;
        item.Build();
        return item;
    }

    private void Build()
    {
        var card = _row.Card.Object;
        score1 = Line(card, "Score1", Spacing.M, TextStyle.Subheading, TextTone.Primary);
        score2 = Line(card, "Score2", -Spacing.M, TextStyle.Caption, TextTone.Secondary);
        dateTime1 = Line(card, "DateTime1", Spacing.M, TextStyle.Caption, TextTone.Muted);
        dateTime2 = Line(card, "DateTime2", -Spacing.M, TextStyle.Caption, TextTone.Muted);
        penaltyText = Design.Label(card, Lang.Get(LangID.ShootOut), TextStyle.Caption, TextTone.Accent, Alignment.MiddleCenter, "Penalty");
        penaltyText.Object.Centred(new Vector2(ScoreWidth * 1.5f, Design.LineHeight(TextStyle.Caption)), new Vector2(0, -Spacing.M - Spacing.S));
        penaltyText.Object.SetActive(false);
        _score1Y = score1.Rect.AnchoredY;
        dateTime1.Value = isFinal ? Lang.Get(LangID.Final) : Lang.Get(LangID.FirstLeg);
        dateTime2.Value = Lang.Get(LangID.SecondLeg);
        resultImage = Design.Icon(card, DesignIcons.Chevron, "ResultImage");
        // The marker sits beside the score on the side of the club that went through (mirrored for the home club).
        resultImage.Object.Centred(new Vector2(ComponentSize.Icon / 2, ComponentSize.Icon / 2), new Vector2(ScoreWidth / 2 + Spacing.S, 0));
        resultImagePos = resultImage.Rect.AnchoredPosition;
        resultImageScale = new Vector2(resultImage.Rect.LocalScale.X, resultImage.Rect.LocalScale.Y);
        outline1 = name1.Object.AddComponent(new Outline());
        outline2 = name2.Object.AddComponent(new Outline());
        iconScale = icon1.Rect.LocalScale.X;
        dateTime1.Object.SetActive(false);
        dateTime2.Object.SetActive(false);
        Clear();
    }

    private static Text Line(SceneObject card, string name, float up, TextStyle style, TextTone tone)
    {
        var text = Design.Label(card, string.Empty, style, tone, Alignment.MiddleCenter, name);
        text.Object.Centred(new Vector2(ScoreWidth, Design.LineHeight(style)), new Vector2(0, up + (up > 0 ? Spacing.S : -Spacing.S)));
        return text;
    }

    /// <summary>Shows a tie; a tie naming a club that no longer exists shows an empty slot.</summary>
    public void SetData(EliminationItemData data)
    {
        if (!_row.ShowClubs(data.homeTeamId, data.awayTeamId))
        {
            Clear();
            return;
        }

        score2.Object.SetActive(true);
        score1.Rect.AnchoredY = isFinal ? 0 : _score1Y;
        penaltyText.Object.SetActive(false);
        Through = 0;
        if (isFinal)
        {
            resultImage.Object.SetActive(false);
            score2.Value = string.Empty;
            dateTime2.Object.SetActive(false);
            var played = data.state1 != BattleState.INIT;
            vsText.Object.SetActive(!played);
            dateTime1.Object.SetActive(!played);
            score1.Value = played ? Score(data.homeTeamScore1, data.awayTeamScore1) : string.Empty;
            if (played)
            {
                Through = data.awayTeamScore1 >= data.homeTeamScore1 ? 2 : 1;
            }
        }
        else if (data.state1 == BattleState.INIT)
        {
            (score1.Value, score2.Value) = (string.Empty, string.Empty);
            vsText.Object.SetActive(false);
            dateTime1.Object.SetActive(true);
            dateTime2.Object.SetActive(true);
            resultImage.Object.SetActive(false);
        }
        else
        {
            vsText.Object.SetActive(false);
            dateTime1.Object.SetActive(false);
            score1.Value = Score(data.homeTeamScore1, data.awayTeamScore1);
            var returnPlayed = data.state2 != BattleState.INIT;
            score2.Value = returnPlayed ? data.shootout2 ? DisplayText.Words(LangID.OnPenalties, ("Score", Score(data.homeTeamScore2, data.awayTeamScore2))) : Score(data.homeTeamScore2, data.awayTeamScore2) : string.Empty;
            dateTime2.Object.SetActive(!returnPlayed);
            resultImage.Object.SetActive(returnPlayed);
            if (returnPlayed)
            {
                // A level aggregate counts for the away club, as the stage decides it.
                Through = data.awayTeamScore1 + data.awayTeamScore2 >= data.homeTeamScore1 + data.homeTeamScore2 ? 2 : 1;
                PointResultImage();
            }
        }

        ShowThrough();

        Pulse(data.homeTeamId, data.awayTeamId, User.Instance.GetClubId());
    }

    /// <summary>Shows a world-cup match; with a team not in the registry the slot shows empty badges and no names.</summary>
    public void SetWCLData(WCLEliminationItemData data)
    {
        dateTime1.Object.SetActive(false);
        dateTime2.Object.SetActive(false);
        score2.Value = string.Empty;
        score2.Object.SetActive(false);
        score1.Rect.AnchoredY = 0;
        penaltyText.Object.SetActive(false);
        if (!_row.ShowNationalTeams(data.homeTeamId, data.awayTeamId))
        {
            name1.Value = name2.Value = string.Empty;
            icon1.SpritePath = icon2.SpritePath = "Sprites/ClubIcon/0";
            vsText.Object.SetActive(isFinal);
            return;
        }

        Through = 0;
        var played = data.state != BattleState.INIT;
        vsText.Object.SetActive(!played);
        score1.Value = played ? Score(data.homeTeamScore, data.awayTeamScore) : string.Empty;
        penaltyText.Object.SetActive(played && data.shootout);
        resultImage.Object.SetActive(played && !isFinal);
        if (played)
        {
            // The away team goes through when it has at least the home team's goals, as the final decides.
            Through = data.awayTeamScore >= data.homeTeamScore ? 2 : 1;
            if (!isFinal)
            {
                PointResultImage();
            }
        }

        ShowThrough();

        var nation = User.Instance.Model?.NationTeamId ?? 0;
        Pulse(data.homeTeamId, data.awayTeamId, nation);
    }

    /// <summary>An empty world-cup slot: empty badges, no names or scores, only the versus mark.</summary>
    public void WCLClear()
    {
        Empty();
        score2.Object.SetActive(false);
        dateTime1.Object.SetActive(false);
        dateTime2.Object.SetActive(false);
        vsText.Object.SetActive(true);
    }

    // What both kinds of empty slot show: no clubs, no scores, the empty badge, nothing pulsing.
    private void Empty()
    {
        Through = 0;
        resultImage.Object.SetActive(false);
        icon1.SpritePath = icon2.SpritePath = "Sprites/ClubIcon/0";
        icon1.Color = icon2.Color = winColor;
        name1.Value = name2.Value = score1.Value = score2.Value = string.Empty;
        penaltyText.Object.SetActive(false);
        score1.Object.SetActive(true);
        StopPulse();
    }

    // The result mark points at the club that went through.
    private void PointResultImage()
    {
        var mirror = Through == 1 ? -1 : 1;
        resultImage.Rect.LocalScale = new Vector3(mirror * resultImageScale.X, resultImageScale.Y, 1);
        resultImage.Rect.AnchoredPosition = new Vector2(mirror * resultImagePos.X, resultImagePos.Y);
    }

    // The club that went through in its colours and, in the small bracket, outlined.
    private void ShowThrough()
    {
        ApplyColours();
        if (!isFullScreen)
        {
            outline1.Enabled = Through == 1;
            outline2.Enabled = Through == 2;
        }
    }

    private void ApplyColours()
    {
        name1.Color = Through == 1 ? winColor : loseColor;
        name2.Color = Through == 2 ? winColor : loseColor;
        icon1.Color = Through == 2 ? loseIconColor : Color.White;
        icon2.Color = Through == 1 ? loseIconColor : Color.White;
    }

    // The user's club: its name in the user's tone and its badge pulsing every three seconds.
    private void Pulse(int homeId, int awayId, int user)
    {
        StopPulse();
        if (user <= 0)
        {
            return;
        }

        var (name, icon) = homeId == user ? (name1, icon1) : awayId == user ? (name2, icon2) : (null, null);
        if (name is null || icon is null)
        {
            return;
        }

        name.Color = userColor;
        sequence = Tweens.Sequence()
            .AppendInterval(PulseWait)
            .Append(icon.Rect.ScaleTo(iconScale + PulseGrow, PulseTime))
            .Append(icon.Rect.ScaleTo(iconScale, PulseTime))
            .SetLoops(-1)
            .SetLink(icon.Object);
    }

    private void StopPulse()
    {
        sequence?.Kill();
        sequence = null;
        icon1.Rect.LocalScale = new Vector3(iconScale, iconScale, 1);
        icon2.Rect.LocalScale = new Vector3(iconScale, iconScale, 1);
    }

    private static string Score(int home, int away) => DisplayText.Count(home) + "-" + DisplayText.Count(away);

    /// <summary>An empty slot: no clubs, no scores, the empty badge, the day captions as a slot of its round shows them.</summary>
    public void Clear()
    {
        Empty();
        score2.Object.SetActive(true);
        dateTime1.Object.SetActive(true);
        vsText.Object.SetActive(isFinal);
        dateTime2.Object.SetActive(!isFinal);
    }
}
