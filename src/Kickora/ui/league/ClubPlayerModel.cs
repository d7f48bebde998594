namespace Kickora;

/// <summary>One driver of the roster list.</summary>
public sealed class ClubPlayerModel(IPlayer player)
{
    public IPlayer player { get; } = player;
}
