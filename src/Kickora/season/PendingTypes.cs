using Kelmo;

namespace Kickora;

/// <summary>The tutorial progress of the career.</summary>
/// <remarks>TODO(tutorial progress): the finished steps, saved with the career.</remarks>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The last step of the beginners' tutorial.</summary>
    public const int TutorialEnd = 8;

    private readonly HashSet<int> _done = [];

    public bool IsTutored(int id) => _done.Contains(id);

    public void Complete(int id) => _done.Add(id);

    public void Dispose() => _done.Clear();
}
