using System.Runtime.InteropServices;

namespace Furrow.Desktop.Atlas;

/// <summary>
/// The C allocator, which Skia paints rasters into. On Linux it keeps freed memory for later use, scattered among what
/// is still in use, so a game that has once held many rasters stays that big unless it asks for the memory back.
/// </summary>
internal static partial class Allocator
{
    /// <summary>The C library's name for the size from which a block is mapped on its own.</summary>
    private const int MmapThreshold = -3;

    private static volatile bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Has blocks of a raster's size mapped on their own, so that freeing one hands its memory back at once. Left to
    /// itself, the allocator raises that size to the largest block freed so far and then keeps such blocks for reuse,
    /// and pictures that come and go with their scenes leave it holding a good deal more than is in use.
    /// </summary>
    public static void MapLargeBlocks() => Call(() => mallopt(MmapThreshold, 128 * 1024));

    /// <summary>Hands freed memory back to the system. Any thread may call this; it takes a few milliseconds.</summary>
    public static void GiveBack() => Call(() => malloc_trim(0));

    private static void Call(Func<int> function)
    {
        if (unavailable)
            return;
        try
        {
            function();
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has these, and without them there is nothing to ask.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
