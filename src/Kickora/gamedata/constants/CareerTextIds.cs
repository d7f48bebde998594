namespace Kickora;

/// <summary>
/// Language-table ids of the career's explanatory texts that have no <see cref="LangID"/> member: the race
/// result line, what form is and why its recovery waits, a life-event choice's cost, the trainer hire
/// question and the experience still to assign. Fetched with <see cref="Lang.Get(int)"/>.
/// </summary>
public static class CareerTextIds
{
    public const int RaceFinishedMessage = 1110;

    public const int RaceNotFinishedMessage = 1111;

    public const int FormExplain = 1112;

    public const int FormRecoveryLocked = 1113;

    public const int EventChoiceCost = 1114;

    public const int HireTrainerConfirm = 1115;

    public const int ExpLeftHint = 1116;
}
