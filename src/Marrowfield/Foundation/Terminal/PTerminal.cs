using System.Collections.Concurrent;
using System.Globalization;

namespace Marrowfield.Foundation.Terminal;

/// <summary>
/// The developer console. Managers register commands as a game starts; typed lines are queued and run once a frame,
/// and the engine's log is mirrored into the window.
/// </summary>
public static partial class PTerminal
{
    private static readonly ConcurrentQueue<LogEntry> QueuedMessages = new();
    private static RoutineDummy? _updateDummy;

    /// <summary>Raised when a new game has reset the terminal, for a window that outlives games.</summary>
    public static event Action? EventInitialized;

    /// <summary>Off in Release builds, where commands are still registered but nothing can type them.</summary>
    public static bool AllowTerminalUI { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif

    public static bool AllowTutorial { get; set; } = true;

    public static PITerminalUI? ActiveUI { get; private set; }

    /// <summary>Forgets the previous game's commands and window.</summary>
    public static void Initialize()
    {
        Engine.Log.Info("[PTerminal.Initialize] Initializing Terminal");
        RegisteredCommands.Clear();
        ActiveUI = null;
        Engine.Log.Written -= EnqueueThreadedLogMessage;
        Engine.Log.Written += EnqueueThreadedLogMessage;
        AddBuiltInCommands();
        StartUpdating();
        EventInitialized?.Invoke();
    }

    public static void SetActiveUI(PITerminalUI? newUI)
    {
        if (!AllowTerminalUI)
            return;

        ActiveUI = newUI;
        newUI?.Init();
    }

    public static void RequestClose() => ActiveUI?.RequestClose();

    public static void Log(string message, LogLevel type = LogLevel.Info, string? stacktrace = null) =>
        ActiveUI?.Print(message, stacktrace, type);

    public static void LogFormat(string format, params object?[] args) => Log(Format(format, args));

    public static void LogWarningFormat(string format, params object?[] args) =>
        Log(Format(format, args), LogLevel.Warning);

    public static void LogErrorFormat(string format, params object?[] args) =>
        Log(Format(format, args), LogLevel.Error);

    /// <summary>Safe on any thread.</summary>
    public static void EnqueueThreadedLogMessage(LogEntry entry) => QueuedMessages.Enqueue(entry);

    public static void LogThreadedMessages()
    {
        while (QueuedMessages.TryDequeue(out var entry))
            Log(entry.Message, entry.Level, entry.StackTrace);
    }

    private static string Format(string format, object?[] args) =>
        args.Length == 0 ? format : string.Format(CultureInfo.InvariantCulture, format, args);

    private static void StartUpdating()
    {
        if (_updateDummy.IsAlive())
            return;

        _updateDummy = PRoutineUtils.GetRoutineDummy("TerminalUpdate", surviveSceneLoads: true);
        _updateDummy.StartRoutine(UpdateRoutine());
    }

    private static IEnumerator<Wait> UpdateRoutine()
    {
        while (true)
        {
            // Waiting first keeps queued lines from running before the game has registered its commands.
            yield return Wait.Frame;
            LogThreadedMessages();
            ActiveUI?.TerminalUpdate();
            ExecuteQueuedInput();
        }
    }
}
