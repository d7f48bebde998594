namespace Kickora;

/// <summary>A cell of a row that does not hold what its column needs.</summary>
public readonly record struct ConfigProblem(string Column, string Message);
