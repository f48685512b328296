using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Habits;

/// <summary>One thing that a player knows how to do.</summary>
public abstract class Habit(Seat seat)
{
    private (Scene Scene, int Turn)? _moment;

    protected Seat Seat => seat;
    protected Hand Hand => seat.Hand;
    protected Judgement Judgement => seat.Judgement;

    /// <summary>Makes at most one move. True keeps the later habits from theirs.</summary>
    public bool TryAct()
    {
        if (_moment != (App.Scenes.Active, Sight.Turn))
        {
            _moment = (App.Scenes.Active, Sight.Turn);
            BeginTurn();
        }

        return Act();
    }

    protected abstract bool Act();

    protected virtual void BeginTurn()
    {
    }
}
