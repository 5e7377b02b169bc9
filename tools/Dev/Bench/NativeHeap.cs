using System.Runtime.InteropServices;

namespace Anvilmarch.Dev;

/// <summary>
/// The C library's heap of this process. At first it gives every freed block of 128 kB or more straight back to the
/// system, and raises that bound only as it sees larger blocks freed; so a process that frees and takes again megabytes
/// a frame, as the graphics driver does drawing a thousand meshes, spends its frames faulting fresh pages in, as many or
/// as few as its history left it.
/// </summary>
public static partial class NativeHeap
{
    private const int MmapThreshold = -3;

    /// <summary>The highest that the library raises the bound to by itself, on a 64-bit system.</summary>
    private const int HighestBound = 32 * 1024 * 1024;

    /// <summary>Keeps freed blocks below the highest bound for reuse, whatever the process did before.</summary>
    public static void KeepFreedBlocks()
    {
        if (mallopt(MmapThreshold, HighestBound) == 0)
            throw new InvalidOperationException("The C library refused to keep freed blocks.");
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
