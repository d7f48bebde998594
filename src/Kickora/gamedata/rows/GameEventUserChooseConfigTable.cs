namespace Kickora;

/// <summary>The choices of the life events ("cfg_gameEventUserChoose").</summary>
public sealed class GameEventUserChooseConfigTable : IdentityConfigTable<GameEventUserChooseConfig>
{
    /// <summary>The choices of one event in table order, in a new list.</summary>
    public List<GameEventUserChooseConfig> GetChooseList(int gameEventId) => _list.FindAll(row => row.gameEventId == gameEventId);
}
