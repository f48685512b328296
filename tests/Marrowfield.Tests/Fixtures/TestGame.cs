using Marrowfield.Minigames.Exam;
using Marrowfield.Narrative.Generations;
using Marrowfield.Narrative.Parsing;
using Marrowfield.Scenes;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Skills;

namespace Marrowfield.Tests.Fixtures;

/// <summary>The real rules, saves and services on the headless host, under only the windows that rules drive.</summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly PProjectDefaults SceneNames = new();

    private readonly Action<Scene>? _composeScreen;
    private readonly IReadOnlyList<KXDialogueCeltxDialogueAsset> _stories;
    private DesignTables _tables;

    /// <summary>Boots to the menu and starts a new game.</summary>
    /// <param name="tables">By default, the small world.</param>
    public TestGame(
        DesignTables? tables = null,
        int seed = 1,
        PGameNewGameData? newGame = null,
        IReadOnlyList<KXDialogueCeltxDialogueAsset>? stories = null)
        : this(tables, seed, newGame, stories, composeScreen: null)
    {
    }

    private TestGame(
        DesignTables? tables,
        int seed,
        PGameNewGameData? newGame,
        IReadOnlyList<KXDialogueCeltxDialogueAsset>? stories,
        Action<Scene>? composeScreen)
    {
        _stories = stories ?? [Tale];
        _composeScreen = composeScreen;
        _tables = tables ?? SmallWorld.Tables;
        PTerminal.AllowTutorial = false;
        Host = new HeadlessHost(seed) { FrameSeconds = 0.05f };
        try
        {
            Boot();
            StartNewGame(newGame);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public HeadlessHost Host { get; }

    public ScriptedActivityWindow ActivityWindow { get; private set; } = new();

    public string ProfileID { get; private set; } = "";

    /// <param name="seed">Makes the new life's first draws the same, whatever was drawn before.</param>
    public void StartNewGame(PGameNewGameData? newGame = null, int? seed = null)
    {
        Switcher.LoadScene(SceneNames.GameScene, additionalBindings: container =>
        {
            if (seed is not null)
                Rng.Seed(seed.Value);
            if (newGame is not null)
                container.Bind(newGame).OnlyInto<PGameManagerState>();
        });
        Settle();
        ProfileID = Saves.ProfileID;
    }

    /// <summary>Follows a generation that has ended into the game of the next.</summary>
    public void EnterNextGeneration()
    {
        Settle();
        Get<PNewGenerationManager>().StartNewGeneration();
        Settle();
        ProfileID = Saves.ProfileID;
    }

    /// <summary>Quits without a last save, as a player does, starts the application again and continues.</summary>
    /// <param name="tables">The tables of the restarted application, for a save that outlives an update.</param>
    /// <param name="whileClosed">Runs once the files are written, and is given the profile's folder.</param>
    public void Reload(
        DesignTables? tables = null,
        Action<string>? whileClosed = null,
        ESaveSnapshotType snapshot = ESaveSnapshotType.Undefined)
    {
        string folder = PSaveIO.GetProfileSaveDir(ProfileID);
        Host.Stop();
        whileClosed?.Invoke(folder);
        _tables = tables ?? _tables;
        Boot();
        PGameManager.LoadProfileStatic(ProfileID, SceneNames.GameScene, Switcher, snapshot);
        Settle();
    }

    /// <summary>Steps until no fade is running or covering the screen.</summary>
    public void Settle() => Host.RunUntil(() => Switcher.CurrentState == ETransitionState.Hidden);

    public void Dispose()
    {
        Host.Dispose();
        PTerminal.AllowTutorial = true;
    }

    private void Boot()
    {
        var app = MarrowfieldApp.Define(_tables, _stories);
        Host.Start(app with { Scenes = [.. app.Scenes.Select(WithoutWindows)] });
        Settle();
    }

    private SceneDefinition WithoutWindows(SceneDefinition scene) => scene.Name switch
    {
        "Menu" when _composeScreen is null => scene with { Compose = _ => { } },
        var name when name == SceneNames.GameScene => scene with { Compose = _composeScreen ?? ComposeGame },
        PExamLaunchCommand.SceneName when _tables.ExamTasks.Rows.Count == 0 => EmptyExamScene,
        _ => scene,
    };

    private void ComposeGame(Scene scene)
    {
        scene.Bind<PIActivityWindow>(ActivityWindow = new ScriptedActivityWindow());
        GameScene.ComposeRules(
            scene,
            scene.Bind(new PMapsController()),
            scene.Bind(new PSkillLearnedPopup()),
            scene.Bind(new PExamResultsPopup()));
    }
}
