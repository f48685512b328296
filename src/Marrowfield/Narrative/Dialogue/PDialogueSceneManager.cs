namespace Marrowfield.Narrative.Dialogue;

/// <summary>The root of the dialogue scene: continues the story that was handed over on the scene's view.</summary>
public sealed class PDialogueSceneManager : KXSerializableDataObject, IGameManager
{
    [Inject] private readonly KXIDialogueView _dialogueView = null!;
    [Inject(Optional = true)] private readonly KXDialogueStoryController? _storyToRun = null;
    [Inject(Optional = true)] private readonly Action<PDialogueResults>? _eventDialogueEnded = null;
    [Inject(Optional = true)] private readonly Action<PDialogueSceneManager>? _eventInitialized = null;

    public void OnMainSceneInitialized()
    {
        _dialogueView.Initialize();
        _eventInitialized?.Invoke(this);
    }

    // A story outlives the scene, and must not report its next dialogue's end to this one.
    public void OnMainSceneDestroyed() => _storyToRun?.EventStoryDialogueEnded -= OnDialogueEnded;

    public void RunStory()
    {
        if (_storyToRun is null)
            return;

        _dialogueView.Initialize();
        _storyToRun.EventStoryDialogueEnded += OnDialogueEnded;
        _storyToRun.SetActiveDialogueView(_dialogueView);
        _storyToRun.ContinueStory();
    }

    private void OnDialogueEnded()
    {
        _storyToRun!.EventStoryDialogueEnded -= OnDialogueEnded;
        _eventDialogueEnded?.Invoke(new PDialogueResults());
    }
}
