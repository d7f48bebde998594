using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The half-time statistics block: it slides in from 500 units below, counts its rows up, shows its
/// button and slides away again. The block's duration is <see cref="showTime"/>; half a second
/// unless the view sets another.
/// </summary>
public sealed class HalftimeFX : Component
{
    public const float Travel = 500f;

    /// <summary>The delay before the button fades in after the rows start.</summary>
    public const float ButtonDelay = 0.5f;

    public Button? btn { get; set; }

    public Text? btnText { get; set; }

    public float showTime { get; set; } = 0.5f;

    /// <summary>Hides the button and prepares every row below.</summary>
    public void Init()
    {
        HideButton();
        foreach (var row in Object.GetComponentsInChildren<TechStatisticsItemFX>(includeInactive: true))
        {
            row.Init();
        }
    }

    /// <summary>Puts the block 500 units below its place at once.</summary>
    public void ShowUpInit() => Object.Rect.AnchoredPosition -= new System.Numerics.Vector2(0, Travel);

    /// <summary>Slides the block 500 units up.</summary>
    public void ShowUp()
    {
        HideButton();
        Object.Rect.AnchorMoveY(Object.Rect.AnchoredPosition.Y + Travel, showTime).SetTarget(this).SetLink(Object);
    }

    /// <summary>Plays every row and brings the button in half a second later.</summary>
    public void PlayNumberFX()
    {
        foreach (var row in Object.GetComponentsInChildren<TechStatisticsItemFX>(includeInactive: true))
        {
            row.Play();
        }

        if (btn is not null)
        {
            btn.Object.SetActive(true);
            if (btn.Object.GetComponent<Image>() is { } image)
            {
                image.FadeTo(1, showTime).SetDelay(ButtonDelay).SetTarget(this).SetLink(Object);
            }
        }

        btnText?.FadeTo(1, showTime).SetDelay(ButtonDelay).SetTarget(this).SetLink(Object);
    }

    /// <summary>Slides the block 500 units down, puts it back at once and calls back.</summary>
    public void Quit(Action? callback)
    {
        var place = Object.Rect.AnchoredPosition.Y;
        Object.Rect.AnchorMoveY(place - Travel, showTime).SetTarget(this).SetLink(Object).OnComplete(() =>
        {
            Object.Rect.AnchoredPosition = Object.Rect.AnchoredPosition with { Y = place };
            callback?.Invoke();
        });
    }

    private void HideButton()
    {
        if (btn is not null)
        {
            if (btn.Object.GetComponent<Image>() is { } image)
            {
                image.Alpha = 0;
            }

            btn.Object.SetActive(false);
        }

        if (btnText is not null)
        {
            btnText.Alpha = 0;
        }
    }
}
