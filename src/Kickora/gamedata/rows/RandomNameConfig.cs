namespace Kickora;

/// <summary>A row of a random-name table: a first name (or a team name's first part) and a last name
/// (or second part); a cell that is empty or "0" holds no name.</summary>
public partial class RandomNameConfig : BaseConfig
{
    public string firstName = "";

    public string lastName = "";

    internal static bool IsValid(string name) => name.Length > 0 && name != "0";
}
