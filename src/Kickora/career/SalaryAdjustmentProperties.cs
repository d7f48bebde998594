namespace Kickora;

/// <summary>What the season salary-review panel shows.</summary>
public sealed record SalaryAdjustmentProperties(int playingCount, int mvpCount, int clubRank, int oldSalary, int newSalary);
