using Marrowfield.Minigames.Brainmap;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Hud;

namespace Marrowfield.Playtest.Habits;

/// <summary>With nothing else to do, presses the main button.</summary>
public sealed class MovingOn(Seat seat) : Habit(seat)
{
    // Long enough for a window or the controls of a place to finish fading in, and be noticed.
    private const float PauseForThought = 0.3f;

    private double _lastAsked;
    private double _waitingSince;

    protected override bool Act()
    {
        if (Clock.UnscaledTime - _lastAsked is < 0 or > 0.06)
            _waitingSince = Clock.UnscaledTime;
        _lastAsked = Clock.UnscaledTime;

        return Sight.IsInTown && Clock.UnscaledTime - _waitingSince >= PauseForThought
            && (Hand.TryClick(Sight.Get<PMainButtonController>().Button)
                || Hand.TryClick(Sight.Get<PBrainmapController>().BackButton));
    }
}
