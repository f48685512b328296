using Marrowfield.Services.Review;
using Marrowfield.UI.Locations;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

public sealed partial class PPlayerCharacterDisplayController
{
    private const int RenderCooldownFrames = 60;

    // The square that the display shows, and the middle of the floor in it, in the units of a figure.
    private const float ViewSide = 800f;
    private static readonly Vector2 ViewFloor = new(400f, 750f);

    private static readonly Dictionary<AgeStage, float> Zooms = FigureLibrary.Shared.Templates.HomeZoom;

    [Inject] private readonly PCharacterRTManager _characterRTManager = null!;

    private float _zoom = 1f;

    public int RenderFrameCooldown { get; private set; }

    /// <summary>The child's head and shoulders in world space, or none while the child is not drawn.</summary>
    public Rect? FaceRect => InWorld(ObjectController?.PortraitRect);

    /// <summary>The child from head to foot, as wide as the shoulders, in world space, or none while not drawn.</summary>
    public Rect? FigureRect => InWorld(ObjectController?.FigureRect);

    /// <summary>
    /// The child from head to foot while they stand in a place with nothing over them but the place and what is
    /// ignored, such as a dialog's own backdrop: what a card ought to leave in sight.
    /// </summary>
    public Rect? FigureInSight(Predicate<SceneObject>? ignoring = null)
    {
        if (FigureRect is not { } figure || Object.GetInParents<LocationView>() is not { } place)
            return null;

        var over = App.Renderer.HitTest(figure.Center, ignoring);
        return over is null || over.IsWithin(place.Object) ? figure : null;
    }

    /// <summary>From the figure's own picture to the pixels of the character texture.</summary>
    private Matrix3x2 Camera =>
        Matrix3x2.CreateTranslation(-CharacterFigure.Feet)
        * Matrix3x2.CreateScale(_zoom)
        * Matrix3x2.CreateTranslation(ViewFloor)
        * Matrix3x2.CreateScale(_characterRTManager.CharacterRT.Size.X / ViewSide);

    private Rect? InWorld(Rect? part)
    {
        if (part is not { } figure || !App.Renderer.Shows(_picture))
            return null;

        var shown = figure.Transformed(
            Matrix3x2.CreateTranslation(-CharacterFigure.Feet) * Matrix3x2.CreateScale(_zoom)
            * Matrix3x2.CreateTranslation(ViewFloor));
        var square = Object.WorldRect;
        var unit = square.Width / ViewSide;

        // The view is y down from its top left corner.
        return new Rect(new Vector2(square.X + shown.X * unit, square.Max.Y - shown.Max.Y * unit), shown.Size * unit);
    }

    /// <param name="withCooldown">Drops the request if the last render was only a moment ago.</param>
    public void RenderPlayer(bool withCooldown)
    {
        if (withCooldown && RenderFrameCooldown > 0)
            return;

        RenderFrameCooldown = RenderCooldownFrames;
        Render();
    }

    protected override void OnUpdate() => RenderFrameCooldown = Math.Max(0, RenderFrameCooldown - 1);

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
            return;

        if (PStoreReview.ReviewActive)
        {
            PStoreReview.EventReviewFinished -= OnReviewFinished;
            PStoreReview.EventReviewFinished += OnReviewFinished;
            return;
        }

        RenderPlayer(withCooldown: true);
    }

    private static PictureSprite FloorPicture(string part) => PictureSprite.Record(new Vector2(ViewSide), canvas =>
    {
        canvas.Translate(ViewFloor.X, ViewFloor.Y);
        FigureLibrary.Shared.Kit.Parts[part].Draw(canvas, new Dictionary<string, Color>());
    });

    private void OnReviewFinished()
    {
        PStoreReview.EventReviewFinished -= OnReviewFinished;
        RenderPlayer(withCooldown: false);
    }

    private void Render() => _characterRTManager.CharacterRT.Render(canvas =>
    {
        var camera = Camera;
        canvas.Translate(camera.M31, camera.M32);
        canvas.Scale(camera.M11);
        ObjectController?.Paint(canvas);
    });

    /// <summary>The frame follows the head, so it is right at every age, and for a baby sitting or standing.</summary>
    private Sprite GeneratePortrait(PCharacter character)
    {
        Render();
        var portrait = _characterRTManager.CharacterRT.Snapshot(ObjectController!.PortraitRect.Transformed(Camera));
        portrait.Name = $"Portrait_{character.ID}";
        return portrait;
    }
}
