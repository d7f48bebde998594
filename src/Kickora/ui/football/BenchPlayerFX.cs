using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>A bench player's button that fades, drops to y −100 and hides, ready to be shown again where it was.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class BenchPlayerFX : Component
{
    public const float DropY = -100f;

    public Button? btn { get; set; }

    public Text? btnText { get; set; }

    public float showTime { get; set; } = 0.5f;

    public void Play()
    {
        var image = btn?.Object.GetComponent<Image>();
        image?.FadeTo(0, showTime).SetTarget(this).SetLink(Object);
        if (btn is not null)
        {
            btn.Interactable = false;
        }

        btnText?.FadeTo(0, showTime).SetTarget(this).SetLink(Object);
        var y = Object.Rect.LocalPosition.Y;
        Object.Rect.LocalMoveY(DropY, showTime).SetDelay(showTime).SetTarget(this).SetLink(Object).OnComplete(() =>
        {
            if (image is not null)
            {
                image.Alpha = 1;
            }

            if (btnText is not null)
            {
                btnText.Alpha = 1;
            }

            if (btn is not null)
            {
                btn.Interactable = true;
            }

            Object.Rect.LocalPosition = Object.Rect.LocalPosition with { Y = y };
            Object.SetActive(false);
        });
    }
}
