using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The honours tab: the grid of the honours of one kind, personal or team, three to a row, the ones won lit.
/// It always opens on the personal honours and clears the tab's red point. The rows are kept between fills;
/// only their number and contents change.
/// </summary>
public sealed class HonorUI : APanelController
{
    /// <summary>Honour kinds of the honours table.</summary>
    public const int Personal = 1, Team = 2, Country = 3;

    private TabBarView _toggles = null!;

    internal SceneObject HonorContent { get; private set; } = null!;

    internal ScrollRect Scroll { get; private set; } = null!;

    public Toggle PersonalBtn => _toggles.Tabs[0];

    public Toggle ClubBtn => _toggles.Tabs[1];

    public Text PersonalText => _toggles.Labels[0];

    public Text ClubText => _toggles.Labels[1];

    /// <summary>The kind shown now.</summary>
    public int Kind { get; private set; } = Personal;

    /// <summary>The row height of the grid.</summary>
    public static float HonorItemSize => ComponentSize.TileHeight;

    protected override void Build()
    {
        Object.Fill(new Padding(0, 0, 0, ComponentSize.TabBarHeight));
        Design.Background(Object);
        Design.ScreenHeader(Object, Lang.Get(LangID.Honours), withBack: false);
        _toggles = Design.TabBar(Object, [Lang.Get(LangID.Personal), Lang.Get(LangID.Achievement_Player_Team)], "Kinds");
        _toggles.Object.AlongTop(ComponentSize.TabBarHeight, ComponentSize.HeaderHeight);
        var body = Object.FillChild("Body", new Padding(0, 0, ComponentSize.HeaderHeight + ComponentSize.TabBarHeight, 0));
        HonorContent = Design.ScrollColumn(body);
        Scroll = Design.ScrollerOf(HonorContent);
    }

    protected override void OnPropertiesSet()
    {
        User.Instance.HonorManager?.ChangeRedPointNotice(false);
        Fill(Personal);
    }

    protected override void AddListeners()
    {
        // The toggles follow only once the screen is active; back on personal, whichever was left on.
        PersonalBtn.IsOn = true;
        Listen(_toggles.OnSelected, OnToggle);
    }

    private void OnToggle(int index)
    {
        UISound.Play(SoundId.GLORY_SWITCH);
        Fill(index == 0 ? Personal : Team);
    }

    /// <summary>Fills the grid with the honours of a kind, reusing the rows it has and dropping the rest.</summary>
    public void Fill(int kind)
    {
        Kind = kind;
        var list = ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetHonorListByType(kind) ?? [];
        var viewport = Scroll.Object.Rect.Height;
        var rows = Math.Max((int)Math.Ceiling(viewport / (HonorItemSize + Spacing.S)), (list.Count + 2) / 3);
        var existing = HonorContent.Children.Where(c => !c.IsDestroyed).ToList();
        for (var r = 0; r < rows; r++)
        {
            var row = r < existing.Count ? existing[r].GetComponent<HonorRowItem>()! : HonorRowItem.Create(HonorContent, "Row");
            row.SetData(list, r);
        }

        for (var r = existing.Count - 1; r >= rows; r--)
        {
            existing[r].Destroy();
        }
    }
}
