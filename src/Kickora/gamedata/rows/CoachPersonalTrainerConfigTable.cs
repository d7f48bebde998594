namespace Kickora;

/// <summary>The personal trainers of the coach model ("cfg_coachPersonalTrainer").</summary>
public sealed class CoachPersonalTrainerConfigTable : IdentityConfigTable<CoachPersonalTrainerConfig>
{
    /// <summary>The trainers of one slot in table order, in a new list.</summary>
    public List<CoachPersonalTrainerConfig> GetTrainerListByType(int pttype) => _list.FindAll(row => row.Type == pttype);
}
