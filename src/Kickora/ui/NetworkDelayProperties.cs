namespace Kickora;

/// <summary>The input of the busy overlay "NetworkDelayUI": whether it shows its processing text and
/// whether the user may close it.</summary>
public sealed class NetworkDelayProperties(bool showProcessingText, bool canClose) : PanelProperties
{
    public bool showProcessingText { get; } = showProcessingText;

    public bool canClose { get; } = canClose;
}
