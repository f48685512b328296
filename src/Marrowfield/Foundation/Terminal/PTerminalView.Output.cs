/*
 * Collects printed lines as rich text and shows the newest ones. Print only stores a line and
 * marks the output stale; OnLateUpdate or the opening of the window then rebuilds the label
 * through DisplayMessages.
 */
namespace Marrowfield.Foundation.Terminal;

public sealed partial class PTerminalView
{
    private static readonly Color LogColor = new(0.8f, 0.8f, 0.8f, 1f);
    private static readonly Color WarningColor = new(1f, 0.8f, 0.5f, 1f);
    private static readonly Color ErrorColor = new(1f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Keeps every line printed; the cap limits only what is shown.
    /// </summary>
    private readonly List<string> _messageHistory = [];
    private bool _outputIsStale;

    /// <summary>The most lines shown at once; 0 shows all.</summary>
    public int MessageHistoryCap { get; init; } = 250;

    public void Print(string message, string? stacktrace, LogLevel type)
    {
        // ">help" loses its first character here and gets it back in the prefix at full opacity,
        // while other lines get a faint bullet.
        var (prefix, text) = message.StartsWith('>') ? ("<alpha=#ff>>", message[1..]) : ("<alpha=#40>•", message);
        var color = type switch
        {
            LogLevel.Error => ErrorColor,
            LogLevel.Warning => WarningColor,
            _ => LogColor,
        };
        _messageHistory.Add($"{prefix} <indent=2%><color=#{color.ToHex()}>{text}</color></indent>");
        _outputIsStale = true;
    }

    public void DisplayMessages()
    {
        _outputIsStale = false;
        var shown = MessageHistoryCap > 0 ? _messageHistory.TakeLast(MessageHistoryCap) : _messageHistory;
        _output.Text = string.Join('\n', shown);
        PTerminalUtils.ScrollToBottom(_viewport);
    }

    protected override void OnLateUpdate()
    {
        // Laying the text out is dear, so it is done once for all of a frame's lines, and only when they show.
        if (IsOpen && _outputIsStale)
            DisplayMessages();
    }

    private void CopyClickedLink()
    {
        // A click beside a link copies nothing.
        if (_output.LinkAt(Pointer.Position) is not { } link)
            return;

        App.Host.Window.Clipboard = link;
        PTerminal.LogFormat("Copied {0}", link);
    }
}
