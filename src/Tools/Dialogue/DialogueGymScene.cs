/*
 * Composes three scenes that play the same screenplay. Each goes through AddGym, which compiles
 * the story, makes its texts and installs a dialogue manager with a console view. ComposeAsLog
 * keeps that view and connects keys and buttons to it. The other two go through AddStage, which
 * puts a PDialogueView in its place and adds the backdrop and the figures.
 */
using Marrowfield.Narrative.Parsing;
using Marrowfield.Narrative.View;
using Marrowfield.Tools.Stories;

namespace Marrowfield.Tools.Dialogue;

/// <summary>Three ways to play a story without a game: on the stage, in the log, and as the story mode.</summary>
public static class DialogueGymScene
{
    private const string Screenplay = "tools/rehearsal.story";
    private const int CharacterSlots = 8;
    private const float MenuWidth = 1500f;

    public static void ComposeOnStage(Scene scene)
    {
        var story = new KXDialogueGymStoryButton();
        var places = Theme.Card(new PLocationPickerController()).Wide(MenuWidth).At(Anchor.Bottom, y: Space.Wide);
        AddStage(scene);
        scene.Add(
            places, story.At(Anchor.Center, y: 160f), new KXDialogueGymStartDialogueButton(story.Button, places));
    }

    public static void ComposeStoryMode(Scene scene)
    {
        var (story, prompt) = (new PStoryModeController(), new PStoryModeNamePrompt());
        // The story can be started only while the name prompt is fully hidden; every other state
        // of the fader locks the button.
        prompt.Fader.EventStateChanged += state => story.Button.Interactable = state == PCanvasGroupFader.State.Hidden;
        AddStage(scene);
        scene.Add(story.At(Anchor.Center), prompt);
    }

    public static void ComposeAsLog(Scene scene)
    {
        // The manager, the key reader and the buttons share this one view, so a key and a button
        // act on the same waiting state.
        var view = new KXDialogueGymConsoleView();
        AddGym(scene, view);
        scene.Add(new KXDialogueGymUpdater(view), ToolTheme.Page(
            "Dialogue log",
            Theme.Column(
                ToolTheme.Terminal(new Scrollback { FollowsLog = true }.Growing()).Growing(),
                Theme.ButtonRow(
                [
                    ToolTheme.Button("Read on  (Enter)", view.Proceed),
                    .. Enumerable.Range(0, KXDialogueGymConsoleView.ChoiceKeys)
                        .Select(index => ToolTheme.Button($"Choice {index}", () => view.TakeChoice(index))),
                ])).Spaced(Space.Large),
            new KXDialogueGymStoryButton()));
    }

    private static void AddStage(Scene scene)
    {
        var figures = new PDialogueCharacterRenderer(CharacterSlots);
        var view = new PDialogueView(figures);
        AddGym(scene, new KXDialogueGymConsoleView());
        // Has to follow AddGym, because it rebinds the view that the gym was installed with.
        scene.Install(new KXDialogueGymComponentInstaller(view));

        // A dialogue of the game leaves with its scene. This stage stays, so its cast steps off when one ends.
        view.EventDialogueEnded += () =>
        {
            foreach (var slot in figures.Slots)
                slot.Object.Active = false;
        };
        scene.Add(
            new DialogueBackdrop(),
            figures,
            view,
            ToolTheme.Back().At(Anchor.TopLeft, Space.Wide, -Space.Large).Sorted(1));
    }

    private static void AddGym(Scene scene, KXDialogueGymConsoleView consoleView)
    {
        // The texts are in the catalog before the manager is made, so whatever it looks up from
        // then on can be found.
        var story = LoadStory();
        AddTexts(story);
        var manager = new KXDialogueGymManager(story);
        scene.Install(new KXDialogueGymInstaller(manager, consoleView));
        scene.Add(new PGameController(manager));
    }

    // The story is never exported, so its sheet is made here, for a new catalog that holds no earlier reading of it.
    private static void AddTexts(KXDialogueCeltxDialogueAsset story)
    {
        var model = new KXDialogueCeltxParser { JsonSettings = ExportJson.CreateSettings() }.ParseStory(story)!;
        // The catalog belongs to the whole program, so the new one stays in use after this scene,
        // until another is set.
        Localizer.Catalog = TextCatalog.FromFolder(ContentFiles.PathOf("text"))
            .AddSheet(story.StoryID, KXDialogueCeltxLocalizationSheetCreator.FormatSheet(model));
    }

    /// <summary>
    /// Reads and compiles the file at each call, so an edited screenplay shows when a scene is next
    /// composed. A missing file throws.
    /// </summary>
    private static KXDialogueCeltxDialogueAsset LoadStory() => ScreenplayCompiler.Compile(
        ScreenplayReader.Read(Screenplay, File.ReadAllText(ContentFiles.PathOf(Screenplay))));
}
