namespace Engine.Ui;

/// <summary>Told when the pointer comes over it. Pointer events go to the topmost graphic that takes the pointer and,
/// from there, to the nearest object upwards with a handler of the event's kind.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
