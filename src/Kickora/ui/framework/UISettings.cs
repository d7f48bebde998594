using Engine.Runtime;

namespace Kickora;

/// <summary>What the UI frame is made from: the frame's template, the screens registered when it is made,
/// and where screens asked for later are made from.</summary>
public sealed class UISettings
{
    /// <summary>Builds the frame object (see <see cref="UIFrameTemplate"/>).</summary>
    public Func<SceneObject> TemplateUI { get; init; } = UIFrameTemplate.Build;

    /// <summary>Screens made and registered when the frame is made, in order.</summary>
    public List<string> ScreensToRegister { get; init; } = [];

    /// <summary>Whether the screens registered at creation are put away inactive.</summary>
    public bool DeactivateScreenObjects { get; init; } = true;

    public ScreenRegistry Screens { get; init; } = ScreenRegistry.Default;

    /// <summary>Makes the frame (initialised and kept across scene loads) and, when asked, registers the settings' screens.</summary>
    public UIFrame CreateUIInstance(bool registerScreens = true)
    {
        var root = TemplateUI();
        var frame = root.GetComponent<UIFrame>() ?? root.AddComponent(new UIFrame());
        frame.Screens = Screens;
        root.SetActive(true);
        if (registerScreens)
        {
            foreach (var id in ScreensToRegister)
            {
                if (Screens.Create(id) is not { } instance)
                {
                    EngineLog.Error("[UIConfig] Screen doesn't contain a ScreenController! Skipping " + id);
                    continue;
                }

                if (instance.GetComponent<IUIScreenController>() is not { } controller)
                {
                    EngineLog.Error("[UIConfig] Screen doesn't contain a ScreenController! Skipping " + id);
                    instance.Destroy();
                    continue;
                }

                frame.RegisterScreen(id, controller, instance);
                if (DeactivateScreenObjects && instance.ActiveSelf)
                {
                    instance.SetActive(false);
                }
            }
        }

        return frame;
    }
}
