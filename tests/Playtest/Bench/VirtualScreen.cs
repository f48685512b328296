using System.Diagnostics;

namespace Marrowfield.Playtest.Bench;

/// <summary>An X server of 1920x1080 that shows nowhere.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private readonly string _display;

    public VirtualScreen() => _display = $":{_server.StandardOutput.ReadLine()}";

    public ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = _display } };

    public void Click(Vector2 pixel) =>
        Process.Start(Command("xdotool", "mousemove", $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1"))!.WaitForExit();

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
