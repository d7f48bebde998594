using Engine.Runtime;

namespace Kickora;

/// <summary>The object popup windows are placed under, with the backdrop that darkens what is behind them.</summary>
public sealed class WindowParaLayer : Component
{
    private readonly List<SceneObject> _containedScreens = [];

    public SceneObject? DarkenBgObject { get; set; }

    public IReadOnlyList<SceneObject> ContainedScreens => _containedScreens;

    public void AddScreen(SceneObject screen)
    {
        screen.SetParent(Object);
        _containedScreens.Add(screen);
    }

    /// <summary>Shows the backdrop beneath the window shown next.</summary>
    public void DarkenBG()
    {
        if (DarkenBgObject is { } darken)
        {
            darken.SetActive(true);
            darken.SetAsLastSibling();
        }
    }

    /// <summary>The backdrop stays exactly while a popup is still on show.</summary>
    public void RefreshDarken() =>
        DarkenBgObject?.SetActive(_containedScreens.Any(s => s.IsAlive && s.ActiveSelf));
}
