using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

// The shoot-out replay of a football match over the stage detail, and its close: the shoot-out score flies
// up into the match score, which counts up to the total. The screen never assigns a match, so a racing
// career never shows any of it.
public sealed partial class BattleDetailUI
{
    /// <summary>Where the shoot-out score flies to: the match score's height.</summary>
    public const float FlyScoreTargetY = 490f;

    private const float ScoreStepDrop = 15f;

    /// <summary>The replay over the whole screen; hidden until a match's shoot-out is shown.</summary>
    public ShootoutPanel shootoutPanel { get; private set; } = null!;

    public ButtonView shootoutCloseButton { get; private set; } = null!;

    /// <summary>The shoot-out score that flies into the match score when the replay is closed.</summary>
    public Text flyScoreText { get; private set; } = null!;

    /// <summary>Where <see cref="flyScoreText"/> stands before it flies.</summary>
    public Vector2 flyScoreTextIntPos { get; private set; }

    /// <summary>The match score of a football match, home and away.</summary>
    public Text homeScoreText { get; private set; } = null!;

    public Text awayScoreText { get; private set; } = null!;

    /// <summary>The football match shown; the screen never assigns one.</summary>
    public PlayerBattle? _battle { get; internal set; }

    private CanvasGroup _shootoutFade = null!;

    private void BuildShootout()
    {
        var score = Object.Child("MatchScore", AnchorPreset.Center, new Vector2(0, FlyScoreTargetY), new Vector2(ComponentSize.DialogWidth, Design.LineHeight(TextStyle.Display)));
        score.AsRow(Spacing.XL);
        homeScoreText = Design.Label(score, "", TextStyle.Display, TextTone.Primary, Alignment.MiddleRight, "homeScoreText");
        awayScoreText = Design.Label(score, "", TextStyle.Display, TextTone.Primary, Alignment.MiddleLeft, "awayScoreText");
        score.SetActive(false);

        shootoutPanel = ShootoutPanel.Create(Object, "shootoutPanel");
        _shootoutFade = shootoutPanel.Object.AddComponent(new CanvasGroup());
        shootoutCloseButton = Design.PrimaryButton(shootoutPanel.Object, Lang.Get(LangID.UINextStep), "shootoutCloseButton");
        shootoutCloseButton.Object.AlongBottom(ComponentSize.ButtonHeight, Spacing.XL);
        shootoutPanel.Object.SetActive(false);

        flyScoreText = Design.Label(Object, "", TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "flyScoreText");
        flyScoreText.Object.Place(AnchorPreset.Center, new Vector2(0, 0), new Vector2(ComponentSize.DialogWidth, Design.LineHeight(TextStyle.Display)));
        flyScoreTextIntPos = flyScoreText.Rect.AnchoredPosition;
        flyScoreText.Object.SetActive(false);
    }

    /// <summary>
    /// Closes the replay once it has ended: the shoot-out score flies up into the match score and fades,
    /// the match score counts up through the shoot-out's goals, and the replay fades away. Nothing while the
    /// replay runs, and nothing without a match.
    /// </summary>
    public void OnCloseShootoutPanel()
    {
        if (!shootoutPanel.CanClose || _battle is not { } battle)
        {
            return;
        }

        var home = battle.HomeClub.Goal;
        var away = battle.AwayClub.Goal;
        shootoutPanel.scorePanel.Object.SetActive(false);
        flyScoreText.Value = DisplayText.Count(home.ShootoutGoal) + " : " + DisplayText.Count(away.ShootoutGoal);
        flyScoreText.Rect.AnchoredPosition = flyScoreTextIntPos;
        flyScoreText.Alpha = 1f;
        flyScoreText.Object.SetActive(true);
        flyScoreText.FadeTo(0f, 0.15f, Ease.Linear).SetDelay(0.25f).SetLink(Object);
        flyScoreText.Rect.AnchorMoveY(FlyScoreTargetY, 0.4f).SetLink(Object).OnComplete(() =>
        {
            flyScoreText.Object.SetActive(false);
            flyScoreText.Alpha = 1f;
            CountUp(homeScoreText, home.GetBattleGoal() + 1, home.GetTotal());
            CountUp(awayScoreText, away.GetBattleGoal() + 1, away.GetTotal());
        });

        _shootoutFade.FadeTo(0f, 0.4f, Ease.Linear).SetLink(Object).OnComplete(() =>
        {
            shootoutPanel.Object.SetActive(false);
            _shootoutFade.Alpha = 1f;
            shootoutPanel.scorePanel.Object.SetActive(true);
        });
    }

    // One goal a step: the number, then a slide down before the next; a start past the target counts nothing.
    private void CountUp(Text score, int from, int to)
    {
        if (from > to)
        {
            return;
        }

        score.Value = DisplayText.Count(from);
        score.Rect.AnchorMoveY(score.Rect.AnchoredY - ScoreStepDrop, 0.25f, Ease.Linear).SetLink(Object).OnComplete(() => CountUp(score, from + 1, to));
    }
}
