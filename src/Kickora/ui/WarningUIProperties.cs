namespace Kickora;

/// <summary>The input of the play-model notice "WarningUI": 2 for the coach model, 3 for the versus model.</summary>
public sealed class WarningUIProperties(int warningType) : PanelProperties
{
    public int WarningType { get; } = warningType;
}
