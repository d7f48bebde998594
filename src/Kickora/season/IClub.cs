namespace Kickora;

/// <summary>A racing team as the screens and the career see it.</summary>
public interface IClub
{
    int Id { get; }

    string Name { get; }

    string Icon { get; }

    int LastRank { get; }

    List<IPlayer> GetPlayers();

    CoachBase? GetCoach();
}
