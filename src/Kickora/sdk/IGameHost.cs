namespace Kelmo.SDK;

/// <summary>
/// The game as its outside services ask it: the account the services sign requests with, the cloud
/// storage's server, the start-up's network failure code, the sibling-edition switch, and what a
/// settled diamond spend or a watched advert counts for in the career. The career registers it at
/// start-up (<see cref="GameHost.Install"/>).
/// </summary>
public interface IGameHost
{
    /// <summary>The player's account id; none before one is made.</summary>
    string? AccountId { get; }

    /// <summary>The cloud storage's server address, without a closing "/".</summary>
    string CloudServerUrl { get; }

    /// <summary>The code of the network failure that stopped start-up (the loading screen names it).</summary>
    string NetworkErrorReason { set; }

    /// <summary>The sibling-edition switch.</summary>
    bool IsTrevalo();

    /// <summary>A settled diamond spend counts towards the driver's diamond total and its achievement.</summary>
    void RecordDiamondSpend(int cost);

    /// <summary>A watched advert counts towards its achievements.</summary>
    void RecordAdWatched();
}
