/*
 * Writes the WM_STATE property of a window straight through Xlib, over a display connection opened
 * and closed on each call.
 */
using System.Runtime.InteropServices;

namespace Anvilmarch.Dev;

/// <summary>
/// Marks another program's window minimised or restored, as a window manager would, for screens that run none: the
/// window's state property is what the window library reads.
/// </summary>
public static partial class WindowState
{
    private const int NormalState = 1;
    private const int IconicState = 3;
    private const int ReplaceMode = 0;

    public static void Minimise(nint window) => Set(window, IconicState);

    public static void Restore(nint window) => Set(window, NormalState);

    private static void Set(nint window, int state)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new PlayException("The display cannot be reached to minimise the game.");
        // The atom is created if nothing has interned it yet, as may be the case where no window
        // manager runs.
        var property = XInternAtom(display, "WM_STATE", onlyIfExists: false);
        // The state comes first, then the icon window, where 0 means none. Xlib reads 32-bit
        // format data as C longs, so on 64-bit Linux the elements must be eight bytes wide, as
        // nint is.
        nint[] value = [state, 0];
        // The property's type is the same atom as its name.
        XChangeProperty(display, window, property, property, 32, ReplaceMode, value, value.Length);
        XFlush(display);
        XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, nint[] data, int elements);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
