namespace Kelmo.SDK;

/// <summary>The wallet server's result states.</summary>
public static class WalletState
{
    public const int Succ = 0;

    /// <summary>The request lacks a field or a field is out of range (a cost or count below 1).</summary>
    public const int BadRequest = MakerReply.BadRequest;

    /// <summary>The balance does not cover the cost.</summary>
    public const int NoEnoughDiamond = 103;

    /// <summary>The operate id was already used for another operation of the account.</summary>
    public const int OperateIdReused = 105;

    /// <summary>The add of this operate id was already applied.</summary>
    public const int AlreadyAdded = 107;

    /// <summary>The add is no reward the wallet grants, or more than its caps leave: nothing is added.</summary>
    public const int RewardRefused = 108;
}
