/*
 * Maps screen ids to controllers and turns each by-id call into a call on the controller found,
 * leaving to the derived layer how a screen is shown or hidden. Registration also subscribes to
 * the screen's ScreenDestroyed, so a destroyed screen leaves the map by itself. An unknown or
 * duplicate id is logged as an error and changes nothing.
 */
using Engine.Runtime;

namespace Kickora;

/// <summary>A layer of the UI frame: the screens registered under it by id, shown and hidden through it.</summary>
public abstract class AUILayer<TScreen> : Component where TScreen : class, IUIScreenController
{
    /// <summary>
    /// Ids compare ordinally, so "Shop" and "shop" are two screens. Each entry goes with a
    /// ScreenDestroyed subscription, so add and remove through the two Process methods.
    /// </summary>
    protected Dictionary<string, TScreen> registeredScreens = new(StringComparer.Ordinal);

    public abstract void ShowScreen(TScreen screen);

    public abstract void ShowScreen<TProps>(TScreen screen, TProps? props) where TProps : class, IScreenProperties;

    public abstract void HideScreen(TScreen screen);

    /// <summary>
    /// Belongs before the first registration: it swaps in an empty map and does not unsubscribe
    /// from screens in the old one.
    /// </summary>
    public virtual void Initialize() => registeredScreens = new Dictionary<string, TScreen>(StringComparer.Ordinal);

    /// <summary>Puts a registered screen's object under this layer, keeping its own layout.</summary>
    public virtual void ReparentScreen(IUIScreenController controller, SceneObject screen) => screen.SetParent(Object);

    /// <summary>
    /// Calls Hide on each screen directly and bypasses HideScreen, so a layer that keeps its own
    /// record of shown screens has to update it in an override.
    /// </summary>
    public virtual void HideAll(bool animate = true)
    {
        // Iterates over a copy, since a hide can run callbacks that register or unregister
        // screens, and adding to the map during enumeration would throw.
        foreach (var screen in registeredScreens.Values.ToArray())
        {
            screen.Hide(animate);
        }
    }

    public void RegisterScreen(string screenId, TScreen controller)
    {
        if (registeredScreens.ContainsKey(screenId))
        {
            EngineLog.Error("[AUILayerController] Screen controller already registered for id: " + screenId);
            return;
        }

        ProcessScreenRegister(screenId, controller);
    }

    /// <summary>
    /// Only the id is checked, so pass the controller registered under it; otherwise the entry goes
    /// while the registered screen stays subscribed.
    /// </summary>
    public void UnregisterScreen(string screenId, TScreen controller)
    {
        if (registeredScreens.ContainsKey(screenId))
        {
            ProcessScreenUnregister(screenId, controller);
        }
        else
        {
            EngineLog.Error("[AUILayerController] Screen controller not registered for id: " + screenId);
        }
    }

    public void ShowScreenById(string screenId)
    {
        if (registeredScreens.TryGetValue(screenId, out var screen))
        {
            ShowScreen(screen);
        }
        else
        {
            EngineLog.Error("[AUILayerController] Screen ID " + screenId + " not registered to this layer!");
        }
    }

    public void ShowScreenById<TProps>(string screenId, TProps? props) where TProps : class, IScreenProperties
    {
        if (registeredScreens.TryGetValue(screenId, out var screen))
        {
            ShowScreen(screen, props);
        }
        else
        {
            EngineLog.Error("[AUILayerController] Screen ID " + screenId + " not registered!");
        }
    }

    public void HideScreenById(string screenId)
    {
        if (registeredScreens.TryGetValue(screenId, out var screen))
        {
            HideScreen(screen);
        }
        else
        {
            EngineLog.Error("[AUILayerController] Could not hide Screen ID " + screenId + " as it is not registered to this layer!");
        }
    }

    public bool IsScreenRegistered(string screenId) => registeredScreens.ContainsKey(screenId);

    /// <summary>
    /// Returns null for an unknown id without logging, unlike the show and hide calls.
    /// </summary>
    public TScreen? GetScreenById(string screenId) => registeredScreens.GetValueOrDefault(screenId);

    /// <summary>
    /// This is a live view of the map, not a snapshot; copy it before doing anything that may
    /// register or unregister.
    /// </summary>
    public IReadOnlyCollection<TScreen> GetRegisteredScreens() => registeredScreens.Values;

    protected virtual void ProcessScreenRegister(string screenId, TScreen controller)
    {
        // OnScreenDestroyed finds the entry through this id, so it must equal the key.
        controller.ScreenId = screenId;
        registeredScreens.Add(screenId, controller);
        controller.ScreenDestroyed += OnScreenDestroyed;
    }

    protected virtual void ProcessScreenUnregister(string screenId, TScreen controller)
    {
        controller.ScreenDestroyed -= OnScreenDestroyed;
        registeredScreens.Remove(screenId);
    }

    private void OnScreenDestroyed(IUIScreenController screen)
    {
        // The reference check keeps a destroyed screen from removing another one that now holds
        // the same id.
        if (!string.IsNullOrEmpty(screen.ScreenId) && registeredScreens.TryGetValue(screen.ScreenId, out var registered) && ReferenceEquals(registered, screen))
        {
            UnregisterScreen(screen.ScreenId, registered);
        }
    }
}
