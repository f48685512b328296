namespace Marrowfield.Engine.Platform;

/// <summary>A window that only remembers what it is told.</summary>
internal sealed class HeadlessWindow(Resolution size) : IWindow
{
    private static readonly Resolution[] CommonSizes = [new(1280, 720), new(1600, 900), new(1920, 1080)];

    public Resolution PixelSize => Resolution;
    public Resolution Resolution { get; private set; } = size;

    /// <summary>Its screen is as large as the window starts out, so full screen keeps the size asked for.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; } =
        [.. CommonSizes.Where(common => common.Width <= size.Width && common.Height <= size.Height).Union([size])];

    public bool IsFullScreen { get; private set; }
    public int TargetFrameRate { get; set; } = 60;
    public string Clipboard { get; set; } = "";
    public bool AcceptsText { get; set; }

    public void SetResolution(Resolution resolution, bool fullScreen) =>
        (Resolution, IsFullScreen) = (resolution, fullScreen);
}
