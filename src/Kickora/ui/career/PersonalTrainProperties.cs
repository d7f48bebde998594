namespace Kickora;

/// <summary>The input of the trainer picker "PersonalTrainerUI": the role (1 to 6) whose trainers it lists.</summary>
public sealed class PersonalTrainProperties(int type) : PanelProperties
{
    public int type { get; } = type;
}
