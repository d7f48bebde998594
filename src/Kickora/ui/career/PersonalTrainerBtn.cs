using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// One trainer of the picker: his picture on its background, his name, his price (marked when the driver
/// cannot pay it) with the hire period, and the button that hires him.
/// </summary>
public sealed class PersonalTrainerBtn
{
    private readonly ListRowView _row;

    public const string IconFolder = "Sprites/PersonalTrainer/";

    /// <summary>A tile showing the trainer with <paramref name="id"/> (see <see cref="SetData"/>).</summary>
    public PersonalTrainerBtn(SceneObject parent, int id, string name)
    {
        var first = Row(id);
        _row = Design.ListRow(parent, "", " ", IconFolder + (first?.icon ?? "Plus"), name);
        // The background sits right behind the picture, in the picture's place.
        iconBack = Design.Icon(_row.Object, "", "IconBack");
        iconBack.Object.PlaceOver(_row.Icon.Rect);
        iconBack.Object.SiblingIndex = _row.Icon.Object.SiblingIndex;
        hireBtn = Design.RowButton(_row, Lang.Get(LangID.Hire), "Hire");
        SetData(id);
    }

    private static PersonalTrainerConfig? Row(int id) => ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>()?.GetConfigByID(id);

    public SceneObject Object => _row.Object;

    public Image icon => _row.Icon;

    public Image iconBack { get; }

    public Text nameText => _row.Title;

    public Text costText => _row.Subtitle;

    public ButtonView hireBtn { get; }

    /// <summary>The trainer shown; 0 before the first <see cref="SetData"/>.</summary>
    public int trainerId { get; private set; }

    /// <summary>Whether the driver meets every requirement of the trainer.</summary>
    public bool IsUnlocked { get; private set; }

    /// <summary>Whether the driver's money is below the trainer's price.</summary>
    public bool TooDear { get; private set; }

    /// <summary>Shows the trainer with <paramref name="id"/>; an id without a row leaves the tile as it was.</summary>
    public void SetData(int id)
    {
        trainerId = id;
        if (Row(id) is not { } row)
        {
            return;
        }

        nameText.Value = row.name;
        TooDear = User.Instance.Money < row.cost;
        // A trainer is hired here on the same terms as on the personal team: not before he is unlocked.
        IsUnlocked = PersonalTeamsUI.IsUnlocked(row);
        costText.Value = IsUnlocked ? PersonalTeamsUI.TermsText(row) : PersonalTeamsUI.GetUnlockDescribe(row);
        Design.Style(costText, TextStyle.Caption, TooDear || !IsUnlocked ? TextTone.Danger : TextTone.Secondary);
        hireBtn.Interactable = IsUnlocked;
        icon.SpritePath = IconFolder + row.icon;
        iconBack.SpritePath = IconFolder + "Background/" + row.iconBack;
    }
}
