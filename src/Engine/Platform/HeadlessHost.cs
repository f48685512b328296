using System.Collections.Concurrent;
using SkiaSharp;

namespace Marrowfield.Engine.Platform;

/// <summary>Runs an application without a window: stepped frames, injected input, pictures on request.</summary>
public sealed partial class HeadlessHost : IHost, IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly string? _temporaryFolder;
    private App? _app;
    private long _ticks = new DateTimeOffset(2030, 1, 1, 9, 0, 0, TimeSpan.Zero).UtcTicks;

    /// <param name="folder">For the application's files; by default a temporary one, removed at the end.</param>
    public HeadlessHost(int seed = 1, int width = 1920, int height = 1080, string? folder = null)
    {
        Seed = seed;
        Window = new HeadlessWindow(new Resolution(width, height));
        folder ??= _temporaryFolder = Directory.CreateTempSubdirectory("marrowfield-").FullName;
        Folders = new HostFolders(Path.Combine(folder, "data"), Path.Combine(folder, "documents"));
        Log.Written += _log.Enqueue;
    }

    public event Action? FrameStarting;

    /// <summary>The moment at which a window would draw.</summary>
    public event Action? FrameEnded;

    public PlatformKind Platform { get; init; } = PlatformKind.Linux;
    public SystemInfo System { get; init; } = new("Headless", "Stepped", 1, 1000, 1000, "Headless", "English");
    public HostFolders Folders { get; init; }
    public IWindow Window { get; }
    public HeadlessAudio Audio { get; } = new();
    public int Seed { get; }
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Moves with the stepped frames, and can be set.</summary>
    public DateTimeOffset UtcNow
    {
        get => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);
        set => Interlocked.Exchange(ref _ticks, value.UtcTicks);
    }

    public bool WantsToQuit => Running.WantsToQuit;

    /// <summary>Everything logged since the host was made, or since <see cref="ClearLog"/>.</summary>
    public IReadOnlyList<LogEntry> Logged => [.. _log];

    public IReadOnlyList<string> Errors => Messages(LogLevel.Error);
    public IReadOnlyList<string> Warnings => Messages(LogLevel.Warning);

    IAudioSink IHost.Audio => Audio;

    private App Running => _app ?? throw new InvalidOperationException("The application has not been started.");

    /// <summary>Starts an application of one scene.</summary>
    public static HeadlessHost WithScene(Action<Scene> compose, int width = 1920, int height = 1080)
    {
        var host = new HeadlessHost(width: width, height: height);
        host.Start(new AppDefinition("Marrowfield", "0.0.0", _ => { }, [new SceneDefinition("Scene", compose)]));
        return host;
    }

    /// <summary>Starts the application, after ending the one that ran before. Its files stay.</summary>
    public void Start(AppDefinition definition)
    {
        Stop();
        _app = new App(this, definition);
        try
        {
            _app.Start();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    public void Stop()
    {
        _app?.Dispose();
        _app = null;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            // Between frames, so that the time that the game's other threads take counts against no frame.
            MainThread.AwaitWorkAway();
            UtcNow += TimeSpan.FromSeconds(FrameSeconds);
            FrameStarting?.Invoke();
            Running.Step(FrameSeconds);
            FrameEnded?.Invoke();

            // Where a window waits for its next frame.
            SpareTimeCollector.Shared.Tidy();
            Audio.Pull(FrameSeconds);
        }
    }

    public void Run(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds - 1e-3f));

    /// <summary>Steps until the condition holds, and throws if it does not within this much game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30f)
    {
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0f)
                throw new TimeoutException($"Still waiting after {seconds} s. Errors: {string.Join('\n', Errors)}");
            Step();
        }
    }

    public void Resize(int width, int height)
    {
        Window.SetResolution(new Resolution(width, height), Window.IsFullScreen);
        Step();
    }

    public SKBitmap Capture()
    {
        var size = Window.PixelSize;
        var bitmap = new SKBitmap(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        App.Renderer.Draw(canvas, whole: true);
        return bitmap;
    }

    /// <summary>The window as a plain drawing of the scenes shows it: see <see cref="Renderer.DrawPlainly"/>.</summary>
    public SKBitmap CapturePlainly()
    {
        var size = Window.PixelSize;
        using var window = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType));
        App.Renderer.DrawPlainly(window.Canvas);
        using var frame = window.Snapshot();
        return SKBitmap.FromImage(frame);
    }

    /// <summary>How many pixels of two pictures of the window differ by more than a shade in some channel.</summary>
    public static int Differences(SKBitmap shown, SKBitmap expected, int shade = 8)
    {
        if ((shown.Width, shown.Height) != (expected.Width, expected.Height))
            return shown.Width * shown.Height;

        var first = shown.GetPixelSpan();
        var second = expected.GetPixelSpan();
        var differences = 0;
        for (var i = 0; i < first.Length; i += 4)
        {
            for (var channel = 0; channel < 4; channel++)
            {
                if (Math.Abs(first[i + channel] - second[i + channel]) > shade)
                {
                    differences++;
                    break;
                }
            }
        }

        return differences;
    }

    public void SavePng(string path)
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void ClearLog() => _log.Clear();

    public void Dispose()
    {
        Stop();
        Log.Written -= _log.Enqueue;
        if (Directory.Exists(_temporaryFolder))
            Directory.Delete(_temporaryFolder, recursive: true);
    }

    private List<string> Messages(LogLevel level) =>
        [.. _log.Where(entry => entry.Level == level).Select(entry => entry.StackTrace ?? entry.Message)];
}
