namespace Kickora;

/// <summary>
/// Language-table ids of the account texts that have no <see cref="LangID"/> member: the start-up question
/// when the cloud copy of the careers could not be loaded, its two answers, and the tip of a diamond
/// balance that could not be checked. Fetched with <see cref="Lang.Get(int)"/>.
/// </summary>
public static class AccountTextIds
{
    public const int CloudCareerUnread = 5208;

    public const int RetryCaption = 5209;

    public const int PlayOfflineCaption = 5210;

    public const int BalanceUnchecked = 5211;
}
