using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Opens a dialog: its <see cref="Panel"/> grows from <see cref="StartSize"/> while everything under this
/// component's object fades in; then each of <see cref="Buttons"/> that was active comes in one after
/// another, rising 50 units and fading in, 0.1 s apart.
/// Named by the design; nothing in this game uses it.
/// </summary>
public sealed class WindowFX : ATransitionComponent
{
    private const float Rise = 50f;
    private const float ButtonGap = 0.1f;
    private readonly List<SceneObject> _showButtons = [];

    public float StartSize { get; set; } = 0.5f;

    public float ShowTime { get; set; } = 0.2f;

    public SceneObject? Panel { get; set; }

    public List<SceneObject> Buttons { get; set; } = [];

    public override void Animate(SceneObject target, Action done)
    {
        _showButtons.Clear();
        foreach (var button in Buttons)
        {
            if (button.ActiveSelf)
            {
                button.SetActive(false);
                _showButtons.Add(button);
            }
        }

        if (Panel is { } panel)
        {
            panel.Rect.ScaleTo(new System.Numerics.Vector3(StartSize), ShowTime).From();
        }

        foreach (var graphic in Object.GetComponentsInChildren<Graphic>())
        {
            if (graphic is Image or Text)
            {
                graphic.FadeTo(0f, ShowTime).From();
            }
        }

        StartRoutine(async () =>
        {
            await Wait.Seconds(ShowTime);
            foreach (var button in _showButtons)
            {
                button.SetActive(true);
                button.Rect.AnchorMoveY(-Rise, ShowTime).From(relative: true);
                foreach (var graphic in button.GetComponentsInChildren<Graphic>())
                {
                    if (graphic is Image or Text)
                    {
                        graphic.FadeTo(0f, ShowTime).From();
                    }
                }

                await Wait.Seconds(ButtonGap);
            }

            done();
        });
    }
}
