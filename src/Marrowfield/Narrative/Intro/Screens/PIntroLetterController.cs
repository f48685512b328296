namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>
/// The letter from the Department of Arrivals, which slides up from below the screen. Open, it stands in the middle of
/// the screen; peeking and put away, it is placed from the bottom edge, which is where it comes from however tall the
/// window is.
/// </summary>
public sealed class PIntroLetterController : SceneComponent
{
    /// <summary>Wider than the words in the sky, which it covers while it is up.</summary>
    public const float Width = 1080f;

    private const float Height = 780f;
    // How much of the letter shows above the bottom edge while it peeks in.
    private const float PeekingHeight = 430f;

    // Put away, it stands this far below the bottom edge, so that no shadow of it shows either.
    private const float HiddenDepth = 60f;

    private int _tweenID = Tween.None;

    public PIntroLetterController() =>
        Fader = new PCanvasGroupFader(this.Sized(Width, Height).Wrapping(
            Theme.Card(
                Theme.Row(
                    Theme.Column(
                        Theme.Heading("Intro/Letterhead").Colored(Palette.Action),
                        Theme.Caption("Intro/LetterAddress")).Spaced(0f).Growing(),
                    Theme.Icon("intro/stamp", 150f).Turned(-6f)),
                Theme.Divider(),
                Writer.Growing())
            .Padded(new Edges(72f, Space.Wide))), visible: true);

    /// <summary>Puts the letter away while a window asks its question over it, where its edges would show.</summary>
    public PCanvasGroupFader Fader { get; }

    public float LetterTweenDuration => 0.5f;
    public ELetterVisibilityState VisibilityState { get; private set; }

    public PIntroTextWriter Writer { get; } =
        new(new Label("", Theme.LetterStyle with { Size = 46f, Vertical = VerticalAlign.Top }));

    public void SetState(ELetterVisibilityState state, bool animate)
    {
        if (state == VisibilityState)
            return;

        VisibilityState = state;
        Tween.Cancel(ref _tweenID);
        Reanchor(AnchorOf(state));
        if (animate)
            _tweenID = Tween.Move(Object, Place(state), LetterTweenDuration).Eased(Ease.OutCubic);
        else
            Object.Position = Place(state);
    }

    protected override void OnCreated()
    {
        Object.AnchorMin = Object.AnchorMax = AnchorOf(VisibilityState);
        Object.Position = Place(VisibilityState);
    }

    private static Vector2 AnchorOf(ELetterVisibilityState state) =>
        state == ELetterVisibilityState.Visible ? Anchor.Center : Anchor.Bottom;

    // From the point of the screen that the state's anchor names, to the letter's middle.
    private static Vector2 Place(ELetterVisibilityState state) => new(0f, state switch
    {
        ELetterVisibilityState.Visible => 60f,
        ELetterVisibilityState.Peeking => PeekingHeight - Height / 2f,
        _ => -HiddenDepth - Height / 2f,
    });

    /// <summary>Pins the letter to another point of the screen, where it stands now, to move on from there.</summary>
    private void Reanchor(Vector2 anchor)
    {
        var size = Object.Parent?.Size ?? Display.CanvasSize;
        Object.Position += (Object.AnchorMin - anchor) * size;
        Object.AnchorMin = Object.AnchorMax = anchor;
    }
}
