using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Tutorial;

/// <summary>The tutorial's note: a few words, perhaps a picture, and a button if it only asks to be read.</summary>
public sealed class PTutorialWindow : PUIWindow
{
    private const float EdgeOffset = 25f;
    private const float TextWidth = 480f;
    private const float PictureSize = 112f;

    // Between the HUD's columns and the message, for the highlight's arrow.
    private const float ArrowRoom = 88f;

    /// <summary>In the order of <see cref="ETutorialWindowPosition"/>.</summary>
    private static readonly Vector2[] Anchors =
    [
        Anchor.TopLeft, Anchor.Top, Anchor.TopRight,
        Anchor.Left, Anchor.Center, Anchor.Right,
        Anchor.BottomLeft, Anchor.Bottom, Anchor.BottomRight,
    ];

    private readonly Image _picture = new Image().Sized(PictureSize);
    private readonly Row _buttonRow;
    private Vector2 _anchor = Anchor.Center;
    private (Rect[] InView, Rect Canvas) _placedFor = ([], default);

    public PTutorialWindow()
    {
        // A step may hide the window as it starts, and must not be ended from inside its own start.
        PerformEventAfterFaderFinished = true;

        // A note comes up of itself, often as the player is about to click the game: until it is there to be read,
        // the click goes to what was under it.
        var fader = GetFader();
        fader.KeepBlocksRaycastsState = true;
        fader.EventStateChanged += state => fader.GetTargetCanvasGroup.BlocksPointer =
            state is PCanvasGroupFader.State.Visible or PCanvasGroupFader.State.FadingOut;

        var sheet = Theme.Sheet(Palette.Card);
        (sheet.BorderWidth, sheet.BorderColor) = (6f, Palette.Sun);
        Card = Theme.Column(
                Theme.Row(_picture, ContentLabel.Wide(TextWidth)).Spaced(Space.Large),
                _buttonRow = Theme.Row(Button = Theme.Primary("Tutorial/Close", Hide)).Aligned(Align.End))
            .Padded(Space.Wide).And(sheet).Object;

        var stage = HudLayout.Stage;
        var room = new Edges(stage.Left + ArrowRoom, stage.Top + ArrowRoom, stage.Right + ArrowRoom, EdgeOffset);
        this.Holding(new SceneObject("Room").Fill(room).Holding(Card));
    }

    public SceneObject Card { get; }

    public Label ContentLabel { get; } = Theme.Body();

    public Button Button { get; }

    public void Setup(PTutorialStep step)
    {
        ContentLabel.Text = step.GetWindowContent();
        _picture.Object.Active = step.WindowImage is not null;
        if (step.WindowImage is { } address)
            _picture.Sprite = Theme.Sprite(address);
        else
            ContentLabel.Wide(step.OverridePreferredWindowWidth ? step.OverridenWindowWidth : TextWidth);

        _buttonRow.Object.Active = step.EndsWithItsWindow;
        _anchor = Anchors[(int)step.WindowPosition];
        _placedFor = ([], default);
        PlaceAt(_anchor);
    }

    /// <summary>
    /// Moves the note off what it speaks of: to the nearest of its places, or else beside the first thing, where it
    /// covers none of them. Where there is no such place, it makes do with the first thing's <paramref name="core"/>,
    /// and then keeps only the later ones in view, such as a face.
    /// </summary>
    public void StandClear(Rect[] inView, Rect? core = null)
    {
        if (_placedFor.Canvas == Display.CanvasRect && _placedFor.InView.SequenceEqual(inView))
            return;

        _placedFor = (inView, Display.CanvasRect);
        if (inView.Length == 0 || TryPlaces(inView) || (core is { } least && TryPlaces([least, .. inView[1..]]))
            || TryPlaces(inView[1..]))
            return;
        PlaceAt(_anchor);
    }

    private bool TryPlaces(Rect[] inView)
    {
        foreach (var anchor in Anchors.OrderBy(anchor => Vector2.DistanceSquared(anchor, _anchor)))
        {
            PlaceAt(anchor);
            if (!Covers(inView))
                return true;
        }

        if (inView.Length == 0)
            return false;

        var (first, size) = (inView[0], Card.WorldRect.Size / 2f + new Vector2(Space.Large));
        Vector2[] beside =
        [
            new(first.Max.X + size.X, first.Center.Y), new(first.X - size.X, first.Center.Y),
            new(first.Center.X, first.Y - size.Y), new(first.Center.X, first.Max.Y + size.Y),
        ];
        foreach (var middle in beside)
        {
            Card.At(Anchor.Center).WorldPosition = middle;
            Card.KeepOnScreen(EdgeOffset);
            if (!Covers(inView))
                return true;
        }

        return false;
    }

    private bool Covers(Rect[] inView) => inView.Any(Card.WorldRect.Overlaps);

    private void PlaceAt(Vector2 anchor) => Card.At(anchor).KeepOnScreen(EdgeOffset);
}
