namespace Kickora;

/// <summary>A row whose list, pair or date cells can be malformed: <see cref="Check"/> parses them
/// all and names the column of every cell that does not parse. Tables run it once when they load.</summary>
public interface IConfigCheck
{
    IEnumerable<ConfigProblem> Check();
}
