namespace Kickora;

/// <summary>The input of the forced-update prompt "ForceUpdateUI": what runs on update.</summary>
public sealed class ForceUpdateProperties(Action? action) : PanelProperties
{
    public Action? action { get; } = action;
}
