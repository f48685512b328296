/*
 * Composes the scene in which a life is played from two halves: the rules, held by PInstaller, and
 * the tree of windows laid over the location. Compose builds the windows and passes them to
 * ComposeRules, which installs the managers and the UI bindings and then adds the controller and
 * the tree. The location view is made first, because the maps, the store window and the brainmap
 * all take its controls to fade. The public ComposeRules puts the same rules under a different set
 * of windows.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Minigames.Brainmap.View;
using Marrowfield.Minigames.Exam;
using Marrowfield.Minigames.Exam.Announcements;
using Marrowfield.Narrative.Generations;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Expectations;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Menu;
using Marrowfield.UI.Profile;
using Marrowfield.UI.Schedule;
using Marrowfield.UI.Skills;
using Marrowfield.UI.Skills.Trees;
using Marrowfield.UI.Stores;
using Marrowfield.UI.Strikes;
using Marrowfield.UI.Tutorial;

namespace Marrowfield.Scenes;

/// <summary>The scene in which a life is played. Every list runs back to front.</summary>
/// <remarks>A part that others must reach is bound where it stands.</remarks>
public static class GameScene
{
    /// <summary>
    /// MarrowfieldApp registers this form, since a scene's composer takes the scene alone. It picks
    /// the layout that is not the mobile one.
    /// </summary>
    public static void Compose(Scene scene) => Compose(scene, mobileLayout: false);

    public static void Compose(Scene scene, bool mobileLayout)
    {
        var place = scene.Bind(new LocationView(scene.Bind(new PPlayerCharacterDisplayController())));
        // The location's controls give way while a map is shown and return when it is hidden, so
        // the same fader stands in both lists.
        var maps = new PMapsController { FadeOutOnMapShow = [place.Controls], FadeInOnMapHide = [place.Controls] };
        scene.Install(new PMapComponentInstaller(maps));
        // The list is evaluated before the call, so these windows are constructed before
        // PInstaller is installed. Their constructors must not ask the container for the managers
        // it binds; those are there only once ComposeRules has run.
        ComposeRules(scene, new PUIController { IsMobileLayout = mobileLayout },
        [
            place,
            .. World(scene, place),
            Hud(scene, mobileLayout),
            maps,
            scene.Bind(new PStoreWindow { SceneFadersToToggle = [place.Controls] }),
            .. Windows(scene, mobileLayout),
            new SceneObject("Popups").Fill().And(new PChildObjectEnabler()).Holding(Popups(scene)),
            .. Tooltips(scene).Select(tooltip => tooltip.Sorted(TutorialOrder.Hints)),
            scene.Bind(new PTutorialController()),
            scene.Bind(new PCreditsWindow()),
            scene.Bind(new PPauseMenuWindow()),
            new PSaveNotice(),
        ]);
        // Leads to the same window that Windows binds under its own type. Being lazy, it is looked
        // up only when the interface is first asked for.
        scene.Container.BindLazy<PIActivityWindow>(container => container.Resolve<PActivityWindow>());
    }

    /// <summary>Puts the rules of the game under a set of windows.</summary>
    public static void ComposeRules(Scene scene, params IEnumerable<SceneNode> windows) =>
        ComposeRules(scene, new PUIController(), windows);

    /// <summary>
    /// Takes the controller from its caller, so that Compose can set the layout on it while the
    /// public overload uses a default one.
    /// </summary>
    private static void ComposeRules(Scene scene, PUIController ui, IEnumerable<SceneNode> windows)
    {
        // Comes from a lazy project-wide binding, so each game scene installs the same installer
        // and with it the same managers, along with the state they hold.
        var installer = scene.Container.Resolve<PInstaller>();
        scene.Install(installer);
        scene.Install(new PUIComponentInstaller(ui));

        // The controller comes first, so that the game is under way by the time any window is created.
        scene.Add(
            new PGameController(installer.GameManager),
            new PDebugKeybinds(),
            ui.Fill().And(new PCanvasScalerModeSwitcher()).Holding(windows));
    }

    /// <summary>What lies between the place and the HUD.</summary>
    private static SceneNode[] World(Scene scene, LocationView place) =>
    [
        Brainmap(scene, place),
    ];

    /// <summary>
    /// The brainmap is bound by its own installer instead of scene.Bind, and its layout is loaded
    /// anew for each scene.
    /// </summary>
    private static PBrainmapController Brainmap(Scene scene, LocationView place)
    {
        var brainmap = new PBrainmapController(BrainmapLayout.Load()) { SceneFadersToToggle = [place.Controls] };
        scene.Install(new PBrainmapInstaller(brainmap));
        return brainmap;
    }

    /// <summary>
    /// Built from the inside out: the sidebar needs the skill panel and its tree button, and the
    /// HUD needs the sidebar. The HUD itself is bound, but what goes into the tree is its fader, so
    /// fading that affects the HUD as a whole.
    /// </summary>
    private static PCanvasGroupFader Hud(Scene scene, bool mobileLayout)
    {
        var skills = scene.Bind(new PSkillPanelController());
        var sidebar = scene.Bind(new PSidebar(skills, skills.ShowSkillTreeButton, new PExpectationsPanelController()));
        return scene.Bind(new GameHud(sidebar, scene.Bind(new PMainButtonController()), mobileLayout)).Fader;
    }

    private static SceneNode[] Windows(Scene scene, bool mobileLayout) =>
    [
        scene.Bind(new PSkillTreeWindow(mobileLayout)),
        scene.Bind(new PScheduleWindow()),
        scene.Bind(new PPlayerProfileWindow()),
        scene.Bind(new PPlayerFamilyWindow()),
        scene.Bind(new PActivityWindow()),
    ];

    /// <summary>
    /// Compose holds these under one screen-filling object that stands after the windows, so a
    /// popup is drawn over them.
    /// </summary>
    private static SceneNode[] Popups(Scene scene) =>
    [
        scene.Bind(new PBrainmapExitConfirmationPopupController()),
        scene.Bind(new PSkillAvailablePopup()),
        new PNewLocationPopup(),
        new PExpectationNewPopup(),
        new PExpectationResultPopup(),
        scene.Bind(new PSkillLearnedPopup()),
        new PExamEventPopup(),
        scene.Bind(new PExamResultsPopup()),
        new PNewTurnWindow(),
        new PNamePromptController(),
        new PStrikeWarningWindow(),
        new PEndingStrikeWindow(),
    ];

    /// <summary>
    /// Compose gives each of these the sorting order TutorialOrder.Hints, so a tooltip added here
    /// gets it without setting it itself.
    /// </summary>
    private static SceneNode[] Tooltips(Scene scene) =>
    [
        scene.Bind(new PBrainmapInfoTooltip()),
        scene.Bind(new PPlayerInfoTooltipController()),
        scene.Bind(new PExpectationTooltipController()),
        scene.Bind(new PSkillTooltipController()),
        scene.Bind(new PActionTooltipController()),
    ];
}
