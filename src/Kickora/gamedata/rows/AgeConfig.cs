namespace Kickora;

/// <summary>The limits of a driver at one age (the row id, in years): the ability level of his
/// attribute ceiling and the age factor in percent.</summary>
public sealed partial class AgeConfig : BaseConfig
{
    public int Level { get; init; }

    public int Discount { get; init; }
}
