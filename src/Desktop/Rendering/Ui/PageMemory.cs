using System.Runtime.InteropServices;

namespace Anvilmarch.Desktop;

/// <summary>
/// Blocks of many megabytes, each mapped for itself and handed back to the system whole when freed. From the common
/// heap, one freed block would raise the size below which blocks are carved from the heap, and the blocks after it
/// would stay in the process long after they were freed.
/// </summary>
internal static unsafe partial class PageMemory
{
    private const int Readable = 1;
    private const int Writable = 2;
    private const int Private = 2;

    private static readonly int Anonymous = OperatingSystem.IsMacOS() ? 0x1000 : 0x20;

    /// <exception cref="OutOfMemoryException">The system has no room for the block.</exception>
    public static byte* Alloc(nuint bytes)
    {
        // There, the heap maps such a block for itself.
        if (OperatingSystem.IsWindows())
            return (byte*)NativeMemory.Alloc(bytes);
        var block = Map(null, bytes, Readable | Writable, Private | Anonymous, -1, 0);
        if (block == (void*)-1)
            throw new OutOfMemoryException($"No room for a block of {bytes} bytes (error {Marshal.GetLastPInvokeError()}).");
        return (byte*)block;
    }

    public static void Free(byte* block, nuint bytes)
    {
        if (OperatingSystem.IsWindows())
            NativeMemory.Free(block);
        else if (block is not null)
            Unmap(block, bytes);
    }

    [LibraryImport("libc", EntryPoint = "mmap", SetLastError = true)]
    private static partial void* Map(void* address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Unmap(void* address, nuint length);
}
