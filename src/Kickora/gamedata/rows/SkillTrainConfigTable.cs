namespace Kickora;

/// <summary>The skill courses ("cfg_skillTrain").</summary>
public sealed class SkillTrainConfigTable : IdentityConfigTable<SkillTrainConfig>;
