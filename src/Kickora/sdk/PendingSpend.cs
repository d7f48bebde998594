namespace Kelmo.SDK;

/// <summary>A diamond spend sent and not yet settled: its kind, its operation id and its price.</summary>
public sealed record PendingSpend(IAPOperation Operation, string OperateId, int Cost);
