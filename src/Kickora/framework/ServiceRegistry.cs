using Engine.Platform;
using Engine.Runtime;

namespace Kelmo;

/// <summary>
/// The one owner of the game's process-wide objects: the plain managers made on first use, the
/// long-lived scene components and the framework services registered by their scene objects. Each
/// class keeps its public <c>Instance</c>; behind it the object lives here. <see cref="ResetAll"/>
/// forgets every object at once and runs the resets of the process-wide settings that registered
/// one, so the next use starts from a fresh installation.
/// </summary>
public static class ServiceRegistry
{
    private static readonly object _lock = new();
    private static readonly List<Action> _clearSlots = [];
    private static readonly List<Action> _resets = [];

    // What the engine layer keeps for the process: the open preference store, the device id and the
    // sprite cache, all read again from the current folders on next use, and the log filter.
    static ServiceRegistry()
    {
        _resets.Add(Prefs.Reset);
        _resets.Add(AppInfo.ResetCache);
        _resets.Add(Resources.ClearCache);
        _resets.Add(static () => EngineLog.FilterLogType = LogType.Log);
    }

    /// <summary>The object of class <typeparamref name="T"/>, made by <paramref name="make"/> on first
    /// use, under a lock. A maker that throws leaves no object, and the next use tries again. Any thread.</summary>
    public static T GetOrCreate<T>(Func<T> make) where T : class => Slot<T>.GetOrCreate(make);

    /// <summary>The registered object of class <typeparamref name="T"/>; none before one was made or registered.</summary>
    public static T? Find<T>() where T : class => Slot<T>.Value;

    /// <summary>Makes <paramref name="value"/> the object of class <typeparamref name="T"/>; none forgets it.</summary>
    public static void Register<T>(T? value) where T : class
    {
        lock (_lock)
        {
            Slot<T>.Store(value);
        }
    }

    /// <summary>Forgets <paramref name="value"/> when it is the registered object of class
    /// <typeparamref name="T"/>; another registered object stays.</summary>
    public static void Unregister<T>(T value) where T : class
    {
        lock (_lock)
        {
            if (ReferenceEquals(Slot<T>.Value, value))
            {
                Slot<T>.Store(null);
            }
        }
    }

    /// <summary>Adds a reset of process-wide state that <see cref="ResetAll"/> runs (settings and
    /// stand-ins that live in static members rather than in an object).</summary>
    public static void OnReset(Action reset)
    {
        lock (_lock)
        {
            _resets.Add(reset);
        }
    }

    /// <summary>Forgets every object, then runs every registered reset in the order they were added.
    /// Objects are dropped, not torn down: whatever they held goes with them.</summary>
    public static void ResetAll()
    {
        Action[] clears;
        Action[] resets;
        lock (_lock)
        {
            clears = [.. _clearSlots];
            resets = [.. _resets];
        }

        foreach (var clear in clears)
        {
            clear();
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }

    // One static field per class keeps the lookup of a made object a single read.
    private static class Slot<T> where T : class
    {
        private static volatile T? _value;

        internal static T? Value
        {
            get => _value;
            set => _value = value;
        }

        private static bool _tracked;

        // The work is done here, in the class of each type, rather than in the registry's generic methods:
        // the runtime compiles at the first start a generic method that reads a generic class's static
        // fields, where the methods of the generic class itself are compiled ahead with the game.
        internal static T GetOrCreate(Func<T> make)
        {
            var made = _value;
            if (made is not null)
            {
                return made;
            }

            lock (_lock)
            {
                if (_value is { } raced)
                {
                    return raced;
                }

                var value = make();
                Store(value);
                return value;
            }
        }

        // Under the registry's lock.
        internal static void Store(T? value)
        {
            if (!_tracked)
            {
                _tracked = true;
                _clearSlots.Add(static () => _value = null);
            }

            _value = value;
        }
    }
}
