using Marrowfield.Services.Review;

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

        bool loaded = state.GameProfileInfo is { } profile && OpenProfile(profile);
        PSaveIO.ForgetReadAhead();
        state.IsNewGame = !loaded || state.NewGameData is not null;
        if (state.IsNewGame)
        {
            state.NewGameData ??= GenerateNewGameData();
        }
        else if (_characterDataTable.GetPlayerCharacter() is null)
        {
            AbandonUnreadableProfile();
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

    /// <returns>Whether the profile was loaded, and not only chosen as the place to save.</returns>
    private bool OpenProfile(PGameProfileInfo profile)
    {
        _saveManager.SetProfileID(profile.ProfileID);
        Log.Info($"[PGameManager.InitGame] Setting save profile to {profile.ProfileID}");
        if (!profile.LoadRequested)
            return false;

        Log.Info($"[PGameManager.InitGame] Game data load for profile {profile.ProfileID} requested");
        if (profile.RequestedSnapshotType == ESaveSnapshotType.Turn)
            _saveManager.LoadSnapshot(ESaveSnapshotType.Turn);
        else
            _saveManager.LoadAll();
        return true;
    }

    /// <summary>Saving stays blocked, so that whatever is left of the profile is not written over.</summary>
    private void AbandonUnreadableProfile()
    {
        Log.Error($"[PGameManager.InitGame] Profile {_saveManager.ProfileID} has no readable player. "
            + "Returning to the menu.");

        // Windows that are never active never start, and so never look for the missing child.
        _uiController.Object.Active = false;
        ReturnToMenu();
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
}
