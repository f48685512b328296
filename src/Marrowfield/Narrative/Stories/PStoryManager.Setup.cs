/*
 * Builds the lookup tables for one game and connects the stories to the rest of it. Initialize
 * turns each parsed model into a controller, indexes its tagged nodes and the scene assets, and
 * then subscribes to game events and registers the terminal commands. OnGameReady runs later, when
 * it sets the story variables and start conditions, resumes an interrupted story and announces
 * readiness. The tables live in RuntimeState and are read by the scene selection and the triggers.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;

namespace Marrowfield.Narrative.Stories;

// Getting the stories ready for one game.
public sealed partial class PStoryManager
{
    [Inject] private readonly PStoryParseManager _storyParseManager = null!;
    [Inject] private readonly PIGameManager _gameManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;

    /// <summary>The two speakers who are in no character table: description and the narrator.</summary>
    public IReadOnlyList<KXDialogueController.OverridenCharacter> OverridenCharacters { get; private set; } = [];

    public void Initialize()
    {
        // Must be filled before the stories are added, because AddStory passes it to each
        // SetupStory.
        OverridenCharacters =
        [
            new(new PDialogueView.DescCharacter(_dialogueDefaults.DescriptionVirtualCharacterId)),
            new(new PDialogueView.DescCharacter(_dialogueDefaults.NarratorVirtualCharacterID)),
        ];
        _dialogueDefaults.SelectRandomChoicesWhenSkipping = true;
        foreach (var model in _storyParseManager.ParsedModels)
            AddStory(model);

        Assets.ForEach(AddScene);

        // The handlers are attached after the stories and scenes are indexed, so that they find
        // the tables filled.
        _gameManager.RegisterOnNewGame(OnNewGame);
        _gameManager.RegisterOnGameReady(OnGameReady);
        _locationManager.EventTurnDefaultLocationEntered += OnTurnDefaultLocationEntered;
        _scheduleManager.EventBeforeSchedulePerformed += OnBeforeSchedulePerformed;
        _locationManager.EventBeforeHomeLocationEntered += OnBeforeHomeLocationEntered;
        _locationManager.EventLocationChanged += OnLocationChanged;
        _skillManager.RegisterOnSkillLearned(OnSkillLearned);
        _turnManager.EventNewTurnStarting += OnNewTurnStarting;
        RegisterCommands();
    }

    protected override void OnAfterRefreshAssets()
    {
        foreach (var scene in Assets)
        {
            scene.ParseSceneType();
            scene.ParseLocationIDs();
        }
    }

    /// <summary>
    /// A second story with a known id is dropped. A second story for the same character is logged
    /// but kept: it replaces the first in StoriesByCharacterID, so turns offer only the later one,
    /// while both can still be found by id.
    /// </summary>
    private void AddStory(KXDialogueStoryModel model)
    {
        if (RuntimeState.StoriesByID.ContainsKey(model.StoryID))
        {
            Log.Error($"[PStoryManager.Initialize] Duplicate story ID: {model.StoryID}!");
            return;
        }

        if (RuntimeState.StoriesByCharacterID.ContainsKey(model.CharacterID))
            Log.Error($"[PStoryManager.Initialize] Duplicate story for character: {model.CharacterID}!");

        var story = Factory.Create<KXDialogueStoryController>(RuntimeState);
        story.Initialize();
        story.SetupStory(model, _characterDataTable, OverridenCharacters);
        RuntimeState.StoriesByID[story.StoryID] = story;
        RuntimeState.StoriesByCharacterID[story.CharacterID] = story;

        // If two nodes carry the same kind of tag with the same value, the later one takes the
        // entry. Where IndexFor gives null, the whole assignment is skipped.
        foreach (var node in story.GetAllNodesRecursively())
        {
            foreach (string tag in node.Gameplays)
                IndexFor(tag)?[StoryKey.OfTagValue(tag)] = new(story, node);
        }
    }

    /// <summary>
    /// A value is required: skill_id:cooking selects the skill table, while skill_id alone has one
    /// part and selects none. Other tags, such as locations, are not indexed.
    /// </summary>
    private Dictionary<string, TaggedNode>? IndexFor(string tag) => StoryKey.Of(tag).Split(':') switch
    {
        ["skill_id", _, ..] => RuntimeState.SkillUnlockNodeBySkillID,
        ["baby_skill_id", _, ..] => RuntimeState.BabySkillUnlockNodeBySkillID,
        ["expectation_id", _, ..] => RuntimeState.ExpectationNodeByExpectationID,
        ["scene_id", _, ..] => RuntimeState.StorySceneBySceneID,
        _ => null,
    };

    private void AddScene(PStorySceneAsset scene)
    {
        // A later scene with the same id replaces the earlier one here, yet both stay in the
        // location lists.
        RuntimeState.SceneSettingsByID[StoryKey.Of(scene.Data.ID)] = scene;
        foreach (string place in scene.OptionalLocationIDs.Select(id => id.Trim()).Where(id => id != ""))
        {
            // TryAdd leaves an existing list alone, so scenes that share a place gather in one
            // list.
            RuntimeState.SceneSettingsByLocationID.TryAdd(place, []);
            RuntimeState.SceneSettingsByLocationID[place].Add(scene);
        }
    }

    /// <summary>
    /// Variables come first, then each story's scene, and only then is an interrupted story
    /// resumed, so that it continues with current values.
    /// </summary>
    private void OnGameReady()
    {
        SetupPlayerSexStoryVariable();
        SetupParentRelationshipVariable();
        foreach (var skill in _skillManager.GetSkillsWithStoryVariables())
            UpdateSkillVariable(skill);

        foreach (var story in Stories)
            SetupStartConditionsForNextDialogue(story);

        if (RuntimeState.ActiveStoryID is { } interrupted)
            TryContinueStory(interrupted, RuntimeState.ReturnToHomeAfterActiveStory, save: false);

        // Set last, so that IsIdle holds back the triggers during the steps above, and before the
        // event, so that listeners find the flag set.
        RuntimeState.IsReady = true;
        RuntimeState.EventReady?.Invoke();
    }
}
