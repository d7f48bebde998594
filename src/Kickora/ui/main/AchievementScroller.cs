using System.Globalization;
using Engine.Lists;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// The achievements list: one header per achievement type of a play model with its completed count, and
/// under each expanded header one row per achievement with its progress, points and a mark while it is new.
/// Tapping a header asks (through "AchievementExpand") for its rows to be inserted or removed in place.
/// Which types are collapsed is remembered for as long as the list lives.
/// </summary>
public sealed class AchievementScroller : RecyclingList<AchievementParams, AchievementVH>
{
    private readonly List<object> _data = [];
    private readonly Dictionary<int, bool> _expandDic = [];
    private int _model = (int)AchievementConst.AchievementModel.Player;

    public AchievementScroller()
    {
        foreach (var type in Enum.GetValues<AchievementConst.AchievementType>())
        {
            _expandDic[(int)type] = true;
        }
    }

    /// <summary>The rows' models in order: <see cref="AchievementTypeItemModel"/> headers and <see cref="AchievementItemModel"/> rows.</summary>
    public IReadOnlyList<object> Data => _data;

    public static AchievementScroller Create(SceneObject parent)
    {
        var content = Design.ScrollList(parent, "Scroll");
        var scroll = Design.ScrollerOf(content);
        var view = scroll.Object;
        var list = view.AddComponent(new AchievementScroller { ScrollRect = scroll });
        var templates = new SceneObject("RowTemplates", view);
        templates.SetActive(false);
        list.Parameters.HeaderTemplate = AchievementVH.MakeHeader(templates);
        list.Parameters.RowTemplate = AchievementVH.MakeRow(templates);
        list.Parameters.DefaultItemSize = ComponentSize.RowHeight;
        list.Parameters.Spacing = Spacing.XS;
        return list;
    }

    private Dictionary<int, List<AchievementData>> Types =>
        AchievementManager.Instance.AchievementListByModel.GetValueOrDefault(_model) ?? [];

    public void SetData(int model)
    {
        _model = model;
        _data.Clear();
        foreach (var (type, achievements) in Types)
        {
            var expanded = _expandDic.GetValueOrDefault(type, true);
            _data.Add(new AchievementTypeItemModel(model, type) { expanded = expanded });
            if (expanded)
            {
                _data.AddRange(achievements.Select((a, i) => (object)new AchievementItemModel(a, i)));
            }
        }

        if (IsInitialized)
        {
            ResetItems(_data.Count);
        }
    }

    /// <summary>The position right below a type's header.</summary>
    public int GetIndexByType(int type)
    {
        var index = 0;
        foreach (var (t, achievements) in Types)
        {
            index++;
            if (t == type)
            {
                break;
            }

            if (_expandDic.GetValueOrDefault(t, true))
            {
                index += achievements.Count;
            }
        }

        return index;
    }

    public void Expand(int type, bool expanded)
    {
        if (!Types.TryGetValue(type, out var achievements) || _expandDic.GetValueOrDefault(type, true) == expanded)
        {
            _expandDic[type] = expanded;
            return;
        }

        var i = GetIndexByType(type);
        _expandDic[type] = expanded;
        if (expanded)
        {
            _data.InsertRange(i, achievements.Select((a, k) => (object)new AchievementItemModel(a, k)));
            if (IsInitialized)
            {
                InsertItems(i, achievements.Count);
            }
        }
        else
        {
            _data.RemoveRange(i, achievements.Count);
            if (IsInitialized)
            {
                RemoveItems(i, achievements.Count);
            }
        }

        EngineLog.Info("Expand: " + type.ToString(CultureInfo.InvariantCulture) + "  index: " + i.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnInitialized() => SetData(_model);

    protected override AchievementVH CreateViewsHolder(int itemIndex)
    {
        var header = _data[itemIndex] is AchievementTypeItemModel;
        var holder = new AchievementVH(header);
        holder.Init(header ? Parameters.HeaderTemplate! : Parameters.RowTemplate!, ScrollRect!.Content!.Object, itemIndex);
        return holder;
    }

    protected override bool IsRecyclable(AchievementVH holder, int itemIndex) => holder.IsHeader == _data[itemIndex] is AchievementTypeItemModel;

    protected override void UpdateViewsHolder(AchievementVH holder) => holder.UpdateViews(_data[holder.ItemIndex]);
}
