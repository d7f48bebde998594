namespace Kickora;

/// <summary>The input of the signing screen "UserClubSignUI": the racing team the driver signed for.</summary>
public sealed class UserClubSignProperties(int clubId) : PanelProperties
{
    public int clubId { get; } = clubId;
}
