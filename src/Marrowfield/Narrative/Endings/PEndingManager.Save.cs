/*
 * Turns the lasting part of RuntimeState into tags and back: strikes, unread news, the exam grade,
 * the ending reached and the flags. Save hands this object to the save manager, which the strike
 * and ending code calls on after changing that state. The chosen career and spouse are not
 * written.
 */
using Marrowfield.Minigames.Exam;

namespace Marrowfield.Narrative.Endings;

public sealed partial class PEndingManager
{
    [Inject] private readonly PSaveManager _saveManager = null!;

    public string SerializableID => "end_data";

    /// <summary>
    /// Enums are stored by number, so renumbering their members would change what existing saves
    /// mean. The tag names must match those in SetSerializedValues.
    /// </summary>
    public TagCompound GetSerializedValues()
    {
        var state = RuntimeState;
        return new TagCompound(
            SerializableID,
            [
                .. KindSet("strikes", state.Strikes),
                .. KindSet("unread_warnings", state.UnreadWarnings),
                .. KindSet("unread_strikes", state.UnreadStrikes),
                new TagInt("sat_grade", (int)state.SATGrade),
                new TagInt("ending_strike", (int)state.BadEndingStrike),
                new TagInt("state", (int)state.EndingState),
                new TagBool("show_credits", state.ShowCredits),
                new TagBool("m_warn_shown", state.MentalHealthWarningShown),
                new TagBool("s_warn_shown", state.SatisfactionWarningShown),
            ]);
    }

    public void SetSerializedValues(TagCompound source)
    {
        var state = RuntimeState;
        // A missing list means an empty one, because KindSet writes no tag for it. Keeping the
        // present list instead would carry strikes over from the state before loading.
        state.Strikes = Kinds("strikes");
        state.UnreadWarnings = Kinds("unread_warnings");
        state.UnreadStrikes = Kinds("unread_strikes");
        state.SATGrade = (EPExamGrade)Int("sat_grade", (int)state.SATGrade);
        state.BadEndingStrike = (PEndingStrikeType)Int("ending_strike", (int)state.BadEndingStrike);
        state.EndingState = (EEndingState)Int("state", (int)state.EndingState);
        state.ShowCredits = Bool("show_credits", state.ShowCredits);
        state.MentalHealthWarningShown = Bool("m_warn_shown", state.MentalHealthWarningShown);
        state.SatisfactionWarningShown = Bool("s_warn_shown", state.SatisfactionWarningShown);

        // Single values are written each time, so a missing tag says nothing about them and the
        // present value stays.
        int Int(string name, int present) => source.ContainsTag(name) ? source.GetInt(name) : present;

        bool Bool(string name, bool present) => source.ContainsTag(name) ? source.GetBool(name) : present;

        List<PEndingStrikeType> Kinds(string name) => source.ContainsTag(name)
            ? [.. source.GetSet<TagInt>(name).Select(kind => (PEndingStrikeType)kind.payload)]
            : [];
    }

    /// <summary>Left out while empty, as files from before it have none.</summary>
    private static Tag[] KindSet(string name, List<PEndingStrikeType> kinds) => kinds.Count == 0
        ? []
        : [new TagSet(name, TagType.Int, kinds.Select(kind => new TagInt(null, (int)kind)))];

    /// <summary>
    /// Not forced, so a running schedule can hold it back. TriggerBadGameEnd forces its own save
    /// for that reason.
    /// </summary>
    private void Save() => _saveManager.SaveSerializable(this);
}
