/*
 * Animates the face of a cell, never the cell itself. OnUpdate pulses the glow, while hover and
 * pop share one scale tween and the shake has its own, so a shake can run beside either.
 */
namespace Marrowfield.Minigames.Brainmap.View;

// How a cell answers: it glows while it is affordable, swells under the pointer, pops, and shakes its head.
public sealed partial class PBrainCellRenderer
{
    private const float HoverScale = 1.14f;
    private const float HoverSeconds = 0.1f;
    private const float PopSeconds = 0.35f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeWidth = 7f;

    /// <summary>
    /// Starts and ends at the same value, so the 1.6 second loop has no jump.
    /// </summary>
    private static readonly Curve GlowCurve =
        new(new Curve.Key(0f, 0.35f), new Curve.Key(0.8f, 1f), new Curve.Key(1.6f, 0.35f));

    private int _scaleTween = Tween.None;
    private int _shakeTween = Tween.None;

    /// <summary>
    /// Starts from the present scale, so a pop cut short doesn't jump.
    /// </summary>
    public void ShowHover(bool hovered) => ScaleFace(_face.Scale.X, hovered ? HoverScale : 1f, HoverSeconds);

    protected override void OnUpdate()
    {
        if (!_glow.Enabled || !_brainmapController.IsBrainmapOpened)
            return;

        var glow = _cell.CanBePurchased() ? GlowCurve.Evaluate((float)(Clock.Time % GlowCurve.Duration)) : 0f;
        _glow.Color = _glow.Color.WithAlpha(glow);
    }

    private void OnStateChanged()
    {
        UpdateVisuals();
        // A bought cell shrinks from 1.7, an unlocked one grows from 0.4.
        if (_brainmapController.IsBrainmapOpened && _cell.State != PBrainmapCellState.Locked)
            ScaleFace(_cell.State == PBrainmapCellState.Active ? 1.7f : 0.4f, 1f, PopSeconds);
    }

    private void ScaleFace(float from, float to, float seconds)
    {
        Tween.Cancel(ref _scaleTween);
        _face.Scale = new Vector2(from);
        _scaleTween = Tween.Scale(_face, new Vector2(to), seconds).Eased(Ease.OutBack);
    }

    private void Shake()
    {
        Tween.Cancel(ref _shakeTween);
        // Two swings that fade out as left falls: -6.125 at 0.875, 4.375 at 0.625, and 0 at the
        // end, which leaves the face centred.
        _shakeTween = Tween.Value(this, 1f, 0f, ShakeSeconds, left =>
            _face.Position = new Vector2(MathF.Sin(left * 2f * MathF.Tau) * left * ShakeWidth, 0f));
    }
}
