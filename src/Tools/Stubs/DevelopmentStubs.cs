namespace Marrowfield.Tools.Stubs;

// Stand-ins for the managers of skills, stores and perks: a town with nothing to learn or buy.
/// <summary>No skill is ever learned.</summary>
public sealed class PSkillEventRegistrarStub : KXDataObject, PISkillEventRegistrar
{
    public void RegisterOnExclusiveBranchResolveTriggered(Action<PSkill[]> callback) { }

    public void UnregisterOnExclusiveBranchResolveTriggered(Action<PSkill[]> callback) { }

    public void RegisterOnAvailableSkillsUpdated(Action callback) { }

    public void UnregisterOnAvailableSkillsUpdated(Action callback) { }

    public void RegisterOnSkillLearned(Action<PSkill> callback) { }

    public void UnregisterOnSkillLearned(Action<PSkill> callback) { }

    public void RegisterOnSkillMastered(Action<PSkill> callback) { }

    public void UnregisterOnSkillMastered(Action<PSkill> callback) { }
}

/// <summary>Knows of no skill.</summary>
public sealed class PSkillProviderStub : KXSerializableDataObject, PISkillProvider
{
    public PSkill? GetSkill(string id) => null;
}

/// <summary>No place teaches anything. Its lists are empty, since callers never expect null.</summary>
public sealed class PLocationSkillProviderStub : KXSerializableDataObject, PILocationSkillProvider
{
    public IReadOnlyList<PSkill> GetLocationSkills(PLocation location, Func<PSkill, bool>? predicate) => [];

    public IReadOnlyList<PSkill> GetNormalSkillsTiedToLocation(PLocation location) => [];

    public IReadOnlyList<PSkill> GetEntertainmentAndWorkSkillsTiedToLocation(PLocation location) => [];
}

/// <summary>No place sells anything.</summary>
public sealed class PLocationStoreProviderStub : KXSerializableDataObject, PILocationStoreProvider
{
    public IReadOnlyList<PStore> GetLocationStores(PLocation location) => [];
}

/// <summary>No perk ever comes or goes.</summary>
public sealed class PPerkEventRegistrarStub : KXSerializableDataObject, PIPerkEventRegistrar
{
    public event Action<bool>? EventSystemStateChanged { add { } remove { } }

    public event Action<PPerk>? EventAnyPerkActivated { add { } remove { } }

    public event Action<PPerk>? EventAnyPerkDeactivated { add { } remove { } }
}
