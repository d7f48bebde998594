/*
 * Numbers the stages of a grand prix from 0 to 7 without gaps, in rising order from beginning to
 * finished.
 */
namespace Kickora;

/// <summary>Codes of grand prix state.</summary>
public static class GrandPrixState
{
    public const int BEGINNING = 0;

    public const int Q1 = 1;

    public const int Q2 = 2;

    public const int Q3 = 3;

    public const int QUALIFY_FINISHED = 4;

    public const int PREPARE_CHAMPIONSHIP = 5;

    public const int CHAMPIONSHIP = 6;

    public const int FINISHED = 7;
}
