using Marrowfield.Services.Cloud;
using Marrowfield.Services.Review;
using Marrowfield.UI.Menu;

namespace Marrowfield.Game.Session;

// Getting from an empty scene to a game that can be played.
public sealed partial class PGameManager
{
    private void InitGame()
    {
        Log.Info("[PGameManager.InitGame] Initializing Game...");
        PTerminal.Initialize();
        PDebugVars.Initialize();
        PreInitialize();
        RegisterCommands();

        var state = RuntimeState;
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.GameInit, true);
        state.Initializing = true;
        _saveManager.Initialize();
        RegisterPersistentManagers();
        InitializeManagers();

        var opened = state.GameProfileInfo is { } profile ? OpenProfile(profile) : EProfileOpening.New;
        PSaveIO.ForgetReadAhead();
        state.IsNewGame = opened == EProfileOpening.New || state.NewGameData is not null;
        if (state.IsNewGame)
        {
            state.NewGameData ??= GenerateNewGameData();
        }
        else if (opened == EProfileOpening.Damaged || _characterDataTable.GetPlayerCharacter() is null)
        {
            AbandonDamagedProfile();
            return;
        }

        state.Initializing = false;
        _saveManager.SetBlock(PSaveManager.ESaveBlocker.GameInit, false);
        _tutorialManager.AdjustSaveBlock();
        BeginPlay(state.NewGameData);
        SaveOpeningState();

        // A request outlives its scene, so one made by the game before may still be open.
        if (!_playerHistoryManager.IsFirstGeneration && !PStoreReview.ReviewActive)
        {
            Log.Info("[PGameManager.InitGame] Requesting Store Rating");
            PStoreReview.RequestReview();
        }
    }

    private EProfileOpening OpenProfile(PGameProfileInfo profile)
    {
        _saveManager.SetProfileID(profile.ProfileID);
        Log.Info($"[PGameManager.InitGame] Setting save profile to {profile.ProfileID}");
        if (!profile.LoadRequested)
            return EProfileOpening.New;

        Log.Info($"[PGameManager.InitGame] Game data load for profile {profile.ProfileID} requested");
        var whole = profile.RequestedSnapshotType == ESaveSnapshotType.Turn
            ? _saveManager.LoadSnapshot(ESaveSnapshotType.Turn)
            : _saveManager.LoadAll();
        if (whole)
            KeepDamageAside();
        return whole ? EProfileOpening.Loaded : EProfileOpening.Damaged;
    }

    /// <summary>
    /// Before a life that went back to one save point is written again as it was loaded, what was lost is kept in
    /// Damaged profiles; and so is a profile in whose files' place a folder stands, which is then cleared away, so
    /// that the next save can take its place.
    /// </summary>
    private void KeepDamageAside()
    {
        var folders = new[] { ESaveSnapshotType.Undefined, ESaveSnapshotType.Turn }
            .Select(type => type == ESaveSnapshotType.Undefined
                ? _saveManager.GetSerializableSaveDirectory()
                : _saveManager.GetSnapshotSaveDirectory(type));
        var inTheWay = PSaveIO.FoldersInTheWay(folders, _saveManager.SerializableIDs).ToList();
        if (_saveManager.LoadLost is null && inTheWay.Count == 0)
            return;

        if (!PCloudSaveIO.TryKeepDamagedProfile(_saveManager.ProfileID))
        {
            Log.Error($"[PGameManager.InitGame] What is damaged in profile {_saveManager.ProfileID} cannot be kept, "
                + "and is left in place");
            return;
        }

        PSaveIO.ClearAway(inTheWay);
    }

    /// <summary>
    /// A life that some manager could not be read for would play on a mix of the loaded and the initial managers, and
    /// save it over what is left. Saving stays blocked; the files are zipped aside and the family leaves the list, so
    /// that its cloud copy, if sound, can come home in its place.
    /// </summary>
    private void AbandonDamagedProfile()
    {
        var profileID = _saveManager.ProfileID;
        Log.Error($"[PGameManager.InitGame] Profile {profileID} is damaged and cannot be continued. "
            + "Returning to the menu.");
        PSaveIO.PSaveMetadata? listed = PSaveIO.TryGetMetadataForProfile(profileID, out var metadata) ? metadata : null;
        if (PCloudSaveIO.TryKeepDamagedProfile(profileID))
            PSaveIO.TryDeleteProfile(profileID);

        // Windows that are never active never start, and so never look for the missing child.
        _uiController.Object.Active = false;
        _sceneSwitcher.LoadScene(MainMenuSceneName, additionalBindings: container =>
            container.Bind(new PDamagedFamily(listed)).OnlyInto<PMainMenuController>());
    }

    private PGameNewGameData GenerateNewGameData()
    {
        var parent = PCharacter.GenerateRandomCharacter(GenericFactory, _characterDataTable);
        var spouse = PCharacter.GenerateRandomCharacter(GenericFactory, _characterDataTable, potentialTwin: parent);
        spouse.Look = spouse.Look with
        {
            Sex = parent.Look.Sex == PCharacter.Sex.Male ? PCharacter.Sex.Female : PCharacter.Sex.Male,
        };
        return new PGameNewGameData { PlayerCharacter = parent, SpouseCharacter = spouse };
    }

    private void BeginPlay(PGameNewGameData? newGame)
    {
        int turn = _turnManager.GetTurnCount();
        _stageManager.TryAdvanceStage(turn);
        _stageSystemToggler.PerformStageSystemToggleForTurn(turn);

        if (newGame is not null)
        {
            RuntimeState.EventNewGame?.Invoke(newGame);
            _locationManager.SetDefaultLocationForTurn();
        }

        _skillManager.SetSkillLockStatesForTurn(isNewTurn: false);
        RuntimeState.GameReady?.Invoke();
    }

    private void SaveOpeningState()
    {
        if (!IsNewGame())
        {
            _saveManager.SaveMetaData();
            return;
        }

        _saveManager.SetBlock(PSaveManager.ESaveBlocker.Tutorial, false);
        _saveManager.SaveAll();
        _saveManager.QueueSavePackAndUpload();
        _tutorialManager.AdjustSaveBlock();
    }

    private enum EProfileOpening
    {
        /// <summary>A new life, which only saves to the profile.</summary>
        New,
        Loaded,

        /// <summary>Some manager could be read from no copy of its file.</summary>
        Damaged,
    }
}
