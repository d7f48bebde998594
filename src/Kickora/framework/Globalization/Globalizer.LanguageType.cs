namespace Kelmo.Globalization;

public sealed partial class Globalizer
{
    /// <summary>The languages by their id in the supported-language table.</summary>
    public enum LanguageType
    {
        None = 0,
        English = 1,
        Chinese = 2,
        TraditionalChinese = 3,
        Korean = 4,
        Japanese = 5,
        Indonesian = 6,
        Spanish = 7,
        Portuguese = 8,
        Turkish = 9,
        Thailand = 10,
        MAX = 11,
    }
}
