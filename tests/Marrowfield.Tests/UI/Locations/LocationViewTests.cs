/*
 * Checks how a location is shown: its action buttons, its decorated background, the popups for new
 * places and the price of an action. LocationViewTests plays on a small world extended with one
 * paid action and three places that unlock on turn 2, and its constructor clears the opening
 * popups. ActionCostTests builds a separate world per case, because there the mood table itself is
 * changed. Reloading rebuilds the screen, so popups are looked up again after it.
 */
using Marrowfield.Tests.Fixtures;
using Marrowfield.UI.Activity;
using Marrowfield.UI.Locations;
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.Tests.UI.Locations;

public sealed class LocationViewTests : IDisposable
{
    /// <summary>
    /// Any skill that has a place in the trophy room will do, so the first key is taken. Being
    /// static, it is ready before the tables of _game use it.
    /// </summary>
    private static readonly string Keepsake = PTrophyRoom.LoadPlaces().Keys.First();

    /// <summary>
    /// The rows are added to those of SmallWorld instead of replacing them. FUN_Daydream can be
    /// done only in HOME_Room and costs 6 action points, which the first test counts on.
    /// </summary>
    private readonly TestGame _game = TestGame.OnScreen(SmallWorld.Tables with
    {
        Skills = new()
        {
            Rows =
            [
                .. SmallWorld.Tables.Skills.Rows,
                SmallWorld.Skill(Keepsake),
                SmallWorld.Skill("FUN_Daydream") with
                {
                    Type = "entertainment",
                    MandatoryLocations = ["HOME_Room"],
                    LocationPerformanceAPCost = 6,
                    MaximalKnowledgePrice = 0,
                    MinimalKnowledgePrice = 0,
                },
            ],
        },
        Locations = new()
        {
            Rows =
            [
                .. SmallWorld.Tables.Locations.Rows,
                new() { ID = "PRE_Playground", Area = EArea.Preschool, UnlockTurn = 2 },
                new() { ID = "ES_Yard", Area = EArea.Elementary, UnlockTurn = 2 },
                new() { ID = "ES_Hall", Area = EArea.Elementary, UnlockTurn = 2 },
            ],
        },
    });

    public LocationViewTests() => _game.ClearScreen();

    /// <summary>
    /// Looked up at each read, so it gives the background of the present location. A test that must
    /// follow one particular background keeps it in a local.
    /// </summary>
    private PLocationBackground Background => _game.Find<PLocationBackground>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_action_plays_at_once_and_greys_out_when_the_points_run_short()
    {
        var button = _game.Find<PLocationActionButtonController>();
        // Brings the points to exactly 10, whatever the game started with. The action costs 6,
        // which leaves 4 and greys the button out; adding 2 makes 6, just enough again.
        _game.ActionPoints.AddActionPoints(10 - _game.ActionPoints.ActionPoints);
        Assert.True(button.NotificationBadge.Object.Active);

        _game.Click(button);

        Assert.True(_game.Find<PActivityWindow>().IsVisible());
        Assert.False(button.NotificationBadge.Object.Active);
        Assert.False(button.Button.Interactable);
        _game.ActionPoints.AddActionPoints(2);
        Assert.True(button.Button.Interactable);
    }

    [Fact]
    public void The_room_is_kept_between_visits_and_changes_with_the_child_while_they_are_out()
    {
        var room = Background;
        Assert.Equal(["stage_Baby"], Decor());
        // The baby has no way out yet, so there is no exit photo until the later stage.
        Assert.Empty(App.Scenes.FindAll<PLocationExitPhotoButtonController>());

        // The child is out in the yard while the skill is learned and the turns pass, so the room
        // has to catch up without being on screen.
        _game.Locations.SetLocation(_game.Locations.GetLocationByID("ES_Yard")!, save: false);
        var yard = Background;
        _game.Learn(Keepsake);
        _game.SkipToTurn(5);

        Assert.False(yard.IsAlive());
        // The yard's background is gone by now, but the room must be the very same object as
        // before, with its decor renewed.
        Assert.Same(room, Background);
        Assert.Equal(["stage_Elementary", $"skill_{Keepsake}"], Decor());
        Assert.Single(App.Scenes.FindAll<PLocationExitPhotoButtonController>());

        // Reads the captured room and not Background, so both readings concern the same object.
        IEnumerable<string> Decor() => room.Object.GetAll<Image>().Select(image => image.Name);
    }

    [Theory]
    [InlineData(1280, 1024)]
    [InlineData(1680, 1000)]
    [InlineData(1690, 1000)]
    [InlineData(2330, 1000)]
    [InlineData(3440, 1440)]
    public void The_place_fills_any_window_undistorted(int width, int height)
    {
        _game.Host.Resize(width, height);
        _game.Host.MoveTo(Background);
        _game.Host.Step(2);

        // The margin of 0.01 absorbs rounding where the picture's edge meets that of the canvas.
        var picture = Background.Object.WorldRect.Inflated(0.01f);
        // A rectangle that holds two opposite corners of the canvas holds all of it. The ratio
        // below then shows that the picture was enlarged and cropped, not stretched.
        Assert.True(picture.Contains(Display.CanvasRect.Min) && picture.Contains(Display.CanvasRect.Max));
        Assert.Equal(PlacePicture.Ratio, picture.Width / picture.Height, tolerance: 0.001f);
    }

    [Fact]
    public void New_places_are_presented_in_one_run_and_the_preschool_not_at_all()
    {
        var popup = _game.Find<PNewLocationPopup>();
        var (shown, confirmations) = (new List<string>(), 0);
        // Subscribed before the turn that unlocks the places, so that no confirmation is missed.
        _game.Locations.EventNewLocationConfirmed += () => confirmations++;

        _game.SkipToTurn(2);
        _game.WaitForFades();
        while (popup.IsVisible())
        {
            shown.Add(popup.LocationNameLabel.Text);
            _game.Click(popup.ConfirmButton);
        }

        // PRE_Playground unlocks on the same turn but must not appear. The two others come in
        // table order.
        Assert.Equal([Localizer.Get("Locations/ES_Yard"), Localizer.Get("Locations/ES_Hall")], shown);
        // Two places were clicked through, yet the event fires once, for the run as a whole.
        Assert.Equal(1, confirmations);
    }

    [Fact]
    public void A_new_place_left_unread_is_presented_again_when_the_game_is_continued_and_only_until_read()
    {
        PNewLocationPopup Popup() => _game.Find<PNewLocationPopup>();
        _game.SkipToTurn(2);
        _game.WaitForFades();
        // Only the first of the two places is read, so after the reload the run resumes at ES_Hall
        // instead of starting over.
        _game.Click(Popup().ConfirmButton);

        _game.Reload();
        _game.WaitForFades();
        Assert.Equal((true, Localizer.Get("Locations/ES_Hall")), (Popup().IsVisible(), Popup().LocationNameLabel.Text));
        _game.Click(Popup().ConfirmButton);
        Assert.False(Popup().IsVisibleOrFadingIn());

        // Now both places have been read, and a second reload must bring up nothing.
        _game.Reload();
        _game.WaitForFades();
        Assert.False(Popup().IsVisibleOrFadingIn());
    }
}

public sealed class ActionCostTests
{
    /// <summary>
    /// Peace of mind at 10 puts the child in the Overworked mood, and 50 does not.
    /// </summary>
    [Theory]
    [InlineData(50, false)]
    [InlineData(10, true)]
    public void A_price_raised_by_the_mood_says_why_over_its_button(int peaceOfMind, bool raised)
    {
        var tables = SmallWorld.Tables;
        using var game = TestGame.OnScreen(tables with
        {
            Skills = new()
            {
                Rows =
                [
                    .. tables.Skills.Rows,
                    SmallWorld.Skill("FUN_Daydream") with
                    {
                        Type = "entertainment", MandatoryLocations = ["HOME_Room"], LocationPerformanceAPCost = 6,
                    },
                ],
            },
            Moods = new()
            {
                Rows =
                [
                    .. tables.Moods.Rows.Select(mood =>
                        mood.ID == "Overworked" ? mood with { ActionPointCostMultiplier = 1.5f } : mood),
                ],
            },
        });
        game.ClearScreen();
        // The attribute is set on a clear screen, which is then cleared again before the button is
        // hovered, so that no popup can cover it.
        game.SetAttribute("MentalHealth", peaceOfMind);
        game.ClearScreen();
        var button = game.Find<PLocationActionButtonController>();

        game.Host.MoveTo(button);
        game.WaitForFades();

        // The multiplier of 1.5 turns the cost of 6 into 9. The reason has to show exactly when
        // the price is raised.
        Assert.Equal(raised ? 9 : 6, button.Action.ActionPointCost);
        Assert.Equal(raised, game.Texts.Any(text => text.Contains("Overworked: every outing costs more.")));
    }
}
