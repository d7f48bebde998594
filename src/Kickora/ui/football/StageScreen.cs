using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>What the cup stage screens share: growing a list of items to the number a stage needs, hiding
/// the rest, and handing on to the result queue when closed.</summary>
internal static class StageScreen
{
    /// <summary>Makes items with <paramref name="make"/> until there are <paramref name="count"/>, shows the first
    /// <paramref name="count"/> and hides the others.</summary>
    public static void Fit<T>(List<T> items, int count, Func<int, T> make, Func<T, SceneObject> objectOf)
    {
        while (items.Count < count)
        {
            items.Add(make(items.Count));
        }

        for (var i = 0; i < items.Count; i++)
        {
            objectOf(items[i]).SetActive(i < count);
        }
    }

    /// <summary>A column of stage items inside a page's body that grows with them.</summary>
    public static SceneObject Column(SceneObject body, string name)
    {
        var column = new SceneObject(name, body);
        column.AddComponent(new Engine.Ui.VerticalLayoutGroup { Spacing = Spacing.XS, ControlChildWidth = true, ControlChildHeight = true, ChildForceExpandWidth = true });
        column.AddComponent(new Engine.Ui.ContentSizeFitter { VerticalFit = Engine.Ui.FitMode.PreferredSize });
        return column;
    }

    public static string Name(int index) => ObjectNames.Numbered("Item", index);
}
