namespace Engine.Ui;

/// <summary>Told when the pointer that was pressed over it is released (anywhere). Pointer events go to the topmost graphic that takes the pointer and,
/// from there, to the nearest object upwards with a handler of the event's kind.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
