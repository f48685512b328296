/*
 * Starts the next life from the data in RuntimeState. The scene's start prepares that state,
 * ChangeChosenSex may add a choice to it, and StartNewGeneration combines the two and hands the
 * result to PGameManager. The state is destroyed with the scene.
 */
namespace Marrowfield.Narrative.Generations;

/// <summary>Takes what one life hands on, and starts the next with it.</summary>
public sealed class PNewGenerationManager : KXManagerWithState<PNewGenerationManagerState>, IGameManager
{
    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PSceneSwitcher _sceneSwitcher = null!;
    [Inject] private readonly PProjectDefaults _projectDefaults = null!;

    public void OnMainSceneInitialized() => PreInitialize();

    public void OnMainSceneDestroyed() => RuntimeState.Destroy();

    /// <summary>
    /// The flag is needed beside the value, since ChosenSex holds a valid sex even when nobody has
    /// chosen one.
    /// </summary>
    public void ChangeChosenSex(PCharacter.Sex sex)
    {
        RuntimeState.HasSexBeenChosen = true;
        RuntimeState.ChosenSex = sex;
    }

    public void StartNewGeneration()
    {
        // NewGameData is an optional injection and is null when no earlier life handed anything
        // over; a family is then generated instead.
        var data = RuntimeState.NewGameData ?? GenerateNewGameData();
        // Without a choice, the override fields keep whatever the data already held.
        if (RuntimeState.HasSexBeenChosen)
            (data.IsBabySexOverriden, data.OverridenBabySex) = (true, RuntimeState.ChosenSex);

        PGameManager.StartGame(data, _projectDefaults.MobileGameScene, _sceneSwitcher);
        Log.Info(
            "[PNewGenerationManager.StartNewGeneration] Starting new generation... " +
            $"Override Baby Sex: {RuntimeState.HasSexBeenChosen} Chosen Sex: {RuntimeState.ChosenSex}");
    }

    /// <summary>Two strangers, for when the scene runs with nothing handed over.</summary>
    public PGameNewGameData GenerateNewGameData()
    {
        var data = new PGameNewGameData();
        data.FillInParents(Factory, _defaults.RandomSameSexParentChance);
        return data;
    }
}
