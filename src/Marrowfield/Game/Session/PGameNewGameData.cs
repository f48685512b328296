namespace Marrowfield.Game.Session;

/// <summary>What the intro or the previous generation hands to a new life.</summary>
public sealed class PGameNewGameData
{
    /// <summary>The profile of the generation that ended, which the new one replaces.</summary>
    public string? PreviousProfileID { get; set; }

    /// <summary>The first parent: the grown child of the last generation, or the first one picked.</summary>
    public PCharacter? PlayerCharacter { get; set; }

    public PCharacter? SpouseCharacter { get; set; }

    /// <summary>Whether the credits are still to be shown after the next good ending.</summary>
    public bool ShowCredits { get; set; } = true;

    public bool IsParentTypeChosen { get; set; }

    public ExpectationsTuple.EParentType ChosenParentType { get; set; }

    public bool IsBabySexOverriden { get; set; }

    public PCharacter.Sex OverridenBabySex { get; set; }

    /// <summary>The friends that earlier generations have not used up; null in a first generation.</summary>
    public Dictionary<PCharacter.AgeStage, OrderedSet<string>>? CharactersAvailableToRollAsFriends { get; set; }

    public OrderedSet<string>? CharactersChosenLastPlaythrough { get; set; }

    /// <summary>The skills that the previous generation could see.</summary>
    public OrderedSet<string>? SeenSkills { get; set; }

    public List<PPlayerAncestorDataSet> Ancestors { get; set; } = [];

    /// <summary>Makes up whichever parents are missing. A couple that the player chose is left as it is.</summary>
    public void FillInParents(KXGenericFactory factory, float sameSexChance)
    {
        if (PlayerCharacter is not null && SpouseCharacter is not null)
            return;

        PlayerCharacter ??= PCharacter.GenerateRandomCharacter(factory);
        SpouseCharacter ??= PCharacter.GenerateRandomCharacter(factory, potentialTwin: PlayerCharacter);
        var isMale = (PlayerCharacter.Look.Sex == PCharacter.Sex.Male) == (Rng.Value <= sameSexChance);
        SpouseCharacter.Look = SpouseCharacter.Look with { Sex = isMale ? PCharacter.Sex.Male : PCharacter.Sex.Female };
    }
}
