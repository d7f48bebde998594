namespace Kickora;

/// <summary>The choices of the coach-model life events ("cfg_coachGameEventUserChoose").</summary>
public sealed class CoachGameEventUserChooseConfigTable : IdentityConfigTable<CoachGameEventUserChooseConfig>
{
    /// <summary>The choices of one event in table order, in a new list.</summary>
    public List<CoachGameEventUserChooseConfig> GetChooseList(int gameEventId) => _list.FindAll(row => row.gameEventId == gameEventId);
}
