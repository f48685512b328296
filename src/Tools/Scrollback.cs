namespace Marrowfield.Tools;

/// <summary>Lines of output that keep their newest in view.</summary>
public sealed class Scrollback : SceneComponent
{
    private readonly Label _lines = ToolTheme.TerminalText();
    private readonly ScrollView _view;

    public Scrollback() => this.Wrapping(Theme.WithScrollBar(_view = new ScrollView(_lines)));

    /// <summary>Also shows whatever is written to the log.</summary>
    public bool FollowsLog { get; init; }

    public string Text => _lines.Text;

    public void Clear() => _lines.Text = "";

    public void Append(string line)
    {
        _lines.Text += line + "\n";
        _view.Offset = new Vector2(0f, float.MaxValue);
    }

    protected override void OnStart()
    {
        if (FollowsLog)
            Log.Written += OnLogWritten;
    }

    protected override void OnDestroyed() => Log.Written -= OnLogWritten;

    // Any thread may write to the log.
    private void OnLogWritten(LogEntry entry) => MainThread.Post(() =>
    {
        if (!IsDestroyed)
            Append(entry.Message);
    });
}
