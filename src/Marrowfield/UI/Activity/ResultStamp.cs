/*
 * Shows the verdict on an activity as a sticker that fades in while it shrinks from three times
 * its size, with a burst of confetti for a win. Press starts over by way of Clear, so it can
 * follow an earlier press directly. IsShown reads the sticker's own active flag, which leaves no
 * second state to keep in step.
 */
namespace Marrowfield.UI.Activity;

/// <summary>The sticker slapped on an activity: a star with confetti, or a rain cloud.</summary>
public sealed class ResultStamp : SceneComponent
{
    private const float Duration = 0.3f;
    private const float StartScale = 3f;
    private const int ConfettiCount = 28;

    private readonly Image _sticker = new Image().Fill().Pivoted(Anchor.Center).Inactive();
    private readonly Label _verdict = Theme.Strong().OnOneLine();
    private readonly Particles _confetti = Theme.Confetti();
    private int _fadeTweenID = Tween.None;
    private int _scaleTweenID = Tween.None;

    public ResultStamp() =>
        this.Sized(190f).Holding(
            _confetti.Fill(Space.Huge),
            _sticker.Holding(
                Theme.Row(_verdict).Padded(new Edges(Space.Medium, Space.Tiny))
                    .And(Theme.Sheet(Palette.Card, Box.Round))
                    .At(Anchor.Bottom, y: Space.Medium).Pivoted(Anchor.Top)));

    public bool IsShown => _sticker.Object.Active;

    public void Press(bool won)
    {
        // Stops the tweens of an earlier press, which would otherwise go on writing the alpha and
        // scale that are reset below.
        Clear();
        _sticker.Sprite = Theme.Sprite(won ? "activity/stamp_good" : "activity/stamp_bad");
        _verdict.Text = Localizer.Get(won ? "UI/ActivityWon" : "UI/ActivityFailed");
        _sticker.Color = Color.White.WithAlpha(0f);
        _sticker.Object.Scale = new Vector2(StartScale);
        _sticker.Object.Active = true;
        _fadeTweenID = Tween.Fade(_sticker, 1f, Duration);
        _scaleTweenID = Tween.Scale(_sticker.Object, Vector2.One, Duration).Eased(Ease.OutElastic);
        if (won)
            _confetti.Burst(ConfettiCount);
    }

    /// <summary>
    /// Leaves the confetti alone, so pieces already in the air are not taken back.
    /// </summary>
    public void Clear()
    {
        Tween.Cancel(ref _fadeTweenID);
        Tween.Cancel(ref _scaleTweenID);
        _sticker.Object.Active = false;
    }
}
