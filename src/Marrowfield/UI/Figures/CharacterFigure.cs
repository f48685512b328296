using Marrowfield.UI.Figures.Kit;
using SkiaSharp;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures;

/// <summary>
/// What both kinds of rig have in common: an object that shows one person, facing left, with their feet at the middle
/// of its lower edge. It is as large for a baby as for an adult, so figures side by side keep their heights.
/// </summary>
public abstract class CharacterFigure : Graphic
{
    // Room under the feet for their shadow.
    private const float Floor = 16f;

    private PictureSprite? _picture;

    protected CharacterFigure(string name)
    {
        Object.Name = name;
        (Object.Width, Object.Height) = (NaturalSize.X, NaturalSize.Y);
        Object.AnchorMin = Object.AnchorMax = Object.Pivot = new Vector2(0.5f, 0f);
    }

    public static Vector2 NaturalSize => new(600f, 760f);

    public SceneObject SceneObject => Object;

    /// <summary>From the lower edge to a little over the head.</summary>
    public float StandingHeight => NaturalSize.Y - PortraitRect.Y;

    /// <summary>The square around head and shoulders, from the top left corner of the natural size.</summary>
    public Rect PortraitRect
    {
        get
        {
            var painter = CreatePainter();
            var side = 1.8f * painter.Build.Head * painter.Build.Scale;
            var head = Feet + painter.Skeleton.Head * painter.Build.Scale;
            return new Rect(head - new Vector2(0.5f, 0.5f) * side, new Vector2(side));
        }
    }

    /// <summary>From a little over the head down to the floor, as wide as <see cref="PortraitRect"/>.</summary>
    public Rect FigureRect
    {
        get
        {
            var portrait = PortraitRect;
            return new Rect(portrait.Min, new Vector2(portrait.Width, NaturalSize.Y - portrait.Y));
        }
    }

    public static Vector2 Feet => new(NaturalSize.X / 2f, NaturalSize.Y - Floor);

    /// <summary>Draws the figure at its natural size, y down, from the top left corner.</summary>
    public void Paint(SKCanvas canvas)
    {
        var painter = CreatePainter();
        using var feet = canvas.At(Feet, 0f, new Vector2(painter.Build.Scale));
        painter.DrawOnFloor(canvas);
    }

    /// <summary>Head and shoulders as they are now. The caller owns the sprite.</summary>
    public Sprite TakePortrait()
    {
        var rect = PortraitRect;
        return PictureSprite.Record(new Vector2(256f), canvas =>
        {
            canvas.Scale(256f / rect.Width);
            canvas.Translate(-rect.X, -rect.Y);
            Paint(canvas);
        });
    }

    protected static Vector2 GazeOf(PupilState pupils) => pupils switch
    {
        PupilState.LookingToSide => new Vector2(-3.6f, 0f),
        PupilState.LookingAway => new Vector2(4f, 2f),
        _ => Vector2.Zero,
    };

    protected abstract FigurePainter CreatePainter();

    /// <summary>However often the look changes within a frame, it is painted once.</summary>
    protected void LookChanged()
    {
        _picture?.Destroy();
        _picture = null;
        Redraw();
    }

    protected override void Draw(in DrawContext context) =>
        context.DrawSprite(_picture ??= PictureSprite.Record(NaturalSize, Paint), context.Bounds, Color);

    protected override void OnDestroyed() => _picture?.Destroy();
}
