using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The autosave queue: the objects marked for the next save, in marking order, each at most once.
/// The game manager runs <see cref="SaveMarked"/> every frame outside a "next" step and at quit. One
/// queue for the run: owners mark themselves before the game manager's object exists (start-up, tests).
/// </summary>
public static class AutoSave
{
    private static readonly List<ISaveObject> _saveObjectList = [];

    static AutoSave() => ServiceRegistry.OnReset(Clear);

    /// <summary>The objects waiting for the next autosave, in marking order.</summary>
    public static IReadOnlyList<ISaveObject> Marked => _saveObjectList;

    /// <summary>Marks an object for the next autosave; an object already marked is not listed twice.
    /// A flag set without the list (by hand) does not keep the object out of the list.</summary>
    public static void Mark(ISaveObject saveObject)
    {
        if (saveObject.IsDirty && _saveObjectList.Contains(saveObject))
        {
            return;
        }

        saveObject.IsDirty = true;
        _saveObjectList.Add(saveObject);
    }

    /// <summary>The autosave step of a frame: every marked object is saved once, in marking order,
    /// objects marked by an earlier save included; a save that throws is logged and the walk goes on.</summary>
    public static void SaveMarked()
    {
        // The end is read again before each entry: an object marked by an earlier Save is written in this frame too.
        for (var i = 0; i < _saveObjectList.Count; i++)
        {
            var saveObject = _saveObjectList[i];
            if (!saveObject.IsDirty)
            {
                continue;
            }

            var what = What(saveObject);
            try
            {
                saveObject.Save();
                SaveFailureNotice.Succeeded(what);
            }
            catch (Exception e)
            {
                EngineLog.Error("AutoSave " + saveObject.GetType().Name + " Catch Exception: " + e.Message);
                SaveFailureNotice.Failed(what, e);
            }

            saveObject.IsDirty = false;
        }

        _saveObjectList.Clear();
    }

    // The name a save's failure goes by, one per kind of object: the autosave runs after every step.
    private static readonly Dictionary<Type, string> _names = [];

    private static string What(ISaveObject saveObject)
    {
        var type = saveObject.GetType();
        if (!_names.TryGetValue(type, out var what))
        {
            what = "autosave " + type.Name;
            _names[type] = what;
        }

        return what;
    }

    /// <summary>Drops the pending mark of one object (an owner forgetting its state).</summary>
    public static void Unmark(ISaveObject saveObject)
    {
        saveObject.IsDirty = false;
        _saveObjectList.Remove(saveObject);
    }

    /// <summary>Drops every pending mark (tests).</summary>
    public static void Clear()
    {
        foreach (var saveObject in _saveObjectList)
        {
            saveObject.IsDirty = false;
        }

        _saveObjectList.Clear();
    }
}
