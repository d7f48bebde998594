namespace Kickora;

/// <summary>The account file "Account.json": the account id and the diamond count of older releases.</summary>
public sealed class AccountSaveData
{
    public string? accountId;

    public int diamond;
}
