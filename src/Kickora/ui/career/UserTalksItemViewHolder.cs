using Engine.Ui;

namespace Kickora;

/// <summary>One offer in the list of offers: its date, its text, and a button that opens an open offer.</summary>
public sealed class UserTalksItemViewHolder
{
    private readonly ListRowView _row;

    public UserTalksItemViewHolder(Engine.Runtime.SceneObject parent, string name, Action<Contract> onClick)
    {
        _row = Design.ListRow(parent, "", " ", null, name);
        _row.Button.Interactable = false;
        _row.Button.DisabledTint = Engine.Rendering.Color.White;
        // An offer's text runs to two sentences: the row gives it the room of two more lines.
        Design.TallRow(_row, ComponentSize.RowHeight / 2);
        desText = _row.Title;
        desText.BestFit = true;
        desText.MinSize = TypeScale.Size(TextStyle.Caption);
        desText.MaxSize = TypeScale.Size(TextStyle.Subheading);
        dateText = _row.Subtitle;
        btn = Design.RowButton(_row, "", "Button");
        btn.OnClick.AddListener(() =>
        {
            if (data is { } offer)
            {
                onClick(offer);
            }
        });
    }

    public Engine.Runtime.SceneObject Object => _row.Object;

    public Text dateText { get; }

    public Text desText { get; }

    public ButtonView btn { get; }

    public Text btnText => btn.Label!;

    /// <summary>The offer shown.</summary>
    public Contract? data { get; private set; }

    public void UpdateViews(Contract offer)
    {
        data = offer;
        dateText.Value = TimeStamp.GetUnixTimeString(offer.BeginTime, "yyyy/MM/dd HH:mm:ss");
        var club = ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(offer.ClubId);
        desText.Value = Lang.Get(offer.langID).Replace("{ClubName}", club?.name ?? "", StringComparison.Ordinal);
        var open = offer.State == ContractState.INIT;
        btn.Text = Lang.Get(open ? LangID.NeedProcesse : LangID.Processed);
        btn.Interactable = open;
    }
}
