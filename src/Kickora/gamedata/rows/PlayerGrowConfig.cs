namespace Kickora;

/// <summary>A growth curve (the row id is the growth type): one growth value per age from 16 to 60.</summary>
public sealed partial class PlayerGrowConfig : BaseConfig, IConfigCheck
{
    private const int FirstAge = 16;
    private const int LastAge = 60;

    private int[]? _growPathList;
    private int _bestAge;

    /// <summary>"|" list of the growth values, the first for age 16.</summary>
    public string GrowPath { get; init; } = "";

    /// <summary>Parses <see cref="GrowPath"/> once and finds the age of its highest value (the first
    /// of equal highest values; age 16 when no value is above 0).</summary>
    public void InitGrowTypePath()
    {
        if (_growPathList is not null)
        {
            return;
        }

        var path = ConfigCells.Ints(GrowPath).ToArray();
        var best = 0;
        for (var i = 0; i < path.Length; i++)
        {
            if (path[i] > best)
            {
                best = path[i];
                _bestAge = i;
            }
        }

        _growPathList = path;
    }

    /// <summary>The growth value at <paramref name="curAge"/> over that at <paramref name="initAge"/>;
    /// 1 when either age is outside 16..60.</summary>
    public float GetGrowRatio(int curAge, int initAge)
    {
        if (!IsInPath(curAge) || !IsInPath(initAge))
        {
            return 1f;
        }

        // A zero divisor gives an infinite or undefined real, as for any division of reals.
        return (float)Path()[curAge - FirstAge] / Path()[initAge - FirstAge];
    }

    /// <summary>The growth value at an age; 0 outside 16..60.</summary>
    public int GetRatioByAge(int curAge) => IsInPath(curAge) ? Path()[curAge - FirstAge] : 0;

    /// <summary>The age of the highest growth value.</summary>
    public int GetBestAge()
    {
        InitGrowTypePath();
        return _bestAge + FirstAge;
    }

    private static bool IsInPath(int age) => age is >= FirstAge and <= LastAge;

    private int[] Path()
    {
        InitGrowTypePath();
        return _growPathList!;
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("GrowPath", ConfigCheck.Ints(GrowPath, mayBeEmpty: false)));
}
