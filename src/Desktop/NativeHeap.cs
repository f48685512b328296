using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marrowfield.Desktop;

/// <summary>Settings of the C heap, made as the program loads, before anything large is allocated.</summary>
/// <remarks>
/// Left to itself, the C allocator raises both thresholds below each time a large block that it mapped apart is
/// released: after the first backdrop, every picture went into the heap, where each one released left a hole that the
/// next, of another size, seldom fitted, and every thread's heap kept up to twice a backdrop's size free at its end.
/// Setting them fixes them.
/// </remarks>
internal static class NativeHeap
{
    private const int TrimThresholdOption = -1, MappingThresholdOption = -3;

    // A picture of about half a screenful or more gets a mapping of its own, which goes back to the system as it is
    // released.
    private const int MappedFromBytes = 4 << 20;

    // Free memory at a heap's end goes back past this much. Smaller pictures, which frames bake often, come and go
    // at the main heap's end: handed back at once, each next one cost a fault for every page, and a popup's frames a
    // millisecond more.
    private const int KeptAtTheEndBytes = 4 << 20;

    [ModuleInitializer]
    internal static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MappingThresholdOption, MappedFromBytes);
            _ = SetOption(TrimThresholdOption, KeptAtTheEndBytes);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without these settings keeps its own ways.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
