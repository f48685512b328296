namespace Marrowfield.Narrative.Dialogue;

/// <summary>Plays one dialogue at a time, over the game scene.</summary>
public sealed class PDialogueRunner : KXSerializableDataObject, IDisposable
{
    public bool DialogueActive { get; private set; }

    public void RunDialogue(
        KXDialogueStoryController story, Action? callback, bool restartMusic, bool manualScreenFadeHide) =>
        DialogueActive = true;

    public void Dispose() => DialogueActive = false;
}
