using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Ui;
using static Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// The primary button's presses and releases as the window gets them, one by one, each with where the pointer was
/// then: the window library keeps only the button's state between two frames, so a tap pressed and released in
/// between, or two quick taps, would be lost. It listens beside the library's own handling of the button (which
/// still runs first, so the state it reports stays as it was), through the button function of the window layer
/// inside the library; where that cannot be found (a library built without its symbols) nothing is queued and
/// the frame reads the state alone.
/// </summary>
internal static unsafe class WindowPointerPresses
{
    private const string Library = "libraylib.so";
    private const int Kept = 256;

    private static readonly List<PointerChange> Pending = [];
    private static IntPtr _window;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _libraryHandler;
    private static delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>> _setHandler;
    private static delegate* unmanaged[Cdecl]<IntPtr> _currentWindow;
    private static bool _looked;

    /// <summary>Starts listening to the window open now (once per window); false when it cannot.</summary>
    public static bool Listen()
    {
        if (!_looked)
        {
            _looked = true;
            if (LibrarySymbols.Find(Library, "InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback") is { } found)
            {
                _currentWindow = (delegate* unmanaged[Cdecl]<IntPtr>)found["glfwGetCurrentContext"];
                _setHandler = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)found["glfwSetMouseButtonCallback"];
            }
        }

        if (_setHandler == null)
        {
            return false;
        }

        var window = _currentWindow();
        if (window == IntPtr.Zero)
        {
            return false;
        }

        if (window != _window)
        {
            // A new window comes with the library's own handler, which this one hands each press on to.
            _libraryHandler = _setHandler(window, &OnButton);
            _window = window;
            Pending.Clear();
        }

        return true;
    }

    /// <summary>Hands the window its library's own handling back (before the window closes).</summary>
    public static void Stop()
    {
        if (_window != IntPtr.Zero && _setHandler != null && _currentWindow() == _window)
        {
            _setHandler(_window, _libraryHandler);
        }

        _window = IntPtr.Zero;
        _libraryHandler = null;
        Pending.Clear();
    }

    /// <summary>Moves the presses and releases that came since the last call into <paramref name="into"/>.</summary>
    public static void Take(List<PointerChange> into)
    {
        into.AddRange(Pending);
        Pending.Clear();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (_libraryHandler != null)
        {
            _libraryHandler(window, button, action, mods);
        }

        // Button 0 is the primary one; the actions are release (0) and press (1). The pointer's position is the
        // library's, which has taken every move that came before this press.
        if (button == 0 && action is (0 or 1) && Pending.Count < Kept)
        {
            Pending.Add(new PointerChange(GetMousePosition(), action == 1));
        }
    }
}
