using Kelmo;

namespace Kickora;

/// <summary>
/// The registry of racing teams. TODO(season calendar): building the teams of a career, their
/// leagues and the contract candidates come with the season.
/// </summary>
public sealed class ClubManager : Singleton<ClubManager>
{
    private readonly Dictionary<int, Club> _clubs = [];

    /// <summary>Registers a team under its id; a second team of an id is not registered.</summary>
    public bool AddClub(Club club) => _clubs.TryAdd(club.Id, club);

    /// <summary>The registered team of an id, or none.</summary>
    public Club? GetClub(int id) => _clubs.GetValueOrDefault(id);

    public void Clear() => _clubs.Clear();
}
