namespace Kickora;

/// <summary>The input of the optional-update prompt "AskUpdateUI": what runs on update and on later.</summary>
public sealed class AskUpdateProperties(Action? confirmAction, Action? cancelAction) : PanelProperties
{
    public Action? confirmAction { get; } = confirmAction;

    public Action? cancelAction { get; } = cancelAction;
}
