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
        _saves.SetBlock(PSaveManager.ESaveBlocker.GameInit, true);
        state.Initializing = true;
        _saves.Initialize();
        RegisterPersistentManagers();
        InitializeManagers();

        bool loaded = state.GameProfileInfo is { } profile && OpenProfile(profile);
        state.IsNewGame = !loaded || state.NewGameData is not null;
        if (state.IsNewGame)
        {
            state.NewGameData ??= GenerateNewGameData();
        }
        else if (_characters.GetPlayerCharacter() is null)
        {
            AbandonUnreadableProfile();
            return;
        }

        state.Initializing = false;
        _saves.SetBlock(PSaveManager.ESaveBlocker.GameInit, false);
        _tutorial.AdjustSaveBlock();
        BeginPlay(state.NewGameData);
        SaveOpeningState();

        if (!_history.IsFirstGeneration)
        {
            Log.Info("[PGameManager.InitGame] Requesting Store Rating");
            PStoreReview.RequestReview();
        }
    }

    /// <returns>Whether the profile was loaded, and not only chosen as the place to save.</returns>
    private bool OpenProfile(PGameProfileInfo profile)
    {
        _saves.SetProfileID(profile.ProfileID);
        Log.Info($"[PGameManager.InitGame] Setting save profile to {profile.ProfileID}");
        if (!profile.LoadRequested)
            return false;

        Log.Info($"[PGameManager.InitGame] Game data load for profile {profile.ProfileID} requested");
        if (profile.RequestedSnapshotType == ESaveSnapshotType.Turn)
            _saves.LoadSnapshot(ESaveSnapshotType.Turn);
        else
            _saves.LoadAll();
        return true;
    }

    /// <summary>Saving stays blocked, so that whatever is left of the profile is not written over.</summary>
    private void AbandonUnreadableProfile()
    {
        Log.Error($"[PGameManager.InitGame] Profile {_saves.ProfileID} has no readable player. Returning to the menu.");

        // Windows that are never active never start, and so never look for the missing child.
        _ui.Object.Active = false;
        ReturnToMenu();
    }

    private PGameNewGameData GenerateNewGameData()
    {
        var parent = PCharacter.GenerateRandomCharacter(GenericFactory, _characters);
        var spouse = PCharacter.GenerateRandomCharacter(GenericFactory, _characters, potentialTwin: parent);
        spouse.Look = spouse.Look with
        {
            Sex = parent.Look.Sex == PCharacter.Sex.Male ? PCharacter.Sex.Female : PCharacter.Sex.Male,
        };
        return new PGameNewGameData { PlayerCharacter = parent, SpouseCharacter = spouse };
    }

    private void BeginPlay(PGameNewGameData? newGame)
    {
        int turn = _turns.GetTurnCount();
        _stages.TryAdvanceStage(turn);
        _systemToggler.PerformStageSystemToggleForTurn(turn);

        if (newGame is not null)
        {
            RuntimeState.EventNewGame?.Invoke(newGame);
            _locations.SetDefaultLocationForTurn();
        }

        _skills.SetSkillLockStatesForTurn(isNewTurn: false);
        RuntimeState.GameReady?.Invoke();
    }

    private void SaveOpeningState()
    {
        if (!IsNewGame())
        {
            _saves.SaveMetaData();
            return;
        }

        _saves.SetBlock(PSaveManager.ESaveBlocker.Tutorial, false);
        _saves.SaveAll();
        _saves.QueueSavePackAndUpload();
        _tutorial.AdjustSaveBlock();
    }
}
