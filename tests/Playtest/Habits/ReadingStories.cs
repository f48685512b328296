using Marrowfield.Narrative.View;
using Marrowfield.Playtest.Playing;

namespace Marrowfield.Playtest.Habits;

/// <summary>Reads every line of a dialogue, and answers with the friendship in mind.</summary>
public sealed class ReadingStories(Seat seat) : Habit(seat)
{
    protected override bool Act()
    {
        if (Sight.Find<PUIDialogueController>() is not { } dialogue)
            return false;

        var choices = dialogue.Choices.Select(choice => choice.Button).Where(Hand.CanReach).ToList();
        if (choices.Count > 0)
            return Hand.TryClick(Seat.Choose(choices, Prospect(dialogue)));

        var bubble = dialogue.Bubble.Object.WorldRect.Center;
        if (App.Renderer.HitTest(bubble)?.IsWithin(dialogue.Object) != true)
            return false;

        Hand.ClickAt(bubble);
        return true;
    }

    // The dice settle it between answers that are as good as each other, a romance and a friendship among them.
    private Func<Button, float> Prospect(PUIDialogueController dialogue)
    {
        var prospects = Foresight.Prospects(ending => (Seat.Quirk == Quirk.Quarrels ? -1f : 1f) * Warmth(ending));
        return button => Seat.Dice.NextSingle() / 2f
            + (prospects?[dialogue.Choices.First(choice => choice.Button == button).ChoiceIndex] ?? 0f);
    }

    private static float Warmth(string ending) =>
        ending.StartsWith("bad") ? 0f : ending.StartsWith("unfinished") ? 1f : 2f;
}
