namespace Kickora;

/// <summary>One place of a coach's own line-up: the place and the player on it.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class FormationPosition(int index, IPlayer player)
{
    public int Index { get; } = index;

    public IPlayer Player { get; } = player;
}
