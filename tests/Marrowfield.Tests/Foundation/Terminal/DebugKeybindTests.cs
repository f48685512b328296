/*
 * Checks the attribute hotkeys in a running game. AllowTerminalUI is static, so its earlier value
 * is kept and put back for other tests.
 */
using Marrowfield.Tests.Fixtures;

namespace Marrowfield.Tests.Foundation.Terminal;

public sealed class DebugKeybindTests : IDisposable
{
    private readonly bool _wasAllowed = PTerminal.AllowTerminalUI;

    public void Dispose() => PTerminal.AllowTerminalUI = _wasAllowed;

    [Theory]
    [InlineData(1000, 0, Key.D1)]
    [InlineData(-1000, 0, Key.Shift, Key.D1)]
    [InlineData(0, 1, Key.Alt, Key.D1)]
    [InlineData(0, 0, Key.D9, Key.D1)]
    public void A_hotkey_changes_its_attribute_but_not_while_the_terminal_is_open(
        int value, int modifier, params Key[] keys)
    {
        PTerminal.AllowTerminalUI = true;
        using var game = new TestGame();
        game.SetAttribute("Intelligence", 2000);
        var intelligence = game.Attribute("Intelligence");
        var modifierBefore = intelligence.TurnModifier;

        // This D1 falls while the terminal is open; if it counted, the first case would end at
        // 4000 instead of 3000.
        game.Host.Press(Key.Backquote);
        game.Host.Press(Key.D1);
        game.Host.Press(Key.Backquote);
        // The keys are posted without a release, so they are all down together in the one step
        // that follows.
        foreach (var key in keys)
            game.Host.Post(new InputEvent.KeyChanged(key, IsDown: true));

        game.Host.Step();

        Assert.Equal((2000 + value, modifierBefore + modifier), (intelligence.Value, intelligence.TurnModifier));
    }
}
