namespace Kelmo.SDK;

/// <summary>An endorsement-deal tier: its diamond price, the game money it pays and its spend kind.</summary>
public sealed record AdvocateData(int cost, int money, IAPOperation operationId);
