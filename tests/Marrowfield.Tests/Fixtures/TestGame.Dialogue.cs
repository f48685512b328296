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

    /// <summary>Lets the line finish, clicks it away and waits for what follows: a line, the choices or the end.</summary>
    public void ReadLine()
    {
        var line = DialogueView.CurrentNode;
        Host.RunUntil(() => Dialogue.State == PUIDialogueController.EState.WaitingForPrompt);
        Host.Click(Dialogue.Bubble);
        Host.RunUntil(() => !IsDialogueOpen || DialogueView.CurrentNode != line || Dialogue.Choices.Count > 0);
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
                var asked = DialogueView.CurrentNode;
                Host.RunUntil(() => choices[choice].Button.Reacts);
                Host.Click(choices[choice].Button);
                Host.RunUntil(() => !IsDialogueOpen || (DialogueView.CurrentNode != asked && Dialogue.Choices.Count == 0));
                continue;
            }

            lines.Add((DialogueView.CurrentNode!, Dialogue.Bubble.Line.PlainText));

            // A key hurries only a line still typing when it lands, where a click that finds the line finished on
            // its way there would move on to the next one unread.
            if (Dialogue.State != PUIDialogueController.EState.WaitingForPrompt)
                Host.Press(Key.Space);
            ReadLine();
        }

        return lines;
    }
}
