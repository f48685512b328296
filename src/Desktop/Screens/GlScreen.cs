using SkiaSharp;

namespace Marrowfield.Desktop.Screens;

/// <summary>
/// Draws on the graphics card. A swap leaves the window's buffer undefined, so the frame is kept in a texture where
/// only what changed is drawn again.
/// </summary>
internal sealed unsafe class GlScreen : Screen
{
    private const int StencilBits = 8;
    private const uint GlRenderer = 0x1F01;

    // These draw a frame several times more slowly than the CPU path does.
    private static readonly string[] SoftwareDrivers =
        ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _window;
    private SKSurface? _frame;

    private GlScreen(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
        : base(window)
    {
        _gl = gl;
        _context = context;
        _context.SetResourceCacheLimit(256 << 20);
        SDL_GL_SetSwapInterval(1);
    }

    public override string Description => $"OpenGL on {DriverName()}";

    /// <summary>Null unless a hardware driver gives a working context.</summary>
    public static GlScreen? TryOpen(string title, Resolution size)
    {
        // Without a card the driver can only be a software one, and loading it to ask its name is slow.
        if (OperatingSystem.IsLinux() && !LinuxGraphicsDevices.Any(Path.Exists))
            return null;

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = CreateWindow(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window == null ? null : SDL_GL_CreateContext(window);
        if (gl != null && IsHardware(DriverName()) && CreateContext() is { } context)
            return new GlScreen(window, gl, context);

        if (gl != null)
            SDL_GL_DestroyContext(gl);
        if (window != null)
            SDL_DestroyWindow(window);
        SDL_GL_ResetAttributes();
        return null;
    }

    public override bool Present(Renderer renderer)
    {
        var size = PixelSize;
        if ((!IsStale && !renderer.HasChanges) || size.Width <= 0 || size.Height <= 0)
            return false;
        if (_target?.Width != size.Width || _target.Height != size.Height)
            CreateSurfaces(size);

        var damage = renderer.Draw(_frame!.Canvas, whole: IsStale);
        IsStale = false;
        if (damage.IsEmpty)
            return false;

        _window!.Canvas.DrawSurface(_frame, 0, 0);
        _context.Flush();
        SDL_GL_SwapWindow(Window);
        return true;
    }

    public override void Dispose()
    {
        DisposeSurfaces();
        _context.Dispose();
        SDL_GL_DestroyContext(_gl);
        base.Dispose();
    }

    private static bool IsHardware(string driver) =>
        !SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return PtrToStringUTF8(getString(GlRenderer)) ?? "";
    }

    private static GRContext? CreateContext()
    {
        // GLX hands out an address for any name at all, and Skia crashes calling the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    private void CreateSurfaces(Resolution size)
    {
        const SKColorType colors = SKColorType.Rgba8888;
        DisposeSurfaces();
        _target = new(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, colors.ToGlSizedFormat()));
        _window = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, colors);
        _frame = SKSurface.Create(_context, budgeted: false, new SKImageInfo(size.Width, size.Height, colors));
        if (_window is null || _frame is null)
            throw new DisplayException("the graphics driver refused a surface of the window's size.");
        IsStale = true;
    }

    private void DisposeSurfaces()
    {
        _frame?.Dispose();
        _window?.Dispose();
        _target?.Dispose();
    }
}
