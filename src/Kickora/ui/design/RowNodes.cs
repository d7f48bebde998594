using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>The rows of an entrance effect: the children of an element with their heights on screen.</summary>
internal static class RowNodes
{
    /// <summary>One entry per child (its child position and height on screen), ordered highest first or lowest
    /// first; rows at one height keep their child order. Layout runs first, so rows made this frame already
    /// stand where they will be drawn.</summary>
    public static List<(int Index, float Y)> Of(SceneObject element, bool highestFirst)
    {
        UiSystem.For(element.World).RunLayout();
        var nodes = new List<(int Index, float Y)>(element.ChildCount);
        for (var i = 0; i < element.ChildCount; i++)
        {
            nodes.Add((i, element.GetChild(i).Rect.Position.Y));
        }

        // OrderBy is stable: rows at one height keep their child order.
        return highestFirst ? nodes.OrderByDescending(n => n.Y).ToList() : nodes.OrderBy(n => n.Y).ToList();
    }
}
