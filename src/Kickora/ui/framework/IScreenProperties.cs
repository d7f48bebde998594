namespace Kickora;

/// <summary>Marks a screen's properties record: the inputs a screen is shown with.</summary>
public interface IScreenProperties
{
}
