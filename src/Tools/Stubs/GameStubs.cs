namespace Marrowfield.Tools.Stubs;

// Stand-ins for the managers of a running game. They keep nothing, raise nothing and know nothing.
public sealed class PGameManagerStub : KXSerializableDataObject, PIGameManager
{
    public void RegisterOnGameReady(Action callback) { }

    public void RegisterOnNewGame(Action<PGameNewGameData> callback) { }
}

public sealed class PTimeManagerStub : KXDataObject, PITurnManager
{
    public event Action EventNewTurnStarted { add { } remove { } }

    public event Action EventNewTurnStarting { add { } remove { } }

    public int GetTurnCount() => 0;

    public void NextTurn(bool forceSchedulePerform) { }

    public void TransitionToNextTurn() { }
}

public sealed class PCurrentStageProviderStub : KXDataObject, PICurrentStageProvider
{
    public PStageAsset GetCurrentStage() => null!;
}

public sealed class PStageEventRegistrarStub : KXDataObject, PIStageEventRegistrar
{
    public void RegisterOnNewStage(Action<PStageAsset> callback) { }

    public void UnregisterOnNewStage(Action<PStageAsset> callback) { }
}

public sealed class PScheduleEventRegistrarStub : KXDataObject, PIScheduleEventRegistrar
{
    public event Action<PSkill> EventActivityScheduled { add { } remove { } }

    public event Action<PSkill> EventActivityUnscheduled { add { } remove { } }

    public event Action EventSchedulePerformanceFinished { add { } remove { } }
}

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

    public void LoadAll() { }
}

public sealed class PPlayerHistoryManagerStub : KXSerializableDataObject, PIPlayerHistoryManager
{
    public List<PPlayerAncestorDataSet> GetAncestorsList() => [];

    public bool TryGetCurrentAncestors(out PPlayerAncestorDataSet ancestors)
    {
        ancestors = default;
        return false;
    }
}

public sealed class PPlayerCharacterProviderStub : KXSerializableDataObject, PIPlayerCharacterProvider
{
    public PCharacter GetPlayerCharacter() => null!;
}
