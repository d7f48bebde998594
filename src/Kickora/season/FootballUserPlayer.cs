namespace Kickora;

/// <summary>The race wrapper of a computer driver.</summary>
public sealed class FootballUserPlayer(NPCPlayer player) : BasePlayer
{
    public override IPlayer Player { get; } = player;
}
