/*
 * Collects what the player decides during the introduction and starts the first game from it.
 * Initialize must run before the answers come in, since it sets up the tally of parent types and
 * the index of steps. The screens then look up steps, add to the tally and store the chosen sex
 * and parents in RuntimeState. EndIntro turns all of this into new game data and starts the game.
 */
using static Marrowfield.Foundation.Tables.ExpectationsTuple;

namespace Marrowfield.Narrative.Intro;

/// <summary>Keeps the answers given in the introduction, and turns them into the first family.</summary>
public sealed class PIntroManager : KXAssetManagerWithState<PIntroStepAsset, IntroSheet, IntroTuple, PIntroManagerState>
{
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PProjectDefaults _projectDefaults = null!;

    /// <summary>
    /// The introduction begins with the first asset, so the order of the rows matters and there
    /// must be at least one.
    /// </summary>
    public PIntroStepAsset FirstIntroStep => Assets[0];

    public void Initialize()
    {
        // Both kinds start at zero. These two keys must exist, because GetResolvedParentType reads
        // them without a check.
        RuntimeState.ParentTypeChoices = new() { [EParentType.Lax] = 0, [EParentType.Strict] = 0 };
        // Step IDs have to be unique: ToDictionary throws on a duplicate.
        RuntimeState.IntroStepsByID = Assets.ToDictionary(step => step.Data.ID);
    }

    public PIntroStepAsset? GetStep(string id) => RuntimeState.IntroStepsByID.GetValueOrDefault(id);

    /// <summary>
    /// Only Lax and Strict have an entry, so a step whose type is Any leaves the tally alone.
    /// </summary>
    public void IncreaseParentTypeLikelihood(EParentType type)
    {
        if (RuntimeState.ParentTypeChoices.ContainsKey(type))
            RuntimeState.ParentTypeChoices[type]++;
    }

    /// <summary>
    /// The kind with more counts wins: Strict 3 against Lax 1 gives a lead of 2, hence Strict. A
    /// tie, such as 2 against 2, is settled at random, so repeated calls may then differ.
    /// </summary>
    public EParentType GetResolvedParentType()
    {
        var lead = RuntimeState.ParentTypeChoices[EParentType.Strict] - RuntimeState.ParentTypeChoices[EParentType.Lax];
        return lead > 0 || (lead == 0 && Rng.Value >= 0.5f) ? EParentType.Strict : EParentType.Lax;
    }

    public void SelectChosenSex(PCharacter.Sex sex)
    {
        RuntimeState.HasSexBeenChosen = true;
        RuntimeState.ChosenSex = sex;
    }

    public void SetChosenParents(PCharacter parent1, PCharacter parent2) =>
        (RuntimeState.ChosenParent1, RuntimeState.ChosenParent2) = (parent1, parent2);

    /// <summary>
    /// Resolves the parent type once and stores it, so a tie broken at random stays settled for
    /// this game. FillInParents comes last, when the chosen parents are already in place.
    /// </summary>
    public PGameNewGameData GenerateNewGameData()
    {
        var data = new PGameNewGameData
        {
            PlayerCharacter = RuntimeState.ChosenParent1,
            SpouseCharacter = RuntimeState.ChosenParent2,
            IsBabySexOverriden = RuntimeState.HasSexBeenChosen,
            OverridenBabySex = RuntimeState.ChosenSex,
            IsParentTypeChosen = true,
            ChosenParentType = GetResolvedParentType(),
        };
        data.FillInParents(Factory, _defaults.RandomSameSexParentChance);
        return data;
    }

    public void EndIntro() =>
        PGameManager.StartGame(GenerateNewGameData(), _projectDefaults.MobileGameScene, _sceneSwitcher);

    protected override void OnAfterRefreshAssets()
    {
        // The scenery lists are loaded once per refresh and shared by all the steps.
        var scenery = IntroScenery.Load();
        Assets.ForEach(step => step.Parse(scenery));
    }
}
