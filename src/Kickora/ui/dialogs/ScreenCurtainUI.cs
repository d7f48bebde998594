using Engine.Rendering;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The circular wipe: a hole over the whole screen closes to black in 0.5 s, stays shut 0.4 s and opens again
/// in 0.5 s; the three callbacks run when it starts, when the screen is black, and when it has opened.
/// </summary>
public sealed class ScreenCurtainUI : APanelController<ScreenCurtainProperties>
{
    public const string RadiusProperty = "_Radius";
    public const float OpenRadius = 1500f;

    private Sequence? _wipe;

    /// <summary>The full-screen image with the round hole.</summary>
    public Image circle { get; private set; } = null!;

    public float Radius => circle.Material!.GetFloat(RadiusProperty);

    protected override void Build()
    {
        Object.Fill();
        circle = Object.FillChild("Circle").AddComponent(new Image { Color = Palette.SurfaceSunken, Material = Material.Load("Materials/CircleHole") });
        Properties = new ScreenCurtainProperties(null, null, null) { Priority = PanelPriority.Blocker };
    }

    protected override void OnPropertiesSet()
    {
        _wipe?.Kill();
        var props = Properties!;
        circle.Material!.SetFloat(RadiusProperty, OpenRadius);
        props.startCallback?.Invoke();
        _wipe = Tweens.Sequence();
        _wipe.SetLink(Object);
        _wipe.Append(circle.MaterialFloatTo(RadiusProperty, 0f, 0.5f))
            .AppendCallback(() => props.mediumCallback?.Invoke())
            .AppendInterval(0.4f)
            .Append(circle.MaterialFloatTo(RadiusProperty, OpenRadius, 0.5f))
            .OnComplete(() =>
            {
                props.endCallback?.Invoke();
                Hide(true);
            });
    }
}
