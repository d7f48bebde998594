using Engine.Ui;

namespace Kickora;

/// <summary>
/// Stands in for a screen that is not built yet: a plain card naming the screen id, closed by the back
/// key, so that whatever opened it can go on. It takes any properties record and ignores it.
/// </summary>
public sealed class PlaceholderScreen : AUIScreenController<IScreenProperties>, IPanelController
{
    public const string Hint = "This screen is not built yet. Press Esc to go back.";

    public PanelPriority Priority => PanelPriority.None;

    /// <summary>The text naming the screen.</summary>
    public Text? TitleText { get; private set; }

    public override bool OnBackKey()
    {
        Hide(true);
        return true;
    }

    protected override void Build() => TitleText = PlaceholderLook.Build(Object, ScreenId, Hint);

    protected override void HierarchyFixOnShow() => Object.SetAsLastSibling();
}
