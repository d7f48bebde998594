using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// Counts presses of the primary button as the X server reports them, event by event, on a
/// connection of its own (raw input events of the pointer, which any client may listen to): the
/// window library reads the button's state once a frame and misses a press released in between.
/// None where the X input extension is missing.
/// </summary>
internal sealed unsafe class X11PointerPresses : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XiRawButtonPress = 15;
    private const int XiAllMasterDevices = 1;

    private readonly IntPtr _display;
    private readonly int _opcode;
    private readonly IntPtr _x11;
    private readonly IntPtr _xi;
    private readonly delegate* unmanaged<IntPtr, int> _pending;
    private readonly delegate* unmanaged<IntPtr, byte*, int> _nextEvent;
    private readonly delegate* unmanaged<IntPtr, byte*, int> _getEventData;
    private readonly delegate* unmanaged<IntPtr, byte*, void> _freeEventData;
    private readonly delegate* unmanaged<IntPtr, int> _closeDisplay;

    private X11PointerPresses(IntPtr x11, IntPtr xi, IntPtr display, int opcode)
    {
        _x11 = x11;
        _xi = xi;
        _display = display;
        _opcode = opcode;
        _pending = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XPending");
        _nextEvent = (delegate* unmanaged<IntPtr, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        _getEventData = (delegate* unmanaged<IntPtr, byte*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        _freeEventData = (delegate* unmanaged<IntPtr, byte*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        _closeDisplay = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
    }

    /// <summary>Listens on the display of $DISPLAY; none when it or the input extension is not there.</summary>
    public static X11PointerPresses? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(X11, out var x11))
        {
            return null;
        }

        if (!NativeLibrary.TryLoad(Xi, out var xi))
        {
            NativeLibrary.Free(x11);
            return null;
        }

        var display = IntPtr.Zero;
        try
        {
            var open = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            display = open(IntPtr.Zero);
            if (display == IntPtr.Zero || !Select(x11, xi, display, out var opcode))
            {
                throw new InvalidOperationException("no raw pointer events");
            }

            return new X11PointerPresses(x11, xi, display, opcode);
        }
        catch (Exception e) when (e is InvalidOperationException or EntryPointNotFoundException)
        {
            if (display != IntPtr.Zero)
            {
                ((delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(display);
            }

            NativeLibrary.Free(xi);
            NativeLibrary.Free(x11);
            return null;
        }
    }

    private static bool Select(IntPtr x11, IntPtr xi, IntPtr display, out int opcode)
    {
        var queryExtension = (delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        var name = "XInputExtension\0"u8;
        int op, firstEvent, firstError;
        fixed (byte* n = name)
        {
            if (queryExtension(display, n, &op, &firstEvent, &firstError) == 0)
            {
                opcode = 0;
                return false;
            }
        }

        opcode = op;
        var queryVersion = (delegate* unmanaged<IntPtr, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        int major = 2, minor = 0;
        if (queryVersion(display, &major, &minor) != 0)
        {
            return false;
        }

        var root = ((delegate* unmanaged<IntPtr, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow"))(display);
        var selectEvents = (delegate* unmanaged<IntPtr, nuint, byte*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");
        // XIEventMask: device id, mask length, mask bytes; the raw press is bit 15.
        var mask = stackalloc byte[4];
        mask[XiRawButtonPress >> 3] = (byte)(1 << (XiRawButtonPress & 7));
        var eventMask = stackalloc byte[16];
        *(int*)eventMask = XiAllMasterDevices;
        *(int*)(eventMask + 4) = 4;
        *(byte**)(eventMask + 8) = mask;
        if (selectEvents(display, root, eventMask, 1) != 0)
        {
            return false;
        }

        ((delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XFlush"))(display);
        return true;
    }

    /// <summary>Presses of the primary button reported since the last call.</summary>
    public int Take()
    {
        var presses = 0;
        // An XEvent is a union of 24 longs; the generic-event cookie: type, serial, send_event,
        // display, extension (at 32), evtype (36), cookie (40), data (48). A raw event's detail
        // (the button) sits at 56.
        var ev = stackalloc byte[24 * 8];
        while (_pending(_display) > 0)
        {
            _nextEvent(_display, ev);
            if (*(int*)ev != GenericEvent || *(int*)(ev + 32) != _opcode || _getEventData(_display, ev) == 0)
            {
                continue;
            }

            var data = *(byte**)(ev + 48);
            if (*(int*)(ev + 36) == XiRawButtonPress && data != null && *(int*)(data + 56) == 1)
            {
                presses++;
            }

            _freeEventData(_display, ev);
        }

        return presses;
    }

    public void Dispose()
    {
        _closeDisplay(_display);
        NativeLibrary.Free(_xi);
        NativeLibrary.Free(_x11);
    }
}
