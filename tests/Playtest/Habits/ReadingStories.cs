using Marrowfield.Narrative.View;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Habits;

/// <summary>Reads every line of a dialogue, and answers as the mood takes it.</summary>
public sealed class ReadingStories(Seat seat) : Habit(seat)
{
    protected override bool Act()
    {
        if (Sight.Find<PUIDialogueController>() is not { } dialogue)
            return false;

        var choices = dialogue.Choices.Select(choice => choice.Button).Where(Hand.CanReach).ToList();
        if (choices.Count > 0)
            return Hand.TryClick(Seat.Any(choices));

        var bubble = dialogue.Bubble.Object.WorldRect.Center;
        if (App.Renderer.HitTest(bubble)?.IsWithin(dialogue.Object) != true)
            return false;

        Hand.ClickAt(bubble);
        return true;
    }
}
