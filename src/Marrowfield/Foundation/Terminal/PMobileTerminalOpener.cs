namespace Marrowfield.Foundation.Terminal;

/// <summary>Opens the terminal on three quick taps of its object, since a phone has no back quote key.</summary>
public sealed class PMobileTerminalOpener(PTerminalView terminalView) : SceneComponent, IClickHandler
{
    private int _tickCount;
    private float _timeLeft;

    public int TicksRequired { get; init; } = 3;

    /// <summary>The longest pause between two taps, in seconds.</summary>
    public float Timeout { get; init; } = 1f;

    public void Tick()
    {
        if (!PTerminal.AllowTerminalUI)
            return;

        _timeLeft = Timeout;
        if (++_tickCount < TicksRequired)
            return;

        (_tickCount, _timeLeft) = (0, 0f);
        terminalView.RequestOpen();
    }

    void IClickHandler.OnClick() => Tick();

    protected override void OnUpdate()
    {
        _timeLeft -= Clock.UnscaledDelta;
        if (_timeLeft <= 0f)
            _tickCount = 0;
    }
}
