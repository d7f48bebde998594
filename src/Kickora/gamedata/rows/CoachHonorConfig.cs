namespace Kickora;

/// <summary>An honour of the coach model: the shared honour columns and a title.</summary>
public sealed partial class CoachHonorConfig : HonorConfigBase
{
    public string title { get; init; } = "";
}
