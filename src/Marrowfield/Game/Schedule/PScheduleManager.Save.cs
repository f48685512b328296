/*
 * Turns the schedule into tags and back. Activities are stored as skill IDs in slot order and
 * looked up again on loading, and the flag for a pending story wait is stored with them.
 */
namespace Marrowfield.Game.Schedule;

public sealed partial class PScheduleManager
{
    public string SerializableID => "schedule_data";

    public TagCompound GetSerializedValues() => new(SerializableID,
        new TagSet("scheduled_skills", TagType.String, Activities.Select(a => new TagString(a.GetId(), a.GetId()))),
        new TagBool("awaiting_story_end", RuntimeState.PerformScheduleAfterStoryEnd),
        new TagInt("bonus_schedule_slots", RuntimeState.BonusScheduleSlots),
        new TagInt("entertainments_performed", RuntimeState.EntertainmentActivitiesPerformed),
        new TagInt("works_performed", RuntimeState.WorkActivitiesPerformed));

    public void SetSerializedValues(TagCompound source)
    {
        // A file that fails half-way is read again from its backup copy.
        Activities.Clear();
        // An ID without a skill is logged and left out, and the activities after it move up a
        // slot.
        foreach (string id in source.GetStrings("scheduled_skills"))
        {
            // Not saved from here, as the values below are still unread and would be written with
            // their old contents.
            if (_skillManager.GetSkill(id) is { } skill)
                Schedule(skill, save: false);
            else
                Log.Error($"[PScheduleManager.SetSerializedValues] Skill with id {id} not found!");
        }

        // Only restored here; ReviewStoryWait decides later whether the wait still holds.
        RuntimeState.PerformScheduleAfterStoryEnd = source.GetBool("awaiting_story_end");
        RuntimeState.BonusScheduleSlots = source.GetInt("bonus_schedule_slots");
        // Without its tag, a counter keeps the value it has.
        if (source.ContainsTag("entertainments_performed"))
            RuntimeState.EntertainmentActivitiesPerformed = source.GetInt("entertainments_performed");
        if (source.ContainsTag("works_performed"))
            RuntimeState.WorkActivitiesPerformed = source.GetInt("works_performed");
    }

    private void Save() => _saveManager.SaveSerializable(this);
}
