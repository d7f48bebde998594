using Engine.Runtime;

namespace Kickora;

/// <summary>A screen as the layers and the frame see it (see <see cref="AUIScreenController{TProps}"/>).</summary>
public interface IUIScreenController
{
    string ScreenId { get; set; }

    /// <summary>False until the in-transition of a show has finished; true again until the out-transition has.</summary>
    bool IsVisible { get; }

    /// <summary>The screen's own object.</summary>
    SceneObject Object { get; }

    Action<IUIScreenController>? InTransitionFinished { get; set; }

    Action<IUIScreenController>? OutTransitionFinished { get; set; }

    Action<IUIScreenController>? CloseRequest { get; set; }

    Action<IUIScreenController>? ScreenDestroyed { get; set; }

    void Show(IScreenProperties? props = null);

    void Hide(bool animate = true);

    /// <summary>Whether a show with <paramref name="props"/> would be accepted (none, or the screen's own kind).</summary>
    bool AcceptsProperties(IScreenProperties? props);

    /// <summary>The back key (Escape) while the screen is on show: true when the
    /// screen took it. By default a screen presses its back arrow or close button when one is on show.</summary>
    bool OnBackKey();
}
