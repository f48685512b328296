using Marrowfield.UI.Activity;
using Marrowfield.UI.Figures.Kit;
using SkiaSharp;
using static Marrowfield.Game.Characters.PCharacter;

namespace Marrowfield.UI.Figures.Activities;

/// <summary>Composes the flip-book of each activity from the kit, with the player's own child in it.</summary>
public sealed class ActivityAnimations(FigureLibrary library, Sitter sitter) : IAssetComposer<PSpriteSequence>
{
    public const string Prefix = "activity_animations/";

    private const string Panel = "panel";
    private const string Scenery = "-scenery";

    // Leaves room over the tallest hair for a jump.
    private const float Zoom = 0.95f;

    private static readonly Vector2 Size = new(680f, 520f);
    private static readonly Vector2 Floor = new(340f, 480f);
    private static readonly Vector2 Confetti = new(0f, -295f);
    private static readonly Prop Gloom = Prop.Parse("gloom head -76,-72 *0.9 front");

    // The result stamp and its verdict, in the picture's own units, in the top right corner; mirrored for the left.
    private static readonly SKRectI Stamp = SKRectI.Create(518, 12, 150, 170);

    private static readonly string[] Bubbles = ["speech", "thought"];

    // A stray hair or the tip of a rope may pass under the stamp; a face or a word may not.
    private const float ClearEnough = 0.02f;

    private Dictionary<string, Staging> Stagings => field ??=
        new(FigureKit.Load<Dictionary<string, Staging>>("activities"), StringComparer.OrdinalIgnoreCase);

    private Dictionary<string, Dictionary<Frame, Stance>> Actions => field ??=
        FigureKit.Load<Dictionary<string, Dictionary<Frame, Stance>>>("actions");

    private Dictionary<string, Costume> Costumes => field ??= FigureKit.Load<Dictionary<string, Costume>>("costumes");

    private Dictionary<string, CastMember> Company => field ??=
        FigureKit.Load<Dictionary<string, CastMember>>("company");

    public bool Exists(string address) => Stagings.ContainsKey(Split(address).Id);

    public PSpriteSequence Load(string address) => Compose(address)();

    /// <summary>Dresses the child as they are now; the drawing, and finding room for the stamp, may go elsewhere.</summary>
    public Func<PSpriteSequence> Compose(string address)
    {
        var (id, sex) = Split(address);
        var staging = Stagings[id];
        var child = sitter.As(sex, null);
        if (staging.Costume is { } costume)
            child = Costumes[costume].PutOn(child, library.Kit);

        Sprite Shoot(Frame frame) => Record(canvas => DrawFrame(canvas, staging, child, frame));

        return () =>
        {
            var sequence = new PSpriteSequence { Name = id, StampOnLeft = StampCorner(staging, child) == true };
            sequence.SetSequence([Shoot(Frame.First), Shoot(Frame.Second)]);
            sequence.InsertSpecialFrame("win", Shoot(Frame.Win));
            sequence.InsertSpecialFrame("fail", Shoot(Frame.Fail));
            sequence.InsertSpecialFrame("bg", Record(canvas => DrawBackdrop(canvas, staging, child)));
            return sequence;
        };
    }

    /// <summary>
    /// The top corner in which the result stamp hides nothing that the child says or thinks, and as little else of
    /// the result as it can, the right one when both do as well: false for the right, true for the left, null when
    /// both corners would hide words.
    /// </summary>
    public bool? StampCorner(string address)
    {
        var (id, sex) = Split(address);
        var staging = Stagings[id];
        var child = sitter.As(sex, null);
        return StampCorner(staging, staging.Costume is { } costume ? Costumes[costume].PutOn(child, library.Kit) : child);
    }

    private bool? StampCorner(Staging staging, Appearance child)
    {
        (float Words, float Cast) Hidden(bool left)
        {
            var (words, cast) = (0f, 0f);
            foreach (var frame in new[] { Frame.Win, Frame.Fail })
            {
                using var all = Under(left, canvas => DrawCast(canvas, staging, child, frame));
                using var unsaid = Under(left, canvas => DrawCast(canvas, staging, child, frame, unsaid: true));
                words = Math.Max(words, Changed(all, unsaid));
                cast = Math.Max(cast, Filled(all));
            }

            return (words, cast);
        }

        var (right, left) = (Hidden(false), Hidden(true));
        if (right.Words > ClearEnough && left.Words > ClearEnough)
            return null;
        if (left.Words > ClearEnough)
            return false;
        if (right.Words > ClearEnough)
            return true;
        return right.Cast > ClearEnough && left.Cast < right.Cast;
    }

    /// <summary>What the drawing puts where the stamp goes.</summary>
    private SKImage Under(bool left, Action<SKCanvas> draw)
    {
        var place = left ? SKRectI.Create((int)Size.X - Stamp.Right, Stamp.Top, Stamp.Width, Stamp.Height) : Stamp;
        return Raster.Bake(place.Width, place.Height, canvas =>
        {
            canvas.Translate(Floor.X - place.Left, Floor.Y - place.Top);
            library.Kit.Parts[Panel].Clip(canvas);
            draw(canvas);
        });
    }

    private static float Filled(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var span = pixels.GetPixelSpan<uint>();
        var filled = 0;
        foreach (var pixel in span)
            filled += pixel >> 24 > 127 ? 1 : 0;
        return filled / (float)span.Length;
    }

    private static float Changed(SKImage image, SKImage other)
    {
        using var a = image.PeekPixels();
        using var b = other.PeekPixels();
        var first = a.GetPixelSpan<uint>();
        var second = b.GetPixelSpan<uint>();
        var changed = 0;
        for (var i = 0; i < first.Length; i++)
            changed += first[i] != second[i] ? 1 : 0;
        return changed / (float)first.Length;
    }

    private static (string Id, Sex? Sex) Split(string address) => address[Prefix.Length..] switch
    {
        [.. var id, '_', 'm'] => (id, Sex.Male),
        [.. var id, '_', 'f'] => (id, Sex.Female),
        var id => (id, null),
    };

    private PictureSprite Record(Action<SKCanvas> draw) => PictureSprite.Record(Size, canvas =>
    {
        canvas.Translate(Floor.X, Floor.Y);
        library.Kit.Parts[Panel].Clip(canvas);
        draw(canvas);
    });

    private static SKAutoCanvasRestore CloseIn(SKCanvas canvas, Staging staging) =>
        canvas.At(new Vector2(0f, staging.Drop), 0f, new Vector2(staging.Zoom));

    private void DrawBackdrop(SKCanvas canvas, Staging staging, Appearance child)
    {
        library.Kit.Parts[Panel].Draw(canvas, child.Colors);
        using var view = CloseIn(canvas, staging);
        library.Kit.Parts[staging.Backdrop].Draw(canvas, child.Colors);
    }

    private void DrawFrame(SKCanvas canvas, Staging staging, Appearance child, Frame frame)
    {
        // The window tints the backdrop, so whatever keeps its own colours belongs to the frames.
        using (CloseIn(canvas, staging))
            library.Kit.Parts[staging.Backdrop + Scenery].Draw(canvas, child.Colors);
        if (frame == Frame.Win)
        {
            using var overhead = canvas.At(Confetti);
            library.Kit.Parts["confetti"].Draw(canvas, child.Colors);
        }

        DrawCast(canvas, staging, child, frame);
    }

    /// <summary>The child, their company and their props: all of the picture that is not scenery.</summary>
    /// <param name="unsaid">Leaves out the bubbles of speech and thought, and what is written in them.</param>
    private void DrawCast(SKCanvas canvas, Staging staging, Appearance child, Frame frame, bool unsaid = false)
    {
        using var view = CloseIn(canvas, staging);
        canvas.Scale(Zoom);
        canvas.Translate(staging.X, 0f);
        foreach (var companion in staging.Company ?? [])
            DrawCompanion(canvas, companion, frame);

        List<Prop> props = [.. staging.PropsIn(frame)];
        if (unsaid)
        {
            var bubbles = props.Where(prop => Bubbles.Contains(prop.Part)).Select(prop => prop.Offset).ToList();
            props.RemoveAll(prop => bubbles.Contains(prop.Offset));
        }

        if (frame == Frame.Fail)
            props.Add(Gloom);
        new FigurePainter(library.Kit, child, Actions[staging.Action][frame]) { Props = props }.DrawOnFloor(canvas);
    }

    private void DrawCompanion(SKCanvas canvas, Staging.Companion companion, Frame frame)
    {
        var stance = frame switch
        {
            Frame.Second => companion.Stance with { Tilt = -companion.Stance.Tilt },
            Frame.Win => companion.Stance with { Face = "laugh" },
            Frame.Fail => companion.Stance with { Face = "oops" },
            _ => companion.Stance,
        };
        var person = Company[companion.Who];
        var look = new UniqueTemplate(library, companion.Who, person, library.Kit.Builds[person.Build!]).Look;
        using var placed = canvas.At(new Vector2(companion.X, 0f), 0f, new Vector2(companion.Scale));
        new FigurePainter(library.Kit, look, stance).DrawOnFloor(canvas);
    }
}
