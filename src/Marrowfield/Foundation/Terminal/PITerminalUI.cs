namespace Marrowfield.Foundation.Terminal;

/// <summary>The window in which the terminal is shown.</summary>
public interface PITerminalUI
{
    void Init();

    /// <summary>Called once a frame, before the queued lines run.</summary>
    void TerminalUpdate();

    void Print(string message, string? stacktrace, LogLevel type);

    void RequestClose();
}
