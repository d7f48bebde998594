namespace Kickora;

/// <summary>How a list row stands among its neighbours: a plain row, a leader's (pole, the winner) raised above
/// the others, or a row out of the running sunk below them.</summary>
public enum RowStanding
{
    Plain,
    Leading,
    Out,
}
