using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marrowfield.Engine.Drawing;

/// <summary>
/// Memory for a baked picture's pixels, allocated by the game rather than by Skia, so that a picture cut out of a
/// larger one can keep the larger one's memory instead of a copy.
/// </summary>
public sealed unsafe class PixelMemory : IDisposable
{
    // Those that an image shows, by the address of their first pixel: the image is all that a cut is given.
    private static readonly ConcurrentDictionary<nint, PixelMemory> Shown = new();

    // A picture this large has a mapping of its own, and handing it back to the system took a frame a millisecond.
    private const long GivenBackAsideFromBytes = 4 << 20;

    private nint _address;

    /// <summary>Allocated on this thread, from its own C heap.</summary>
    public PixelMemory(int width, int height)
    {
        Info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        _address = (nint)NativeMemory.Alloc((nuint)Math.Max(Info.BytesSize64, 1));
    }

    public SKImageInfo Info { get; }

    public SKPixmap Pixmap() => new(Info, _address, Info.RowBytes);

    /// <summary>An image of these pixels, as they are declared, which owns the memory from now on.</summary>
    public SKImage Show(SKAlphaType alpha)
    {
        Shown[_address] = this;
        using var pixels = new SKPixmap(Info.WithAlphaType(alpha), _address, Info.RowBytes);
        return SKImage.FromPixels(pixels, (_, memory) => ((PixelMemory)memory).Dispose(), this);
    }

    /// <summary>
    /// The part of an image shown from such memory, moved to the memory's start and the rest given back, with the
    /// image disposed of; it must have had no other user. Null, and the image left as it is, if its pixels came from
    /// elsewhere.
    /// </summary>
    public static PixelMemory? TakeOver(SKImage image, SKRectI part)
    {
        PixelMemory? memory;
        using (var pixels = image.PeekPixels())
        {
            if (pixels == null || !SKRectI.Create(pixels.Width, pixels.Height).Contains(part)
                || !Shown.TryRemove(pixels.GetPixels(), out memory))
                return null;
        }

        var cut = new PixelMemory(memory.Move(part));
        memory._address = 0;
        image.Dispose();
        return cut;
    }

    public void Dispose()
    {
        var address = Interlocked.Exchange(ref _address, 0);
        if (address == 0)
            return;

        Shown.TryRemove(new KeyValuePair<nint, PixelMemory>(address, this));
        if (Info.BytesSize64 < GivenBackAsideFromBytes)
            NativeMemory.Free((void*)address);
        else
            ThreadPool.UnsafeQueueUserWorkItem(static address => NativeMemory.Free((void*)address), address, false);
    }

    private PixelMemory((SKImageInfo Info, nint Address) taken) => (Info, _address) = taken;

    // Each row of the part lies at or after where it goes, so they are moved in order from the top.
    private (SKImageInfo, nint) Move(SKRectI part)
    {
        var info = Info.WithSize(part.Width, part.Height);
        var from = (byte*)_address + (part.Top * (long)Info.RowBytes) + (part.Left * (long)Info.BytesPerPixel);
        for (var row = 0; row < part.Height; row++)
        {
            var to = (byte*)_address + (row * (long)info.RowBytes);
            Buffer.MemoryCopy(from + (row * (long)Info.RowBytes), to, info.RowBytes, info.RowBytes);
        }

        return (info, (nint)NativeMemory.Realloc((void*)_address, (nuint)Math.Max(info.BytesSize64, 1)));
    }
}
