using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Every offer the driver holds, oldest first: when it came, which team and what it is, and for an open offer
/// the way to its dialog. The rows follow the career's offers on every show, so offers the career has since
/// dropped are gone.
/// </summary>
public sealed class UserTalksUI : APanelController
{
    private readonly List<UserTalksItemViewHolder> _rows = [];
    private SceneObject _content = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public Text emptyText { get; private set; } = null!;

    /// <summary>What the driver needs for the next series, and how far he is.</summary>
    internal LadderCard Ladder { get; private set; } = null!;

    /// <summary>The rows on show, in order.</summary>
    public IEnumerable<UserTalksItemViewHolder> Rows => _rows.Where(r => r.Object.ActiveSelf);

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        var (header, content) = Design.Page(Object, Lang.Get(LangID.Offers), withBack: true, withFoot: false);
        CareerLook.Fade(this);
        closeBtn = header.Back!;
        _content = content;
        Ladder = LadderCard.Build(content);
        emptyText = Design.Paragraph(content, Lang.Get(LangID.NoOffersYetTeamsThat), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Empty");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        if (PlayModel.Type != PlayModelType.Player)
        {
            return;
        }

        Ladder.Show();
        SetData(User.Instance.ClubManager?.ContractDic.Values.OrderBy(c => c.Id).ToList() ?? []);
    }

    /// <summary>Shows these offers, one row each (an empty list clears the rows).</summary>
    public void SetData(IReadOnlyList<Contract> offers)
    {
        while (_rows.Count < offers.Count)
        {
            _rows.Add(new UserTalksItemViewHolder(_content, ObjectNames.Numbered("Offer", _rows.Count + 1), OnRowClick));
        }

        for (var i = 0; i < _rows.Count; i++)
        {
            _rows[i].Object.SetActive(i < offers.Count);
            if (i < offers.Count)
            {
                _rows[i].UpdateViews(offers[i]);
            }
        }

        emptyText.Object.SetActive(offers.Count == 0);
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnRowClick(Contract offer)
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserTalksUI);
        if (PlayModel.Type == PlayModelType.Player)
        {
            Screens.Open(ScreenIds.UserClubContractUI, new UserClubContractProperties(offer, ScreenIds.UserTalksUI));
        }
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.UserTalksUI);
    }
}
