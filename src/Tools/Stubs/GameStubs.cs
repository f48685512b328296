namespace Marrowfield.Tools.Stubs;

// Stand-ins for the managers of a running game. They keep nothing, raise nothing and know nothing.
/// <summary>A game that never gets ready.</summary>
public sealed class PGameManagerStub : KXSerializableDataObject, PIGameManager
{
    public void RegisterOnGameReady(Action callback) { }

    public void RegisterOnNewGame(Action<PGameNewGameData> callback) { }
}

/// <summary>Stays at turn 0.</summary>
public sealed class PTimeManagerStub : KXDataObject, PITurnManager
{
    public event Action EventNewTurnStarted { add { } remove { } }

    public event Action EventNewTurnStarting { add { } remove { } }

    public int GetTurnCount() => 0;

    public void NextTurn(bool forceSchedulePerform) { }

    public void TransitionToNextTurn() { }
}

/// <summary>Knows of no stage.</summary>
public sealed class PCurrentStageProviderStub : KXDataObject, PICurrentStageProvider
{
    public PStageAsset GetCurrentStage() => null!;
}

/// <summary>No stage ever begins.</summary>
public sealed class PStageEventRegistrarStub : KXDataObject, PIStageEventRegistrar
{
    public void RegisterOnNewStage(Action<PStageAsset> callback) { }

    public void UnregisterOnNewStage(Action<PStageAsset> callback) { }
}

/// <summary>Nothing is ever scheduled.</summary>
public sealed class PScheduleEventRegistrarStub : KXDataObject, PIScheduleEventRegistrar
{
    public event Action<PSkill> EventActivityScheduled { add { } remove { } }

    public event Action<PSkill> EventActivityUnscheduled { add { } remove { } }

    public event Action EventSchedulePerformanceFinished { add { } remove { } }
}

/// <summary>Writes no file, and reads none.</summary>
public sealed class PSaveManagerStub : KXSerializableDataObject, PISaveManager
{
    public string? GetCurrentSaveDirectory() => null;

    public void SetProfileID(string newID) { }

    public void AddSerializable(PIGameSerializable serializable) { }

    public void SaveAll() { }

    public void SaveSnapshot(ESaveSnapshotType snapshotType) { }

    public void SaveSerializable(
        PIGameSerializable serializable, bool saveMeta, ESaveSnapshotType snapshotType, bool force)
    { }

    public bool LoadAll() => true;
}

/// <summary>A family with no past.</summary>
public sealed class PPlayerHistoryManagerStub : KXSerializableDataObject, PIPlayerHistoryManager
{
    public List<PPlayerAncestorDataSet> GetAncestorsList() => [];

    public bool TryGetCurrentAncestors(out PPlayerAncestorDataSet ancestors)
    {
        ancestors = default;
        return false;
    }
}

/// <summary>Knows of no player.</summary>
public sealed class PPlayerCharacterProviderStub : KXSerializableDataObject, PIPlayerCharacterProvider
{
    public PCharacter GetPlayerCharacter() => null!;
}
