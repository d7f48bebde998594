namespace Kickora;

/// <summary>The input of the tutorial screen "TutorialUI": the tutorial step to show.</summary>
public sealed class TutorialProperties(int tutorialId) : PanelProperties
{
    public int tutorialId { get; } = tutorialId;
}
