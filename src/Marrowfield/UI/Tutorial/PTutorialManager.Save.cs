/*
 * Writes the tutorial's progress into tags, restores it from them, and blocks saving on certain
 * turns while the tutorial is on. On loading, triggers and deeds go back into RuntimeState first,
 * then the sequences are started again from their saved steps.
 */
namespace Marrowfield.UI.Tutorial;

public sealed partial class PTutorialManager
{
    public string SerializableID => "tm_data";

    public bool IsTurnSaveBlocked(int turn) => IsEnabled && SaveBlockedTurns.Contains(turn);

    /// <summary>Also when the tutorial is off: nothing else would ever lift a blocker that it left behind.</summary>
    public void AdjustSaveBlock() =>
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Tutorial, IsTurnSaveBlocked(_turnManager.GetTurnCount()));

    /// <summary>
    /// Triggers and deeds are stored by enum name, so renaming a member loses it from existing
    /// saves, while reordering does no harm.
    /// </summary>
    public TagCompound GetSerializedValues() =>
        new(SerializableID,
            new TagString("current_sequence", RuntimeState.CurrentSequence?.ID ?? ""),
            new TagInt("current_step", RuntimeState.CurrentSequenceStep),
            new TagString("interrupted_sequence", RuntimeState.InterruptedSequence?.ID ?? ""),
            new TagInt("interrupted_step", RuntimeState.InterruptedStep),
            new TagSet("consumed_triggers", TagType.String,
                RuntimeState.ConsumedTriggers.Select(trigger => new TagString("type", trigger.ToString()))),
            new TagSet("deeds_done", TagType.String,
                RuntimeState.DeedsDone.Select(deed => new TagString("type", deed.ToString()))));

    /// <summary>
    /// Adds to the sets in RuntimeState without clearing them. A missing set counts as empty, and a
    /// name that the enum no longer has is passed over.
    /// </summary>
    public void SetSerializedValues(TagCompound source)
    {
        var consumed = source.ContainsTag("consumed_triggers") ? source.GetStrings("consumed_triggers") : [];
        foreach (var trigger in Enum.GetValues<ETutorialConditionalTrigger>())
        {
            if (consumed.Contains(trigger.ToString()))
                RuntimeState.ConsumedTriggers.Add(trigger);
        }

        var deeds = source.ContainsTag("deeds_done") ? source.GetStrings("deeds_done") : [];
        foreach (var deed in Enum.GetValues<ETutorialStepSkipCondition>())
        {
            if (deeds.Contains(deed.ToString()))
                RuntimeState.DeedsDone.Add(deed);
        }

        // The sets must be back by now, since a step that starts can toggle a gate, and that
        // saves.
        Resume("interrupted");
        Resume("current");

        // The second to start interrupts the first, as it did before the game was left.
        void Resume(string which)
        {
            // A missing step counts as 0 and a negative one is raised to 0, so -1 resumes at 0 and
            // 3 at 3.
            int step = source.GetTag($"{which}_step") is TagInt saved ? Math.Max(0, saved.payload) : 0;
            if (source.GetTag($"{which}_sequence") is TagString { payload: { Length: > 0 } id })
                StartSequence(GetSequence(id), step, isLoad: true);
        }
    }

    private void Save() => _saveManager.SaveSerializable(this);
}
