using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;

namespace Marrowfield.Tests.Fixtures;

// Reading dialogues as a player does.
public sealed partial class TestGame
{
    public bool IsDialogueOpen => App.Scenes.FindAll<PDialogueView>().Count > 0;

    public PDialogueView DialogueView => Find<PDialogueView>();

    public PUIDialogueController Dialogue => DialogueView.UiDialogueController;

    /// <summary>Waits until a dialogue that was started can be read.</summary>
    public void WaitForDialogue()
    {
        Host.RunUntil(() => IsDialogueOpen);
        Settle();
    }

    /// <summary>Lets the line finish and clicks it away.</summary>
    public void ReadLine()
    {
        Host.RunUntil(() => Dialogue.State == PUIDialogueController.EState.WaitingForPrompt);
        Host.Click(Dialogue.Bubble);
    }

    /// <summary>Reads the dialogue to its end, always taking the same choice, and returns what it said.</summary>
    public List<(KXDialogueModelNode Node, string Text)> ReadDialogue(int choice = 0)
    {
        WaitForDialogue();
        var lines = new List<(KXDialogueModelNode, string)>();
        while (IsDialogueOpen)
        {
            if (Dialogue.Choices is { Count: > 0 } choices)
            {
                Host.RunUntil(() => choices[choice].Button.Reacts);
                Host.Click(choices[choice].Button);
                continue;
            }

            lines.Add((DialogueView.CurrentNode!, Dialogue.Bubble.Line.PlainText));
            if (Dialogue.State != PUIDialogueController.EState.WaitingForPrompt)
                Host.Click(Dialogue.Bubble);
            ReadLine();
        }

        return lines;
    }
}
