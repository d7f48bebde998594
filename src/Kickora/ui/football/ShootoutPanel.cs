using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Replays a played match's penalty shoot-out kick by kick over a dimmed background: the two sides'
/// names and badges, five taker rows per side, each kick's icon flying in (a miss blinks its mark),
/// the running shoot-out score and a final pulse of it, after which <see cref="CanClose"/> is true.
/// The first kick comes 1.5 s after the start, each later one 0.8 s after a goal and 0.4 s after a miss.
/// </summary>
public sealed class ShootoutPanel : Component
{
    public const int TakerRows = 5;

    /// <summary>The dimming of the background once it has faded in.</summary>
    public const float BackgroundAlpha = 150f / 255f;

    public const float FirstKickDelay = 1.5f, AfterGoalDelay = 0.8f, AfterMissDelay = 0.4f;

    private const float BlockTime = 0.5f, IconTime = 0.2f, PulseDelay = 0.5f, PulseTime = 0.25f;
    private const float ScoreRise = 120f, ColumnShift = 300f, ScoreBlockHeight = 200f;
    private const float ColumnTop = ScoreBlockHeight + 2 * Spacing.XL;
    private const float ColumnWidth = 320f, SideNameWidth = 300f;

    private readonly List<ShootoutResult> _homeResult = [];
    private readonly List<ShootoutResult> _awayResult = [];
    private Vector2 _scorePanelPlace;
    private Vector2 _homePanelPlace;
    private Vector2 _awayPanelPlace;

    public Text shootoutScore { get; private set; } = null!;

    public Text shootoutHomeClubName { get; private set; } = null!;

    public Text shootoutAwayClubName { get; private set; } = null!;

    public Image shootoutHomeClubIcon { get; private set; } = null!;

    public Image shootoutAwayClubIcon { get; private set; } = null!;

    public List<ShootPlayerItem> homeShootPlayer { get; } = [];

    public List<ShootPlayerItem> awayShootPlayer { get; } = [];

    public Image backGround { get; private set; } = null!;

    public CanvasGroup scorePanel { get; private set; } = null!;

    public CanvasGroup homePanel { get; private set; } = null!;

    public CanvasGroup awayPanel { get; private set; } = null!;

    /// <summary>The goals shown so far.</summary>
    public int ShowHomeScore { get; private set; }

    public int ShowAwayScore { get; private set; }

    /// <summary>The replay has ended; false while it runs (and on a panel that never played).</summary>
    public bool CanClose { get; private set; }

    /// <summary>Makes the panel filling <paramref name="parent"/>.</summary>
    public static ShootoutPanel Create(SceneObject parent, string name = "ShootoutPanel")
    {
        var node = parent.FillChild(name);
        var panel = node.AddComponent(new ShootoutPanel());
        panel.Build();
        return panel;
    }

    private void Build()
    {
        backGround = Object.FillChild("BackGround").AddComponent(new Image { Color = Palette.SurfaceSunken });
        var block = Design.Card(Object, "ScorePanel");
        block.Object.AlongTop(ScoreBlockHeight, Spacing.XL, Spacing.ScreenEdge);
        scorePanel = block.Object.AddComponent(new CanvasGroup());
        shootoutHomeClubIcon = Badge(block.Object, "HomeClubIcon", AnchorPreset.TopLeft, 1);
        shootoutAwayClubIcon = Badge(block.Object, "AwayClubIcon", AnchorPreset.TopRight, -1);
        shootoutHomeClubName = SideName(block.Object, "HomeClubName", AnchorPreset.BottomLeft, Alignment.MiddleLeft, 1);
        shootoutAwayClubName = SideName(block.Object, "AwayClubName", AnchorPreset.BottomRight, Alignment.MiddleRight, -1);
        shootoutScore = Design.Label(block.Object, "0 : 0", TextStyle.Display, TextTone.Primary, Alignment.MiddleCenter, "ShootoutScore");
        shootoutScore.Object.Centred(new Vector2(260, Design.LineHeight(TextStyle.Display)), new Vector2(0, Spacing.M));
        homePanel = Column("HomePanel", AnchorPreset.TopLeft, homeShootPlayer, "Home");
        awayPanel = Column("AwayPanel", AnchorPreset.TopRight, awayShootPlayer, "Away");
        _scorePanelPlace = scorePanel.Object.Rect.AnchoredPosition;
        _homePanelPlace = homePanel.Object.Rect.AnchoredPosition;
        _awayPanelPlace = awayPanel.Object.Rect.AnchoredPosition;
    }

    private static Image Badge(SceneObject block, string name, AnchorPreset corner, float inward)
    {
        var icon = Design.Icon(block, string.Empty, name);
        icon.Object.Place(corner, new Vector2(inward * Spacing.L, -Spacing.L), new Vector2(ComponentSize.RowIcon, ComponentSize.RowIcon));
        return icon;
    }

    private static Text SideName(SceneObject block, string name, AnchorPreset corner, Alignment alignment, float inward)
    {
        var label = Design.Label(block, string.Empty, TextStyle.Subheading, TextTone.Primary, alignment, name);
        label.Object.Place(corner, new Vector2(inward * Spacing.L, Spacing.M), new Vector2(SideNameWidth, Design.LineHeight(TextStyle.Subheading)));
        ShrinkToFit(label);
        return label;
    }

    // A side's column of taker rows under the score block, half the width each.
    private CanvasGroup Column(string name, AnchorPreset edge, List<ShootPlayerItem> rows, string rowName)
    {
        var column = Object.Child(name, edge, new Vector2(edge == AnchorPreset.TopLeft ? Spacing.ScreenEdge : -Spacing.ScreenEdge, -ColumnTop),
            new Vector2(ColumnWidth, TakerRows * ShootPlayerItem.RowHeight + (TakerRows - 1) * Spacing.S));
        column.AsColumn(Spacing.S);
        for (var i = 0; i < TakerRows; i++)
        {
            rows.Add(ShootPlayerItem.Create(column, rowName + ObjectNames.Numbered("Shooter", i + 1)));
        }

        return column.AddComponent(new CanvasGroup());
    }

    /// <summary>A long name shrinks to fit its one line rather than breaking or running out of it.</summary>
    internal static void ShrinkToFit(Text text)
    {
        text.Wrap = TextWrap.Overflow;
        text.BestFit = true;
        text.MaxSize = text.FontSize;
        text.MinSize = TypeScale.Size(TextStyle.Caption);
    }

    /// <summary>Shows the sides; when the match had a shoot-out fills the rows and starts the replay.</summary>
    public void SetData(PlayerBattle battle)
    {
        var folder = battle.Type == BattleType.WORLD_CUP ? "Sprites/NationalTeamIcon/" : "Sprites/ClubIcon/";
        shootoutHomeClubName.Value = battle.HomeClub.Name;
        shootoutAwayClubName.Value = battle.AwayClub.Name;
        shootoutHomeClubIcon.SpritePath = folder + battle.HomeClub.Club.Icon;
        shootoutAwayClubIcon.SpritePath = folder + battle.AwayClub.Club.Icon;
        ShowHomeScore = 0;
        ShowAwayScore = 0;
        UpdateShootOutScore();
        if (!battle.InShootoutTime)
        {
            return;
        }

        Fill(_homeResult, homeShootPlayer, battle.HomeClub, true);
        Fill(_awayResult, awayShootPlayer, battle.AwayClub, false);
        Play();
    }

    private static void Fill(List<ShootoutResult> results, List<ShootPlayerItem> rows, PlayerBattleClub side, bool isHome)
    {
        results.Clear();
        results.AddRange(side.ShootoutResult);
        for (var i = 0; i < rows.Count; i++)
        {
            var kick = i < results.Count ? results[i] : null;
            rows[i].Object.SetActive(kick is not null);
            rows[i].SetData(kick is null ? null : side.GetPlayer(kick.PlayerId), isHome, kick?.Result ?? 0);
        }
    }

    public void UpdateShootOutScore() =>
        shootoutScore.Value = DisplayText.Count(ShowHomeScore) + " : " + DisplayText.Count(ShowAwayScore);

    /// <summary>Starts the replay: the background dims, then the blocks come in; the kicks start at once.</summary>
    public void Play()
    {
        Tweens.Kill(this);
        CanClose = false;
        foreach (var group in new[] { scorePanel, homePanel, awayPanel })
        {
            group.Object.SetActive(false);
        }

        backGround.Alpha = 0;
        backGround.FadeTo(BackgroundAlpha, BlockTime, Ease.Linear).SetTarget(this).SetLink(Object).OnComplete(() =>
        {
            Appear(scorePanel, _scorePanelPlace, new Vector2(0, ScoreRise));
            Appear(homePanel, _homePanelPlace, new Vector2(-ColumnShift, 0));
            Appear(awayPanel, _awayPanelPlace, new Vector2(ColumnShift, 0));
        });
        PlayShootoutGoal(0);
    }

    private void Appear(CanvasGroup group, Vector2 place, Vector2 from)
    {
        group.Object.SetActive(true);
        group.Alpha = 0;
        group.Object.Rect.AnchoredPosition = place + from;
        group.FadeTo(1, BlockTime, Ease.Linear).SetTarget(this).SetLink(Object);
        group.Object.Rect.AnchorMoveTo(place, BlockTime, Ease.Linear).SetTarget(this).SetLink(Object);
    }

    /// <summary>Kick <paramref name="index"/> (home on even, away on odd) after its delay; a kick not taken ends the replay.</summary>
    public void PlayShootoutGoal(int index)
    {
        if (index > 2 * TakerRows - 1)
        {
            PlayScoreEnd();
            return;
        }

        Tweens.DelayedCall(GetNextShootOutGoalTime(index), () => GoalIconFlyIn(index)).SetTarget(this).SetLink(Object);
    }

    /// <summary>1.5 s before the first kick; after a goal 0.8 s, after a miss 0.4 s, after a kick not taken none.</summary>
    public float GetNextShootOutGoalTime(int index) => index == 0 ? FirstKickDelay : Kick(index - 1) switch
    {
        1 => AfterGoalDelay,
        -1 => AfterMissDelay,
        _ => 0,
    };

    private int Kick(int index)
    {
        var results = index % 2 == 0 ? _homeResult : _awayResult;
        return index / 2 < results.Count ? results[index / 2].Result : 0;
    }

    private void GoalIconFlyIn(int index)
    {
        var result = Kick(index);
        if (result == 0)
        {
            PlayScoreEnd();
            return;
        }

        var row = (index % 2 == 0 ? homeShootPlayer : awayShootPlayer)[index / 2];
        if (result == 1)
        {
            if (index % 2 == 0)
            {
                ShowHomeScore++;
            }
            else
            {
                ShowAwayScore++;
            }
        }

        row.goalImage.Object.SetActive(true);
        row.loseGoalImage.Object.SetActive(false);
        var animation = result == 1 ? GoalIconFlyInShootIn(row.goalImage) : GoalIconFlyInShootOut(row.goalImage, row.loseGoalImage);
        animation.OnComplete(() => PlayShootoutGoal(index + 1));
    }

    /// <summary>A goal: the icon fades in while shrinking from two sizes larger; then the score shows it.</summary>
    private Sequence GoalIconFlyInShootIn(Image goalImage)
    {
        var group = goalImage.Object.GetComponent<CanvasGroup>()!;
        var scale = goalImage.Rect.LocalScale;
        group.Alpha = 0;
        goalImage.Rect.LocalScale = scale + new Vector3(2, 2, 0);
        return Tweens.Sequence().SetTarget(this).SetLink(Object)
            .Append(group.FadeTo(1, IconTime, Ease.Linear))
            .Join(goalImage.Rect.ScaleTo(scale, IconTime, Ease.Linear))
            .AppendCallback(UpdateShootOutScore);
    }

    /// <summary>A miss: the icon comes in as for a goal, then its miss mark blinks at 0.4, 0.5 and 0.6 s.</summary>
    private Sequence GoalIconFlyInShootOut(Image goalImage, Image loseGoalImage)
    {
        var sequence = GoalIconFlyInShootIn(goalImage);
        loseGoalImage.Object.SetActive(true);
        loseGoalImage.Alpha = 0;
        return sequence
            .InsertCallback(0.4f, () => loseGoalImage.Alpha = 1)
            .InsertCallback(0.5f, () => loseGoalImage.Alpha = 0)
            .InsertCallback(0.6f, () => loseGoalImage.Alpha = 1);
    }

    /// <summary>After half a second the score pulses to 1.5 and back; then the panel may close.</summary>
    private void PlayScoreEnd() =>
        Tweens.Sequence().SetTarget(this).SetLink(Object)
            .AppendInterval(PulseDelay)
            .Append(shootoutScore.Rect.ScaleTo(1.5f, PulseTime, Ease.Linear))
            .Append(shootoutScore.Rect.ScaleTo(1f, PulseTime, Ease.Linear))
            .AppendCallback(() => CanClose = true);
}
