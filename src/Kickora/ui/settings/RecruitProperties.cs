namespace Kickora;

/// <summary>Opens the recruit prompt with the recruit text fetched at start-up.</summary>
public sealed class RecruitProperties(string desText) : PanelProperties
{
    public string desText { get; } = desText;
}
