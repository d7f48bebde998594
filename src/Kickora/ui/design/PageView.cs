using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A full screen made by <see cref="Design.Page"/>: the header, the scrolling body between it and the
/// foot, and the foot's button row.</summary>
public sealed class PageView(SceneObject root, Image background, HeaderView header, SceneObject body, SceneObject? foot)
{
    public SceneObject Object { get; } = root;

    /// <summary>The screen's background, beneath everything else.</summary>
    public Image Background { get; } = background;

    public HeaderView Header { get; } = header;

    /// <summary>The scrolling column's content: add cards, rows and headings top to bottom.</summary>
    public SceneObject Body { get; } = body;

    /// <summary>The whole area between the header and the foot, where the body lies: a screen that lays its own
    /// pieces out there (a list over the full area) hides the body and builds on this.</summary>
    public SceneObject BodyArea { get; init; } = body;

    /// <summary>The bar across the foot of the screen; add its buttons side by side.</summary>
    public SceneObject Foot => foot ?? throw new InvalidOperationException("this page was made without a foot");

    public void Deconstruct(out HeaderView header, out SceneObject body)
    {
        header = Header;
        body = Body;
    }
}
