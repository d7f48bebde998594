namespace Engine.Ui;

/// <summary>Told when a press over it starts moving. Pointer events go to the topmost graphic that takes the pointer and,
/// from there, to the nearest object upwards with a handler of the event's kind.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
