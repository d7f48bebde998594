namespace Kickora;

/// <summary>Marks a screen's properties record: the inputs a screen is shown with. It sits beside the screen
/// ids so that whatever opens a screen by id (the rules included) can name its record.</summary>
public interface IScreenProperties
{
}
