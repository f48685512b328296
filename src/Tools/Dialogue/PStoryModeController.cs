/*
 * Runs a story through StoryPrompt's button and, once it is over, chooses the next scene from one
 * story variable. Between dialogues only the button's text changes. At the end the button goes,
 * and either the menu or the game scene is loaded.
 */
namespace Marrowfield.Tools.Dialogue;

/// <summary>Plays the story once. If the two end up together, their child's life begins.</summary>
public sealed class PStoryModeController : StoryPrompt
{
    private const string OutcomeVariable = "relationship_successfull";
    private const string SpouseID = "QUINN";

    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PProjectDefaults _projectDefaults = null!;

    protected override void OnStart() => Say("UI/StoryMode_Start");

    protected override void OnDialogueEnded()
    {
        if (Story.IsStoryEnded())
            FinishStoryMode();
        else
            Say("UI/StoryMode_NextTurn");
    }

    private void Say(string term) => Button.Saying(Localizer.GetGendered(term, Gender.Male, Gender.Male));

    private void FinishStoryMode()
    {
        // StoryPrompt has just shown the button again, so it is hidden here to prevent another
        // turn while the scene changes.
        Button.Object.Active = false;
        // A missing, unreadable or false outcome leads to the menu. Parsing ignores case, so
        // "True" passes, but "1" and "yes" do not.
        if (!Story.TryGetVariable(OutcomeVariable, out var outcome) || !bool.TryParse(outcome, out var won) || !won)
        {
            _sceneSwitcher.LoadScene("Menu");
            return;
        }

        var parents = new PGameNewGameData
        {
            PlayerCharacter = CharacterProvider.GetPlayerCharacter(),
            SpouseCharacter = CharacterProvider.GetPCharacter(SpouseID),
        };
        _sceneSwitcher.LoadScene(
            _projectDefaults.GameScene,
            additionalBindings: container => container.Bind(parents).OnlyInto<PGameManagerState>());
    }
}
