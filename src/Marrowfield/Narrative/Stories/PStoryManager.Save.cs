/*
 * Turns the state of the stories into a tag tree for the save manager and back again.
 * GetSerializedValues writes each story's variables and next dialogue, then the active story, the
 * friends, the characters shown this turn and the remaining pools. SetSerializedValues reads the
 * same names, so a tag renamed on one side must be renamed on the other. Missing tags are read as
 * empty or false, and ids that no longer lead to a character or a resumable story are logged and
 * dropped.
 */
using Marrowfield.Narrative.Dialogue;
using AgeStage = Marrowfield.Game.Characters.PCharacter.AgeStage;

namespace Marrowfield.Narrative.Stories;

public sealed partial class PStoryManager
{
    [Inject] private readonly PISaveManager _saveManager = null!;

    // Every story holds much the same hundreds of variables. Their tags are only ever read, so all saves share them.
    private readonly Dictionary<(string Name, string Value), Tag> _variableTags = [];

    public string SerializableID => "psm_data";

    public TagCompound GetSerializedValues()
    {
        var state = RuntimeState;
        var root = new TagCompound(SerializableID, [new TagCompound("stories", Stories.Select(SerializeStory))]);
        // Both tags are written only while a story is active, so on loading their absence means
        // that none was.
        if (IsAnyStoryActive())
        {
            root.AddTag(new TagString("active_story", state.ActiveStoryID));
            root.AddTag(new TagBool("return_home_after_active_story", state.ReturnToHomeAfterActiveStory));
        }

        // The age is stored as its number, so renumbering AgeStage would move saved friends to
        // other ages.
        root.AddTag(new TagSet("characters", TagType.Compound, state.ChosenCharacterIDsByStage.Select(friend =>
            new TagCompound(friend.Value, new TagInt("stage", (int)friend.Key), new TagString("id", friend.Value)))));
        root.AddTag(new TagSet("shown_characters", TagType.String,
            state.CharacterStoriesShownThisTurn.Select(id => new TagString(id, id))));
        root.AddTag(new TagSet("roll_characters", TagType.Compound, state.CharactersAvailableToRoll.Select(pool =>
            new TagCompound(
                "stage_characters",
                new TagInt("stage", (int)pool.Key),
                new TagSet("characters", TagType.String, pool.Value.Select(id => new TagString("", id)))))));
        root.AddTag(new TagBool("talked_to_mentor", state.TalkedToMentorOnThisLocation));
        return root;
    }

    /// <summary>
    /// The stories get their progress first, because KeepIfResumable then asks the active one
    /// whether it is still running.
    /// </summary>
    public void SetSerializedValues(TagCompound source)
    {
        var saved = source.GetTag("stories") as TagCompound;
        // Goes through the stories that exist now, not those in the save. Progress of a story that
        // is gone is ignored, and a story without saved progress is logged and left as it is.
        foreach (var story in Stories)
        {
            if (saved?.GetTag(story.StoryID) is TagCompound progress)
                DeserializeStory(story, progress);
            else
                Log.Error(
                    $"[PStoryManager.SetSerializedValues] Story with id {story.StoryID} not found in the stories tag!");
        }

        var state = RuntimeState;
        state.ActiveStoryID = KeepIfResumable((source.GetTag("active_story") as TagString)?.payload);
        state.ReturnToHomeAfterActiveStory = Flag("return_home_after_active_story");
        state.TalkedToMentorOnThisLocation = Flag("talked_to_mentor");

        state.ChosenCharacterIDsByStage = [];
        foreach (var friend in Records(source, "characters"))
        {
            // A friend whose character is missing leaves that age without a friend. No other is
            // drawn in its place.
            if (friend.GetString("id") is { } id && Exists(id, "DeserializeChosenCharacters"))
                state.ChosenCharacterIDsByStage[friend.GetEnum<AgeStage>("stage")] = id;
        }

        var shown = source.ContainsTag("shown_characters") ? source.GetStrings("shown_characters") : [];
        state.CharacterStoriesShownThisTurn = [.. shown.Where(id => Exists(id, "DeserializeCharactersShownThisTurn"))];

        // These ids are not checked against the character table here. Draw does that when it picks
        // one.
        state.CharactersAvailableToRoll = [];
        foreach (var pool in Records(source, "roll_characters"))
            state.CharactersAvailableToRoll[pool.GetEnum<AgeStage>("stage")] = [.. pool.GetStrings("characters")];

        // The ContainsTag check comes first so that GetBool is not asked for a tag that the save
        // lacks.
        bool Flag(string name) => source.ContainsTag(name) && source.GetBool(name);
    }

    /// <summary>
    /// A list that is not in the save counts as an empty one, so callers can loop without a check.
    /// </summary>
    private static List<TagCompound> Records(TagCompound source, string name) =>
        source.ContainsTag(name) ? source.GetSet<TagCompound>(name) : [];

    /// <summary>
    /// The key is the pair of name and value. Ten stories that hold the same name with the same
    /// value share one tag, and a changed value gets a tag of its own. Altering a returned tag
    /// would therefore alter it for every story that holds that pair.
    /// </summary>
    private Tag SerializeVariable(KeyValuePair<string, string> variable)
    {
        var (name, value) = variable;
        if (_variableTags.TryGetValue((name, value), out var tag))
            return tag;

        return _variableTags[(name, value)] =
            new TagCompound("var", new TagString("name", name), new TagString("value", value));
    }

    private Tag SerializeStory(KXDialogueStoryController story)
    {
        var variables = story.GetVariableDictionary().Select(SerializeVariable);
        var progress = new TagCompound(story.StoryID, new TagSet("var_set", TagType.Compound, variables));
        // The tag is left out when no dialogue comes next, and DeserializeStory reads its absence
        // as just that.
        if (story.NextDialogue is { } next)
            progress.AddTag(new TagInt("next_dialogue", next.StoryIndex));

        return progress;
    }

    private static void DeserializeStory(KXDialogueStoryController story, TagCompound progress)
    {
        // Only variables named in the save are set. A missing name becomes an empty one, and the
        // value goes through PrintableText.OneLine first.
        foreach (var variable in Records(progress, "var_set"))
            story.SetVariable(variable.GetString("name") ?? "", PrintableText.OneLine(variable.GetString("value")));

        if (progress.ContainsTag("next_dialogue"))
            story.SetNextDialogueByIndex(progress.GetInt("next_dialogue"));
        else
            story.NullNextDialogue();
    }

    /// <summary>A story that is gone or over would never end, and the schedule would wait for it for ever.</summary>
    private string? KeepIfResumable(string? storyID)
    {
        // Null passes straight through, since a save without an active story is normal and needs
        // no warning. An unknown id makes the comparison null == true, which is false, and so ends
        // in the warning.
        if (storyID is null || RuntimeState.StoriesByID.GetValueOrDefault(storyID)?.IsRunningStory() == true)
            return storyID;

        Log.Warning($"[PStoryManager.SetSerializedValues] Story with id {storyID} cannot be resumed.");
        return null;
    }

    /// <summary>
    /// The step is only the name that the log message shows. It does not affect the check.
    /// </summary>
    private bool Exists(string characterID, string step)
    {
        if (_characterDataTable.GetPCharacter(characterID) is not null)
            return true;

        Log.Error($"[PStoryManager.{step}] Character with ID {characterID} is missing!");
        return false;
    }

    private void Save() => _saveManager.SaveSerializable(this);
}
