using System.Runtime.InteropServices;
using Raylib_cs;

namespace Anvilmarch.Desktop;

/// <summary>
/// Hands what has been drawn so far to the graphics library's workers at once. Without a graphics card the pixels are
/// filled on other cores, which otherwise wait for the end of the frame, or for the first picture read back.
/// </summary>
internal static unsafe class Rasteriser
{
    // The binding leaves this call out; the library keeps its address where it loaded the others. Where it is not to be
    // found, nothing is handed over early, which costs time and nothing else.
    private static readonly delegate* unmanaged<void> flush = Find("glad_glFlush");

    public static void Flush()
    {
        if (flush is null)
            return;
        Rlgl.DrawRenderBatchActive();
        flush();
    }

    private static delegate* unmanaged<void> Find(string name)
    {
        return NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, name, out var address)
                ? *(delegate* unmanaged<void>*)address
                : null;
    }
}
