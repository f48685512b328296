/*
 * Checks the phone layout, where a tooltip opens only while a finger holds its control and the
 * player's card makes room for the brainmap. The constructor brings the shared game to turn 16, at
 * home with a clear screen, and the tests start from there. Hold carries the common
 * press-and-release check and is given the control together with the fader of the tooltip that
 * belongs to it.
 */
using Marrowfield.Minigames.Brainmap;
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Locations;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Profile;
using Marrowfield.UI.Schedule;
using Marrowfield.UI.Skills;

namespace Marrowfield.Tests.UI.Hud;

public sealed class MobileLayoutTests : IDisposable
{
    private readonly TestGame _game =
        TestGame.OnScreen(DesignTables.Load() with { StoryScenes = new(), Expectations = new() }, mobile: true);

    public MobileLayoutTests()
    {
        // The turn comes first, since the morning of a new turn can start elsewhere; going home
        // and clearing the screen then give a fixed starting point.
        _game.SkipToTurn(16);
        _game.Locations.SetHomeRoomLocation();
        _game.ClearScreen();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Skills_actions_cards_and_places_explain_themselves_only_while_held()
    {
        var skillTooltip = _game.Find<PSkillTooltipController>().GetFader();
        var maps = _game.Find<PMapsController>();
        var schedule = _game.Find<PScheduleWindow>();

        var store = _game.Find<PLocationActionsController>().Buttons.First(b => b.Action is PStoreLocationAction);
        Hold(store, _game.Find<PActionTooltipController>().GetFader());

        // The skill panel is reached through the drawer, so the drawer has to open before one of
        // its items can be held.
        _game.Click(_game.Find<GameHud>().DrawerHandle!);
        var item = _game.Find<PSkillPanelController>().Items[0];
        Hold(item, skillTooltip);
        // The skill is acquired before the schedule opens, where the first top card is held next.
        item.TargetSkill.ForceAcquire();

        _game.Click(_game.Find<PMainButtonController>());
        Hold(schedule.TopCards[0], skillTooltip);
        // Escape leaves the schedule, so that the exit photo can be clicked.
        _game.Press(Key.Escape);

        _game.Click(_game.Find<PLocationExitPhotoButtonController>());
        Hold(maps.CurrentlyShownMap!.Points.First(point => point.Name == "HOME_Room"), maps.MapTooltip.Fader);
    }

    [Fact]
    public void The_players_card_gives_way_to_the_brainmap()
    {
        var brainmap = _game.Find<PBrainmapController>();
        var name = _game.Find<PPlayerName>().Object.Get<Label>();

        brainmap.OpenBrainmap();
        _game.WaitForFades();
        // The check goes by what is drawn, not by whether the label exists, since the same label
        // must be drawn again after the brainmap closes.
        Assert.DoesNotContain(name, App.Renderer.VisibleGraphics());

        brainmap.CloseBrainmap();
        _game.WaitForFades();
        Assert.Contains(name, App.Renderer.VisibleGraphics());
    }

    private void Hold(SceneNode control, PCanvasGroupFader tooltip)
    {
        _game.Host.MoveTo(control);
        _game.WaitForFades();
        // Fades are waited out before each state is read, so a tooltip that had begun to open on
        // hover would be caught here as Visible.
        Assert.Equal(PCanvasGroupFader.State.Hidden, tooltip.CurrentState);

        _game.Host.PointerDown();
        _game.WaitForFades();
        Assert.Equal(PCanvasGroupFader.State.Visible, tooltip.CurrentState);

        // The finger slides off before it lifts, so that nothing is clicked.
        _game.Host.MoveTo(_game.Find<PTurnCountDisplay>());
        _game.Host.PointerUp();
        _game.WaitForFades();
        Assert.Equal(PCanvasGroupFader.State.Hidden, tooltip.CurrentState);
    }
}
