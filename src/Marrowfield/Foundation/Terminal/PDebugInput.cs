/*
 * Answers key queries only while PTerminal.AllowTerminalUI is on and no blocker flag is set. Code
 * that takes text input sets its own flag through SetBlock and clears it when done.
 */
namespace Marrowfield.Foundation.Terminal;

/// <summary>Key queries for developer hotkeys, which read nothing while someone types or in a Release build.</summary>
public static class PDebugInput
{
    [Flags]
    public enum EInputBlocker
    {
        None = 0,
        Terminal = 1,
        PlayerNameInput = 2,
    }

    public static EInputBlocker InputBlockers { get; private set; }

    public static void SetBlock(EInputBlocker blocker, bool value) =>
        InputBlockers = value ? InputBlockers | blocker : InputBlockers & ~blocker;

    public static bool IsBlocked() => !PTerminal.AllowTerminalUI || InputBlockers != EInputBlocker.None;

    public static bool GetKey(Key key) => !IsBlocked() && Keyboard.IsHeld(key);

    public static bool GetKeyDown(Key key) => !IsBlocked() && Keyboard.WasPressed(key);

    public static bool GetKeyUp(Key key) => !IsBlocked() && Keyboard.WasReleased(key);

    public static bool GetKey(string name) => GetKey(Named(name));

    public static bool GetKeyDown(string name) => GetKeyDown(Named(name));

    public static bool GetKeyUp(string name) => GetKeyUp(Named(name));

    /// <summary>
    /// "3" becomes "D3", since Enum.Parse would read a bare digit as a number. An unknown name
    /// throws, even while input is blocked, because parsing comes before the check.
    /// </summary>
    private static Key Named(string name) => Enum.Parse<Key>(name is [>= '0' and <= '9'] ? "D" + name : name, true);
}
