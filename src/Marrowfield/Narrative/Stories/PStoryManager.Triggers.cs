/*
 * Starts scenes in answer to game events and to direct requests. The turn events, the first return
 * home and a change of location ask for a story that suits the moment, and only while IsIdle
 * holds. Skills, expectations and scene ids instead lead to one tagged node, which TryRunTagged
 * makes the story's next dialogue before it saves and continues the story. Both ways end in
 * TryContinueStory.
 */
using System.Diagnostics.CodeAnalysis;
using Marrowfield.Narrative.Dialogue;

namespace Marrowfield.Narrative.Stories;

// The moments at which a scene starts.
public sealed partial class PStoryManager
{
    /// <summary>
    /// False until OnGameReady has finished and while a story is active, so that an event cannot
    /// start a second story over the first.
    /// </summary>
    private bool IsIdle => IsReady && !IsAnyStoryActive();

    public bool HasExpectationStory(string expectationID) =>
        RuntimeState.ExpectationNodeByExpectationID.ContainsKey(StoryKey.Of(expectationID));

    /// <summary>The active story, if the scene that it is playing is this expectation's.</summary>
    public KXDialogueStoryController? GetActiveExpectationStory(string expectationID) =>
        RuntimeState.ExpectationNodeByExpectationID.GetValueOrDefault(StoryKey.Of(expectationID)) is var (story, node)
        && story.StoryID == RuntimeState.ActiveStoryID
        && story.NextDialogue?.StartNode == node
            ? story
            : null;

    /// <summary>
    /// Goes by the dialogue runner rather than IsIdle. The story may be set even when the result is
    /// false, so callers must go by the result.
    /// </summary>
    public bool TryRunExpectationStory(string expectationID, [NotNullWhen(true)] out KXDialogueStoryController? story)
    {
        Log.Info($"[PStoryManager.TryRunExpectationStory] Trying to run expectation story for {expectationID}");
        story = null;
        if (_runner.DialogueActive
            || !RuntimeState.ExpectationNodeByExpectationID.TryGetValue(StoryKey.Of(expectationID), out var tagged))
        {
            return false;
        }

        story = tagged.Story;
        return TryRunTagged(tagged, nameof(TryRunSkillStory));
    }

    /// <summary>Plays a scene out of its turn, whatever its row says.</summary>
    public void TryRunStoryScene(string? sceneID)
    {
        if (sceneID is null)
            Log.Error("[PStoryManager.TryRunStoryScene] Invalid scene ID: null");
        else if (!RuntimeState.StorySceneBySceneID.TryGetValue(StoryKey.Of(sceneID), out var tagged))
            Log.Error($"[PStoryManager.TryRunStoryScene] No story scene with ID {sceneID}!");
        else if (_runner.DialogueActive)
            Log.Error("[PStoryManager.TryRunStoryScene] Can't run story, Another dialogue is active.");
        else
            TryRunTagged(tagged, nameof(TryRunStoryScene));
    }

    /// <summary>
    /// A baby's newly learned skill gets the first chance. TryRunScene asks IsIdle again, so the
    /// turn's opening scene waits if the skill's story has become active.
    /// </summary>
    private void OnTurnDefaultLocationEntered()
    {
        if (IsIdle
            && _characterDataTable.GetPlayerCharacter().Look.Age == PCharacter.AgeStage.Baby
            && _skillManager.GetRandomSkillLearnedLastTurn() is { } skill)
        {
            TryRunSkillStory(skill, baby: true);
        }

        TryRunScene(EDialogueSceneType.MandatoryTurnStart, returnToHome: false);
    }

    private void OnBeforeHomeLocationEntered(bool firstTime)
    {
        // Later entries in the same turn start nothing. Of the triggers here, this one alone asks
        // to return home after the story.
        if (firstTime)
            TryRunScene(EDialogueSceneType.MandatoryTurnMiddle, returnToHome: true);
    }

    private void OnBeforeSchedulePerformed() => TryRunScene(EDialogueSceneType.MandatoryTurnEnd, returnToHome: false);

    private void OnLocationChanged()
    {
        if (!IsIdle)
            return;

        // Cleared at each change of location while idle, even if no story follows.
        RuntimeState.TalkedToMentorOnThisLocation = false;
        if (GetStoryForTurnBySceneType(EDialogueSceneType.LocationEntered) is not { } story)
            return;

        // Set before the story continues, so that a save made on the way already holds it.
        RuntimeState.TalkedToMentorOnThisLocation = GetNextDialogueSettingsForStory(story)!.Data.IsMentor;
        TryContinueStory(story, returnToHome: false, save: true);
    }

    private void OnSkillLearned(PSkill skill)
    {
        // The variable is updated even when a story is active and no scene can start, so later
        // dialogues still see the skill.
        UpdateSkillVariable(skill);
        if (IsIdle)
            TryRunSkillStory(skill, baby: false);
    }

    private void TryRunScene(EDialogueSceneType sceneType, bool returnToHome)
    {
        if (IsIdle && GetStoryForTurnBySceneType(sceneType) is { } story)
            TryContinueStory(story, returnToHome, save: true);
    }

    /// <summary>
    /// Say a mentor's story waits at node A and the learned skill is tagged on node B: nothing
    /// plays. It plays if the story waits at B or has no next dialogue. For a baby, B plays either
    /// way. A skill without a tagged node is passed over silently.
    /// </summary>
    private void TryRunSkillStory(PSkill skill, bool baby)
    {
        var index = baby ? RuntimeState.BabySkillUnlockNodeBySkillID : RuntimeState.SkillUnlockNodeBySkillID;
        if (!index.TryGetValue(StoryKey.Of(skill.GetId()), out var tagged))
            return;

        // A mentor's scenes keep their order. A baby's firsts come in any.
        if (!baby && tagged.Story.NextDialogue is { } next && next.StartNode != tagged.Node)
            return;

        // The ending and achievement are considered only once the node has been set and the story
        // told to continue.
        if (TryRunTagged(tagged, nameof(TryRunSkillStory)))
            TryUnlockMentorStoryEndAchievement(skill, tagged.Story);
    }

    /// <summary>
    /// True means that the node was found and the story told to continue. What TryContinueStory
    /// itself returns is not looked at.
    /// </summary>
    private bool TryRunTagged(TaggedNode tagged, string caller)
    {
        if (!tagged.Story.TrySetNextNode(tagged.Node))
        {
            Log.Error($"[PStoryManager.{caller}] Couldn't find dialogue model for node {tagged.Node.Name}!");
            return false;
        }

        // Comes after TrySetNextNode, because the save records each story's next dialogue and
        // should hold the new one.
        Save();
        TryContinueStory(tagged.Story, returnToHome: false, save: true);
        return true;
    }
}
