/*
 * Relabels the story button after each dialogue, while StoryPrompt handles the clicks, the set-up
 * and the hiding.
 */
namespace Marrowfield.Tools.Dialogue;

/// <summary>Plays the story over and over.</summary>
public sealed class KXDialogueGymStoryButton : StoryPrompt
{
    public KXDialogueGymStoryButton() => Button.Saying("Start Story");

    protected override void OnDialogueEnded() =>
        Button.Saying(Story.IsStoryEnded() ? "Restart Story" : "Continue Story");
}
