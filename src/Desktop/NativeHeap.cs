using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marrowfield.Desktop;

/// <summary>Settings of the C heap, made as the program loads, before anything large is allocated.</summary>
internal static class NativeHeap
{
    private const int TrimThresholdOption = -1, MappingThresholdOption = -3;

    // A picture of about a screenful or more gets a mapping of its own, which goes back to the system as it is
    // released. In the heap, each released backdrop left a hole that the next picture, of another size, seldom fitted.
    private const int MappedFromBytes = 4 << 20;

    // Free memory at the heap's end goes back past this much. Smaller pictures, which frames bake often, come and go
    // there: handed back at once, each next one cost a fault for every page, and a popup's frames a millisecond more.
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
