namespace Kickora;

/// <summary>A club entered in the continental cup.</summary>
public class CLClub(ClubBase club)
{
    public ClubBase Club { get; } = club;

    public int ClubId => Club.Id;
}
