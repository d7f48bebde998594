using System.Diagnostics;

namespace Engine.Runtime;

/// <summary>
/// The engine's log stream. Anything may write to it from any thread; subscribers of
/// <see cref="MessageReceived"/> are called on the writing thread, one message at a time.
/// </summary>
public static class EngineLog
{
    private static readonly object Gate = new();

    /// <summary>Raised for every message: kind, text, stack trace (empty for plain log lines).</summary>
    public static event Action<LogType, string, string>? MessageReceived;

    /// <summary>When set, warnings and worse are also echoed to standard error.</summary>
    public static bool EchoToConsole { get; set; }

    /// <summary>The least severe kind that is passed on: <see cref="LogType.Log"/> (the default) passes
    /// everything, <see cref="LogType.Warning"/> drops plain log lines, <see cref="LogType.Error"/> keeps
    /// errors only. Exceptions always pass.</summary>
    public static LogType FilterLogType { get; set; } = LogType.Log;

    /// <summary>Whether <see cref="Debug(string)"/> lines are written; off unless a developer turns it on
    /// (the environment variable KICKORA_DEBUG_LOG=1 at start-up, or this property).</summary>
    public static bool DebugEnabled { get; set; } = System.Environment.GetEnvironmentVariable("KICKORA_DEBUG_LOG") == "1";

    public static void Info(string message) => Write(LogType.Log, message, string.Empty);

    /// <summary>A developer's detail line; nothing happens while <see cref="DebugEnabled"/> is off.</summary>
    public static void Debug(string message)
    {
        if (DebugEnabled)
        {
            Write(LogType.Debug, message, string.Empty);
        }
    }

    /// <summary>A developer's detail line built from an interpolated text, which is not even formatted
    /// while <see cref="DebugEnabled"/> is off. Numbers are formatted in the invariant culture.</summary>
    public static void Debug([System.Runtime.CompilerServices.InterpolatedStringHandlerArgument] ref DebugLineHandler message)
    {
        if (message.Enabled)
        {
            Write(LogType.Debug, message.ToStringAndClear(), string.Empty);
        }
    }

    public static void Warning(string message) => Write(LogType.Warning, message, CaptureStack());

    public static void Error(string message) => Write(LogType.Error, message, CaptureStack());

    public static void Assert(bool condition, string message)
    {
        if (!condition)
        {
            Write(LogType.Assert, message, CaptureStack());
        }
    }

    /// <summary>Logs an exception with an optional context, as "context Catch Exception: message".</summary>
    public static void Exception(Exception exception, string? context = null)
    {
        var text = context is null ? exception.GetType().Name + ": " + exception.Message
            : context + " Catch Exception: " + exception.Message;
        Write(LogType.Exception, text, exception.StackTrace ?? string.Empty);
    }

    public static void Write(LogType type, string message, string stackTrace)
    {
        // The kinds are numbered from the most severe (Error) to plain lines (Log); exceptions stand apart,
        // and debug lines (already asked for through DebugEnabled) rank with plain lines.
        var rank = type == LogType.Debug ? LogType.Log : type;
        if (type != LogType.Exception && rank > FilterLogType)
        {
            return;
        }

        lock (Gate)
        {
            if (EchoToConsole && type is not (LogType.Log or LogType.Debug))
            {
                Console.Error.WriteLine($"[{type}] {message}");
                if (type == LogType.Exception && stackTrace.Length > 0)
                {
                    Console.Error.WriteLine(stackTrace);
                }
            }

            var handlers = MessageReceived;
            if (handlers is null)
            {
                return;
            }

            // Walked in place: a list of the subscribers made per line would be garbage on every line.
            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            {
                try
                {
                    handler(type, message, stackTrace);
                }
                catch (Exception e)
                {
                    // A broken subscriber must not silence the others or the writer.
                    Console.Error.WriteLine("log subscriber failed: " + e.Message);
                }
            }
        }
    }

    private static string CaptureStack() => new StackTrace(2, false).ToString().TrimEnd();
}
