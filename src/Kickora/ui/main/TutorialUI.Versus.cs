using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;
using Kelmo;

namespace Kickora;

// The versus mode's lessons: the enrolment button and the market hint. A racing career never plays that mode,
// and nothing in the lessons calls these; they are for the controls of a versus hub.
public sealed partial class TutorialUI
{
    public ButtonView versusEnrollBtn { get; private set; } = null!;

    public SceneObject versusEnrollPanel { get; private set; } = null!;

    public SceneObject versusMarketPanel { get; private set; } = null!;

    private void BuildVersus()
    {
        versusEnrollPanel = Object.FillChild("VersusEnrollPanel");
        Hint(versusEnrollPanel, "Text", Lang.Get(LangID.EnrolYourTeamInThe));
        versusEnrollBtn = Design.PrimaryButton(versusEnrollPanel, Lang.Get(LangID.Enrol), "VersusEnrollBtn");
        versusEnrollBtn.Object.Centred(new System.Numerics.Vector2(ComponentSize.DialogWidth / 2, ComponentSize.ButtonHeight));
        versusMarketPanel = Hint(Object, "VersusMarketPanel", Lang.Get(LangID.SignDriversForYourTeam));
        versusEnrollPanel.SetActive(false);
        versusMarketPanel.SetActive(false);
    }

    // In versus the race pages have no place; in the other modes the versus ones have none.
    private void ShowModelGroups()
    {
        if (PlayModel.Type == PlayModelType.Versus)
        {
            nextBtnGo.SetActive(false);
            trainGo.SetActive(false);
            dateRT.Object.SetActive(false);
        }
        else
        {
            versusMarketPanel.SetActive(false);
            versusEnrollPanel.SetActive(false);
        }
    }

    /// <summary>Offers the enrolment button in place of the market hint.</summary>
    public void StartVersusEnrollTutorial()
    {
        versusEnrollBtn.Interactable = true;
        versusMarketPanel.SetActive(false);
        versusEnrollPanel.SetActive(true);
    }

    /// <summary>Ends the versus lesson: the market hint goes, the panel folds and the overlay fades out and hides.</summary>
    public void EndVersusTutorial()
    {
        versusMarketPanel.SetActive(false);
        _flow?.Kill();
        _flow = Tweens.Sequence().SetLink(Object)
            .Append(blueTextBack.ScaleY(0f, 0.3f, Ease.OutQuint))
            .Append(background.FadeTo(0f, 0.5f))
            .AppendCallback(Close);
    }

    /// <summary>Answers the enrolment as accepted.</summary>
    public static void TestEnroll() => EventManager.Instance?.Dispatch(EventNames.VersusEnrollResult, true);
}
