/*
 * Numbers the playing positions from 1 to 13 without gaps, in finer steps than the four codes of
 * PlayerPositionType; the ranges overlap, so 4 is RW here but GOAL_KEEPER there.
 */
namespace Kickora;

/// <summary>Codes of position id.</summary>
public static class PositionId
{
    public const int FW = 1;

    public const int CF = 2;

    public const int LW = 3;

    public const int RW = 4;

    public const int AMC = 5;

    public const int ML = 6;

    public const int MR = 7;

    public const int MC = 8;

    public const int DM = 9;

    public const int DL = 10;

    public const int DR = 11;

    public const int DC = 12;

    public const int GK = 13;
}
