namespace Kickora;

/// <summary>Opens the tutorial overlay on one step (a <see cref="TutorialEnums.TutorialId"/> value); the overlay
/// moves it on when one step leads straight into the next.</summary>
public sealed class TutorialProperties(int tutorialId) : PanelProperties
{
    public int tutorialId { get; set; } = tutorialId;
}
