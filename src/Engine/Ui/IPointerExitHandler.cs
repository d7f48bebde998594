namespace Engine.Ui;

/// <summary>Told when the pointer leaves it. Pointer events go to the topmost graphic that takes the pointer and,
/// from there, to the nearest object upwards with a handler of the event's kind.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
