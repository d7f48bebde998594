using Kelmo;

namespace Kickora;

/// <summary>Whether a player is being dragged on a formation view; kept for the whole run.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class FormationUIManager : PersistentSingleton<FormationUIManager>
{
    public bool IsDraggingPlayer { get; set; }
}
