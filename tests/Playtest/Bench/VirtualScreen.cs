/*
 * Starts an Xvfb server that picks its own display number, and points other programs at it through
 * DISPLAY, until disposing kills it.
 */
using System.Diagnostics;

namespace Marrowfield.Playtest.Bench;

/// <summary>An X server that shows nowhere, of the size on which the game opens a window of 1920x1080.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process _server = Process.Start(
        new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 2259x1271x24")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    private readonly string _display;

    /// <summary>
    /// The server writes its number only when it is ready, so this read also waits for it; 99
    /// becomes ":99".
    /// </summary>
    public VirtualScreen() => _display = $":{_server.StandardOutput.ReadLine()}";

    public ProcessStartInfo Command(string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = _display } };

    /// <summary>
    /// The pixel counts from the corner of the first window found. The wait is for xdotool to end,
    /// not for the game to react.
    /// </summary>
    public void ClickInGame(Vector2 pixel) => Process.Start(Command(
        "xdotool", "search", "--onlyvisible", "--name", "^Marrowfield$",
        "mousemove", "--window", "%1", $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1"))!.WaitForExit();

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }
}
