using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;

namespace Marrowfield.Tools.Dialogue;

/// <summary>A button that plays the gym's story a dialogue at a time, and is hidden while one runs.</summary>
public abstract class StoryPrompt : SceneComponent
{
    [Inject] private readonly KXDialogueGymManager _gymManager = null!;
    [Inject] private readonly PDialogueDefaults _defaults = null!;

    protected StoryPrompt() => this.Wrapping(Button = Theme.Primary(null, NextTurn).OnKey(Key.Enter));

    public PZoomyButton Button { get; }

    [Inject] protected KXDialogueStoryController Story { get; private set; } = null!;

    [Inject] protected PGlobalCharacterDataTable CharacterProvider { get; private set; } = null!;

    public void NextTurn()
    {
        if (!Story.IsRunningStory() && !TrySetUpStory())
            return;
        Button.Object.Active = false;
        _gymManager.PrepareToRun();
        Story.ContinueStory();
    }

    // The story's event rather than the view's, which comes before the story knows whether it is over.
    protected override void OnCreated() => Story.EventStoryDialogueEnded += () =>
    {
        Button.Object.Active = true;
        OnDialogueEnded();
    };

    protected abstract void OnDialogueEnded();

    private bool TrySetUpStory()
    {
        if (_gymManager.ParseStory() is not { } model)
            return false;
        var description = new PDialogueView.DescCharacter(_defaults.DescriptionVirtualCharacterId);
        Story.SetupStory(model, CharacterProvider, [new(description)]);
        return true;
    }
}
