/*
 * Writes the manager's state to the save and rebuilds it from there. GetSerializedValues stores
 * full records for active expectations and results, but only ids for unread notes and shown
 * stories. SetSerializedValues first clears what is in memory, then restores stories, expectations
 * and unread notes in that order, since later steps depend on earlier ones. Restore places each
 * expectation and then fills in its saved values.
 */
namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectationManager : PIGameSerializable
{
    [Inject] private readonly PISaveManager _saveManager = null!;

    public string SerializableID => "expectation_data";

    public TagCompound GetSerializedValues()
    {
        // Left out while empty, as files from before it have none.
        Tag[] unread = RuntimeState.NewExpectationsUnread.Count == 0
            ? []
            : [new TagSet("new_unread", TagType.String, RuntimeState.NewExpectationsUnread
                .Select(expectation => new TagString("id", expectation.GetId())))];
        return new TagCompound(
            SerializableID,
            [
                new TagInt("expectations_completed", RuntimeState.ExpectationsCompleted),
                ListRecords("active", ActiveExpectations),
                ListRecords("fulfilled", ResultsNotYetApplied(fulfilled: true)),
                ListRecords("failed", ResultsNotYetApplied(fulfilled: false)),
                .. unread,
                new TagSet(
                    "shown_stories",
                    TagType.Compound,
                    RuntimeState.StoriesShownForExpectationsByID.Select(id => new TagString("id", id))),
                new TagString("parent_type", RuntimeState.ParentType.ToString()),
                new TagInt("normal_cooldown", RuntimeState.ExpectationRollCooldown),
                new TagInt("rubberband_cooldown", RuntimeState.RubberbandRollCooldown),
            ]);
    }

    public void SetSerializedValues(TagCompound source)
    {
        ForgetEarlierAttempt();

        // First, so that the activations below know which stories have been told.
        if (source.ContainsTag("shown_stories"))
            source.GetStrings("shown_stories").ForEach(AddShownExpectationStory);

        // Activation gives each expectation a quest again, while the two result sets below only go
        // back into their queues.
        Restore(source, "active", ActivateExpectation);
        Restore(source, "fulfilled", RuntimeState.FulfilledExpectations.Enqueue);
        Restore(source, "failed", RuntimeState.FailedExpectations.Enqueue);
        if (source.ContainsTag("new_unread"))
        {
            // Must follow the active set, because a note is kept only if its expectation is active
            // again. Ids that Find does not know are dropped, and the saved order stays.
            RuntimeState.NewExpectationsUnread.AddRange(source.GetStrings("new_unread").Select(Find)
                .OfType<PExpectation>().Where(RuntimeState.ActiveExpectations.Contains));
        }

        // These four are overwritten outright, which is why ForgetEarlierAttempt does not reset
        // them.
        RuntimeState.ParentType = source.GetEnumNamed<ExpectationsTuple.EParentType>("parent_type");
        RuntimeState.ExpectationRollCooldown = source.GetInt("normal_cooldown");
        RuntimeState.RubberbandRollCooldown = source.GetInt("rubberband_cooldown");
        RuntimeState.ExpectationsCompleted = source.GetInt("expectations_completed");
    }

    internal void Save() => _saveManager.SaveSerializable(this);

    private static TagSet ListRecords(string name, IEnumerable<PExpectation> expectations) =>
        new(name, TagType.Compound, expectations.Select(expectation => expectation.GetSaveData()));

    /// <summary>
    /// Results taken for display but not yet confirmed come before those still queued. If A has
    /// been taken and B waits, the save lists A, B, and after a load both are in the queue again,
    /// so A is shown anew.
    /// </summary>
    private IEnumerable<PExpectation> ResultsNotYetApplied(bool fulfilled) => RuntimeState.UnconfirmedResults
        .Where(result => result.Fulfilled == fulfilled)
        .Select(result => result.Expectation)
        .Concat(QueueOf(fulfilled));

    private void Restore(TagCompound source, string setName, Action<PExpectation> place)
    {
        foreach (var record in source.GetSet<TagCompound>(setName))
        {
            if (Find(record.name ?? "") is not { } expectation)
            {
                Log.Warning(
                    $"[PExpectationManager.SetSerializedValues] Saved expectation {record.name} no longer exists, "
                    + "dropping it");
                continue;
            }

            // Placing comes first because activation creates the quest whose numbers the record
            // then overrides. The other way round, a fresh expectation would have no quest yet and
            // its saved progress would be skipped.
            place(expectation);
            expectation.SetFromSaveData(record);
        }
    }

    /// <summary>A damaged file may have been read halfway before its older copy is offered.</summary>
    private void ForgetEarlierAttempt()
    {
        // Quests are ended before the list is cleared, as the list is how they are reached here.
        // Otherwise they would go on listening to the game. Queued and unconfirmed results lost
        // their quests when they ended.
        RuntimeState.ActiveExpectations.ForEach(expectation => expectation.DeactivateQuest());
        RuntimeState.ActiveExpectations.Clear();
        RuntimeState.FulfilledExpectations.Clear();
        RuntimeState.FailedExpectations.Clear();
        RuntimeState.UnconfirmedResults.Clear();
        RuntimeState.NewExpectationsUnread.Clear();
        RuntimeState.StoriesShownForExpectationsByID.Clear();
    }
}
