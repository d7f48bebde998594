namespace Kickora;

/// <summary>The input of the knock-out banner "EliminationBeginUI"; the banner reads nothing of it.</summary>
public sealed class EliminationBeginProperties(int type = 0) : PanelProperties
{
    public int type { get; } = type;
}
