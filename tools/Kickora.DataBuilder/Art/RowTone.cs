namespace Kickora.DataBuilder.Art;

/// <summary>Row backgrounds of the race tables: plain and raised rows, and the qualifying bands of the
/// drivers out in Q1, out in Q2 and through to Q3.</summary>
public enum RowTone
{
    Plain,
    Raised,
    Q1,
    Q2,
    Q3,
}
