namespace Engine.Ui;

/// <summary>Told when its drag ends with the release. Pointer events go to the topmost graphic that takes the pointer and,
/// from there, to the nearest object upwards with a handler of the event's kind.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
