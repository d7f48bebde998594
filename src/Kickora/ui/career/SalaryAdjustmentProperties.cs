namespace Kickora;

/// <summary>The input of the season salary review "SalaryAdjustmentUI": the season's races and best-driver
/// awards for the team, the team's rank, and the salary before and after the raise.</summary>
public sealed class SalaryAdjustmentProperties(int playingCount, int mvpCount, int clubRank, int oldSalary, int newSalary) : PanelProperties
{
    public int playingCount { get; } = playingCount;

    public int mvpCount { get; } = mvpCount;

    public int clubRank { get; } = clubRank;

    public int oldSalary { get; } = oldSalary;

    public int newSalary { get; } = newSalary;
}
