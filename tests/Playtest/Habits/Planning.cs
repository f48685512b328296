/*
 * Act makes one click per call in the visible schedule window: it starts the turn as soon as that
 * button is interactable, otherwise opens the stacks once a turn, otherwise adds a card, and
 * closes the window when there are no cards.
 */
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Schedule;

namespace Marrowfield.Playtest.Habits;

/// <summary>Fills the schedule and starts it.</summary>
public sealed class Planning(Seat seat) : Habit(seat)
{
    private bool _stacksOpened;

    /// <summary>
    /// Starting at true makes a player who is not thorough pass over the stack button for the whole
    /// turn.
    /// </summary>
    protected override void BeginTurn() => _stacksOpened = !Seat.Style.IsThorough;

    protected override bool Act()
    {
        if (Sight.Find<PScheduleWindow>() is not { } window || !window.IsVisible())
            return false;
        if (window.NextTurnButton.Interactable)
            return Hand.TryClick(window.NextTurnButton);

        if (!_stacksOpened)
        {
            _stacksOpened = true;
            if (Hand.TryClick(window.AllStackButton))
                return true;
        }

        var cards = window.Object.GetAll<PSchedulableActivityCard>();
        return cards.Count == 0 ? Hand.TryClick(window.CloseButton) : Hand.TryClick(Choose(cards));
    }

    private PSchedulableActivityCard? Choose(List<PSchedulableActivityCard> cards)
    {
        float Worth(PSchedulableActivityCard card) => Judgement.WorthDoing(card.Skill);
        return Seat.IsNeglectful || Judgement.IsAlarmed ? cards.MaxBy(Worth) : Seat.Choose(cards, Worth);
    }
}
