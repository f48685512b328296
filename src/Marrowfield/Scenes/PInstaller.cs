/*
 * Makes the game's managers in its constructor and gives them their tables, while Add records for
 * each an action that will queue it. InstallBindings runs those actions for each game scene, then
 * exposes some managers under interfaces, binds the tools and the factory, and finally names the
 * root. Because the instances are reused, anything a manager holds carries over from one scene to
 * the next unless it is reset.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.Endings;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Narrative.Stories;
using Marrowfield.Services.Music;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Scenes;

/// <summary>
/// Makes the game's managers from the tables, once for a run, and binds them anew in each game scene.
/// </summary>
public sealed class PInstaller : KXObservableDataObjectInstaller
{
    /// <summary>Each binds one manager as its own type, and queues it for injection.</summary>
    private readonly List<Action> _managers = [];

    public PInstaller(DesignTables tables)
    {
        GameManager = Add(new PGameManager());
        Add(new PAmbientSoundManager());
        Add(new PMusicManager());
        Add(new PSaveManager());
        // The poses come from a content file of their own and not from the tables, so tables
        // passed to the constructor do not change them.
        Add(new PMoodManager { PlayerPoseByMood = LoadMoodPoses() }).LoadAssets(tables.Moods);
        Add(new PSatisfactionManager()).LoadAssets(tables.Satisfaction);

        // Perks, expectations and action points are kept in variables because the stage system
        // toggler below needs these same objects.
        var perks = Add(new PPerkManager());
        perks.LoadAssets(tables.Perks);
        var expectations = Add(new PExpectationManager());
        expectations.LoadAssets(tables.Expectations);
        Add(new PAttributeManager()).LoadAssets(tables.Attributes);
        Add(new PSkillManager()).LoadAssets(tables.Skills);
        var actionPoints = Add(new PActionPointManager());
        Add(new PBrainPointManager());

        Add(new PTurnManager());
        Add(new PScheduleManager());
        Add(new PStageManager()).LoadAssets(tables.Stages);
        Add(new PLocationManager { LocationTurnLookupSet = tables.LocationsPerTurn }).LoadAssets(tables.Locations);
        // The keys are the names by which a system is looked up for switching, so renaming one
        // here means renaming it wherever it is used.
        Add(new PStageSystemToggler(new Dictionary<string, PITogglableSystem?>
        {
            ["ActionPoints"] = actionPoints,
            ["Perks"] = perks,
            ["Expectations"] = expectations,
        }));
        Add(new PStoreManager()).LoadAssets(tables.Stores);

        Add(new PBrainmapManager { BrainmapGenerationSheet = tables.BrainmapGeneration });
        Add(new PExamDefaults(tables.ExamDefaults));
        Add(new PExamConfigManager()).LoadAssets(tables.ExamConfig);
        // Not passed to Add, so a game scene does not bind the exam's managers; ExamScene installs
        // them itself. It needs GameManager, which is why that is set first.
        ExamInstaller = new PExamInstaller(tables.ExamTasks, GameManager);

        Add(new PGlobalCharacterDataTable
        {
            UniqueCharactersSheet = tables.UniqueCharacters,
            PredefinedCharactersSheet = tables.PredefinedCharacters,
        });
        Add(new PPlayerHistoryManager());
        Add(PTutorialManager.Load());
        Add(PDialogueDefaults.Load());
        // The two indexes are built in the initializer, so they are in place before LoadAssets
        // reads the story scenes.
        Add(new PStoryManager
        {
            StoryCharacterIDsByStage = PStoryManager.IndexFriends(tables.CharacterStoriesPerStage),
            ReceiverIDByLocKey = PStoryManager.IndexReceivers(tables.StoryDialogueReceivers),
        }).LoadAssets(tables.StoryScenes);
        Add(new PEndingManager(tables.EndingDefaults, tables.CharacterEndings)).LoadAssets(tables.Endings);
        // The endings table serves twice: as the assets of the ending manager above, and as a
        // constructor argument here, where the assets are the careers.
        Add(new PEndingCareerManager(tables.Endings)).LoadAssets(tables.EndingCareers);
    }

    public PGameManager GameManager { get; }

    public PExamInstaller ExamInstaller { get; }

    protected override void InstallBindings()
    {
        Log.Info("Installing local Nestwood' bindings");
        Log.Info($"Has binding for generic factory? {(Container.Has<KXGenericFactory>() ? "yes" : "no")}");
        // Must come before the Expose calls, which resolve each manager by its own type and would
        // not find it yet. Managers are queued in the order in which the constructor added them.
        _managers.ForEach(queue => queue());

        Expose<PTurnManager, PITurnManager>();
        Expose<PStageManager, PICurrentStageProvider>();
        Expose<PStageManager, PIStageEventRegistrar>();
        Expose<PStageSystemToggler, PIStageSystemToggler>();
        // Some managers appear several times, once for each interface, and each of these leads to
        // the same object.
        Expose<PGlobalCharacterDataTable, PIPlayerCharacterProvider>();
        Expose<PGlobalCharacterDataTable, KXIDialogueCharacterProvider>();
        Expose<PScheduleManager, PIScheduleEventRegistrar>();
        Expose<PSkillManager, PISkillEventRegistrar>();
        Expose<PSkillManager, PISkillProvider>();
        Expose<PSkillManager, PILocationSkillProvider>();
        Expose<PStoreManager, PILocationStoreProvider>();
        Expose<PSaveManager, PISaveManager>();
        Expose<PPerkManager, PIPerkEventRegistrar>();
        Expose<PPlayerHistoryManager, PIPlayerHistoryManager>();
        Expose<PGameManager, PIGameManager>();

        Container.BindLazy(CreateDataObject<KXDialogueCeltxParser>);
        Container.BindLazy(CreateDataObject<PDialogueRunner>);

        // This scene's own factory, so that what it makes can see the managers and whatever was handed over.
        BindGenericFactory();
        // Comes last, when the bindings are in place. If nobody has set KXSetRoot, nothing
        // happens.
        KXSetRoot?.Invoke(GameManager);
    }

    private static Dictionary<string, PCharacter.Pose> LoadMoodPoses() =>
        ContentFiles.LoadJson<Dictionary<string, PCharacter.Pose>>("settings/mood_poses.json");

    /// <summary>
    /// Only records the queueing, so a caller can still load tables into the returned manager
    /// before any scene is installed. T is taken from the argument's static type, and that is the
    /// type it is bound as: Add(new PTurnManager()) later queues a PTurnManager.
    /// </summary>
    private T Add<T>(T manager) where T : class
    {
        _managers.Add(() => QueueInstance(manager));
        return manager;
    }

    /// <summary>
    /// Looks the manager up instead of making one, so the interface and the class share an
    /// instance. The constraints let the compiler reject an interface that the manager does not
    /// implement.
    /// </summary>
    private void Expose<T, TInterface>()
        where T : class, TInterface
        where TInterface : class => BindInterfaceToInstance<T, TInterface>(Container.Resolve<T>());
}
