using MessagePack;

namespace Kickora;

/// <summary>The finished tutorial steps of a career save.</summary>
[MessagePackObject]
public sealed class TutorialSaveData
{
    /// <summary>Each finished step with the value true.</summary>
    [Key(0)]
    public Dictionary<TutorialEnums.TutorialId, bool> Tutorial { get; set; } = [];
}
