using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Ui;

/// <summary>An invisible graphic that swallows every press over its rectangle (stretch it over the
/// screen to block all input below it). Give it a colour with alpha to darken what it covers.</summary>
public sealed class InputBlocker : Graphic, IPointerClickHandler
{
    public InputBlocker() => Color = Color.Clear;

    /// <summary>Called when a press lands on the blocker (a tap outside a popup, for instance).</summary>
    public UiEvent OnBlockedClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData) => OnBlockedClick.Invoke();

    protected override void OnCloned(CloneMap map) => OnBlockedClick = new UiEvent();
}
