/*
 * Routes requests by screen id to the layer that holds the id, asking the window layer before the
 * panel layer. Initialize has to find the layers first; until then the calls passed on to them do
 * nothing and the queries answer false or null. A first show makes the object, switches it off,
 * registers it and hands it to its layer, while later shows reuse the registered controller. The
 * window layer also calls back into the frame, to turn pointer input on the main canvas off and
 * on.
 */
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The UI frame: one object with the main canvas and two layers, the panel layer and the window layer.
/// Screens are shown and hidden by id; an id not registered yet is made from the frame's
/// <see cref="Screens"/> registry and registered under the full id. The frame survives scene loads.
/// Game code does not call it: it raises "UIOpenPanel" and "UIClosePanel" (see <see cref="UIController"/>).
/// </summary>
public sealed class UIFrame : Component
{
    private Canvas? _mainCanvas;

    public bool InitializeOnCreate { get; set; } = true;

    public PanelUILayer? PanelLayer { get; private set; }

    public WindowUILayer? WindowLayer { get; private set; }

    /// <summary>Where screens not registered yet are made from.</summary>
    public ScreenRegistry Screens { get; set; } = ScreenRegistry.Default;

    /// <summary>
    /// Only a found canvas is cached; after a null result the next read searches again.
    /// </summary>
    public Canvas? MainCanvas => _mainCanvas ??= GetComponent<Canvas>();

    protected override void OnCreate()
    {
        // The flag is read once, here, so changing it after creation has no effect; with false,
        // the owner must call Initialize itself.
        if (InitializeOnCreate)
        {
            Initialize();
        }

        Object.KeepAcrossLoads();
    }

    /// <summary>
    /// May be called again: a layer already found is skipped, which also keeps the two block
    /// handlers from being subscribed twice. A layer that was missing is searched for again.
    /// </summary>
    public void Initialize()
    {
        if (PanelLayer is null)
        {
            PanelLayer = Object.GetComponentInChildren<PanelUILayer>(includeInactive: true);
            if (PanelLayer is null)
            {
                EngineLog.Error("[UI Frame] UI Frame lacks Panel Layer!");
            }
            else
            {
                PanelLayer.Initialize();
            }
        }

        if (WindowLayer is null)
        {
            WindowLayer = Object.GetComponentInChildren<WindowUILayer>(includeInactive: true);
            if (WindowLayer is null)
            {
                EngineLog.Error("[UI Frame] UI Frame lacks Window Layer!");
            }
            else
            {
                WindowLayer.Initialize();
                WindowLayer.RequestScreenBlock += OnRequestScreenBlock;
                WindowLayer.RequestScreenUnblock += OnRequestScreenUnblock;
            }
        }

        // Reading the property fills its cache.
        _ = MainCanvas;
    }

    /// <summary>Shows a screen by id, making and registering it first when it is not registered.</summary>
    public void ShowScreen(string screenId, IScreenProperties? props = null)
    {
        // Properties of the wrong kind become null through the "as" casts below, so the screen is
        // then shown as if none had been given.
        if (WindowLayer?.IsScreenRegistered(screenId) == true)
        {
            OpenWindow(screenId, props as IWindowProperties);
        }
        else if (PanelLayer?.IsScreenRegistered(screenId) == true)
        {
            ShowPanel(screenId, props as IPanelProperties);
        }
        else
        {
            // Nothing is registered for an id that makes no object, so a later call tries the
            // registry again.
            if (Screens.Create(screenId) is not { } instance)
            {
                EngineLog.Error("[UI Frame] Screen " + screenId + " could not be loaded from Panels/" + screenId);
                return;
            }

            // ScreenRegistry.Make leaves its objects active; this one is switched off so that it
            // is inactive while it is registered and moved under its layer.
            if (instance.ActiveSelf)
            {
                instance.SetActive(false);
            }

            // A registered builder may return any object. One without a controller cannot be
            // registered or hidden by id, so it is destroyed at once.
            if (instance.GetComponent<IUIScreenController>() is not { } controller)
            {
                EngineLog.Error("[UIConfig] Screen doesn't contain a ScreenController! Skipping " + screenId);
                instance.Destroy();
                return;
            }

            RegisterScreen(screenId, controller, instance);
            if (controller is IWindowController)
            {
                OpenWindow(screenId, props as IWindowProperties);
            }
            else
            {
                ShowPanel(screenId, props as IPanelProperties);
            }
        }
    }

    /// <summary>Registers <paramref name="controller"/> under its class name when needed and shows it.</summary>
    public void ShowScreen(IUIScreenController controller, SceneObject screen, IScreenProperties? props = null)
    {
        // The id is the bare class name, without a folder. If it is already registered, the
        // registered screen is shown and the arguments "controller" and "screen" go unused.
        var id = controller.GetType().Name;
        if (!IsScreenRegistered(id))
        {
            RegisterScreen(id, controller, screen);
        }

        ShowScreen(id, props);
    }

    /// <summary>
    /// Asks the layers in the same order as ShowScreen; an id that neither has is ignored without a
    /// log entry.
    /// </summary>
    public void HideScreen(string screenId)
    {
        if (WindowLayer?.IsScreenRegistered(screenId) == true)
        {
            CloseWindow(screenId);
        }
        else if (PanelLayer?.IsScreenRegistered(screenId) == true)
        {
            HidePanel(screenId);
        }
    }

    public void ShowPanel(string screenId) => PanelLayer?.ShowScreenById(screenId);

    /// <summary>
    /// ShowScreen reaches this overload even with null properties, because the static type of its
    /// cast argument picks it.
    /// </summary>
    public void ShowPanel<TProps>(string screenId, TProps? props) where TProps : class, IPanelProperties =>
        PanelLayer?.ShowScreenById(screenId, props);

    public void HidePanel(string screenId) => PanelLayer?.HideScreenById(screenId);

    public void OpenWindow(string screenId) => WindowLayer?.ShowScreenById(screenId);

    public void OpenWindow<TProps>(string screenId, TProps? props) where TProps : class, IWindowProperties =>
        WindowLayer?.ShowScreenById(screenId, props);

    public void CloseWindow(string screenId) => WindowLayer?.HideScreenById(screenId);

    public void CloseCurrentWindow()
    {
        if (WindowLayer?.CurrentWindow is { } current)
        {
            // Goes through the window's own ScreenId, which must therefore match the id it is
            // registered under.
            CloseWindow(current.ScreenId);
        }
    }

    /// <summary>
    /// A controller that is both window and panel goes to the window layer when there is one. With
    /// a null screen only the id is registered, and the object keeps its parent.
    /// </summary>
    public void RegisterScreen(string screenId, IUIScreenController controller, SceneObject? screen)
    {
        if (controller is IWindowController window && WindowLayer is { } windows)
        {
            windows.RegisterScreen(screenId, window);
            if (screen is not null)
            {
                windows.ReparentScreen(controller, screen);
            }
        }
        else if (controller is IPanelController panel && PanelLayer is { } panels)
        {
            panels.RegisterScreen(screenId, panel);
            if (screen is not null)
            {
                panels.ReparentScreen(controller, screen);
            }
        }
    }

    public void RegisterPanel(string screenId, IPanelController controller) => PanelLayer?.RegisterScreen(screenId, controller);

    public void UnregisterPanel(string screenId, IPanelController controller) => PanelLayer?.UnregisterScreen(screenId, controller);

    public void RegisterWindow(string screenId, IWindowController controller) => WindowLayer?.RegisterScreen(screenId, controller);

    public void UnregisterWindow(string screenId, IWindowController controller) => WindowLayer?.UnregisterScreen(screenId, controller);

    public bool IsScreenRegistered(string screenId) => IsScreenRegistered(screenId, out _);

    /// <summary>Whether either layer has the id, and which kind of screen it is (window first).</summary>
    public bool IsScreenRegistered(string screenId, out Type? type)
    {
        if (WindowLayer?.IsScreenRegistered(screenId) == true)
        {
            type = typeof(IWindowController);
            return true;
        }

        if (PanelLayer?.IsScreenRegistered(screenId) == true)
        {
            type = typeof(IPanelController);
            return true;
        }

        type = null;
        return false;
    }

    public bool IsPanelOpen(string screenId) => PanelLayer?.IsPanelVisible(screenId) == true;

    /// <summary>The panel registered under the id (windows are not returned).</summary>
    public IPanelController? GetScreenById(string screenId) => PanelLayer?.GetScreenById(screenId);

    public void HideAll(bool animate = true)
    {
        CloseAllWindows(animate);
        HideAllPanels(animate);
    }

    public void CloseAllWindows(bool animate = true) => WindowLayer?.HideAll(animate);

    public void HideAllPanels(bool animate = true) => PanelLayer?.HideAll(animate);

    /// <summary>The back key: the window in front first, then the panels from the top down; the first
    /// screen that takes it ends the search.</summary>
    public bool HandleBackKey()
    {
        // A window that is current but inactive is passed over, and one that returns false lets
        // the key go on to the panels.
        if (WindowLayer?.CurrentWindow is { } window && window.Object.ActiveInHierarchy && window.OnBackKey())
        {
            return true;
        }

        if (PanelLayer is null)
        {
            return false;
        }

        var shown = Object.GetComponentsInChildren<IPanelController>();
        // Runs backwards so that the last panel found is asked first: with three, the order is 2,
        // 1, 0.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].OnBackKey())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The flag belongs to the whole canvas, so panels stop receiving the pointer along with the
    /// windows.
    /// </summary>
    private void OnRequestScreenBlock()
    {
        if (MainCanvas is { } canvas)
        {
            canvas.ReceivesPointer = false;
        }
    }

    /// <summary>
    /// Blocks are not counted: after two block requests, a single unblock turns the pointer on
    /// again.
    /// </summary>
    private void OnRequestScreenUnblock()
    {
        if (MainCanvas is { } canvas)
        {
            canvas.ReceivesPointer = true;
        }
    }
}
