using System.Runtime.InteropServices;

namespace Furrow.Desktop.Atlas;

/// <summary>
/// The C allocator, which Skia paints rasters into. On Linux it keeps freed memory for later use, scattered among what
/// is still in use, so a game that has once held many rasters stays that big unless it asks for the memory back.
/// </summary>
internal static partial class Allocator
{
    private static volatile bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Hands freed memory back to the system. Any thread may call this; it takes a few milliseconds.</summary>
    public static void GiveBack()
    {
        if (unavailable)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not every C library has it, and without it there is nothing to ask.
            unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);
}
