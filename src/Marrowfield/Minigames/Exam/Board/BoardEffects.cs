/*
 * Listens to the board and puts short-lived pictures, particles and labels over it, which are
 * destroyed when their time is up. During a tap, Burst counts the consumed blocks and Flash notes
 * which powerup sounds have played; OnTapSettled shows the count and clears both for the next tap.
 * Hovering is tracked separately, and lifts the group that a tap would clear.
 */
using static Marrowfield.Minigames.Exam.Board.PExamFlowBlockDefinition;

namespace Marrowfield.Minigames.Exam.Board;

/// <summary>The board's answer to the pointer: groups lift, cleared blocks burst, powerups flash and sound.</summary>
public sealed class BoardEffects(PExamBoardController board) : SceneComponent
{
    private const float Side = PExamBoardSlotVisuals.Side;
    private const float BurstSeconds = 0.28f;
    private const float FlashSeconds = 0.45f;
    private const float TallySeconds = 0.9f;

    [Inject] private readonly PSFXManager _sfxManager = null!;

    private readonly HashSet<EPExamPowerupType> _soundedThisTap = [];
    private IReadOnlyList<PExamBoardSlot> _raised = [];
    private PExamBoardSlot? _hovered;
    private int _consumedThisTap;

    protected override void OnStart()
    {
        board.BlockConsumed += Burst;
        board.PowerupPlaced += Celebrate;
        board.PowerupActivated += Flash;
        board.TapSettled += OnTapSettled;
        foreach (var slot in board.Slots)
            slot.StateChanged += state => OnSlotStateChanged(slot, state);
    }

    private void OnSlotStateChanged(PExamBoardSlot slot, ControlState state)
    {
        // Only the slot that is still the hovered one may clear it: if the next slot reports
        // first, the late Normal from the old slot changes nothing.
        if (state != ControlState.Normal)
            _hovered = slot;
        else if (_hovered == slot)
            _hovered = null;
        RaiseHoveredGroup();
    }

    private void RaiseHoveredGroup()
    {
        var group = _hovered is not null && board.AcceptsTaps ? board.GetGroup(_hovered) : [];
        // The union takes in the old group, so slots that are not in the new one are lowered in
        // the same pass.
        foreach (var slot in _raised.Union(group))
            slot.Visuals.SetRaised(group.Contains(slot));
        _raised = group;
    }

    private void Burst(PExamBoardSlot slot)
    {
        _consumedThisTap++;
        // The definition can still be read because the board raises BlockConsumed before it
        // empties the slot.
        var ghost = new Image(slot.Definition!.FillBackground) { Color = slot.Definition.Color.Lighter(0.55f) };
        Tween.Scale(Place(ghost.Sized(Side), slot), Vector2.Zero, BurstSeconds).Eased(Ease.InBack)
            .Then(ghost.Object.Destroy);
    }

    private void Celebrate(PExamBoardSlot slot)
    {
        _sfxManager.PlayExamPowerupMadeSound();
        var confetti = new Particles(Theme.Sprinkles);
        Tween.Delay(Place(confetti.Sized(Side), slot), Theme.Sprinkles.Lifetime, confetti.Object.Destroy);

        // Under the words that the board puts up over itself.
        confetti.Object.SiblingIndex = 0;
        confetti.Burst(18);
    }

    private void Flash(PExamBoardSlot slot, PExamPowerupBlockDefinition powerup)
    {
        // A chain would otherwise play one sound on top of itself, and clip.
        if (_soundedThisTap.Add(powerup.Type))
            _sfxManager.PlayExamPowerupSound($"{powerup.Type}");

        // Size in cells, centred on the slot. A row's flash is two boards wide so that it reaches
        // the far edge even from an end column: at 9 columns, 9 cells go each way.
        var (columns, rows) = powerup switch
        {
            PExamFlowBlockDefinition { Direction: EFlowDirection.Horizontal } => (2 * board.Width, 1),
            PExamFlowBlockDefinition => (1, 2 * board.Height),
            PExamEurekaBlockDefinition => (board.Width, board.Width),
            _ => (3, 3),
        };
        var color = powerup.Type == EPExamPowerupType.Eureka ? powerup.Color.Lighter(0.4f) : Palette.Sun;
        var flash = new Box(color.WithAlpha(0.8f), Box.Round).Sized(columns * Side, rows * Side);
        // Shrinks the box to a single cell, from where it grows to full size while it fades.
        Place(flash, slot).Scale = new Vector2(1f / columns, 1f / rows);
        Tween.Scale(flash.Object, Vector2.One, FlashSeconds).Eased(Ease.OutQuint);
        Tween.Fade(flash, 0f, FlashSeconds).Then(flash.Object.Destroy);
    }

    private void OnTapSettled(PExamBoardSlot slot)
    {
        var tally = Theme.Pill(Theme.Heading().Saying($"+{_consumedThisTap}").OnOneLine());
        tally.Object.Get<Box>()!.BlocksPointer = false;
        var fade = new CanvasGroup();
        var placed = Place(tally.And(fade), slot);
        // In the top row the tally drifts down, elsewhere up, since y grows upwards here and
        // rising would take it off the board.
        float drift = slot.Y == 0 ? -Side / 2f : Side / 2f;
        Tween.Move(placed, placed.Position + new Vector2(0f, drift), TallySeconds).Eased(Ease.OutCubic);
        Tween.Fade(fade, 0f, TallySeconds).Eased(Ease.InCubic).Then(placed.Destroy);

        _consumedThisTap = 0;
        _soundedThisTap.Clear();
        // The blocks under a resting pointer may have changed, and the moves may have run out, so
        // the lift is worked out anew.
        RaiseHoveredGroup();
    }

    private SceneObject Place(SceneNode effect, PExamBoardSlot slot)
    {
        Object.Add(effect.At(Anchor.TopLeft, (slot.X + 0.5f) * Side, -(slot.Y + 0.5f) * Side).Pivoted(Anchor.Center));
        return effect.Object;
    }
}
