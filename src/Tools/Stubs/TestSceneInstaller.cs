namespace Marrowfield.Tools.Stubs;

/// <summary>What the test scenes share: the real cast and town, with stubs where the rest of a game would be.</summary>
public abstract class TestSceneInstaller : KXObservableDataObjectInstaller
{
    protected void QueueCastAndTown()
    {
        var tables = Container.Resolve<DesignTables>();
        var locations = new PLocationManager { LocationTurnLookupSet = tables.LocationsPerTurn };
        locations.LoadAssets(tables.Locations);
        QueueInstance(new PGlobalCharacterDataTable
        {
            UniqueCharactersSheet = tables.UniqueCharacters,
            PredefinedCharactersSheet = tables.PredefinedCharacters,
        });
        QueueInstance(locations);
    }

    /// <summary>All but the provider of the player, whom one scene has and the other has not.</summary>
    protected void BindGameStubs()
    {
        BindInterfaceStub<PIGameManager, PGameManagerStub>();
        BindInterfaceStub<PITurnManager, PTimeManagerStub>();
        BindInterfaceStub<PICurrentStageProvider, PCurrentStageProviderStub>();
        BindInterfaceStub<PIScheduleEventRegistrar, PScheduleEventRegistrarStub>();
        BindInterfaceStub<PISkillEventRegistrar, PSkillEventRegistrarStub>();
        BindInterfaceStub<PIStageEventRegistrar, PStageEventRegistrarStub>();
        BindInterfaceStub<PISkillProvider, PSkillProviderStub>();
        BindInterfaceStub<PILocationSkillProvider, PLocationSkillProviderStub>();
        BindInterfaceStub<PILocationStoreProvider, PLocationStoreProviderStub>();
        BindInterfaceStub<PISaveManager, PSaveManagerStub>();
        BindInterfaceStub<PIPerkEventRegistrar, PPerkEventRegistrarStub>();
        BindInterfaceStub<PIPlayerHistoryManager, PPlayerHistoryManagerStub>();
    }

    /// <summary>Binds one instance, which is made and injected when it is first asked for.</summary>
    protected void BindInterfaceStub<TInterface, TStub>()
        where TStub : KXDataObject, TInterface, new() =>
        Container.BindLazy<TInterface>(CreateDataObject<TStub>);
}
