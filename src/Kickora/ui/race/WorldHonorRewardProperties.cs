namespace Kickora;

/// <summary>The input of the world-award reward "WorldHonorRewardUI".</summary>
public sealed class WorldHonorRewardProperties(int configId, bool userIn, int playerId, IReadOnlyList<string>? nominees = null) : PanelProperties
{
    public int ConfigId { get; } = configId;

    public bool UserIn { get; } = userIn;

    public int PlayerId { get; } = playerId;

    /// <summary>The names on the shortlist the winner was drawn from; the roll shows only these.</summary>
    public IReadOnlyList<string> Nominees { get; } = nominees ?? [];
}
