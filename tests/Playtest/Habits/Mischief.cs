using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Endings;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Menu;

namespace Marrowfield.Playtest.Habits;

/// <summary>Does what no sensible player would, at any moment, fades and animations included.</summary>
public sealed class Mischief(Seat seat, Action restart) : Habit(seat)
{
    private const float ChanceToLeaveEachSituation = 0.3f;

    private static readonly Resolution[] Sizes = [new(1280, 720), new(1280, 1024), new(1920, 1080), new(3440, 1440)];

    private readonly HashSet<(int Turn, string Situation)> _situationsMet = [];
    private readonly HashSet<string> _screensResized = [];
    private double? _leaveAt;
    private double? _resizeAt;
    private Milestone? _furthest;

    private static bool IsAtTheMenu => Sight.Find<TitlePage>() != null || Sight.Find<PBootstrap>() != null;

    /// <summary>Short moments in which leaving is most likely to break something.</summary>
    private static string? Situation => Sight.Turn == 0 ? null
        : Sight.Get<PEndingManager>().EndingActive ? $"ending {Sight.Describe()}"
        : !Sight.IsInTown ? App.Scenes.Loaded[^1].Name
        : Sight.Get<PBrainmapController>().WheelController.IsShown ? "wheel"
        : Sight.IsCovered && Sight.Get<PScheduleManager>().AllScheduleSlotsFilled ? "end of turn"
        : null;

    protected override bool Act()
    {
        if (Seat.Style.Mischief == 0f)
            return false;

        ResizeOnEachNewScreen();

        // In the menu a stray click starts another family or deletes this one, and no life would ever end.
        if (IsAtTheMenu)
            return false;

        CheckThatNoTurnWasLost();
        if (Situation is { } now && _situationsMet.Add((Sight.Turn, now)) && Seat.Chance(ChanceToLeaveEachSituation))
            _leaveAt = Clock.UnscaledTime + 2 * Seat.Dice.NextDouble();

        if (Clock.UnscaledTime >= _leaveAt)
            Leave();
        else if (Seat.Chance(Seat.Style.Mischief))
            Fidget();

        // It is no progress, so it must not hide a dead end.
        return false;
    }

    /// <summary>
    /// As each kind of screen first comes up, while its windows are still fading in, and once more a moment later,
    /// in the middle of whatever it is writing or moving.
    /// </summary>
    private void ResizeOnEachNewScreen()
    {
        if (_screensResized.Add(Sight.Screen))
        {
            Resize();
            _resizeAt = Clock.UnscaledTime + 1.5 * Seat.Dice.NextDouble();
        }
        else if (Clock.UnscaledTime >= _resizeAt)
        {
            _resizeAt = null;
            Resize();
        }
    }

    private void Resize()
    {
        var size = Seat.Any(Sizes.Where(size => size != Seat.Host.Window.PixelSize));
        Seat.Host.Resize(size.Width, size.Height);
    }

    private void CheckThatNoTurnWasLost()
    {
        if (Milestone.Current is not { } now)
            return;
        if (_furthest != null && !now.HasReached(_furthest))
            throw new InvalidOperationException($"The game was left in {_furthest}, but came back in {now}.");

        _furthest = now;
    }

    private void Fidget()
    {
        var canvas = Display.CanvasRect;
        var anywhere = canvas.Min + canvas.Size * new Vector2(Seat.Dice.NextSingle(), Seat.Dice.NextSingle());
        switch (Seat.Dice.Next(200))
        {
            case 0:
                Leave();
                break;
            case < 6:
                Resize();
                break;
            case < 24:
                Hand.Press(Key.Escape);
                break;
            case < 30:
                Hand.Press(Seat.Any([Key.Enter, Key.Space, Key.D1]));
                break;
            case < 70:
                Hand.ClickAt(Pointer.Position);
                break;
            case < 90:
                Hand.ClickAt(anywhere);
                Hand.ClickAt(anywhere);
                break;
            default:
                Hand.ClickAt(anywhere);
                break;
        }
    }

    /// <summary>Through the pause menu, to the main menu or the desktop, or else by closing the window.</summary>
    private void Leave()
    {
        _leaveAt = null;
        if (Seat.Chance(0.6f) && Sight.Find<PPauseMenuWindow>() is { } pause)
        {
            Hand.Press(Key.Escape);
            Seat.Host.Run(0.3f);
            if (Hand.TryClick(Seat.Any([pause.MenuButton, pause.QuitButton])))
                return;
        }

        restart();
    }
}
