namespace Kickora;

/// <summary>One choice of a life event: applies the choice through the career, then runs the screen's action.</summary>
public sealed class OptionBtn
{
    private Action? _cb;

    public OptionBtn(ButtonView button)
    {
        Button = button;
        button.OnClick.AddListener(OnClick);
    }

    public ButtonView Button { get; }

    public int configId { get; private set; }

    public void SetData(int id, string text, Action callback)
    {
        configId = id;
        Button.Text = text;
        _cb = callback;
    }

    private void OnClick()
    {
        if (PlayModel.Type == PlayModelType.Player)
        {
            GameEventManager.Instance.ChooseUserGameEvent(configId);
        }

        _cb?.Invoke();
    }
}
