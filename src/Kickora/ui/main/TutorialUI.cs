using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The beginners' tutorial over the hub: pages of typed text on a dimmed screen, a copy of the next button
/// with a bobbing arrow that moves the calendar a week on, or a copy of the training tab. Each finished step
/// is recorded in the career's tutorial progress; a few steps lead straight into the next in the same overlay.
/// </summary>
public sealed partial class TutorialUI : APanelController<TutorialProperties>
{
    // Just above the hub's next and shortcut buttons, so the talk never covers them.
    private const float AboveHubButtons = ComponentSize.TabBarHeight + ComponentSize.ButtonHeight + ComponentSize.IconButton + 3 * Spacing.M;

    // The foot of the hub's action row (the last row above the navigation bar).
    private const float HubActionRowY = ComponentSize.TabBarHeight + Spacing.M;

    // The foot of the hub's shortcut row, just above the action row. A hint card lies over it, a little taller so that
    // a shortcut's red point does not peek out above it: the shortcuts wait under the dimming anyway, and the card cuts
    // through no text of the hub (the empty inbox's lines above it).
    private const float HubShortcutRowY = HubActionRowY + ComponentSize.ButtonHeight + Spacing.S;

    private const float HintHeight = ComponentSize.ButtonHeight + Spacing.S;

    private Vector3 _trainArrowPos;

    public Button btn { get; private set; } = null!;

    public Image background { get; private set; } = null!;

    public SceneObject normalGo { get; private set; } = null!;

    public RectTransform blueTextBack { get; private set; } = null!;

    public Text tutorialText { get; private set; } = null!;

    public Text continueText { get; private set; } = null!;

    public SceneObject nextBtnGo { get; private set; } = null!;

    public ButtonView nextBtn { get; private set; } = null!;

    public Image nextBtnArrow { get; private set; } = null!;

    public Image desImage { get; private set; } = null!;

    public RectTransform dateRT { get; private set; } = null!;

    public Text dateText { get; private set; } = null!;

    public SceneObject trainGo { get; private set; } = null!;

    public ButtonView trainBtn { get; private set; } = null!;

    public Image trainArrow { get; private set; } = null!;

    internal SceneObject TrainTextGo { get; private set; } = null!;

    internal SceneObject TrainRoutineTextGo { get; private set; } = null!;

    protected override void Build()
    {
        Object.Fill();
        background = Object.FillChild("Background").AddComponent(new Image { Color = Palette.Scrim.WithAlpha(0f) });
        btn = background.Object.AddComponent(new Button { TargetGraphic = background, PressedTint = Engine.Rendering.Color.White });
        background.Object.Name = "Btn";

        normalGo = Object.FillChild("NormalGo");
        var panel = Design.Card(normalGo, "BlueTextBack");
        blueTextBack = panel.Rect;
        panel.Object.AlongBottom(ComponentSize.TileHeight * 1.5f, AboveHubButtons, Spacing.ScreenEdge);
        panel.RaycastTarget = false;
        tutorialText = Design.Paragraph(panel.Object, "", TextStyle.Body, TextTone.Primary, Alignment.UpperLeft, "TutorialText");
        tutorialText.Rect.Fill(new Padding(Spacing.L, Spacing.L, Spacing.L, Spacing.XXL));
        continueText = Design.Label(panel.Object, Lang.Get(LangID.TapToContinue), TextStyle.Caption, TextTone.Muted, Alignment.MiddleRight, "ContinueText");
        continueText.Object.AlongBottom(Design.LineHeight(TextStyle.Caption), Spacing.M, Spacing.L);

        nextBtnGo = Object.FillChild("NextBtnGo");
        nextBtn = Design.PrimaryButton(nextBtnGo, Lang.Get(LangID.NextWeek), "NextBtn");
        // Exactly over the hub's action row, where the real next button stands from now on.
        nextBtn.Object.AlongBottom(ComponentSize.ButtonHeight, HubActionRowY, Spacing.ScreenEdge);
        desImage = Design.Card(nextBtnGo, "DesImage");
        desImage.RaycastTarget = false;
        desImage.Object.AlongBottom(HintHeight, HubShortcutRowY, Spacing.ScreenEdge);
        // The words on the card's left; the arrow stands at its right end, drawn over it, pointing down at the button
        // (which spans the row, so the arrow can point at it from there).
        var des = Design.Paragraph(desImage.Object, Lang.Get(LangID.TapNextToMoveThe), TextStyle.Body, TextTone.Primary, Alignment.MiddleLeft, "Text");
        des.Rect.Fill(new Padding(Spacing.L, ComponentSize.IconButton + 2 * Spacing.M, Spacing.XS, Spacing.XS));
        nextBtnArrow = Arrow(nextBtnGo, "NextBtnArrow", nextBtn.Rect);
        nextBtnArrow.Rect.AnchorMin = nextBtnArrow.Rect.AnchorMax = new Vector2(1, 0);
        nextBtnArrow.Rect.AnchoredPosition = new Vector2(-(Spacing.ScreenEdge + Spacing.M + ComponentSize.IconButton / 2),
            HubActionRowY + ComponentSize.ButtonHeight + ComponentSize.IconButton / 2 + Spacing.XS);

        var leaf = Design.Card(Object, "DateRT");
        dateRT = leaf.Rect;
        leaf.Object.Centred(new Vector2(ComponentSize.TileHeight, ComponentSize.TileHeight));
        dateText = Design.Label(leaf.Object, "1", TextStyle.NumberLarge, TextTone.Accent, Alignment.MiddleCenter, "DateText");
        dateText.Rect.Fill(new Padding(0, 0, 0, Spacing.XL));
        var days = Design.Label(leaf.Object, Lang.Get(LangID.Days), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "Days");
        days.Object.AlongBottom(Design.LineHeight(TextStyle.Caption), Spacing.M);

        trainGo = Object.FillChild("TrainGo");
        trainBtn = Design.PrimaryButton(trainGo, Lang.Get(LangID.Training), "TrainBtn");
        // Over the training tab of the navigation bar, one tab in from the left.
        trainBtn.Rect.Place(AnchorPreset.BottomLeft, new Vector2(ComponentSize.ReferenceWidth * 0.3f, ComponentSize.TabBarHeight / 2), new Vector2(ComponentSize.ReferenceWidth / 5, ComponentSize.TabBarHeight));
        trainBtn.Rect.Pivot = new Vector2(0.5f, 0.5f);
        trainArrow = Arrow(trainGo, "TrainArrow", trainBtn.Rect);
        TrainTextGo = Hint(trainGo, "TrainTextGo", Lang.Get(LangID.TrainEveryDayToRaise));
        TrainRoutineTextGo = Hint(trainGo, "TrainRoutineTextGo", Lang.Get(LangID.SetUpYourRoutineTraining));
        BuildVersus();
    }

    private static Image Arrow(SceneObject parent, string name, RectTransform over)
    {
        var arrow = Design.Icon(parent, DesignIcons.Chevron, name);
        arrow.Color = Palette.Accent;
        arrow.Rect.Rotation = -90;
        arrow.Rect.AnchorMin = over.AnchorMin;
        arrow.Rect.AnchorMax = over.AnchorMax;
        arrow.Rect.SizeDelta = new Vector2(ComponentSize.IconButton, ComponentSize.IconButton);
        arrow.Rect.AnchoredPosition = over.AnchoredPosition + new Vector2(0, (over.SizeDelta.Y + ComponentSize.IconButton) / 2 + Spacing.S);
        return arrow;
    }

    private static SceneObject Hint(SceneObject parent, string name, string text)
    {
        var card = Design.Card(parent, name);
        card.RaycastTarget = false;
        card.Object.AlongBottom(HintHeight, HubShortcutRowY, Spacing.ScreenEdge);
        var label = Design.Paragraph(card.Object, text, TextStyle.Body, TextTone.Primary, Alignment.MiddleCenter, "Text");
        label.Rect.Fill(new Padding(Spacing.M));
        return card.Object;
    }

    protected override void OnCreate()
    {
        _trainArrowPos = trainArrow.Rect.LocalPosition;
        // Each step shows its own group; none stands on screen before a step has started.
        HideAllGroups();
    }

    protected override void OnPropertiesSet()
    {
        background.RaycastTarget = true;
        ShowModelGroups();
        index = 1;
        StartTutorial(tutorialId);
    }

    /// <summary>On a text page the back key turns the page, as a tap does, so the lesson always has a way on
    /// and the key never reaches the screen under it. On the next-button page it plays the page's entrance again
    /// (as a tap there does: the button is the way on); the training prompt it closes, as its press does, without
    /// opening the tab.</summary>
    public override bool OnBackKey()
    {
        if (nextBtnGo.ActiveInHierarchy)
        {
            if (nextBtn.Interactable)
            {
                ShowNextButtonPage();
            }

            return true;
        }

        if (trainGo.ActiveInHierarchy)
        {
            _trainArrowTween?.Kill();
            index = 1;
            Close();
            return true;
        }

        if (!normalGo.ActiveInHierarchy)
        {
            return false;
        }

        if (btn.Interactable)
        {
            OnPageTap();
        }

        return true;
    }

    protected override void AddListeners()
    {
        Listen(btn.OnClick, OnPageTap);
        Listen(nextBtn.OnClick, OnNextPressed);
        Listen(trainBtn.OnClick, OnTrainPressed);
    }

    protected override void WhileHiding() => StopAll();
}
