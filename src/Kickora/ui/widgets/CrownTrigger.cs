using Engine.Animation;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The crown ceremony over a cup badge: the screen darkens round the badge as a closing circle (the first
/// time of a cup round only), the crown and its three stars appear with the "Crown" animation and their
/// sound, then the darkness fades and the speech bubble of the element's <see cref="DialogFX"/> pops.
/// </summary>
public sealed class CrownTrigger : Component
{
    public const string CrownState = "Crown";
    public const float WideRadius = 1500;
    public const float NarrowRadius = 200;
    public const string RadiusProperty = "_Radius";
    public const string ColorProperty = "_Color";
    public const string CenterProperty = "_Center";

    private Sequence? _run;

    public bool isFirst { get; private set; }

    public SceneObject? Crown { get; set; }

    public SceneObject? start1 { get; set; }

    public SceneObject? start2 { get; set; }

    public SceneObject? start3 { get; set; }

    /// <summary>The full-screen darkening: its material (a circle hole) is black at half opacity with a clear
    /// circle of <see cref="Radius"/> round the crown.</summary>
    public Image? background { get; set; }

    public WindowUILayer? windowLayer { get; set; }

    public PanelUILayer? panelLayer { get; set; }

    /// <summary>The radius of the clear circle round the crown, in whole units.</summary>
    public float Radius { get; private set; } = WideRadius;

    /// <summary>Whether the ceremony is running.</summary>
    public bool Playing => _run is { IsActive: true };

    private Action? _endCb;

    public void Play(bool first, Action? endCallback)
    {
        isFirst = first;
        _endCb = endCallback;
        PlayAnimation();
    }

    /// <summary>True when no window is open and exactly two panels (the hub and its bar) are on show.</summary>
    public bool CanShow()
    {
        var noWindow = windowLayer?.CurrentWindow is not { IsVisible: true };
        var panels = panelLayer?.Object.GetComponentsInChildren<IPanelController>().Count(p => p.IsVisible) ?? 0;
        return noWindow && panels == 2;
    }

    public void PlayAnimation()
    {
        _run?.Kill();
        var canvas = CrownCanvas();
        if (canvas is not null)
        {
            canvas.OverrideSorting = true;
            canvas.SortOrder = 1;
        }

        SetStars(false);
        var closing = 0.1f;
        var hole = Hole();
        if (isFirst && background is not null)
        {
            background.Object.SetActive(true);
            hole!.SetFloat(RadiusProperty, WideRadius);
            hole.SetColor(ColorProperty, new Color(0f, 0f, 0f, 0.5f));
            closing = 0.5f;
        }

        Radius = WideRadius;
        var radius = WideRadius;
        _run = Tweens.Sequence().SetLink(Object)
            .Append(Tweens.To(() => radius, r =>
            {
                radius = r;
                Radius = MathF.Round(r, MidpointRounding.ToEven);
                // The circle follows the crown as the layout places it.
                Hole()?.SetFloat(RadiusProperty, Radius);
            }, NarrowRadius, closing))
            .AppendInterval(0.2f)
            .AppendCallback(() =>
            {
                SetStars(true);
                (Crown?.GetComponent<Animator>() ?? Object.GetComponent<Animator>())?.Play(CrownState, 0, 0f);
                Finished();
            });
    }

    /// <summary>The closing part: the crown's sorting handed back, its sound, then the fade and the bubble.</summary>
    public void Finished()
    {
        _run = Tweens.Sequence().SetLink(Object)
            .AppendInterval(0.25f)
            .AppendCallback(() =>
            {
                var canvas = CrownCanvas();
                if (canvas is not null)
                {
                    canvas.OverrideSorting = false;
                }

                UISound.Play(SoundId.CROWN_POPUP);
                var bubble = Object.GetComponent<DialogFX>();
                if (!isFirst)
                {
                    bubble?.bubble?.Object.SetActive(false);
                    _endCb?.Invoke();
                    return;
                }

                Tweens.Sequence().SetLink(Object).AppendInterval(0.3f).AppendCallback(() =>
                {
                    FadeBackground();
                    if (bubble?.bubble is { } image)
                    {
                        image.Object.SetActive(true);
                        bubble.Play(_endCb);
                    }
                    else
                    {
                        _endCb?.Invoke();
                    }
                });
            });
    }

    private void FadeBackground()
    {
        if (background is null || Hole() is not { } hole)
        {
            return;
        }

        var alpha = 0.5f;
        Tweens.To(() => alpha, a =>
        {
            alpha = a;
            hole.SetColor(ColorProperty, new Color(0f, 0f, 0f, a));
        }, 0f, 1f).SetLink(background.Object).OnComplete(() => background.Object.SetActive(false));
    }

    // The darkening's circle hole, centred on the crown (in canvas units from the darkening's middle).
    private Material? Hole()
    {
        if (background is null)
        {
            return null;
        }

        var hole = background.Material ??= Material.Load("Materials/CircleHole")!;
        if (Crown is not null)
        {
            var rect = background.Rect;
            var corners = Crown.Rect.GetWorldCorners();
            var local = rect.InverseTransformPoint((corners[0] + corners[2]) / 2) - rect.Rect.Center;
            hole.SetVector(CenterProperty, new System.Numerics.Vector4(local.X, local.Y, 0, 0));
        }

        return hole;
    }

    private Canvas? CrownCanvas() => Crown is null ? null : Crown.GetComponent<Canvas>() ?? Crown.AddComponent(new Canvas());

    private void SetStars(bool on)
    {
        foreach (var node in new[] { Crown, start1, start2, start3 })
        {
            node?.SetActive(on);
        }
    }
}
