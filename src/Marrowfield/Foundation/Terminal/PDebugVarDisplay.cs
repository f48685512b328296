/*
 * Draws the variables chosen in PDebugVars in a corner of the screen and supplies two of its own,
 * fps and avg_fps. Each frame it samples the frame rate, then rebuilds the text if the overlay is
 * visible and the interval has passed. Visibility follows PDebugVars' change event, and the
 * registrations are repeated whenever that registry is reset.
 */
using System.Globalization;

namespace Marrowfield.Foundation.Terminal;

/// <summary>The overlay that shows the chosen debug variables. It also measures the frame rate.</summary>
public sealed class PDebugVarDisplay : SceneComponent
{
    private const int AverageSamples = 20;
    private const float SampleSeconds = 0.25f;

    private readonly CanvasGroup _displayGroup = new() { Alpha = 0f, BlocksPointer = false };
    private readonly Label _output = new("", Theme.ConsoleStyle);
    private int _framesUntilNextUpdate;
    private int _fpsFrameCounter;
    private float _fpsTimeCounter;
    private float _lastFramerate;
    private float _averageFps;
    private int _recordedSamples;

    public PDebugVarDisplay() => Object.With(_displayGroup).Fill().Add(
        Theme.Column(new Box(Palette.Console, Theme.SmallCornerRadius).Fill(), _output)
            .Padded(new Edges(Space.Medium, Space.Small))
            .At(Anchor.BottomLeft, Space.Medium, Space.Medium));

    /// <summary>Frames between two refreshes of the text.</summary>
    public int UpdateInterval { get; init; } = 1;

    public bool Visible { get; private set; }

    protected override void OnStart()
    {
        Register();
        PDebugVars.EventInitialized += Register;
    }

    protected override void OnUpdate()
    {
        if (!PTerminal.AllowTerminalUI)
            return;

        UpdateFramerate();
        // The countdown moves only while visible. With an interval of 1, a refresh is followed by
        // one skipped frame.
        if (!Visible || _framesUntilNextUpdate-- > 0)
            return;

        _framesUntilNextUpdate = UpdateInterval;
        _output.Text = PDebugVars.GetDisplayedVariablesAsString("\n");
    }

    protected override void OnDestroyed()
    {
        // Both events are static and would otherwise keep calling this destroyed overlay.
        PDebugVars.EventInitialized -= Register;
        PDebugVars.EventDisplayedValuesChanged -= RefreshVisibility;
        // Unregistering an unknown id logs an error, hence the filter.
        foreach (var id in new[] { "fps", "avg_fps" }.Where(PDebugVars.IsVariableRegistered))
            PDebugVars.UnregisterObservedVariable(id);
    }

    private void Register()
    {
        // This cannot subscribe twice after a reset, because PDebugVars.Initialize empties this
        // event before it raises EventInitialized.
        PDebugVars.EventDisplayedValuesChanged += RefreshVisibility;
        PDebugVars.RegisterObservedVariable("fps", () => _lastFramerate.ToString("0.00", CultureInfo.InvariantCulture));
        PDebugVars.RegisterObservedVariable("avg_fps", () => $"{Maths.RoundToInt(_averageFps)}");
        RefreshVisibility();
    }

    private void RefreshVisibility()
    {
        Visible = PTerminal.AllowTerminalUI && PDebugVars.GetDisplayedVariableCount() > 0;
        _displayGroup.Alpha = Visible ? 1f : 0f;
    }

    private void UpdateFramerate()
    {
        if (_fpsTimeCounter < SampleSeconds)
        {
            _fpsFrameCounter++;
            _fpsTimeCounter += Clock.UnscaledDelta;
            return;
        }

        // Three frames of 0.1 s pass the limit, and the next one closes the sample as 3 / 0.3 =
        // 10. The closing frame is left out of both the count and the time.
        _lastFramerate = _fpsFrameCounter / _fpsTimeCounter;
        _recordedSamples = Math.Min(_recordedSamples + 1, AverageSamples);
        // A plain mean up to 20 samples, then each new one weighs a twentieth: 40 after an average
        // of 60 gives (40 + 60 * 19) / 20 = 59.
        _averageFps = (_lastFramerate + _averageFps * (_recordedSamples - 1)) / _recordedSamples;
        (_fpsFrameCounter, _fpsTimeCounter) = (0, 0f);
    }
}
