/*
 * Fills the container from which the dialogue engine, the gym manager and the console view get
 * their dependencies, then passes the manager to KXSetRoot as the root.
 */
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Tools.Stubs;

namespace Marrowfield.Tools.Dialogue;

/// <summary>Binds the dialogue engine to the console view, with the cast, the town and a player.</summary>
public sealed class KXDialogueGymInstaller(KXDialogueGymManager gymManager, KXDialogueGymConsoleView consoleView)
    : TestSceneInstaller
{
    protected override void InstallBindings()
    {
        QueueInstance(PDialogueDefaults.Load());
        QueueInstance(gymManager);
        QueueCastAndTown();
        // Resolved here and not lazily, so the character table must be resolvable by this point.
        Container.Bind<PIPlayerCharacterProvider>(Container.Resolve<PGlobalCharacterDataTable>());
        QueueInstance<KXIDialogueView>(consoleView);
        BindGenericFactory();
        // Lazy, because the story controller that it resolves is bound only on the next line.
        Container.BindLazy<KXIDialogueVariableContainer>(container => container.Resolve<KXDialogueStoryController>());
        BindInterfaceStub<KXDialogueStoryController, KXDialogueStoryController>();
        BindInterfaceStub<KXDialogueController, KXDialogueController>();
        BindInterfaceStub<KXDialogueCeltxParser, KXDialogueCeltxParser>();
        BindInterfaceStub<KXDialogueCeltxLocalizationSheetCreator, KXDialogueCeltxLocalizationSheetCreator>();
        BindGameStubs();
        // Comes last, so that the bindings are in place before the root is announced.
        KXSetRoot?.Invoke(gymManager);
    }
}
