/*
 * Composes its text in SetMessage from a stored formation id and level. The parameterless
 * constructor leaves both at 0 and builds no text.
 */
namespace Kickora;

/// <summary>The coach's formation rose a level: text 1073, with the formation's name and level when
/// its row exists.</summary>
public sealed class FormationUpgrade : TextMessage
{
    private readonly int _formationId;
    private readonly int _level;

    public FormationUpgrade()
    {
    }

    public FormationUpgrade(int formationId, int level)
    {
        _formationId = formationId;
        _level = level;
        // Must follow both assignments, since SetMessage reads the fields.
        SetMessage();
    }

    public override int GetMessageType() => MessageType.FORMATION_UPGRADE;

    protected override void SetMessage()
    {
        var text = Lang.Get(LangID.FormationUpgrade);
        // With no table or row, the text still goes out, its {formation} and {level} marks
        // unreplaced.
        if (ConfigManger.Instance.GetTable<CoachFormationConfigTable>()?.GetConfigByID(_formationId) is { } row)
        {
            text = MessageText.Replace(text, "{formation}", row.Name);
            text = MessageText.Replace(text, "{level}", MessageText.Number(_level));
        }

        message = text;
    }
}
