using Engine.Lists;
using Engine.Runtime;

namespace Kickora;

/// <summary>The country picker's list: one row per country code in table order, made for the rows in view;
/// a tapped row raises <see cref="OnPick"/> with its code id.</summary>
public sealed class SelectCountryScroller : RecyclingList<SelectCountryParams, SelectCountryItemViewsHoler>
{
    private int? _scrollTo;

    private int _current;

    public IReadOnlyList<SelectCountryModel> Data { get; private set; } = [];

    /// <summary>The code chosen last, whose row is marked (0: none).</summary>
    public int Current
    {
        get => _current;
        set
        {
            _current = value;
            for (var i = 0; IsInitialized && i < Data.Count; i++)
            {
                RefreshItem(i);
            }
        }
    }

    /// <summary>Called with the code id of a tapped row.</summary>
    public Action<int>? OnPick { get; set; }

    public static SelectCountryScroller Create(SceneObject area)
    {
        var (list, templates) = LeagueLists.Create<SelectCountryScroller>(area, "List");
        list.Parameters.RowTemplate = SelectCountryItemViewsHoler.MakeTemplate(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.S;
        return list;
    }

    /// <summary>One row per country code, in table order; every row is replaced.</summary>
    public void SetData()
    {
        Data = (ConfigManger.Instance.GetTable<CountryCodeConfigTable>()?.GetConfigList() ?? []).Select(static c => new SelectCountryModel(c.id, c.Name)).ToList();
        if (IsInitialized)
        {
            ResetItems(Data.Count);
        }
    }

    /// <summary>Scrolls so that the first row of <paramref name="codeId"/> is at the top (the first row when there is none);
    /// asked for before the list has started, it runs when it has.</summary>
    public void ScrollByCodeId(int codeId)
    {
        if (!IsInitialized)
        {
            _scrollTo = codeId;
            return;
        }

        var index = Data.ToList().FindIndex(m => m.countryId == codeId);
        ScrollTo(Math.Max(index, 0));
    }

    protected override void OnInitialized()
    {
        ResetItems(Data.Count);
        if (_scrollTo is { } codeId)
        {
            _scrollTo = null;
            ScrollByCodeId(codeId);
        }
    }

    protected override SelectCountryItemViewsHoler CreateViewsHolder(int itemIndex)
    {
        var holder = new SelectCountryItemViewsHoler();
        holder.Init(Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        holder.btn.OnClick.AddListener(() => OnPick?.Invoke(holder.countryCodeId));
        return holder;
    }

    protected override void UpdateViewsHolder(SelectCountryItemViewsHoler holder) => holder.UpdateViews(Data[holder.ItemIndex], _current);
}
