using System.Diagnostics;
using Marrowfield.Playtest.Habits;
using Marrowfield.Scenes;

namespace Marrowfield.Playtest.Playing;

/// <summary>
/// Plays the real game on the headless host. It may read the game's state to decide, but acts only as a person can.
/// It keeps no script: at each moment the first of its habits that finds something to do does it.
/// </summary>
public sealed class AutoPlayer : IDisposable
{
    private const float PatienceSeconds = 60f;
    private const float ChanceOfADoubleClick = 0.3f;
    private const int MostActionsInATurn = 3000;

    private readonly PlayOptions _options;
    private readonly Camera _camera;
    private readonly PictureCheck? _pictures;
    private readonly Diary _diary = new();
    private readonly Mischief _mischief;
    private readonly List<Habit> _habits;
    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private float _idleSeconds;
    private int _actionsThisTurn;
    private int _turn;

    public AutoPlayer(PlayOptions options)
    {
        _options = options;
        _camera = new Camera(options.ShotsFolder, options.ChangesFolder);
        Host = new HeadlessHost(options.Seed, options.Size.Width, options.Size.Height, options.HomeFolder)
        {
            FrameSeconds = 0.05f,
        };
        var seat = new Seat(Host, options.Style, options.Seed);
        Hand = seat.Hand;
        // The pictures are compared as the player first meets a screen, before the camera stops to look at it.
        _pictures = options.PicturesFolder is { } pictures ? new PictureCheck(Host, pictures) : null;
        Hand.AboutToAct += () => _pictures?.CompareIfNew();
        Hand.AboutToAct += () => _camera.ShootIfNew(Host);
        Hand.Stutters = () => options.Style.Mischief > 0f && seat.Chance(ChanceOfADoubleClick);
        _mischief = new Mischief(seat, Restart);
        _habits =
        [
            new FollowingTheTutorial(seat), new TakingABreak(seat),
            new FindingAFamily(seat), new ReadingStories(seat), new SittingExams(seat), new AnsweringWindows(seat),
            new Planning(seat), new Shopping(seat), new Thinking(seat), new Learning(seat), new RunningErrands(seat),
            new MovingOn(seat),
        ];
        Restart();
    }

    public HeadlessHost Host { get; }

    public Hand Hand { get; }

    public IReadOnlyList<Life> Lives => _diary.Lives;

    /// <summary>From now on, plays on through the logged errors that match.</summary>
    public void Expect(Predicate<string> error) => _diary.IsExpected = error;

    /// <summary>Quits without warning and starts the game again.</summary>
    public void Restart() => Host.Start(MarrowfieldApp.Define());

    public PlayReport Play() => PlayUntil(() => Lives.Count >= _options.Generations);

    /// <summary>Also stops at the first problem.</summary>
    public PlayReport PlayUntil(Func<bool> done)
    {
        try
        {
            while (_diary.Problems.Count == 0 && _pictures?.Problems.Count is null or 0 && !done())
                Tick();
        }
        catch (Exception exception)
        {
            _diary.Problems.Add(exception.ToString());
        }

        if (_diary.Problems.Count > 0)
            _camera.Shoot(Host, "problem");
        return new PlayReport(
            _options, _diary.Lives, [.. _diary.Problems, .. _pictures?.Problems ?? []], _diary.Achievements, _watch.Elapsed)
        {
            ScreensCompared = _pictures?.Compared,
        };
    }

    public void Dispose()
    {
        _pictures?.Dispose();
        Host.Dispose();
        _diary.Dispose();
    }

    private void Tick()
    {
        if (Host.WantsToQuit)
            Restart();

        var acted = _mischief.TryAct() || (!Sight.IsCovered && _habits.Exists(habit => habit.TryAct()));
        Host.Step();
        Host.ClearLog();
        _diary.Observe();
        WatchForDeadEnds(acted);
    }

    private void WatchForDeadEnds(bool acted)
    {
        if (Sight.Turn != _turn)
            (_turn, _actionsThisTurn) = (Sight.Turn, 0);

        _idleSeconds = acted ? 0f : _idleSeconds + Host.FrameSeconds;
        if (_idleSeconds > PatienceSeconds)
            _diary.Problems.Add($"Nothing to do on turn {_turn}: {Sight.Describe()}");
        else if (acted && ++_actionsThisTurn > MostActionsInATurn)
            _diary.Problems.Add($"Going round in circles on turn {_turn}: {Sight.Describe()}");
    }
}
