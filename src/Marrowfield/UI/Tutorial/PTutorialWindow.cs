using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Tutorial;

/// <summary>The tutorial's note: a few words, perhaps a picture, and a button if it only asks to be read.</summary>
public sealed class PTutorialWindow : PUIWindow
{
    private const float EdgeOffset = 25f;
    private const float TextWidth = 480f;
    private const float PictureSize = 112f;

    // A note short of room is narrower, and taller, since gaps between things are more often tall than wide.
    private const float CompactTextWidth = 300f;

    // Between the HUD's columns and the message, for the highlight's arrow.
    private const float ArrowRoom = 88f;

    // How finely the room is searched for a free place.
    private const float SecondsBetweenLooks = 0.25f;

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
    private readonly SceneObject _room;
    private (Rect[] InView, Rect[] Undimmed, Rect Canvas) _placedFor = ([], [], default);
    private double _lookAgainAt;
    private bool _hasPicture;
    private bool _isCompact;
    private float _textWidth = TextWidth;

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
        this.Holding(_room = new SceneObject("Room").Fill(room).Holding(Card));
    }

    public SceneObject Card { get; }

    public Label ContentLabel { get; } = Theme.Body();

    public Button Button { get; }

    public override Button? WayOn => Button;

    /// <summary>
    /// Whether the note can be read and answered now, as the tutorial decides: only then do the keys reach it, as the
    /// pointer does, and it goes on top of what Esc closes.
    /// </summary>
    public bool IsReadable
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (value && TakesKeys)
                UIController?.OpenEscClosableWindow = Object;
            else
                UIController?.ReleaseEscClosableWindow(Object);
        }
    }

    protected override bool TakesKeys => IsReadable && base.TakesKeys;

    public override void Hide()
    {
        IsReadable = false;
        base.Hide();
    }

    public void Setup(PTutorialStep step)
    {
        ContentLabel.Text = step.GetWindowContent();
        _picture.Object.Active = _hasPicture = step.WindowImage is not null;
        _isCompact = false;
        if (step.WindowImage is { } address)
            _picture.Sprite = Theme.Sprite(address);
        _textWidth = step.WindowImage is null && step.OverridePreferredWindowWidth ? step.OverridenWindowWidth : TextWidth;
        ContentLabel.Wide(_textWidth);

        _buttonRow.Object.Active = step.EndsWithItsWindow;
        _anchor = Anchors[(int)step.WindowPosition];
        _placedFor = ([], [], default);
        PlaceAt(_anchor);
    }

    /// <summary>
    /// Moves the note off what it speaks of, and off what else the player can read or press: to the nearest of its
    /// places, or beside the first thing, or anywhere else, where it covers none of them and where
    /// <paramref name="pointable"/> lets the arrow point at the first thing from the note. Where there is no such
    /// place, it leaves the <paramref name="undimmed"/> things to their fate; where there is still none, it makes room
    /// by growing narrower, leaving out its picture and looking over the whole screen, and only then makes do with the first thing's
    /// <paramref name="core"/> and any arrow. A note that covers nothing stays where it is, so that it does not jump
    /// about as things come and go; one that had to cover something looks again now and then, as what moves under it
    /// may leave room.
    /// </summary>
    public void StandClear(
        Rect[] inView, Rect[] undimmed, Rect? core = null, Func<Rect, Rect[], bool>? pointable = null)
    {
        if (_placedFor.Canvas == Display.CanvasRect && _placedFor.InView.SequenceEqual(inView)
            && (_placedFor.Undimmed.SequenceEqual(undimmed) || !Covers(undimmed) || Clock.UnscaledTime < _lookAgainAt))
            return;

        _placedFor = (inView, undimmed, Display.CanvasRect);
        Predicate<Rect> anywhere = _ => true;
        Predicate<Rect> clear = pointable is null ? anywhere : note => pointable(note, undimmed);
        Predicate<Rect> near = pointable is null ? anywhere : note => pointable(note, []);
        bool Fits(Rect[] things, Predicate<Rect> pointed) =>
            (Compact(false) && TryPlaces(things, pointed)) || (Compact(true) && TryPlaces(things, pointed));

        if (!((inView.Length == 0 && undimmed.Length == 0) || Fits([.. inView, .. undimmed], clear)
                || Fits(inView, near) || TryPlaces(inView, anywhere)
                || (core is { } least && TryPlaces([least, .. inView[1..]], anywhere))))
        {
            Compact(false);
            PlaceAt(_anchor);
        }

        _lookAgainAt = Covers(undimmed) ? Clock.UnscaledTime + SecondsBetweenLooks : 0;
    }

    /// <summary>A note short of room is narrower, leaves out its picture, and may stand anywhere on the screen.</summary>
    private bool Compact(bool compact)
    {
        _isCompact = compact;
        _picture.Object.Active = !compact && _hasPicture;
        ContentLabel.Wide(compact ? Math.Min(CompactTextWidth, _textWidth) : _textWidth);
        return true;
    }

    /// <param name="pointed">Whether the arrow can point at the first thing from a note there.</param>
    private bool TryPlaces(Rect[] inView, Predicate<Rect> pointed)
    {
        foreach (var anchor in Anchors.OrderBy(anchor => Vector2.DistanceSquared(anchor, _anchor)))
        {
            PlaceAt(anchor);
            if (!Covers(inView) && pointed(Card.WorldRect))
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
            PlaceAround(middle);
            if (!Covers(inView) && pointed(Card.WorldRect))
                return true;
        }

        return TryAnywhere(inView, pointed);
    }

    /// <summary>The free place in the room, or on the screen for a compact note, that lies nearest to the step's own.</summary>
    private bool TryAnywhere(Rect[] inView, Predicate<Rect> pointed)
    {
        PlaceAt(_anchor);
        var screen = Display.CanvasRect.Inflated(-EdgeOffset);
        var room = _isCompact ? screen : _room.WorldRect;
        var (low, high) = (Vector2.Max(room.Min, screen.Min), Vector2.Min(room.Max, screen.Max));
        var within = new Rect(low, high - low);
        var nearest = FreePlace.Nearest(Card.WorldRect, within, area => !inView.Any(area.Overlaps) && pointed(area));
        if (nearest is { } found)
            PlaceAround(found);
        return nearest is not null;
    }

    private void PlaceAround(Vector2 middle)
    {
        Card.At(Anchor.Center).WorldPosition = middle;
        Card.KeepOnScreen(EdgeOffset);
    }

    private bool Covers(Rect[] inView) => inView.Any(Card.WorldRect.Overlaps);

    private void PlaceAt(Vector2 anchor) => Card.At(anchor).KeepOnScreen(EdgeOffset);
}
