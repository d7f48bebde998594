namespace Engine.Runtime;

/// <summary>Kinds of message on the engine's log stream. The numbering is stable: loggers keep
/// per-kind masks keyed by these values.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,

    /// <summary>Detail for developers (every overtaking chance, every lap); written only while
    /// <see cref="EngineLog.DebugEnabled"/> is on.</summary>
    Debug = 5,
}
