using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>A picture to choose made by <see cref="Design.PictureChoice"/>: the toggle and the picture on its card.</summary>
public sealed class PictureChoiceView(Toggle toggle, Image picture)
{
    public SceneObject Object => Toggle.Object;

    public Toggle Toggle { get; } = toggle;

    public Image Picture { get; } = picture;
}
