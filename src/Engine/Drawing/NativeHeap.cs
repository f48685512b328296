using System.Runtime.InteropServices;

namespace Marrowfield.Engine.Drawing;

/// <summary>How the C allocator, which holds Skia's pixels and pictures, gives memory back.</summary>
internal static class NativeHeap
{
    // The C library's option for the size from which a block is mapped on its own.
    private const int MapThresholdOption = -3;

    // A baked picture is at least this large; the allocator's own bookkeeping is far smaller.
    private const int MapThresholdBytes = 128 << 10;

    /// <summary>
    /// Has every large block mapped on its own, so that its memory goes back to the system the moment it is freed. By
    /// default the C library on Linux raises that threshold to the largest block freed so far, and so soon keeps
    /// baked pictures in its heaps, where those that go leave holes that smaller blocks pin: some 50 MB over a life.
    /// </summary>
    public static void MapLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(MapThresholdOption, MapThresholdBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap its own way.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
