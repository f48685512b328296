/*
 * Queues lines for the once-a-frame run and remembers typed ones for browsing. EnqueueInput does
 * both, and ExecuteQueuedInput empties the queue through Execute. The exec command adds a file's
 * lines to the same queue, each tagged with the chain of files that led to it, so a file cannot
 * run itself in a loop.
 */
namespace Marrowfield.Foundation.Terminal;

public static partial class PTerminal
{
    public const int MaxHistoryCount = 50;

    private static readonly Queue<(string Line, string[] Files)> QueuedInput = new();
    private static readonly string[] InputHistory = new string[MaxHistoryCount];
    /// <summary>
    /// Both indexes count lines and never wrap; only the slot is taken modulo the ring's size. When
    /// they are equal, nobody is browsing.
    /// </summary>
    private static int _nextHistoryIndex;
    private static int _currentHistoryIndex;

    // The command files, outermost first, that led to the line now running.
    private static string[] _runningFiles = [];

    public static void EnqueueInput(string line)
    {
        InputHistory[_nextHistoryIndex % MaxHistoryCount] = line;
        _currentHistoryIndex = ++_nextHistoryIndex;
        EnqueueInputNoHistory(line);
    }

    public static void EnqueueInputNoHistory(string line) => QueuedInput.Enqueue((line, _runningFiles));

    /// <param name="current">The line being typed, which browsing back down returns to.</param>
    public static string HistoryUp(string current)
    {
        // One slot of the ring is kept for the line being typed.
        if (_currentHistoryIndex == 0 || _nextHistoryIndex - _currentHistoryIndex >= MaxHistoryCount - 1)
            return "";

        // After "a" and "b", with "x" being typed, going up saves "x" in slot 2 and returns "b",
        // then "a". Going down returns "b", then "x".
        if (_currentHistoryIndex == _nextHistoryIndex)
            InputHistory[_currentHistoryIndex % MaxHistoryCount] = current;

        return InputHistory[--_currentHistoryIndex % MaxHistoryCount];
    }

    public static string HistoryDown() =>
        _currentHistoryIndex == _nextHistoryIndex ? "" : InputHistory[++_currentHistoryIndex % MaxHistoryCount];

    private static void ExecuteQueuedInput()
    {
        // Lines that a command adds while running are taken in this same loop, not in the next
        // frame.
        while (QueuedInput.TryDequeue(out var input))
        {
            _runningFiles = input.Files;
            Execute(input.Line);
        }

        // Without this, lines typed later would inherit the last line's files, and their exec
        // could be refused.
        _runningFiles = [];
    }

    private static void CmdExec(string[] args)
    {
        if (args.Length == 0)
        {
            LogErrorFormat("Exec requires a path relative to the game folder!");
            return;
        }

        var path = Path.GetFullPath(args[0], AppContext.BaseDirectory);
        if (!File.Exists(path))
        {
            LogErrorFormat("No file found at {0}", path);
            return;
        }

        // If a.cfg runs b.cfg and b.cfg runs a.cfg, the chain is [a, b] and the second a is
        // refused. Running a file twice in a row is allowed.
        if (_runningFiles.Contains(path))
        {
            LogErrorFormat("The cfg file at {0} runs itself, and is not executed again", path);
            return;
        }

        LogFormat("Found a cfg file at {0}, executing", path);
        string[] files = [.. _runningFiles, path];
        // The lines join the end of the queue, so they run after those already waiting.
        foreach (var line in File.ReadLines(path).Where(line => !string.IsNullOrWhiteSpace(line)))
            QueuedInput.Enqueue((line.Trim(), files));
    }
}
