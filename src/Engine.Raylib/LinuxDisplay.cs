using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Checks on Linux that the X display named by $DISPLAY answers before the window is opened, and keeps
/// that connection open until the window library has its own: the window library crashes the process
/// when it cannot connect, instead of reporting it. An X server whose last client leaves resets itself
/// (Xvfb as the tests and CI start it does) and drops the connections it took meanwhile; closing the
/// check's connection just before the window library connects set off such a reset at the worst moment.
/// </summary>
internal sealed class LinuxDisplay : IDisposable
{
    private const string X11 = "libX11.so.6";

    /// <summary>Tries at connecting, for a server still resetting after its last client left.</summary>
    private const int ConnectTries = 4;

    private static readonly TimeSpan ConnectPause = TimeSpan.FromMilliseconds(250);

    private readonly IntPtr _library;
    private readonly IntPtr _close;
    private IntPtr _connection;

    private LinuxDisplay(IntPtr library, IntPtr close, IntPtr connection)
    {
        _library = library;
        _close = close;
        _connection = connection;
    }

    /// <summary>An open connection to the display, or none and why not, for the user.</summary>
    public static LinuxDisplay? Connect(string display, out string problem)
    {
        problem = string.Empty;
        if (!NativeLibrary.TryLoad(X11, out var library))
        {
            problem = "the X11 library (" + X11 + ") is not installed";
            return null;
        }

        if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
        {
            NativeLibrary.Free(library);
            problem = "the X11 library (" + X11 + ") cannot be used";
            return null;
        }

        for (var attempt = 1; attempt <= ConnectTries; attempt++)
        {
            var connection = OpenDisplay(open, display);
            if (connection != IntPtr.Zero)
            {
                if (attempt > 1)
                {
                    Runtime.EngineLog.Info($"X display {display} answered at try {attempt}");
                }

                return new LinuxDisplay(library, close, connection);
            }

            if (attempt < ConnectTries)
            {
                Thread.Sleep(ConnectPause);
            }
        }

        NativeLibrary.Free(library);
        problem = "no X server answers on DISPLAY=" + display;
        return null;
    }

    /// <summary>Closes the connection (once the window library holds its own).</summary>
    public void Dispose()
    {
        if (_connection == IntPtr.Zero)
        {
            return;
        }

        CloseDisplay(_close, _connection);
        _connection = IntPtr.Zero;
        NativeLibrary.Free(_library);
    }

    private static unsafe IntPtr OpenDisplay(IntPtr open, string display)
    {
        var name = Marshal.StringToCoTaskMemUTF8(display);
        try
        {
            return ((delegate* unmanaged<IntPtr, IntPtr>)open)(name);
        }
        finally
        {
            Marshal.FreeCoTaskMem(name);
        }
    }

    private static unsafe void CloseDisplay(IntPtr close, IntPtr connection) => ((delegate* unmanaged<IntPtr, int>)close)(connection);

    /// <summary>Runs <paramref name="action"/> with the process's standard error sent nowhere: the
    /// sound library reports every device it does not find there, which tells a player nothing.</summary>
    public static T WithoutNativeErrors<T>(Func<T> action)
    {
        var saved = Dup(2);
        if (saved < 0)
        {
            return action();
        }

        var devNull = Open("/dev/null", 1);
        try
        {
            if (devNull >= 0)
            {
                Dup2(devNull, 2);
            }

            return action();
        }
        finally
        {
            Dup2(saved, 2);
            Close(saved);
            if (devNull >= 0)
            {
                Close(devNull);
            }
        }
    }

    [DllImport("libc", EntryPoint = "dup")]
    private static extern int Dup(int fd);

    [DllImport("libc", EntryPoint = "dup2")]
    private static extern int Dup2(int fd, int fd2);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
