using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Checks on Linux that the X display named by $DISPLAY answers before the window is opened: the
/// window library crashes the process when it cannot connect, instead of reporting it.
/// </summary>
internal static class LinuxDisplay
{
    private const string X11 = "libX11.so.6";

    /// <summary>None when a connection to the display opens; else why not, for the user.</summary>
    public static string? Problem(string display)
    {
        if (!NativeLibrary.TryLoad(X11, out var library))
        {
            return "the X11 library (" + X11 + ") is not installed";
        }

        try
        {
            if (!NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
            {
                return "the X11 library (" + X11 + ") cannot be used";
            }

            var connection = OpenDisplay(open, display);
            if (connection == IntPtr.Zero)
            {
                return "no X server answers on DISPLAY=" + display;
            }

            CloseDisplay(close, connection);
            return null;
        }
        finally
        {
            NativeLibrary.Free(library);
        }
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
