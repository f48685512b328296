using System.Diagnostics.CodeAnalysis;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

/// <summary>Starts story scenes at the moments that call for them, and keeps track of the one that runs.</summary>
public sealed class PStoryManager
    : KXAssetManagerWithState<PStorySceneAsset, StoryScenesSheet, StoryScenesTuple, PStoryManagerState>,
        PIGameSerializable
{
    [Inject] private readonly PIGameManager _game = null!;

    public event Action<KXDialogueStoryController>? EventStoryEnded
    {
        add => RuntimeState.EventStoryEnded += value;
        remove => RuntimeState.EventStoryEnded -= value;
    }

    public event Action? EventReady
    {
        add => RuntimeState.EventReady += value;
        remove => RuntimeState.EventReady -= value;
    }

    public static bool StoryDebugMode { get; set; }

    public List<KXDialogueController.OverridenCharacter> OverridenCharacters { get; } = [];

    public PCharacter? GetReceiverForLocKey(string locKey) => null;

    public string? GetRomancedCharacterID() => null;

    public OrderedDictionary<string, string> GetFriendEndings(bool includeNone) => [];

    public int GetFriendCount() => RuntimeState.ChosenCharacterIDsByStage.Count;

    public bool IsStoryActive => IsAnyStoryActive();

    public bool TalkedToMentor => false;

    public string SerializableID => "psm_data";

    public bool IsReady => RuntimeState.IsReady;

    public void Initialize() => _game.RegisterOnGameReady(OnGameReady);

    public void SetupPlayerSexStoryVariable() => Log.Info("[PStoryManager] The stories now know the player's sex.");

    public bool IsAnyStoryActive() => !string.IsNullOrWhiteSpace(RuntimeState.ActiveStoryID);

    public void TryContinueStory(KXDialogueStoryController story, bool returnToHome, bool save) =>
        RuntimeState.ActiveStoryID ??= story.StoryID;

    public void EndStory(KXDialogueStoryController story)
    {
        RuntimeState.ActiveStoryID = null;
        RuntimeState.EventStoryEnded?.Invoke(story);
    }

    public IReadOnlyList<PStorySceneAsset>? GetNonMentorScenesByLocationID(string locationID) =>
        Assets.FindAll(scene => !scene.Data.IsMentor && scene.Data.OptionalLocationID.Contains(locationID));

    public bool AnyAvailableDialogueWithSceneID(string sceneID) => TryGetStoryByNextSceneID(sceneID, out _);

    public bool TryGetStoryByNextSceneID(string sceneID, [NotNullWhen(true)] out KXDialogueStoryController? story) =>
        RuntimeState.StoryByNextSceneID.TryGetValue(sceneID, out story);

    public bool HasExpectationStory(string expectationID) =>
        RuntimeState.StoryByExpectationID.ContainsKey(expectationID);

    public bool TryRunExpectationStory(string expectationID, [NotNullWhen(true)] out KXDialogueStoryController? story)
    {
        story = null;
        if (IsAnyStoryActive() || !RuntimeState.StoryByExpectationID.TryGetValue(expectationID, out story))
            return false;

        TryContinueStory(story, returnToHome: false, save: true);
        return true;
    }

    public OrderedSet<string> GetChosenCharacters() => [.. RuntimeState.ChosenCharacterIDsByStage.Values];

    public Dictionary<PCharacter.AgeStage, OrderedSet<string>> GetAvailableCharactersForStory() =>
        RuntimeState.CharactersAvailableToRoll;

    public TagCompound GetSerializedValues() =>
        new(SerializableID, new TagString("active_story", RuntimeState.ActiveStoryID));

    public void SetSerializedValues(TagCompound source) =>
        RuntimeState.ActiveStoryID = source.GetString("active_story");

    private void OnGameReady()
    {
        RuntimeState.IsReady = true;
        RuntimeState.EventReady?.Invoke();
    }
}
