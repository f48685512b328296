/*
 * Picks the spouse, either a friend from the character table or a random stranger, and keeps the
 * choice in RuntimeState. A stranger is handed to the dialogue as an extra character and can
 * change sex and name when the player picks a partner in the story. The name reaches the text
 * through a localizer variable, which has to be published again after each change.
 */
using Marrowfield.Narrative.Dialogue;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.Narrative.Endings;

// Who the grown child settles down with: the other parent of the next generation.
public sealed partial class PEndingManager
{
    public const string GenericSpouseID = "PLAYER_SPOUSE";
    private const string PartnerGenderVariable = "partner_gender";

    [Inject] private readonly PDefaults _defaults = null!;

    /// <summary>
    /// Null until ChooseSpouse has run.
    /// </summary>
    private PCharacter Spouse => RuntimeState.ChosenSpouse!;

    /// <param name="friendID">Without one, the spouse is a stranger.</param>
    private void ChooseSpouse(string? friendID)
    {
        // An ID that the table does not know ends in a stranger as well.
        var friend = friendID is null ? null : _characterDataTable.GetPCharacter(friendID);
        RuntimeState.IsSpouseGeneric = friend is null;
        RuntimeState.ChosenSpouse = friend ?? GenerateRandomSpouse();
    }

    private PCharacter GenerateRandomSpouse()
    {
        // Owned by nobody, since the spouse has to outlive this game.
        var spouse = GenerateRandomCharacter(Factory);
        var otherSex = PlayerSex == Sex.Male ? Sex.Female : Sex.Male;
        spouse.ID = GenericSpouseID;
        spouse.Look = spouse.Look with { Age = AgeStage.Adult };
        // With a chance of 0.1, a roll of 0.07 gives the player's own sex and a roll of 0.4 the
        // other.
        SetSexAndName(spouse, Rng.Value <= _defaults.RandomSameSexParentChance ? PlayerSex : otherSex);
        return spouse;
    }

    /// <summary>
    /// Sex and name change together, as the name comes from the list for that sex.
    /// </summary>
    private void SetSexAndName(PCharacter spouse, Sex sex)
    {
        var names = sex == Sex.Male
            ? EndingDefaults.MaleGenericSpouseNameIDs
            : EndingDefaults.FemaleGenericSpouseNameIDs;
        spouse.Look = spouse.Look with { Sex = sex };
        spouse.SetName(Localizer.Get($"GenericSpouseNames/{names.GetRandomElement()}"));
    }

    /// <summary>A stranger is in no character table, so the dialogue is handed them directly.</summary>
    private IEnumerable<KXDialogueController.OverridenCharacter> GetOverridenCharacters() =>
        RuntimeState.IsSpouseGeneric
            ? [.. _storyManager.OverridenCharacters, new(Spouse)]
            : _storyManager.OverridenCharacters;

    private void OnGoodEndingVariableUpdated(KXDialogueStoryController story, string variableName)
    {
        // A friend keeps their sex and name whatever the story sets.
        if (!RuntimeState.IsSpouseGeneric)
            return;

        if (StoryKey.Of(variableName) == PartnerGenderVariable && story.TryGetVariable(variableName, out string? value))
            ApplyPartnerGender(StoryKey.Of(value));
        PublishSpouseName();
    }

    /// <summary>
    /// "neither" keeps the sex that was rolled, and with it the name. An unknown value is logged
    /// and changes nothing.
    /// </summary>
    private void ApplyPartnerGender(string value)
    {
        Sex? sex = value switch
        {
            "female" => Sex.Female,
            "male" => Sex.Male,
            "neither" => Spouse.Look.Sex,
            _ => null,
        };
        if (sex is null)
            Log.Error($"Gender variable set to an invalid value! [{value}] ");
        else if (sex != Spouse.Look.Sex)
            SetSexAndName(Spouse, sex.Value);
    }

    private void PublishSpouseName() => Localizer.SetVariable("spouse_name", Spouse.DisplayName);
}
