namespace Marrowfield.Narrative.Intro.Screens;

/// <summary>The letter from the Department of Arrivals, which slides up from below the screen.</summary>
public sealed class PIntroLetterController : SceneComponent
{
    /// <summary>Wider than the words in the sky, which it covers while it is up.</summary>
    public const float Width = 1080f;

    private const float Height = 780f;
    private const float PeekingHeight = 250f;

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
        if (animate)
            _tweenID = Tween.Move(Object, Place(state), LetterTweenDuration).Eased(Ease.OutCubic);
        else
            Object.Position = Place(state);
    }

    protected override void OnCreated() => Object.Position = Place(VisibilityState);

    private static Vector2 Place(ELetterVisibilityState state) => new(0f, state switch
    {
        ELetterVisibilityState.Visible => 60f,
        ELetterVisibilityState.Peeking => -360f + PeekingHeight - Height / 2f,
        _ => -Display.ReferenceSize.X,
    });
}
