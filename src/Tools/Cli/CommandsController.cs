/*
 * Gives the console methods with no, one and two parameters to find and run, which do nothing but
 * write text.
 */
namespace Marrowfield.Tools.Cli;

/// <summary>Sample commands, to try the console with.</summary>
public sealed class CommandsController : SceneComponent
{
    /// <summary>
    /// The path adds a second place, so the command can be typed as Help.HotKeysInfo.
    /// </summary>
    [ConsoleCommand("Help")]
    public void HotKeysInfo() => Say(
        "F1 - open console\nF4 - repeat last command\nTab - autocomplete the command\n"
        + " ..or type 'clear' - to clean the console output\n");

    [ConsoleCommand]
    public void Ping() => Say("Pong");

    [ConsoleCommand]
    public void Ping2() => Log.Info("Pong2");

    [ConsoleCommand]
    public void SetInt(int x) => Log.Info($"Variable set to {x}");

    [ConsoleCommand]
    public void SetFloat(float x) => Log.Info($"Variable set to {x}");

    [ConsoleCommand]
    public void SetString(string x) => Log.Info($"Variable set to {x}");

    /// <summary>
    /// The input line is split at spaces, so a typed s can't contain one.
    /// </summary>
    [ConsoleCommand]
    public void SetMultiple(int x, string s) => Log.Info($"Variable set to {x} and {s}");

    private static void Say(string text)
    {
        Log.Info(text);
        CLIManager.Log(text);
    }
}
