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

    /// <summary>The frame and its arrow, in world space.</summary>
    public Rect? Surround
    {
        get
        {
            if (Target is null)
                return null;

            var (frame, arrow) = (_frame.Object.WorldRect, _arrows.First(arrow => arrow.Active).WorldRect);
            return Rect.Between(Vector2.Min(frame.Min, arrow.Min), Vector2.Max(frame.Max, arrow.Max));
        }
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
        var hole = target.WorldRect.Inflated(HighlightPadding);
        var frame = hole.Inflated(FrameWidth / 2f);
        _dimming.Hole = hole;
        _frame.Sized(frame.Width, frame.Height).Object.Position = frame.Center;

        var nearest = _arrows[0];
        foreach (var arrow in _arrows)
            nearest = Remoteness(arrow) < Remoteness(nearest) ? arrow : nearest;
        foreach (var arrow in _arrows)
            arrow.Active = arrow == nearest;

        float Remoteness(SceneObject arrow) =>
            Vector2.DistanceSquared(frame.Min + frame.Size * arrow.AnchorMin + arrow.Position, _screenCenterOffset);
    }
}
