/*
 * Moves between scenes and hands each one what it needs to start. The data travels as an extra
 * binding on the scene load, restricted to the state class that takes it: PGameManagerState for a
 * new or loaded game, PNewGenerationManagerState for the next generation. All profile loading ends
 * in the private LoadProfile, while FindProfile turns an ID into metadata for callers that have
 * only that.
 */
using Marrowfield.Narrative.Generations;

namespace Marrowfield.Game.Session;

// The ways into the game scene, and out of it.
public sealed partial class PGameManager
{
    public string MainMenuSceneName { get; init; } = "Menu";

    /// <summary>
    /// Binds new game data where LoadProfile binds a profile.
    /// </summary>
    public static void StartGame(PGameNewGameData data, string targetScene, PSceneSwitcher sceneSwitcher) =>
        sceneSwitcher.LoadScene(
            targetScene, additionalBindings: container => container.Bind(data).OnlyInto<PGameManagerState>());

    /// <summary>
    /// If the ID has no metadata, FindProfile reports it and the current scene stays.
    /// </summary>
    public static void LoadProfileStatic(
        string profileID,
        string targetScene,
        PSceneSwitcher sceneSwitcher,
        ESaveSnapshotType snapshotType = ESaveSnapshotType.Undefined)
    {
        if (FindProfile(profileID) is { } metadata)
            LoadProfileStatic(metadata, targetScene, sceneSwitcher, snapshotType);
    }

    public static void LoadProfileStatic(
        PSaveIO.PSaveMetadata metadata,
        string targetScene,
        PSceneSwitcher sceneSwitcher,
        ESaveSnapshotType snapshotType = ESaveSnapshotType.Undefined) =>
        LoadProfile(nameof(LoadProfileStatic), metadata, targetScene, sceneSwitcher, snapshotType);

    /// <summary>Ends this life, and makes its grown child a parent in the next.</summary>
    /// <param name="spouse">The other parent; a stranger when null.</param>
    public void StartNewGeneration(PCharacter? spouse)
    {
        // Collected before the scene change, from the managers of the life that is ending. The
        // skill and ancestor lists are copied, and a null skill list becomes an empty one.
        var data = new PGameNewGameData
        {
            PreviousProfileID = _saveManager.ProfileID,
            PlayerCharacter = _characterDataTable.GetPlayerCharacter(),
            SpouseCharacter = spouse ?? PCharacter.GenerateRandomCharacter(GenericFactory, null),
            SeenSkills = [.. _skillManager.GetAllVisibleSkillIDs() ?? []],
            Ancestors = [.. _playerHistoryManager.GetAncestorsList()],
            ShowCredits = _endingManager.ShowCredits,
            CharactersAvailableToRollAsFriends = _storyManager.GetAvailableCharactersForStory(),
            CharactersChosenLastPlaythrough = _storyManager.GetChosenCharacters(),
        };
        // Leads to the new generation scene, not straight into a game, hence the different
        // receiving class.
        _sceneSwitcher.LoadScene(
            _projectDefaults.NewGenerationScene,
            additionalBindings: container => container.Bind(data).OnlyInto<PNewGenerationManagerState>());
    }

    public void ReturnToMenu() => _sceneSwitcher.LoadScene(MainMenuSceneName);

    /// <summary>
    /// The application quits from the transition's callback, not when this method is called.
    /// </summary>
    public void QuitGame() => _sceneSwitcher.ShowTransitionNoLoad(TransitionType.LoadingStarted, () =>
    {
        Log.Info("[PGameManager] Quitting...");
        App.Quit();
    });

    private static PSaveIO.PSaveMetadata? FindProfile(string profileID)
    {
        if (PSaveIO.TryGetMetadataForProfile(profileID, out var metadata))
            return metadata;

        PTerminal.LogErrorFormat("Profile {0} does not exist", profileID);
        return null;
    }

    /// <summary>
    /// The caller's name is used only in the log, to show which way in was taken.
    /// </summary>
    private static void LoadProfile(
        string caller,
        PSaveIO.PSaveMetadata metadata,
        string scene,
        PSceneSwitcher sceneSwitcher,
        ESaveSnapshotType snapshot)
    {
        // Checked before anything is bound, so metadata without an ID leaves the current scene
        // running.
        if (metadata.ProfileID is null)
        {
            Log.Error("Metadata can't have a null profile ID!");
            return;
        }

        Log.Info($"[PGameManager.{caller}] Loading profile {metadata.ProfileID}, " +
            $"save version {metadata.SaveVersion}, save time {metadata.SaveTime}, profile name {metadata.Name}");
        // LoadRequested marks the profile as one to be read from a save.
        var profile = new PGameProfileInfo { ProfileID = metadata.ProfileID, LoadRequested = true };
        // Passed on even when Undefined, which is what callers send when they ask for no
        // particular snapshot.
        profile.RequestSnapshot(snapshot);
        sceneSwitcher.LoadScene(
            scene, additionalBindings: container => container.Bind(profile).OnlyInto<PGameManagerState>());
    }
}
