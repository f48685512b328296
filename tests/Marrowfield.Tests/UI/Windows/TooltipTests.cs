/*
 * Moves the pointer over things that have a tooltip and checks that the card leaves them in view.
 * The constructor brings the game to turn 8 and clears the screen, so that no popup stands between
 * the pointer and the room. One test goes through the triggers at home, the other takes a point on
 * the city map.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Maps;
using Marrowfield.UI.Profile;

namespace Marrowfield.Tests.UI.Windows;

/// <summary>A tooltip stands beside what it explains, and off the child.</summary>
public sealed class TooltipTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnScreen();

    public TooltipTests()
    {
        _game.SkipToTurn(8);
        _game.ClearScreen();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_tooltip_at_home_leaves_what_it_explains_and_the_child_in_sight()
    {
        var child = _game.Get<PPlayerCharacterDisplayController>().FigureRect!.Value;
        var triggers = App.Scenes.FindAll<TooltipTrigger>().Where(trigger => trigger.Object.IsActiveInHierarchy).ToList();
        // Guards against a loop over too few triggers, which would find no faults and pass.
        Assert.True(triggers.Count > 10);

        // Collected instead of asserted one by one, so that a single run names every tooltip that
        // is out of place.
        List<string> faults = [];
        foreach (var trigger in triggers)
        {
            _game.Host.MoveTo(trigger.Object.WorldRect.Center);
            _game.Host.Run(0.4f);
            foreach (var tooltip in App.Scenes.FindAll<PUIWindow>().Where(IsTooltip).Where(tip => tip.IsVisible()))
            {
                var (card, name) = (tooltip.Object.WorldRect, $"{tooltip.GetType().Name} of {trigger.Object.Name}");
                if (card.Overlaps(trigger.Object.WorldRect))
                    faults.Add($"{name} covers it");
                if (card.Overlaps(child))
                    faults.Add($"{name} covers the child");
            }
        }

        Problems.None(faults);
    }

    [Fact]
    public void A_map_point_is_explained_beside_it()
    {
        var maps = _game.Get<PMapsController>();
        maps.ShowCityMap();
        _game.WaitForFades();
        var point = App.Scenes.FindAll<PMapPoint>().First(point => point.Object.IsActiveInHierarchy).Button.Object;

        // Points a little off the centre, so the card must keep clear of the whole point and not
        // just of the pointer.
        _game.Host.MoveTo(point.WorldRect.Center + new Vector2(20f));
        _game.Host.Run(0.4f);

        Assert.True(maps.MapTooltip.Fader.CurrentState == PCanvasGroupFader.State.Visible);
        Assert.False(maps.MapTooltip.Object.WorldRect.Overlaps(point.WorldRect));
    }

    private static bool IsTooltip(PUIWindow window) => window is PTooltipController or PPlayerInfoTooltipController;
}
