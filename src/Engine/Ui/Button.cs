using Engine.Runtime;

namespace Engine.Ui;

/// <summary>A control that calls its <see cref="OnClick"/> listeners when pressed and released over it
/// while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEventData eventData) => Press();

    /// <summary>Clicks it from code, as the pointer would: nothing happens unless it is interactable.</summary>
    public void Press()
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    protected override void OnCloned(CloneMap map) => OnClick = new UiEvent();
}
