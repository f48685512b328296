namespace Marrowfield.Narrative.Dialogue;

/// <summary>Shows a dialogue's lines, and reports what the player does about each.</summary>
public interface KXIDialogueView
{
    /// <summary>The view is ready for the first line.</summary>
    event Action? EventDialogueStarted;

    /// <summary>The player has read a line that has no choices.</summary>
    event Action? EventDialogueProceed;

    /// <summary>The player took the current line's choice with this index.</summary>
    event Action<int>? EventDialogueChoiceTaken;

    /// <summary>The player has read a line whose choices are decided by conditions.</summary>
    event Action? EventWaitForConditionChoice;

    event Action? EventDialogueEnded;

    /// <summary>Prepares for these speakers, then raises <see cref="EventDialogueStarted"/>.</summary>
    void StartNewDialogue(IReadOnlyList<KXIDialogueCharacter> characters);

    /// <summary>The speaker is null for an empty node, and when nobody by that id is known.</summary>
    void ShowNode(KXDialogueModelNode node, KXIDialogueCharacter? character);

    /// <summary>Closes the dialogue, then raises <see cref="EventDialogueEnded"/>.</summary>
    void EndDialogue();

    void Initialize();

    void Clear();
}
