using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>Shrinks a button to 0.9 of its size while it is held down.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class ButtonEffect : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float PressedScale = 0.9f;
    private Vector3 _originalScale = Vector3.One;

    /// <summary>What shrinks; this component's own object unless set.</summary>
    public SceneObject? BtnTarget { get; set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        EngineLog.Info("OnPointerDown");
        Target.Rect.LocalScale = _originalScale * PressedScale;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        EngineLog.Info("OnPointerUp");
        Target.Rect.LocalScale = _originalScale;
    }

    public void OnPointerExit(PointerEventData eventData) => Target.Rect.LocalScale = _originalScale;

    protected override void OnCreate() => BtnTarget ??= Object;

    protected override void Start() => _originalScale = Target.Rect.LocalScale;

    private SceneObject Target => BtnTarget ?? Object;
}
