using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Currency icons that burst out of <see cref="ParentOfCurrency"/> and fly to a target (<see cref="Play"/>) or
/// only burst and vanish (<see cref="PlayBoom"/>). The icons are made on the first play and reused. Each icon
/// that lands runs the callback; the last one runs the completion. The scatter and the flight times are
/// cosmetic draws of the effect's own generator, apart from the game's rules.
/// </summary>
public sealed class FlyEffect : Component
{
    private readonly List<SceneObject> _currencyObj = [];

    /// <summary>The image one icon is a copy of.</summary>
    public Image? IconTemplate { get; set; }

    public int MaxIcon { get; set; } = 30;

    /// <summary>How far the icons scatter, in canvas units.</summary>
    public float Range { get; set; } = 100f;

    public SceneObject? ParentOfCurrency { get; set; }

    /// <summary>Where <see cref="CreateParent"/> puts the icons' start, in this object's local space.</summary>
    public Vector3 StartPos { get; set; }

    public Random Random { get; set; } = new();

    public IReadOnlyList<SceneObject> CurrencyObj => _currencyObj;

    public void Play(SceneObject target, Action? callback = null, Action? completeCallback = null)
    {
        var destination = target.Rect.Position;
        Burst(1f, (icon, scatter) => Tweens.Sequence().SetLink(icon)
            .Append(icon.Rect.MoveTo(scatter, 0.5f, Ease.OutCirc))
            .Join(icon.Rect.RotateTo(Random.Next(180, 360), 0.5f))
            .Append(icon.Rect.MoveTo(destination, 0.5f + (float)Random.NextDouble() * 0.7f, Ease.InCirc)),
            callback, completeCallback);
    }

    public void PlayBoom(Action? callback = null, Action? completeCallback = null) =>
        Burst(2f, (icon, scatter) => Tweens.Sequence().SetLink(icon)
            .Append(icon.Rect.MoveTo(scatter, 0.8f, Ease.OutCirc))
            .Join(icon.Rect.RotateTo(Random.Next(180, 360), 0.8f))
            .Join(icon.Rect.ScaleTo(0f, 0.8f)),
            callback, completeCallback);

    /// <summary>Makes the start object "parentOfCurrency" at <see cref="StartPos"/> when there is none.</summary>
    public void CreateParent()
    {
        if (ParentOfCurrency is not null)
        {
            return;
        }

        var parent = new SceneObject("parentOfCurrency", Object);
        parent.Rect.LocalPosition = StartPos;
        parent.Rect.LocalScale = Vector3.One;
        ParentOfCurrency = parent;
    }

    private void Burst(float rangeFactor, Func<SceneObject, Vector2, Sequence> flight, Action? callback, Action? completeCallback)
    {
        if (IconTemplate is null || ParentOfCurrency is null)
        {
            EngineLog.Error("[FlyEffect] " + Name + " has no icon template or start");
            return;
        }

        MakeIcons();
        var scatters = new List<Vector2>(_currencyObj.Count);
        foreach (var icon in _currencyObj)
        {
            scatters.Add(icon.Rect.Position + InsideUnitCircle() * Range * rangeFactor);
            icon.Rect.ScaleTo(1.5f, 0.2f);
        }

        var landed = 0;
        for (var i = 0; i < _currencyObj.Count; i++)
        {
            var icon = _currencyObj[i];
            icon.Rect.LocalScale = Vector3.One;
            flight(icon, scatters[i]).OnComplete(() =>
            {
                icon.Rect.LocalScale = Vector3.Zero;
                icon.Rect.Position = ParentOfCurrency.Rect.Position;
                icon.Rect.Rotation = Random.Next(0, 360);
                callback?.Invoke();
                if (++landed == _currencyObj.Count)
                {
                    completeCallback?.Invoke();
                }
            });
        }
    }

    private void MakeIcons()
    {
        if (_currencyObj.Count > 0)
        {
            return;
        }

        for (var i = 0; i < MaxIcon; i++)
        {
            var icon = World.Instantiate(IconTemplate!.Object, ParentOfCurrency);
            icon.SetActive(true);
            icon.Rect.LocalScale = new Vector3(0.2f, 0.2f, 1f);
            icon.Rect.Position = ParentOfCurrency!.Rect.Position;
            icon.Rect.Rotation = Random.Next(0, 360);
            _currencyObj.Add(icon);
        }
    }

    private Vector2 InsideUnitCircle()
    {
        var angle = Random.NextDouble() * Math.PI * 2;
        var radius = Math.Sqrt(Random.NextDouble());
        return new Vector2((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));
    }
}
