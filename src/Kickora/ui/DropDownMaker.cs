using System.Numerics;
using Engine.Platform;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The options of a drop-down from the option table: the rows of one type, in table order.
/// Named by the design; nothing in this game uses it.</summary>
public static class DropDownMaker
{
    /// <summary>Height of one row of the open list, in canvas units.</summary>
    public const float ItemHeight = 58f;

    /// <summary>Where the open list starts above the bottom edge of the control.</summary>
    public const float ListInset = 64f;

    private const string SpritePath = "Sprites/Dropdown/Dropdown";

    /// <summary>
    /// Appends the labels of the options of <paramref name="type"/> to the drop-down's options, with
    /// the two row pictures alternating, and sizes its list to show them all: rows of
    /// <see cref="ItemHeight"/> from <see cref="ListInset"/> above the control's bottom edge.
    /// </summary>
    public static void SetData(Dropdown dropdown, int type)
    {
        ArgumentNullException.ThrowIfNull(dropdown);
        var descs = GetDescList(type);
        dropdown.AddOptions(descs.Select(static (desc, i) => new DropdownOption(desc, Resources.LoadSprite(SpritePaths.Numbered(SpritePath, i % 2)))));
        dropdown.ItemHeight = ItemHeight;
        var template = dropdown.Template ??= MakeTemplate(dropdown);
        template.SetInsetAndSizeFromParentEdge(RectEdge.Bottom, ListInset, descs.Count * ItemHeight);
    }

    /// <summary>The value of the <paramref name="index"/>-th option of <paramref name="type"/>; the empty text outside the options.</summary>
    public static string GetOptionValueByType(int type, int index)
    {
        var options = Options(type);
        return index >= 0 && index < options.Count ? options[index].Value : string.Empty;
    }

    /// <summary>The labels of the options of <paramref name="type"/>.</summary>
    internal static List<string> GetDescList(int type) => Options(type).ConvertAll(static o => o.Desc);

    private static List<OptionsConfig> Options(int type) =>
        ConfigManger.Instance.GetTable<OptionsConfigTable>()?.GetConfigList().FindAll(o => o.Type == type) ?? [];

    /// <summary>An inactive child as wide as the control: the area the open list takes.</summary>
    private static RectTransform MakeTemplate(Dropdown dropdown)
    {
        var template = new SceneObject("Template", dropdown.Object).AlongBottom(0);
        template.SetActive(false);
        return template.Rect;
    }
}
