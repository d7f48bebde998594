using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The country picker: every country code in table order; it opens scrolled to the code chosen last, and a
/// tap on a row closes it and announces the code ("SelectOtherCountry").
/// </summary>
public sealed class SelectCountryUI : APanelController<SelectCountryProperties>
{
    public const string Title = "Choose a country";

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The rows, in table order, with the code id of each.</summary>
    public List<(int CodeId, ListRowView Row)> Rows { get; } = [];

    private ScrollRect _scroll = null!;

    public override bool OnBackKey()
    {
        Hide(true);
        return true;
    }

    /// <summary>Scrolls so that the first row of <paramref name="codeId"/> is at the top (the first row when there is none).</summary>
    public void ScrollByCodeId(int codeId)
    {
        var index = Math.Max(Rows.FindIndex(r => r.CodeId == codeId), 0);
        _scroll.StopMovement();
        // Rows are laid out one row and one gap apart; the list springs back when the end comes first.
        var content = _scroll.Content!;
        content.AnchoredPosition = content.AnchoredPosition with { Y = index * (ComponentSize.RowHeight + Spacing.S) };
    }

    protected override void Build()
    {
        Object.Fill();
        Design.Background(Object);
        var header = Design.ScreenHeader(Object, Title);
        closeBtn = header.Back!;
        var body = new SceneObject("Body", Object);
        body.Rect.Fill(new Padding(0, 0, ComponentSize.HeaderHeight, 0));
        var content = Design.ScrollColumn(body, "List");
        _scroll = content.Parent!.GetComponent<ScrollRect>()!;
        AnimIn = Object.AddComponent(new SimpleFadeTransition());
        AnimOut = Object.AddComponent(new SimpleFadeTransition { FadeOut = true });
        Properties = new SelectCountryProperties(0) { Priority = PanelPriority.Prioritary };
        InTransitionFinished += _ => ScrollByCodeId(Properties?.codeId ?? 0);
    }

    protected override void OnPropertiesSet()
    {
        EngineLog.Info("Open:" + Properties!.codeId);
        if (Rows.Count == 0)
        {
            SetData();
        }
    }

    protected override void AddListeners() => closeBtn.OnClick.AddListener(OnClose);

    protected override void RemoveListeners() => closeBtn.OnClick.RemoveListener(OnClose);

    private void SetData()
    {
        var content = _scroll.Content!.Object;
        foreach (var (_, row) in Rows)
        {
            row.Object.Destroy();
        }

        Rows.Clear();
        foreach (var code in ConfigManger.Instance.GetTable<CountryCodeConfigTable>()?.GetConfigList() ?? [])
        {
            var row = Design.ListRow(content, code.Name, name: "Code" + code.id);
            var id = code.id;
            row.OnClick.AddListener(() => OnRow(id));
            Rows.Add((id, row));
        }
    }

    private void OnRow(int codeId)
    {
        EngineLog.Info("OnClick: " + codeId);
        var bus = EventManager.Instance;
        bus?.Dispatch(EventNames.UIClosePanel, ScreenIds.SelectCountryUI);
        bus?.Dispatch(EventNames.SelectOtherCountry, codeId);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Hide(true);
    }
}
