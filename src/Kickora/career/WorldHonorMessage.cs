namespace Kickora;

/// <summary>A world award's winner: the honour's congratulation text with "{Name}" the winner's
/// name (the user's or a computer driver's; nothing when not found). Kept 28 days.</summary>
public sealed class WorldHonorMessage : WorldMessage
{
    public const long KeepSeconds = 28L * GameConst.DAY;

    public WorldHonorMessage(int honorId, int playerId)
    {
        HonorId = honorId;
        PlayerId = playerId;
        var row = ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigByID(honorId);
        message = MessageText.Replace(row?.CongratulationsMsg ?? string.Empty, "{Name}", MessageText.DriverName(playerId));
    }

    public int HonorId { get; }

    public int PlayerId { get; }

    public override long GetRemoveTime() => ctime + KeepSeconds;
}
