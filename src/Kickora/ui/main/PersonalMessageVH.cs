using Engine.Lists;
using Engine.Ui;

namespace Kickora;

/// <summary>One inbox row: its icon and text, and for an actionable message the button or the "done" marker.
/// The button is wired once, when the row is made, to whichever message the row shows at the time of the tap.</summary>
public sealed class PersonalMessageVH(bool actionable) : ViewsHolder
{
    public bool Actionable { get; } = actionable;

    public Image Icon { get; private set; } = null!;

    public Text Text { get; private set; } = null!;

    public CanvasGroup Group { get; private set; } = null!;

    public Button? Button { get; private set; }

    public Text? ButtonText { get; private set; }

    public Engine.Runtime.SceneObject? Handled { get; private set; }

    public Text? HandledText { get; private set; }

    /// <summary>The actionable message shown, or none for a plain row.</summary>
    public FunctionMessage? message { get; private set; }

    public override void CollectViews()
    {
        Icon = Part<Image>("Icon");
        Text = Part<Text>("Text");
        Group = Root.GetComponent<CanvasGroup>() ?? Root.AddComponent(new CanvasGroup());
        if (!Actionable)
        {
            return;
        }

        Button = Part<Button>("Trailing/Button");
        ButtonText = Part<Text>("Trailing/Button/Text");
        Handled = Part("Trailing/Handled");
        HandledText = Part<Text>("Trailing/Handled/Text");
        Button.OnClick.AddListener(OnClickHandel);
    }

    public override bool CanPresentModelType(System.Type modelType) =>
        Actionable ? typeof(FunctionMessage).IsAssignableFrom(modelType) : !typeof(FunctionMessage).IsAssignableFrom(modelType);

    public void UpdateViews(IMessage shown)
    {
        Text.Value = shown.GetContent();
        Icon.SpritePath = shown.GetIcon();
        message = shown as FunctionMessage;
        if (!Actionable || message is null)
        {
            return;
        }

        var open = message.GetState() == MessageState.INIT;
        Button!.Object.SetActive(open);
        Handled!.SetActive(!open);
        if (open)
        {
            ButtonText!.Value = message.GetStateText();
        }
        else
        {
            HandledText!.Value = message.GetStateText();
        }
    }

    public void OnClickHandel()
    {
        if (message is not null)
        {
            PersonalMessageScroller.OnRowPressed(message);
        }
    }
}
