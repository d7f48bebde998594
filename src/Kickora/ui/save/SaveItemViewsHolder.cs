using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>One row of the slot list: a career (portrait, name, age, a mark while selected), a free slot that starts
/// a new career, or the row that unlocks one more slot.</summary>
public sealed class SaveItemViewsHolder
{
    public static string FreeSubtitle => Lang.Get(LangID.StartANewDriver);
    public static string UnlockSubtitle => Lang.Get(LangID.UnlocksOneMoreSlot);
    public static string SelectedCaption => Lang.Get(LangID.Selected);
    public static string UnlockCaption => Lang.Get(LangID.Unlock);

    private SaveItemViewsHolder(ListRowView row, BadgeView? selected, int recordId, bool isUnlock)
    {
        Row = row;
        SelectedImage = selected;
        this.recordId = recordId;
        IsUnlockRow = isUnlock;
    }

    public ListRowView Row { get; }

    /// <summary>The mark of the selected career (filled rows only).</summary>
    public BadgeView? SelectedImage { get; }

    /// <summary>The career of the row; 0 for a free row and the unlock row.</summary>
    public int recordId { get; }

    public bool IsUnlockRow { get; }

    public UiEvent btn => Row.OnClick;

    /// <summary>A row for <paramref name="model"/> (none: a free row, or the unlock row when <paramref name="isUnlock"/>).</summary>
    public static SaveItemViewsHolder Create(SceneObject parent, int index, SaveModel? model, bool isUnlock, int selectedId)
    {
        if (model is null)
        {
            var free = Design.ListRow(parent, Lang.Get(LangID.CreateUser), isUnlock ? UnlockSubtitle : FreeSubtitle, name: ObjectNames.Numbered("Row", index));
            Design.Badge(free.Trailing, isUnlock ? UnlockCaption : "+", isUnlock ? BadgeTone.Warning : BadgeTone.Neutral, isUnlock ? "VideoImage" : "PlusImage");
            return new SaveItemViewsHolder(free, null, 0, isUnlock);
        }

        var subtitle = DisplayText.Words(LangID.AgeLine, ("Age", DisplayText.Count(model.age))) + (model.clubId == 0 ? "" : " · " + ClubName(model));
        var row = Design.ListRow(parent, model.name, subtitle, SpritePaths.LargePortrait(model.icon), ObjectNames.Numbered("Row", index));
        var selected = Design.Badge(row.Trailing, SelectedCaption, BadgeTone.Accent, "SelectedImage");
        var holder = new SaveItemViewsHolder(row, selected, model.recordId, false);
        holder.SetSelected(model.recordId == selectedId);
        return holder;
    }

    /// <summary>Marks a filled row selected or not; a free row has no mark.</summary>
    public void SetSelected(bool value) => SelectedImage?.Object.SetActive(value);

    private static string ClubName(SaveModel model) =>
        ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(model.clubId)?.name ?? "";
}
