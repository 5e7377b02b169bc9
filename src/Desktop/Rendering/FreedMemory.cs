using System.Runtime.InteropServices;

namespace Anvilmarch.Desktop;

/// <summary>
/// Gives back to the system the memory that the heaps keep unused: what a scene left behind when it went, what the
/// readying of the next left, and room for the largest upload. Neither heap does so by itself: the collector keeps the
/// room of the large arrays that the land was built in, and the C library keeps in its heap the blocks that the driver
/// freed with the meshes. Without this a session through the five chapters grew by some 60 MB.
/// </summary>
internal static unsafe class FreedMemory
{
    // Only the GNU C library has the call; another keeps what it keeps.
    private static readonly delegate* unmanaged<nuint, int> trimHeap = FindTrim();

    /// <summary>Compacts the managed heap and trims the native one: some tens of milliseconds, for a frame nobody sees.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (trimHeap is not null)
            trimHeap(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
                ? (delegate* unmanaged<nuint, int>)trim
                : null;
}
