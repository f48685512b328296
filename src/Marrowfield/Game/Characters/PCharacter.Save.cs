
/*
 * Writes a character to a tag compound and reads it back. Serialize and SetFromTag mirror each
 * other, as do SerializeLook and ReadLook for the nested "descriptor" compound, so a tag added on
 * one side needs its partner on the other. Values are found by tag name, not by position. Enums
 * are stored as their numbers, so renumbering a member changes what existing saves mean.
 */
namespace Marrowfield.Game.Characters;

// Books, glasses and the teacher flag are not saved: whoever has them is rebuilt from the tables at every start.
public sealed partial class PCharacter
{
    public TagCompound Serialize()
    {
        // The ID has no tag of its own: it is the name of the compound, and SetFromTag takes it
        // from there.
        var compound = new TagCompound(ID, new TagString("name", Name));
        if (OverrideName is not null)
            compound.AddTag(new TagString("override_name", OverrideName));

        compound.AddTag(SerializeLook());
        compound.AddTag(new TagInt("clothingSetID", ClothingSetID));
        compound.AddTag(new TagInt("clothingColorSchemeID", ClothingColorSchemeID));
        compound.AddTag(new TagInt("hairStyleID", HairStyleID));
        compound.AddTag(new TagInt("forced_dialogue_age", (int)ForcedDialogueAge));
        // A null list writes no tag at all, while an empty list writes an empty set, so the two
        // stay distinct in the save.
        if (ClothingColorOverrides?.Select(color => new TagString(null, color.ToHex())) is { } colors)
            compound.AddTag(new TagSet("clothingColorOverrides", TagType.String, colors));
        return compound;
    }

    /// <exception cref="InvalidDataException">A required tag is missing.</exception>
    public void SetFromTag(TagCompound compound)
    {
        ID = compound.name ?? "";
        Name = PrintableText.Name(compound.GetString("name"));
        // This tag is optional, and one that is missing or of another type gives null here. A
        // blank result is stored as null so that DisplayName falls back to the character's own
        // name. The property is assigned directly, so EventNameSet is not raised by loading.
        var overrideName = PrintableText.Name((compound.GetTag("override_name") as TagString)?.payload);
        OverrideName = string.IsNullOrWhiteSpace(overrideName) ? null : overrideName;
        Look = ReadLook(compound.GetCompound("descriptor"));
        ClothingSetID = compound.GetInt("clothingSetID");
        ClothingColorSchemeID = compound.GetInt("clothingColorSchemeID");
        HairStyleID = compound.GetInt("hairStyleID");
        ForcedDialogueAge = compound.GetEnum<AgeStage>("forced_dialogue_age");
        // Without the tag, the overrides this character already has stay in place.
        if (compound.ContainsTag("clothingColorOverrides"))
            ClothingColorOverrides = [.. compound.GetStrings("clothingColorOverrides").Select(Color.FromHex)];
    }

    private TagCompound SerializeLook()
    {
        var look = new TagCompound(
            "descriptor",
            new TagInt("sex", (int)Look.Sex),
            new TagInt("age", (int)Look.Age),
            new TagInt("faceType", (int)Look.FaceType),
            new TagInt("skinColor", (int)Look.SkinColor),
            new TagInt("eyeColor", (int)Look.EyeColor),
            new TagInt("hairColor", (int)Look.HairColor),
            new TagInt("hairType", (int)Look.HairType),
            new TagBool("isUnique", Look.IsUnique));
        // Only unique characters carry this tag; for the others ReadLook keeps the UniqueID
        // already in Look.
        if (Look.IsUnique)
            look.AddTag(new TagString("unique_id", Look.UniqueID));
        return look;
    }

    /// <summary>
    /// Starts from the current Look so that UsesTeacherTemplate, which has no tag, survives the
    /// load.
    /// </summary>
    private Descriptor ReadLook(TagCompound look) => Look with
    {
        Sex = look.GetEnum<Sex>("sex"),
        Age = look.GetEnum<AgeStage>("age"),
        FaceType = look.GetEnum<FaceType>("faceType"),
        SkinColor = look.GetEnum<SkinColor>("skinColor"),
        EyeColor = look.GetEnum<EyeColor>("eyeColor"),
        HairColor = look.GetEnum<HairColor>("hairColor"),
        HairType = look.GetEnum<HairType>("hairType"),
        IsUnique = look.GetBool("isUnique"),
        UniqueID = look.ContainsTag("unique_id") ? look.GetString("unique_id") : Look.UniqueID,
    };
}
