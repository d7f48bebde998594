namespace Kickora;

/// <summary>The input of the world-award reward "WorldHonorRewardUI".</summary>
public sealed class WorldHonorRewardProperties(int configId, bool userIn, int playerId) : PanelProperties
{
    public int ConfigId { get; } = configId;

    public bool UserIn { get; } = userIn;

    public int PlayerId { get; } = playerId;
}
