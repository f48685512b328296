namespace Marrowfield.UI.Tutorial;

/// <summary>Lifts one element over the dimming, frames it, points at it, and follows it wherever it goes.</summary>
public sealed class PTutorialHighlightController : SceneComponent
{
    private const float HighlightPadding = 10f;
    private const float FrameWidth = 6f;
    private const float ArrowSize = 60f;

    [Inject] private readonly PTutorialManager _tutorialManager = null!;

    private readonly TutorialDimming _dimming;
    private readonly Box _frame;
    private readonly SceneObject[] _arrows;
    private int? _formerSortOrder;
    private Vector2 _screenCenterOffset;
    private Rect? _note;
    private Rect[] _undimmed = [];

    public PTutorialHighlightController(TutorialDimming dimming)
    {
        _dimming = dimming;
        _arrows =
            [Arrow(Anchor.Top, 0f), Arrow(Anchor.Left, 90f), Arrow(Anchor.Bottom, 180f), Arrow(Anchor.Right, 270f)];
        _frame = new Box(Palette.Sun, Theme.CornerRadius + FrameWidth / 2f)
        {
            IsFilled = false,
            BorderWidth = FrameWidth,
            BorderColor = Palette.Sun,
        };
        this.Fill().Holding(_frame.Holding(_arrows).Inactive());
    }

    public SceneObject? Target { get; private set; }

    /// <summary>The frame, in world space.</summary>
    public Rect? Frame => Target is null ? null : _frame.Object.WorldRect;

    /// <summary>The arrow that is shown, in world space.</summary>
    public Rect? ShownArrow => Target is null ? null : _arrows.FirstOrDefault(arrow => arrow.Active)?.WorldRect;

    /// <summary>The frame and the arrow on the side nearest the step's point on the screen, in world space.</summary>
    public Rect? Surround
    {
        get
        {
            if (Frame is not { } frame)
                return null;

            var arrow = Area(PlainArrow(Placings(frame, null)).Middle);
            return Rect.Between(Vector2.Min(frame.Min, arrow.Min), Vector2.Max(frame.Max, arrow.Max));
        }
    }

    /// <summary>
    /// Turns the arrow to the note that speaks of the target, should the note have had to stand on another side than
    /// the arrow's own: to the side nearest the note where the two do not meet. Where it can, the arrow keeps off the
    /// <paramref name="undimmed"/> things that the player may read or press.
    /// </summary>
    public void PointFrom(Rect? note, Rect[] undimmed)
    {
        (_note, _undimmed) = (note, undimmed);
        if (Target is not null)
            ShowArrow(Choose(_frame.Object.WorldRect, note, undimmed));
    }

    /// <summary>
    /// Whether a note at <paramref name="note"/> leaves the frame uncovered and the arrow room to stand between the
    /// two, on the note's side of the target, as <see cref="PointFrom"/> would turn it. An arrow level with the target
    /// beside a note underneath it points at neither.
    /// </summary>
    public bool CanPointFrom(Rect note, Rect[] undimmed)
    {
        if (Frame is not { } frame || note.Overlaps(frame))
            return false;

        var choice = Choose(frame, note, undimmed);
        return Fits(choice.Middle, note) && Faces(choice.Middle, note, frame);
    }

    public void SetHighlight(SceneObject? target, bool isInteractable, Vector2 screenCenterOffset)
    {
        if (target != Target)
            RemoveHighlight();
        if (target is null)
            return;

        if (Target is null)
        {
            (Target, _formerSortOrder) = (target, target.SortOrder);
            target.SortOrder = TutorialOrder.Target;
            _tutorialManager.IsHighlighting = _frame.Object.Active = true;
        }

        // The frame lies over its element, so it is the frame that keeps the pointer off.
        _frame.BlocksPointer = !isInteractable;
        _screenCenterOffset = screenCenterOffset;
        RecalculatePosition(target);
    }

    public void RemoveHighlight()
    {
        _tutorialManager.IsHighlighting = _frame.Object.Active = false;
        _dimming.Hole = null;
        if (Target.IsAlive())
            Target.SortOrder = _formerSortOrder;
        Target = null;
    }

    // The flag is the manager's, which outlives the game.
    protected override void OnDestroyed() => _tutorialManager.IsHighlighting = false;

    /// <param name="turn">Of an arrow that points down.</param>
    private static SceneObject Arrow(Vector2 side, float turn)
    {
        var outwards = (side - Anchor.Center) * 2f * (ArrowSize / 2f + Space.Medium);
        return new Box(Palette.Sun, Box.Round) { BorderWidth = 4f, BorderColor = Palette.Card }.Sized(ArrowSize)
            .At(side, outwards.X, outwards.Y).Pivoted(Anchor.Center)
            .And(new PRectTransformPulseEffect { PulseSizeOffset = Space.Small })
            .Holding(Theme.Glyph("down", Palette.Ink).Turned(turn)).Object;
    }

    private void RecalculatePosition(SceneObject target)
    {
        // Only a target that fills its rectangle with a shape has the dimming opened in that shape: around anything
        // else, the room would shine through the gaps. Either way the target itself is drawn over the dimming.
        var outline = target.Get<Box>()?.CornerRadius;
        var frame = target.WorldRect.Inflated(HighlightPadding + FrameWidth / 2f);
        _dimming.Hole = outline is { } radius ? (target.WorldRect, radius) : null;
        _frame.CornerRadius = (outline is { } round ? round + HighlightPadding : Theme.CornerRadius) + FrameWidth / 2f;
        _frame.Sized(frame.Width, frame.Height).Object.Position = frame.Center;
        ShowArrow(Choose(frame, _note, _undimmed));
    }

    private void ShowArrow((SceneObject Arrow, Vector2 Position, Vector2 Middle) choice)
    {
        choice.Arrow.Position = choice.Position;
        foreach (var arrow in _arrows)
            arrow.Active = arrow == choice.Arrow;
    }

    private (SceneObject Arrow, Vector2 Position, Vector2 Middle) Choose(Rect frame, Rect? note, Rect[] undimmed)
    {
        var placings = Placings(frame, note).ToList();
        // Keeping off what else is shown must not leave the arrow only places that turn it away from its note.
        var clear = placings.FindAll(placing => !undimmed.Any(Area(placing.Middle).Overlaps));
        if (clear.Exists(IsPlain) && (note is not { } seen
                || clear.Exists(placing => Faces(placing.Middle, seen, frame) || Fits(placing.Middle, seen))))
            placings = clear;

        var choice = PlainArrow(placings);
        if (note is { } near && !Faces(choice.Middle, near, frame)
            && placings.Where(placing => Fits(placing.Middle, near)).ToList() is { Count: > 0 } fitting)
            choice = fitting.MinBy(placing => Remoteness(placing.Middle, near));
        return choice;
    }

    /// <summary>Whether an arrow there stands nearer the note, by a clear step, than its target's middle.</summary>
    private static bool Faces(Vector2 middle, Rect note, Rect frame) =>
        Remoteness(middle, note) + Space.Small <= Remoteness(frame.Center, note);

    private static float Remoteness(Vector2 point, Rect note) => Vector2.Distance(point, Nearest(note, point));

    private (SceneObject Arrow, Vector2 Position, Vector2 Middle) PlainArrow(
        IEnumerable<(SceneObject Arrow, Vector2 Position, Vector2 Middle)> placings) =>
        placings.Where(IsPlain).MinBy(placing => Vector2.DistanceSquared(placing.Middle, _screenCenterOffset));

    /// <summary>
    /// Each arrow at the middle of its side, and slid along that side to either end of the note, should the note
    /// lie in its way.
    /// </summary>
    private IEnumerable<(SceneObject Arrow, Vector2 Position, Vector2 Middle)> Placings(Rect frame, Rect? note)
    {
        float room = ArrowSize / 2f + Space.Small;
        foreach (var arrow in _arrows)
        {
            var outwards = Outwards(arrow);
            var across = arrow.AnchorMin.Y is 0f or 1f ? Vector2.UnitX : Vector2.UnitY;
            var middle = frame.Min + frame.Size * arrow.AnchorMin + outwards;
            yield return (arrow, outwards, middle);
            if (note is not { } way)
                continue;

            foreach (float end in (float[])[Vector2.Dot(way.Min, across) - room, Vector2.Dot(way.Max, across) + room])
            {
                float slide = end - Vector2.Dot(middle, across);
                if (Math.Abs(slide) <= Vector2.Dot(frame.Size, across) / 2f)
                    yield return (arrow, outwards + across * slide, middle + across * slide);
            }
        }
    }

    private static bool IsPlain((SceneObject Arrow, Vector2 Position, Vector2 Middle) placing) =>
        placing.Position == Outwards(placing.Arrow);

    private static Vector2 Outwards(SceneObject arrow) =>
        (arrow.AnchorMin - Anchor.Center) * 2f * (ArrowSize / 2f + Space.Medium);

    private static Vector2 Nearest(Rect rect, Vector2 point) => Vector2.Clamp(point, rect.Min, rect.Max);

    private static Rect Area(Vector2 middle) => Rect.Between(middle, middle).Inflated(ArrowSize / 2f + Space.Small);

    private static bool Fits(Vector2 middle, Rect note)
    {
        var area = Area(middle);
        return Display.CanvasRect.Contains(area.Min) && Display.CanvasRect.Contains(area.Max) && !note.Overlaps(area);
    }
}
