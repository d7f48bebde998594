namespace Kickora;

/// <summary>The input of the world-award notice "WorldHonorNoticeUI".</summary>
public sealed class WorldHonorNoticeProperties(int configId, bool userIn, List<string> nameList) : PanelProperties
{
    public int ConfigId { get; } = configId;

    public bool UserIn { get; } = userIn;

    public List<string> NameList { get; } = nameList;
}
