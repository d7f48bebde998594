using Kelmo;

namespace Kickora;

/// <summary>Whether a player is being dragged on a formation view; kept for the whole run.</summary>
public sealed class FormationUIManager : PersistentSingleton<FormationUIManager>
{
    public bool IsDraggingPlayer { get; set; }
}
