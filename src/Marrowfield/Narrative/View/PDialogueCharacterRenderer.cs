using Marrowfield.Services.Review;
using Marrowfield.UI.Figures;
using SkiaSharp;

namespace Marrowfield.Narrative.View;

/// <summary>The dialogue's stage. It paints its figures only when asked, and at most once a frame.</summary>
public sealed class PDialogueCharacterRenderer : SceneComponent
{
    private const int CooldownFrames = 60;

    // Small children are shown from closer up, though not so close that they dwarf the room.
    public const float MaxZoom = 1.5f;

    [Inject] private readonly PCharacterRTManager _characterRTManager = null!;

    private bool _renderRequested;
    private int _renderFrameCooldown;

    public PDialogueCharacterRenderer(int slotCount)
    {
        Slots = [.. Enumerable.Range(0, slotCount).Select(_ => new PDialogueCharacterController(this))];
        this.Fill().Holding(Slots);
    }

    public IReadOnlyList<PDialogueCharacterController> Slots { get; }

    public void RequestRender() => _renderRequested = true;

    public void TryRender()
    {
        if (_renderRequested)
            Render();
    }

    protected override void OnUpdate() => _renderFrameCooldown = Math.Max(0, _renderFrameCooldown - 1);

    protected override void OnLateUpdate() => TryRender();

    // A phone may have thrown the picture away while the game was in the background.
    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            return;

        if (PStoreReview.ReviewActive)
        {
            PStoreReview.EventReviewFinished -= OnReviewFinished;
            PStoreReview.EventReviewFinished += OnReviewFinished;
        }
        else if (_renderFrameCooldown == 0)
        {
            RenderAnew();
        }
    }

    protected override void OnDestroyed() => PStoreReview.EventReviewFinished -= OnReviewFinished;

    private void OnReviewFinished()
    {
        PStoreReview.EventReviewFinished -= OnReviewFinished;
        RenderAnew();
    }

    private void RenderAnew()
    {
        foreach (var slot in Slots)
            slot.DiscardPicture();
        Render();
    }

    private void Render()
    {
        (_renderRequested, _renderFrameCooldown) = (false, CooldownFrames);
        if (Slots.Where(slot => slot.IsOnStage && slot.NeedsPicture).ToList() is { Count: > 0 } changed)
            Paint(changed);

        float zoom = Zoom();
        foreach (var slot in Slots)
            slot.Place(zoom);
    }

    /// <summary>Paints the figures side by side into the dialogue's texture, and hands each slot its part.</summary>
    private void Paint(List<PDialogueCharacterController> slots)
    {
        var texture = _characterRTManager.DialogueRT;
        float scale = texture.Size.X / (CharacterFigure.NaturalSize.X * Math.Max(2, slots.Count));
        var cell = CharacterFigure.NaturalSize * scale;
        texture.Render(canvas =>
        {
            foreach (var (index, slot) in slots.Index())
            {
                canvas.Save();
                canvas.ClipRect(SKRect.Create(index * cell.X, 0f, cell.X, cell.Y));
                canvas.Translate((index + 0.5f) * cell.X, 0f);
                canvas.Scale(scale * slot.Figure!.Object.Scale.X, scale);
                canvas.Translate(-CharacterFigure.NaturalSize.X / 2f, 0f);
                slot.Figure.Paint(canvas);
                canvas.Restore();
            }
        });

        foreach (var (index, slot) in slots.Index())
            slot.ShowPicture(texture.Snapshot(new Rect(index * cell.X, 0f, cell.X, cell.Y)));
    }

    /// <summary>Fits the tallest of the whole cast, so that nobody shrinks when a grown-up walks in.</summary>
    private float Zoom() => Slots
        .Where(slot => slot.Figure is not null)
        .Aggregate(MaxZoom, (zoom, slot) => MathF.Min(zoom, DialogueLayout.Headroom / slot.StandingHeight));
}
