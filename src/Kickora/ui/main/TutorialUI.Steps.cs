using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Kelmo;
using Kelmo.SDK;
using Step = Kickora.TutorialEnums.TutorialId;

namespace Kickora;

// The steps: which pages each text step types, how a step closes and where it leads, the next-button page
// with its week animation, and the training prompt.
public sealed partial class TutorialUI
{
    /// <summary>Seconds typing takes per ten characters of a line.</summary>
    public const float LineDurationFactor = 0.5f;

    /// <summary>Least real time between two accepted page taps.</summary>
    public const double TapGuardSeconds = 0.5;

    // The text steps' pages, each a list of language texts; a negative id is typed with the driver's name.
    private static readonly Dictionary<Step, int[][]> Pages = new()
    {
        [Step.GameStart] = [[9001], [-9002, 9003], [9004], [9005]],
        [Step.ClubEnter] = [[9006, 9007], [9008, 9009], [9010]],
        [Step.TrainMessage] = [[9011, 9012], [9013]],
        [Step.BattleEnd] = [[9014, 9015]],
        [Step.TutorialEnd] = [[9016], [9017, 9018, 9019], [9020, -9021]],
    };

    private Sequence? _typing;
    private Sequence? _flow;
    private Sequence? _nextArrowTween;
    private Sequence? _trainArrowTween;
    private double _lastClickTimeSec;

    /// <summary>The page within the current step, from 1.</summary>
    public int index { get; private set; } = 1;

    /// <summary>The lines of the page still to type.</summary>
    public List<string> stringList { get; } = [];

    /// <summary>The step shown now.</summary>
    public int tutorialId => Properties?.tutorialId ?? -1;

    /// <summary>Whether the page is still being typed.</summary>
    public bool Typing => _typing is { IsActive: true };

    private void StartTutorial(int id)
    {
        var step = (Step)id;
        if (step is Step.Train or Step.RoutineTrain)
        {
            ShowTrainPrompt(step);
        }
        else if (step == Step.NextBtn)
        {
            ShowNextButtonPage();
        }
        else if (step == Step.BattleStart)
        {
            // The hub's arrow is this step; the overlay has nothing of its own to show.
            HideAllGroups();
            Close();
            EventManager.Instance?.Dispatch(EventNames.TutorialCheckForBeginner, (int)Step.BattleStart);
        }
        else if (Pages.TryGetValue(step, out var pages))
        {
            if (index <= pages.Length)
            {
                ShowPage(pages[index - 1], unfold: index == 1);
            }
            else
            {
                CloseStep(step);
            }
        }
        else
        {
            // A step without a page never stands over the screen as an empty layer that takes every click.
            HideAllGroups();
            Close();
        }

        // Sent at every page of a step and once more as it closes.
        var name = Enum.IsDefined(step) ? step.ToString() : id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        AppEventManager.Instance?.CompleteGuide(name, new Dictionary<string, object>
        {
            ["guide_int_id"] = id,
            ["guide_desc"] = AppEventConst.guideDesc.GetValueOrDefault(id, ""),
        });
    }

    private void OnPageTap()
    {
        var now = World.Time.RealtimeSinceStartup;
        if (now - _lastClickTimeSec < TapGuardSeconds)
        {
            return;
        }

        _lastClickTimeSec = now;
        index++;
        StartTutorial(tutorialId);
    }

    private void ShowPage(int[] ids, bool unfold)
    {
        var lines = ids.Select(Line).ToList();
        if (!unfold)
        {
            ShowText(lines);
            return;
        }

        nextBtnGo.SetActive(false);
        trainGo.SetActive(false);
        dateRT.Object.SetActive(false);
        normalGo.SetActive(true);
        btn.Interactable = true;
        _flow?.Kill();
        background.Alpha = 0f;
        blueTextBack.LocalScale = new Vector3(1, 0, 1);
        continueText.Alpha = 0f;
        tutorialText.Value = "";
        _flow = Tweens.Sequence().SetLink(Object)
            .Append(background.FadeTo(0.2f, 0.5f))
            .Append(blueTextBack.ScaleY(1f, 0.3f, Ease.OutQuint))
            .AppendCallback(() => ShowText(lines));
    }

    private static string Line(int id)
    {
        if (id >= 0)
        {
            return Lang.Get(id);
        }

        var name = "<color=\"#00FF00\">" + (User.Instance.Name ?? "") + "</color>";
        return Lang.Get(-id, new Dictionary<string, string> { ["UserName"] = name });
    }

    /// <summary>Types a page line after line, a space between two lines; a line ending in "..." ends the page with
    /// three typed dots.</summary>
    internal void ShowText(List<string> lines)
    {
        _typing?.Kill();
        continueText.KillTweens();
        continueText.Alpha = 0f;
        tutorialText.KillTweens();
        tutorialText.Object.SetActive(true);
        tutorialText.Value = "";
        stringList.Clear();
        stringList.AddRange(lines);
        UISound.Play(SoundId.TUTORIAL_TEXT);
        var typing = _typing = Tweens.Sequence();
        typing.SetLink(Object);
        for (var k = 0; k < lines.Count; k++)
        {
            var line = k > 0 ? Separated(lines[k - 1], lines[k]) : lines[k];
            var dotted = line.Length >= 3 && line.EndsWith("...", StringComparison.Ordinal);
            if (dotted)
            {
                line = line[..^3];
            }

            typing.Append(tutorialText.TypeText(line, LineDurationFactor * line.Length / 10f, append: true).SetEase(Ease.Linear));
            if (dotted)
            {
                for (var d = 0; d < 3; d++)
                {
                    typing.AppendInterval(0.4f).Append(tutorialText.TypeText(". ", 0.1f, append: true).SetEase(Ease.Linear));
                }

                break;
            }

            typing.AppendCallback(() => { if (stringList.Count > 0) stringList.RemoveAt(0); });
            if (k < lines.Count - 1)
            {
                typing.AppendInterval(0.2f);
            }
        }

        typing.OnComplete(() =>
        {
            stringList.Clear();
            continueText.FadeTo(0.8f, 2f).SetLink(Object);
        });
    }

    // The lines of a page are sentences of one paragraph: a space stands between them unless one is there.
    private static string Separated(string previous, string line) =>
        previous.Length == 0 || line.Length == 0 || char.IsWhiteSpace(previous[^1]) || char.IsWhiteSpace(line[0]) ? line : " " + line;

    private void CloseStep(Step step)
    {
        btn.Interactable = false;
        TutorialManager.Instance.Save(step);
        // A tap that closes the step while its last page still types shows that page whole as it folds away: cut
        // short, its last line read "Good luck out there," and ended on the comma.
        _typing?.Kill(complete: true);
        _flow?.Kill();
        _flow = Tweens.Sequence().SetLink(Object)
            .Append(blueTextBack.ScaleY(0f, 0.3f, Ease.OutQuint))
            .AppendCallback(() => AfterClose(step));
    }

    private void AfterClose(Step step)
    {
        switch (step)
        {
            case Step.GameStart:
                _flow = Tweens.Sequence().SetLink(Object).Append(background.FadeTo(0f, 0.5f)).AppendCallback(() =>
                {
                    Close();
                    User.Instance.ClubManager?.FirstGiveClub();
                });
                break;
            case Step.ClubEnter:
                Continue(Step.NextBtn);
                break;
            case Step.TrainMessage:
                Close();
                Continue(Step.BattleStart);
                break;
            case Step.BattleEnd:
                Close();
                index = 1;
                EventManager.Instance?.Dispatch(EventNames.TutorialCheckForBeginner, (int)Step.BattleEnd);
                break;
            default:
                Close();
                index = 1;
                break;
        }
    }

    private void Continue(Step next)
    {
        Properties!.tutorialId = (int)next;
        index = 1;
        StartTutorial((int)next);
    }

    private void ShowNextButtonPage()
    {
        normalGo.SetActive(false);
        nextBtnGo.SetActive(true);
        trainGo.SetActive(false);
        dateRT.Object.SetActive(false);
        // Opened on this page directly (the hub after a restart), the screen is dimmed as after the team talk.
        background.Alpha = Math.Max(background.Alpha, 0.2f);
        desImage.Alpha = 0f;
        nextBtnArrow.Alpha = 0f;
        nextBtn.Interactable = false;
        nextBtn.Rect.LocalScale = Vector3.Zero;
        _nextArrowTween?.Kill();
        _flow?.Kill();
        _flow = Tweens.Sequence().SetLink(Object)
            .Append(nextBtn.Rect.ScaleTo(1f, 0.5f))
            .Append(desImage.FadeTo(1f, 0.5f))
            .Insert(1f, nextBtnArrow.FadeTo(1f, 0.5f))
            .AppendCallback(() =>
            {
                nextBtn.Interactable = true;
                _nextArrowTween = AnimationUtil.Arrow(nextBtnArrow.Rect, 30, 10, 0.5f).SetLink(Object);
            });
    }

    /// <summary>The week passes on a calendar leaf, then the calendar really moves and the training talk follows.</summary>
    private void OnNextPressed()
    {
        nextBtn.Interactable = false;
        btn.Interactable = false;
        nextBtnGo.SetActive(false);
        _nextArrowTween?.Kill();
        dateRT.Object.SetActive(true);
        dateRT.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var leaf = dateRT.Object.GetComponent<Engine.Ui.Image>()!;
        leaf.Alpha = 0f;
        dateText.Value = "1";
        var group = dateRT.Object.GetComponent<Engine.Ui.CanvasGroup>() ?? dateRT.Object.AddComponent(new Engine.Ui.CanvasGroup());
        group.Alpha = 1f;
        _flow?.Kill();
        _flow = Tweens.Sequence().SetLink(Object)
            .Append(dateRT.ScaleTo(1f, 0.66f, Ease.OutElastic))
            .Join(leaf.FadeTo(1f, 0.66f))
            .Append(Tweens.Value(1f, TimeManager.CalendarDaysOfWeekStep(), 0.4f, v => dateText.Value = DisplayText.Count((int)v)).SetEase(Ease.Linear))
            .AppendInterval(0.4f)
            .Append(dateRT.ScaleTo(2f, 0.5f))
            .Insert(1.46f, group.FadeTo(0f, 0.5f, Ease.InOutQuint))
            .AppendCallback(AfterWeekPassed);
    }

    private void AfterWeekPassed()
    {
        dateRT.Object.SetActive(false);
        StartNext();
        TutorialManager.Instance.Save(Step.NextBtn);
        // While the overlay shows nothing of its own the hub beneath it is the player's: the empty layer lets
        // presses through instead of swallowing them, until the training talk comes.
        background.RaycastTarget = false;
        _flow = Tweens.Sequence().SetLink(Object)
            .Append(background.FadeTo(0f, 0.5f))
            .AppendInterval(1f)
            .Append(background.FadeTo(0.2f, 0.5f))
            .AppendCallback(() =>
            {
                background.RaycastTarget = true;
                btn.Interactable = true;
                Continue(Step.TrainMessage);
            });
    }

    private void StartNext() => _ = TimeManager.Instance.Next();

    private void ShowTrainPrompt(Step step)
    {
        normalGo.SetActive(false);
        nextBtnGo.SetActive(false);
        trainGo.SetActive(true);
        dateRT.Object.SetActive(false);
        _trainArrowTween?.Kill();
        trainArrow.Rect.LocalPosition = _trainArrowPos;
        _trainArrowTween = AnimationUtil.Arrow(trainArrow.Rect, 30, 10, 0.5f).SetLink(Object);
        btn.Interactable = false;
        background.Alpha = 0.2f;
        var routine = step == Step.RoutineTrain;
        TrainRoutineTextGo.SetActive(routine);
        TrainTextGo.SetActive(!routine);
        if (!routine)
        {
            TutorialManager.Instance.Save(Step.Train);
        }
    }

    private void OnTrainPressed()
    {
        _trainArrowTween?.Kill();
        index = 1;
        var id = tutorialId;
        Close();
        EventManager.Instance?.Dispatch(EventNames.TutorialTrigger, id);
    }

    private void Close() => Screens.Close(ScreenIds.TutorialUI);

    private void HideAllGroups()
    {
        normalGo.SetActive(false);
        nextBtnGo.SetActive(false);
        trainGo.SetActive(false);
        dateRT.Object.SetActive(false);
        background.Alpha = 0f;
    }

    private void StopAll()
    {
        _typing?.Kill();
        _flow?.Kill();
        _nextArrowTween?.Kill();
        _trainArrowTween?.Kill();
    }
}
