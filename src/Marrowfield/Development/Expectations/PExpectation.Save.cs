/*
 * Turns an expectation into a save record named by its id and back again, reading the quest's
 * numbers only if a quest exists.
 */
namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectation
{
    public TagCompound GetSaveData() => new(
        GetId(),
        new TagFloat("roll_weight", RollWeight),
        new TagInt("roll_value", RollValue),
        new TagString("target_id", TargetID),
        new TagInt("current_value", CurrentValue),
        new TagInt("target_value", TargetValue),
        new TagInt("deadline", Deadline));

    public void SetFromSaveData(TagCompound source)
    {
        RollWeight = source.GetFloat("roll_weight");
        RollValue = source.GetInt("roll_value");
        TargetID = source.GetString("target_id");

        // A waiting result has no quest to say what its target is, and its title needs to know.
        IDType = PExpectationKinds.Quests[Asset.Data.QuestType].IDType;
        if (source.GetTag("story_shown") is TagBool { payload: true })
            _expectationManager.AddShownExpectationStory(GetId());

        // A waiting result has no quest, so its three numbers were written as 0 and are skipped
        // here. For an active one they replace what its new quest started with.
        Quest?.OverrideValues(source.GetInt("current_value"), source.GetInt("target_value"), source.GetInt("deadline"));
    }
}
