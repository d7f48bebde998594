namespace Kickora;

/// <summary>The personal trainers ("cfg_personalTrainer").</summary>
public sealed class PersonalTrainerConfigTable : IdentityConfigTable<PersonalTrainerConfig>
{
    /// <summary>The trainers of one slot in table order, in a new list.</summary>
    public List<PersonalTrainerConfig> GetTrainerListByType(int pttype) => _list.FindAll(row => row.type == pttype);
}
