/*
 * Draws the wheel but does not spin it: the caller sets the angle and calls Tick with the prize
 * now under the flap. The icons are children of the pieces and turn with them, while rim, hub and
 * flap stay still. Prizes are given in slot order, slot 0 being at the top when the angle is zero.
 */
using Marrowfield.Minigames.Brainmap.Variants;
using static Marrowfield.Minigames.Brainmap.PBrainmapWheelController;

namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>The wheel's pieces, the flap at its top, and a card that names what the flap is on.</summary>
public sealed class PrizeWheel : SceneComponent
{
    private const float RimSize = 660f;
    private const float RimWidth = 32f;
    private const float IconSize = 116f;
    private const float IconDistance = 205f;
    private const float FlapSize = 110f;
    private const float FlapKick = 24f;
    private const float CardWidth = 720f;
    private const float CardHeight = 170f;

    private readonly Image[] _slotIcons = [.. Enumerable.Range(0, WheelPieceCount).Select(SlotIcon)];
    private readonly Pieces _pieces;
    private readonly Image _flap;
    private readonly Label _name;
    private readonly Label _description;
    private int _flapTween = Tween.None;

    public PrizeWheel() => this.Holding(
        Theme.Column(
            new SceneObject("Wheel").Sized(RimSize).Holding(
                _pieces = new Pieces().Fill(RimWidth / 2f).Holding(_slotIcons),
                new Ring(Palette.Action, RimWidth).Fill(),
                Theme.Icon("brainmap/wheel_hub", IconSize),
                _flap = Theme.Icon("brainmap/wheel_flap", FlapSize).At(Anchor.Top).Pivoted(new Vector2(0.5f, 0.7f))),
            Theme.Card(_name = Theme.Subheading().Centered(), _description = Theme.Body().Centered())
                .Spaced(Space.Tiny).Padded(Space.Medium).Aligned(y: Align.Center).Sized(CardWidth, CardHeight))
            .Spaced(Space.Large).Aligned(Align.Center));

    /// <summary>Degrees, anticlockwise.</summary>
    public float Angle
    {
        get => _pieces.Object.Rotation;
        set => _pieces.Object.Rotation = value;
    }

    public void ShowPrizes(IReadOnlyList<PBrainCellVariant> prizes)
    {
        // Zip pairs by position and stops at the shorter list, so with too few prizes the last
        // icons keep their sprites.
        foreach (var (icon, prize) in _slotIcons.Zip(prizes))
            icon.Sprite = prize.GetCellIcon();
        _name.Text = Localizer.Get("Brainmap/WheelTitle");
        _description.Text = Localizer.Get("Brainmap/WheelMessage");
    }

    /// <summary>Another piece has come under the flap.</summary>
    public void Tick(PBrainCellVariant prize)
    {
        (_name.Text, _description.Text) = (prize.GetDisplayName(), prize.GetPopupMessage());
        // A tick may come before the flap has settled, so the running tween is dropped first; two
        // of them would pull at one rotation.
        Tween.Cancel(ref _flapTween);
        _flap.Object.Rotation = -FlapKick;
        _flapTween = Tween.Rotate(_flap.Object, 0f, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Sine goes to x and cosine to y, so slots run clockwise from the top, and the negative turn
    /// points each icon's head outwards. Turning the wheel anticlockwise by one piece's angle thus
    /// brings slot 1 under the flap.
    /// </summary>
    private static Image SlotIcon(int slot)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slot * WheelPieceAngle));
        return new Image().Sized(IconSize).Moved(sin * IconDistance, cos * IconDistance)
            .Turned(-slot * WheelPieceAngle);
    }

    /// <summary>Drawn as shapes, which turn far more cheaply than a picture of this size.</summary>
    private sealed class Pieces : Graphic
    {
        private static readonly Color Tinted = Palette.Empathy.Lighter(0.6f);

        protected override void Draw(in DrawContext context)
        {
            // The rim hides this edge, so it need not be smooth.
            var face = context.Fill(Palette.Card);
            face.IsAntialias = false;
            context.Canvas.DrawOval(context.Bounds, face);
            for (var piece = 0; piece < WheelPieceCount; piece += 2)
            {
                // Skia's arcs run clockwise from three o'clock, and the half step back centres
                // each on a multiple of the piece's angle: at 45 degrees, piece 2 would span 67.5
                // to 112.5. Odd pieces are skipped and show the plain face.
                var start = (piece - 0.5f) * WheelPieceAngle;
                context.Canvas.DrawArc(context.Bounds, start, WheelPieceAngle, useCenter: true, context.Fill(Tinted));
            }
        }
    }
}
