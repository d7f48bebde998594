using System.Numerics;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// A won honour: the badge pops and a halo flashes out once, and while the halo is on its two rings turn
/// against each other, glow in turn and breathe.
/// </summary>
public sealed class HonorAnimation : Component
{
    private Sequence? _sequence;
    private double _since;

    /// <summary>Degrees a second each ring turns.</summary>
    public float angleSpeed { get; set; } = 1f;

    public Image? halo { get; set; }

    public SceneObject? haloGroup { get; set; }

    public Image? honor { get; set; }

    public SceneObject? particle { get; set; }

    public bool canRotate { get; private set; }

    public void Init()
    {
        if (honor is not null)
        {
            honor.Rect.LocalScale = Vector3.One;
        }

        if (halo is not null)
        {
            halo.Rect.LocalScale = new Vector3(1.3f, 1.3f, 1);
        }
    }

    public void Play()
    {
        Init();
        _sequence?.Kill();
        if (honor is null || halo is null)
        {
            return;
        }

        halo.Alpha = 1f;
        _sequence = Tweens.Sequence().SetLink(Object)
            .Append(honor.Rect.ScaleTo(1.3f, 0.25f))
            .Append(honor.Rect.ScaleTo(1f, 0.25f))
            .Insert(0f, halo.Rect.ScaleTo(2.5f, 0.5f))
            .Insert(0.25f, halo.FadeTo(0f, 0.25f));
    }

    public void EnableHalo() => SetHalo(true);

    public void DisableHalo() => SetHalo(false);

    private void SetHalo(bool on)
    {
        halo?.Object.SetActive(on);
        haloGroup?.SetActive(on);
        particle?.SetActive(on);
        canRotate = on;
    }

    protected override void OnEnable() => _since = World.Time.RealtimeSinceStartup;

    protected override void OnDisable() => _sequence?.Kill();

    protected override void Update()
    {
        if (!canRotate || haloGroup is not { Children.Count: >= 2 } group)
        {
            return;
        }

        var t = (float)(World.Time.RealtimeSinceStartup - _since);
        var step = angleSpeed * World.Time.DeltaTime;
        var first = group.Children[0];
        var second = group.Children[1];
        first.Rect.Rotation += step;
        second.Rect.Rotation -= step;
        if (first.GetComponent<Image>() is { } a)
        {
            a.Alpha = MathF.Abs(MathF.Sin(t)) * 0.4f + 0.4f;
        }

        if (second.GetComponent<Image>() is { } b)
        {
            b.Alpha = MathF.Abs(MathF.Cos(t)) * 0.4f + 0.4f;
        }

        var scale = MathF.Abs(MathF.Sin(t)) * 0.15f + 0.85f;
        group.Rect.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>A halo of two rings behind a badge's picture (a child of <paramref name="badge"/>), in the honour colour.</summary>
    public static HonorAnimation Attach(SceneObject badge, Image picture)
    {
        // Centred on the picture, so the halo pulses about the picture's middle.
        var haloGroup = new SceneObject("HaloGroup", badge).CentredOn(picture.Rect);
        haloGroup.SiblingIndex = picture.Object.SiblingIndex;
        foreach (var name in new[] { "Ring0", "Ring1" })
        {
            haloGroup.FillChild(name).AddComponent(new Image { Color = Palette.Gold.WithAlpha(0.4f), CornerRadius = ComponentSize.TileIcon / 3, RaycastTarget = false });
        }

        var halo = haloGroup.FillChild("Halo").AddComponent(new Image { Color = Palette.Gold.WithAlpha(0f), CornerRadius = ComponentSize.TileIcon / 2, RaycastTarget = false });
        return badge.AddComponent(new HonorAnimation { halo = halo, haloGroup = haloGroup, honor = picture });
    }
}
