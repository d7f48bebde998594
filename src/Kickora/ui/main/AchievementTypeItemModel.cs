namespace Kickora;

/// <summary>A header of the achievements list: one achievement type of a play model.</summary>
public sealed record AchievementTypeItemModel(int model, int type)
{
    public bool expanded { get; set; } = true;
}
