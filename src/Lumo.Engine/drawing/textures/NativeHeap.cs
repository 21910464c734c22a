using System.Runtime.InteropServices;

namespace Lumo.Engine.Drawing;

/// <summary>
/// Hands the C heap's free pages back to the system after rasters are let go. Tiles are made on pool threads, each
/// of which allocates from a heap of its own; pixels of many sizes freed there leave holes that the C library keeps
/// for later, so without this the process's memory grows with every new size it rasterises, long after the cache
/// itself has shrunk.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Freed bytes after which the heap is trimmed.</summary>
    internal const long TrimAfter = 8 << 20;

    private static long s_Freed;
    private static int s_Trimming;
    private static bool s_Missing = !OperatingSystem.IsLinux();

    /// <summary>Notes freed pixels, and trims once enough are freed, on a pool thread so that no frame waits for it.</summary>
    public static void Freed(long bytes)
    {
        s_Freed += bytes;
        if (s_Freed < TrimAfter || s_Missing || Interlocked.Exchange(ref s_Trimming, 1) == 1)
            return;
        s_Freed = 0;
        ThreadPool.UnsafeQueueUserWorkItem(
            static _ =>
            {
                Trim();
                Volatile.Write(ref s_Trimming, 0);
            },
            null
        );
    }

    private static void Trim()
    {
        try
        {
            malloc_trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than the usual one on Linux keeps its own ways: leave it be.
            s_Missing = true;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
