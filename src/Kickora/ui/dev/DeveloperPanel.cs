using Kelmo;

namespace Kickora;

/// <summary>
/// The base of the hidden developer and review screens: outside a developer build (<see cref="DeveloperTools.Enabled"/>)
/// such a screen fills in nothing and closes as soon as it is shown, whoever asked for it. Each closes itself by
/// raising "UIClosePanel" with its own id; the back key does the same.
/// </summary>
public abstract class DeveloperPanel : APanelController
{
    private bool _admitted;

    public override bool OnBackKey()
    {
        Close();
        return true;
    }

    /// <summary>Fills the screen; runs on every show in a developer build.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Wires the screen's controls (through <c>Listen</c>, undone on hide); runs when a show puts it on
    /// screen in a developer build.</summary>
    protected abstract void Wire();

    protected sealed override void OnPropertiesSet()
    {
        _admitted = DeveloperTools.Admit(ScreenId);
        if (_admitted)
        {
            OnShown();
        }
    }

    protected sealed override void AddListeners()
    {
        if (!_admitted)
        {
            Hide(animate: false);
            return;
        }

        Wire();
    }

    protected void Close() => Screens.Close(ScreenId);
}
