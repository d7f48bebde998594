namespace Kickora;

/// <summary>The input of the signing screen "UserClubSignUI": the racing team the driver signed for.</summary>
/// <remarks>Becomes a panel properties record once the screen system stands.</remarks>
public sealed class UserClubSignProperties(int clubId)
{
    public int clubId { get; } = clubId;
}
