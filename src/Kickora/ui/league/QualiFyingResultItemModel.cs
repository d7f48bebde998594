namespace Kickora;

/// <summary>One driver's line of the qualifying list.</summary>
public sealed class QualiFyingResultItemModel(QualifyPlayerResult data)
{
    public QualifyPlayerResult data { get; } = data;
}
