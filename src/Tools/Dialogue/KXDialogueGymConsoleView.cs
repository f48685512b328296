/*
 * Plays a dialogue by writing it to the log and answering with events. ShowNode logs a node and
 * sets WaitingState to what it needs; Proceed and TakeChoice act only in their own state, clear it
 * and raise the event that moves the dialogue on. ReadKeys turns key presses into those two calls
 * and has to be called each frame.
 */
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Tools.Dialogue;

/// <summary>Shows a dialogue as lines in the log.</summary>
public sealed class KXDialogueGymConsoleView : KXDataObject, KXIDialogueView
{
    public const int ChoiceKeys = 3;

    private long _shownFrame = -1;

    public event Action? EventDialogueStarted;

    public event Action? EventDialogueProceed;

    public event Action<int>? EventDialogueChoiceTaken;

    public event Action? EventWaitForConditionChoice;

    public event Action? EventDialogueEnded;

    public enum EWaitingState
    {
        None,
        WaitingForChoice,
        WaitingForPrompt,
    }

    public KXDialogueModelNode? CurrentNode { get; private set; }

    public IReadOnlyList<KXIDialogueCharacter> Characters { get; private set; } = [];

    public EWaitingState WaitingState { get; private set; }

    public void Initialize() => Clear();

    /// <summary>
    /// Initialize clears these events too, so their listeners have to be attached after it.
    /// </summary>
    public void Clear() =>
        (EventDialogueStarted, EventDialogueProceed, EventDialogueChoiceTaken, EventWaitForConditionChoice) =
        (null, null, null, null);

    public void StartNewDialogue(IReadOnlyList<KXIDialogueCharacter> characters)
    {
        Characters = characters;
        Log.Info("Dialogue started");
        EventDialogueStarted?.Invoke();
    }

    public void ShowNode(KXDialogueModelNode node, KXIDialogueCharacter? character)
    {
        (CurrentNode, _shownFrame) = (node, Clock.Frame);
        // An empty node logs nothing and waits for nobody. Nothing may be set after Leave, since a
        // listener can show the next node within that call.
        if (node.EmptyNode)
        {
            Leave(node);
            return;
        }

        var parameters = string.Concat(node.Parameters.Select(parameter => $"({parameter})"));
        Log.Info($"{character?.GetName() ?? node.CharacterId}{parameters}: {node.Text}");
        WaitingState = node.HasPlayerChoices() ? EWaitingState.WaitingForChoice : EWaitingState.WaitingForPrompt;
        if (WaitingState == EWaitingState.WaitingForPrompt)
        {
            Log.Info("Press Enter");
            return;
        }

        foreach (var (index, choice) in node.Choices.Index())
            Log.Info($"Choice {index}: {choice.Text}");
    }

    public void EndDialogue()
    {
        Log.Info("Dialogue ended");
        EventDialogueEnded?.Invoke();
    }

    public void Proceed()
    {
        if (WaitingState != EWaitingState.WaitingForPrompt)
            return;
        // Reset before the event, because a listener may show the next node at once, and a later
        // reset would wipe that node's state.
        WaitingState = EWaitingState.None;
        Leave(CurrentNode!);
    }

    public void TakeChoice(int index)
    {
        if (WaitingState != EWaitingState.WaitingForChoice)
            return;
        // A choice that the node doesn't have is ignored and the wait goes on: with two choices,
        // key 2 does nothing.
        if (CurrentNode is not { } node || index >= node.Choices.Count)
            return;
        WaitingState = EWaitingState.None;
        Log.Info($"Character {node.CharacterId}({string.Join(", ", node.Parameters)}): {node.Text}");
        EventDialogueChoiceTaken?.Invoke(index);
    }

    public void ReadKeys()
    {
        // The press that started the dialogue must not pass over its first line too.
        if (Clock.Frame == _shownFrame)
            return;
        // The default is -1 because 0 is a real choice. If several keys are pressed, the lowest
        // wins.
        var choice = Enumerable.Range(0, ChoiceKeys).FirstOrDefault(index => Keyboard.WasPressed(Key.D0 + index), -1);
        if (choice >= 0)
            TakeChoice(choice);
        else if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Space))
            Proceed();
    }

    /// <summary>
    /// A node can have choices with none for the player. It waits for a prompt like a plain line,
    /// then asks for a choice by condition instead of proceeding.
    /// </summary>
    private void Leave(KXDialogueModelNode node) =>
        (node.HasChoices() ? EventWaitForConditionChoice : EventDialogueProceed)?.Invoke();
}
