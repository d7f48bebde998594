using Engine.Runtime;

namespace Kickora;

/// <summary>A full screen made by <see cref="Design.Page"/>: the header, the scrolling body between it and the
/// foot, and the foot's button row.</summary>
public sealed class PageView(SceneObject root, HeaderView header, SceneObject body, SceneObject foot)
{
    public SceneObject Object { get; } = root;

    public HeaderView Header { get; } = header;

    /// <summary>The scrolling column's content: add cards, rows and headings top to bottom.</summary>
    public SceneObject Body { get; } = body;

    /// <summary>The bar across the foot of the screen; add its buttons side by side.</summary>
    public SceneObject Foot { get; } = foot;
}
