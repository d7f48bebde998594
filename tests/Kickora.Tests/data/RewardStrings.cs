namespace Kickora.Tests.Data;

/// <summary>Reads reward strings ("type:number|...") the way the game does, for the data checks.</summary>
internal static class RewardStrings
{
    /// <summary>The effect types a string gives, in order; type 0 and types without an effect are left out.
    /// A malformed part raises.</summary>
    public static List<int> Types(string text)
    {
        var types = new List<int>();
        foreach (var part in text.Split('|'))
        {
            var fields = part.Split(':');
            var type = int.Parse(fields[0]);
            if (type == 0)
            {
                continue;
            }

            _ = int.Parse(fields[1]);
            if (IsEffect(type))
            {
                types.Add(type);
            }
        }

        return types;
    }

    /// <summary>Whether a type builds an effect of the driver career.</summary>
    public static bool IsEffect(int type) => type is >= 1 and <= 7 or > 100 and < 199 or 2007 or 2008 or 2009;
}
