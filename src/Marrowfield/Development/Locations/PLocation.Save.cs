/*
 * Turns what a location has to remember into a tag and back. GetSaveData names the tag after the
 * location's id, by which PLocationManager finds the location again on loading. SaveData.Read
 * first takes the tag apart into plain values, which SetFromSaveData then applies. Unlocking by
 * turn is not written, since it follows from the turn count.
 */
namespace Marrowfield.Development.Locations;

public sealed partial class PLocation
{
    internal TagCompound GetSaveData() =>
        new(GetId(),
            new TagSet("seen_skills", TagType.Compound,
                LocationSkillsSeen.Select(entry => SeenTag(entry.Key.GetId(), entry.Value))),
            new TagSet("seen_actions", TagType.Compound,
                _actions.Select(entry => SeenTag(entry.Key, entry.Value.IsNotificationConsumed))),
            new TagBool("visit_unlocked", IsUnlockedByVisit),
            new TagBool("perk_unlocked", IsUnlockedByPerk));

    internal void SetFromSaveData(SaveData data)
    {
        // Seen skills are replaced as a whole, while actions already exist from SetupActions and
        // only take over their flag.
        LocationSkillsSeen.Clear();
        foreach (var (id, seen) in data.SeenSkills)
        {
            if (_skillProvider.GetSkill(id) is { } skill)
                LocationSkillsSeen[skill] = seen;
            else
                ReportDropped($"Skill {id}");
        }

        foreach (var (id, seen) in data.SeenActions)
        {
            // Store actions ignore the assignment, because their badge follows from their items.
            if (_actions.TryGetValue(id, out var action))
                action.IsNotificationConsumed = seen;
            else
                ReportDropped($"Action {id}");
        }

        // The flags are set directly, as UnlockByPerk would also raise EventUnlocked in the middle
        // of loading.
        IsUnlockedByVisit = data.VisitUnlocked;
        IsUnlockedByPerk = data.PerkUnlocked;
    }

    private static TagCompound SeenTag(string id, bool seen) => new(id, new TagBool("seen", seen));

    private void ReportDropped(string what) =>
        Log.Warning($"[PLocation.SetFromSaveData] {what} of {GetId()} no longer exists, dropping it");

    internal sealed record SaveData(
        List<(string ID, bool Seen)> SeenSkills,
        List<(string ID, bool Seen)> SeenActions,
        bool VisitUnlocked,
        bool PerkUnlocked)
    {
        /// <summary>
        /// Anything but a boolean tag that holds true leaves the location not unlocked in that way.
        /// </summary>
        public static SaveData Read(TagCompound tag) =>
            new(ReadSeen(tag, "seen_skills"),
                ReadSeen(tag, "seen_actions"),
                tag.GetTag("visit_unlocked") is TagBool { payload: true },
                tag.GetTag("perk_unlocked") is TagBool { payload: true });

        private static List<(string, bool)> ReadSeen(TagCompound tag, string name) =>
            tag.GetSet<TagCompound>(name).ConvertAll(entry => (entry.name ?? "", entry.GetBool("seen")));
    }
}
