/*
 * Turns the skill state into tags and back. Skills are stored by ID, so loading looks each one up
 * again and drops, with a warning, those that no longer exist. Loading has three stages: read
 * every tag into locals, apply the records to the skills, then fill RuntimeState, partly from the
 * skills just loaded. Lists that may be left out when empty are read back as empty, so both
 * methods must agree on which tags are optional.
 */
namespace Marrowfield.Development.Skills;

public sealed partial class PSkillManager : PIGameSerializable
{
    /// <summary>
    /// Stands in a tag for "no skill", so no real skill may use it as its ID.
    /// </summary>
    private const string NoSkill = "null";

    public string SerializableID => "skill_data";

    public TagCompound GetSerializedValues()
    {
        var state = RuntimeState;
        var compound = new TagCompound(SerializableID);
        if (state.SkillsBoughtThisTurn.Count > 0)
            compound.AddTag(IDSet("bought_this_turn", state.SkillsBoughtThisTurn));

        // Hidden skills are left out, so a load has no record to apply to them.
        compound.AddTag(new TagSet("skills", TagType.Compound,
            Skills.Where(skill => !skill.IsHidden).Select(skill => skill.GetSaveData())));
        compound.AddTag(IDSet("location_skills", state.UnlockedLocationSkills));
        compound.AddTag(IDSet("next_turn_unlocks", state.SkillsToUnlockNextTurn));
        compound.AddTag(IDTag("favourite_activity", FavouriteActivity));
        compound.AddTag(new TagCompound("favourite_class",
            IDTag("skill_id", FavouriteClass.Skill),
            new TagInt("learned", FavouriteClass.Learned),
            new TagInt("total", FavouriteClass.Total)));
        compound.AddTag(IDTag("last_scheduled_work", LastScheduledWork));

        // The skill whose popup is open is no longer in the waiting queue, so it needs its own tag
        // to survive a reload.
        if (state.SkillUnlockCommandActiveForSkill is { } claiming)
            compound.AddTag(IDTag("active_child_unlock", claiming));
        if (state.SkillsAwaitingPopup.Count > 0)
            compound.AddTag(IDSet("waiting_child_unlocks", state.SkillsAwaitingPopup));
        if (state.UnlockedSkillsToClaim.Count > 0)
            compound.AddTag(IDSet("unlocks_to_claim", state.UnlockedSkillsToClaim));
        return compound;
    }

    public void SetSerializedValues(TagCompound compound)
    {
        // All is read before anything changes, so that a damaged file leaves no trace for its backup to inherit.
        var records = compound.GetSet<TagCompound>("skills")
            .ConvertAll(tag => (Skill: FindSaved(tag.name), Data: PSkill.SaveData.Read(tag)));
        var locationSkills = FindSaved(compound.GetStrings("location_skills"));
        var nextTurnUnlocks = FindSaved(compound.GetStrings("next_turn_unlocks"));
        var boughtThisTurn = ReadOptionalSkills(compound, "bought_this_turn");
        var favouriteActivity = FindSaved(compound.GetString("favourite_activity"));
        var favouriteClass = ReadFavouriteClass(compound.GetCompound("favourite_class"));
        var lastScheduledWork = FindSaved(compound.GetString("last_scheduled_work"));
        var unclaimed = ReadOptionalSkills(compound, "waiting_child_unlocks");
        var unlocksToClaim = ReadOptionalSkills(compound, "unlocks_to_claim");
        // An absent tag gives null and adds nothing. Otherwise the skill whose popup was open goes
        // to the front, so that with B and C waiting and A open the queue becomes A, B, C.
        if (FindSaved((compound.GetTag("active_child_unlock") as TagString)?.payload) is { } claiming)
            unclaimed.Insert(0, claiming);

        // Two passes, so that OnPostLoad finds the saved data of all the records in place,
        // whatever their order. A record whose skill is gone has a null skill and is passed over.
        foreach (var (skill, data) in records)
            skill?.SetFromSaveData(data);
        foreach (var (skill, _) in records)
            skill?.OnPostLoad();

        var state = RuntimeState;
        // These two sets are not in the save: they follow from the skills' own state and so must
        // come after the records are applied.
        state.MasteredSkills = [.. Skills.Where(skill => skill.IsMastered())];
        state.LearnedNormalSkills = [.. AcquiredSkills.Where(skill => skill.IsNormal)];
        state.UnlockedLocationSkills = locationSkills;
        state.SkillsToUnlockNextTurn = [.. nextTurnUnlocks];
        state.SkillsBoughtThisTurn = [.. boughtThisTurn];
        state.FavouriteActivity = favouriteActivity;
        state.FavouriteClass = favouriteClass;
        state.LastScheduledWork = lastScheduledWork;
        state.SkillsAwaitingPopup = new(unclaimed);
        state.UnlockedSkillsToClaim = unlocksToClaim;
        OpenNextPopup();
    }

    internal void Save() => _saveManager.SaveSerializable(this);

    private static TagString IDTag(string name, PSkill? skill) => new(name, skill?.GetId() ?? NoSkill);

    private static TagSet IDSet(string name, IEnumerable<PSkill> skills) =>
        new(name, TagType.String, skills.Select(skill => IDTag("id", skill)));

    private static void ReportDropped(string id) =>
        Log.Warning($"[PSkillManager.SetSerializedValues] Skill {id} no longer exists, dropping it");

    /// <summary>
    /// A missing ID or the "null" marker means no skill and is silent; an ID that matches nothing
    /// is logged and also gives null.
    /// </summary>
    private PSkill? FindSaved(string? id) => id is null or NoSkill ? null : FindSaved([id]).FirstOrDefault();

    private List<PSkill> FindSaved(List<string> ids) => FindSkills(ids, ReportDropped);

    private List<PSkill> ReadOptionalSkills(TagCompound compound, string name) =>
        compound.ContainsTag(name) ? FindSaved(compound.GetStrings(name)) : [];

    /// <summary>
    /// If the skill is gone its numbers mean nothing, so the whole record falls back to None.
    /// </summary>
    private PFavouriteClass ReadFavouriteClass(TagCompound tag) =>
        FindSaved(tag.GetString("skill_id")) is { } skill
            ? new PFavouriteClass(skill, tag.GetInt("learned"), tag.GetInt("total"))
            : PFavouriteClass.None;
}
