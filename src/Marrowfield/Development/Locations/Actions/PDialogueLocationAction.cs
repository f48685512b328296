/*
 * Offers a scene while the story manager has it available as a dialogue, and when executed
 * continues the story whose next scene it is. Initialize must come first, since the ID, the cost
 * and the portrait are all read from SceneData.
 */
using Marrowfield.Narrative.Stories;

namespace Marrowfield.Development.Locations.Actions;

/// <summary>Starts the story scene of a friend who is waiting at the location. Talking is never charged for.</summary>
public sealed class PDialogueLocationAction : PLocationAction
{
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    public PStorySceneAsset SceneData { get; private set; } = null!;
    public string SceneID => SceneData.Data.ID;

    public override string DisplayName => $"Dialogue scene: {SceneID}";
    public override int ActionPointCost => SceneData.Data.APCost;

    /// <summary>
    /// Looked up on each read, with the age that the player character has at that moment.
    /// </summary>
    public override Sprite? Icon => _characterDataTable.GetUniqueCharacterPortrait(
        SceneData.Data.MainCharacterID, _characterDataTable.GetPlayerCharacter().Look.Age);

    public void Initialize(PStorySceneAsset scene) => SceneData = scene;

    public override string GetUniqueID() => $"{SceneID}_action";

    public override bool IsAvailable() => _storyManager.AnyAvailableDialogueWithSceneID(SceneID);

    protected override bool TryRun()
    {
        // Without a story that has this scene next, nothing runs and Execute skips its callback.
        if (!_storyManager.TryGetStoryByNextSceneID(SceneID, out var story))
            return false;

        _storyManager.TryContinueStory(story, returnToHome: false, save: true);
        return true;
    }
}
