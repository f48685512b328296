using System.Text.RegularExpressions;
using System.Xml.Linq;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;
using Marrowfield.UI.Figures;
using SkiaSharp;
using Svg.Skia;
using static Marrowfield.Narrative.View.DialogueLayout;
using static Marrowfield.Narrative.View.PDialogueCharacterController;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Where the figures of a dialogue stand in the picture of a place, and what they would stand on there. A place is
/// shown to cover the window, so the spot moves over the picture as the window's shape changes. What a figure stands
/// on or in is marked by <c>data-footing</c>, on the shape itself, the group around it or the part of the kit that
/// it uses, or one that that part uses: <c>ground</c> is a floor, a street or a lawn, and every foot must be on it,
/// not on a wall or in the sky; <c>water</c> is flat, and nobody's legs may show over it; <c>furniture</c> stands up,
/// and may be behind a figure but not reach further down than their feet, which would put them inside it or on top
/// of it.
/// </summary>
public sealed partial class Footing
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    // From a window of five by four to one of twenty-one by nine, each at the least size of the canvas.
    private static readonly (float Width, float Height)[] Canvases =
        [(1920f, 1536f), (1920f, 1440f), (1920f, 1200f), (1920f, 1080f), (2520f, 1080f)];

    private readonly Dictionary<string, XElement> _kit = [];

    public Footing()
    {
        foreach (string file in Directory.GetFiles(Path.Combine(ContentFiles.Root, "art", "kit"), "*.svg"))
        {
            foreach (var part in XDocument.Load(file).Descendants().Where(element => element.Attribute("id") != null))
                _kit.TryAdd($"{Path.GetFileName(file)}#{part.Attribute("id")!.Value}", part);
        }
    }

    /// <summary>Every place on the stage that a line can put somebody, with the positions that share it.</summary>
    public static IEnumerable<(string Name, Vector2 Point)> Spots { get; } = PDialogueDefaults.Load()
        .DialogueViewParameters.Where(preset => preset.Value.Position != EPosition.Hidden)
        .Select(preset => (preset.Key, StandingPoint(preset.Value.Position) + preset.Value.PositionOffset))
        .ToList();

    /// <summary>"the "left" figure stands in pond, in a window of 1920x1080", for each spot on no footing.</summary>
    public IEnumerable<string> Unsound(string picture)
    {
        string path = Path.Combine(ContentFiles.Root, "art", "places", $"{picture}.svg");
        return File.Exists(path) ? Unsound(XDocument.Load(path).Root!, $"{picture}.svg") : [];
    }

    /// <inheritdoc cref="Unsound(string)"/>
    public IEnumerable<string> Unsound(XElement drawing, string file)
    {
        var size = Size(drawing);
        List<SKBitmap> ground = [];
        foreach (var (what, kind, mask) in Obstacles(drawing, file))
        {
            if (kind == "ground")
            {
                ground.Add(mask);
                continue;
            }

            using (mask)
            {
                foreach (var (spot, canvas) in Spots.SelectMany(_ => Canvases, (spot, canvas) => (spot, canvas)))
                {
                    var legs = Legs(spot.Point, canvas, size)
                        .Select(leg => (Point: leg.Point / size * Size(mask), Feet: leg.Feet / size.Y * mask.Height));
                    bool isIn = legs.Any(leg =>
                        IsCovered(mask, leg.Point) && (kind != "furniture" || Base(mask, leg.Point) > leg.Feet));
                    if (isIn)
                        yield return $"the \"{spot.Name}\" figure stands in {what}, in a window of {Shape(canvas)}";
                }
            }
        }

        if (ground.Count == 0)
            yield return "marks no ground with data-footing=\"ground\" for the figures to stand on";
        foreach (var (spot, canvas) in ground.Count == 0 ? [] : Spots.SelectMany(_ => Canvases, (spot, c) => (spot, c)))
        {
            bool isGrounded = Feet(spot.Point, canvas, size).All(foot => ground.Exists(mask =>
                IsCovered(mask, foot / size * Size(mask))));
            if (!isGrounded)
                yield return $"the \"{spot.Name}\" figure stands on no ground, in a window of {Shape(canvas)}";
        }

        foreach (var mask in ground)
            mask.Dispose();
    }

    /// <summary>
    /// The points of the picture beside the legs, from the feet up to the top of the speech bubble, which hides the
    /// feet of anybody standing above it: what shows around the lowest of the legs is what they are seen to stand in.
    /// </summary>
    private static IEnumerable<(Vector2 Point, float Feet)> Legs(
        Vector2 spot, (float Width, float Height) canvas, Vector2 size)
    {
        const float Step = 12f;
        float scale = MathF.Max(canvas.Width / size.X, canvas.Height / size.Y);
        float underFeet = CharacterFigure.NaturalSize.Y - CharacterFigure.Feet.Y;
        float bubbleTop = BandBottom + BubbleHeight;
        foreach (float zoom in (float[])[1f, PDialogueCharacterRenderer.MaxZoom])
        {
            float feet = size.Y / 2f + (canvas.Height / 2f - spot.Y - underFeet * zoom) / scale;
            for (float height = spot.Y + underFeet * zoom; height <= bubbleTop + Step; height += Step)
            {
                foreach (float heel in (float[])[-24f, 0f, 24f])
                {
                    var point = new Vector2(spot.X + heel * zoom, canvas.Height / 2f - height);
                    yield return (size / 2f + point / scale, feet);
                }
            }
        }
    }

    /// <summary>The points of the picture under the heels and the toes, at either size of the figure.</summary>
    private static IEnumerable<Vector2> Feet(Vector2 spot, (float Width, float Height) canvas, Vector2 size) =>
        Legs(spot, canvas, size).Where(leg => MathF.Abs(leg.Point.Y - leg.Feet) < 0.5f).Select(leg => leg.Point);

    private static string Shape((float Width, float Height) canvas) => $"{canvas.Width}x{canvas.Height}";

    private static Vector2 Size(SKBitmap mask) => new(mask.Width, mask.Height);

    private static bool IsCovered(SKBitmap mask, Vector2 point) =>
        point is { X: >= 0, Y: >= 0 } && point.X < mask.Width && point.Y < mask.Height
        && mask.GetPixel((int)point.X, (int)point.Y).Alpha > 0;

    /// <summary>How far down the thing reaches below a point of it: where it stands.</summary>
    private static float Base(SKBitmap mask, Vector2 point)
    {
        int y = (int)point.Y;
        while (y + 1 < mask.Height && mask.GetPixel((int)point.X, y + 1).Alpha > 0)
            y++;
        return y;
    }

    /// <summary>Each stretch of the picture that is marked as footing of some kind, by name, drawn alone at a quarter
    /// size.</summary>
    private IEnumerable<(string What, string Kind, SKBitmap Mask)> Obstacles(XElement drawing, string file)
    {
        var own = drawing.Descendants().Where(element => element.Attribute("id") != null)
            .ToDictionary(element => $"{file}#{element.Attribute("id")!.Value}");
        var lookUp = new Dictionary<string, XElement>(_kit);
        foreach (var (key, element) in own)
            lookUp[key] = element;

        string? KindIn(XElement element, string at) =>
            KindOf(element) ?? (Target(element, at) is { } key && lookUp.GetValueOrDefault(key) is { } part
                ? KindOf(part)
                : null);

        // What the picture marks itself, and what is marked within a part that it uses, as a room's floor.
        var marked = drawing.Elements().Where(element => element.Name.LocalName != "defs")
            .SelectMany(element => element.DescendantsAndSelf())
            .SelectMany(element => KindIn(element, file) is { } kind
                ? [(Element: element, File: file, Kind: kind, Around: element.Ancestors())]
                : Target(element, file) is { } key && lookUp.GetValueOrDefault(key) is { } part
                    ? part.Descendants().Where(inner => KindIn(inner, key.Split('#')[0]) != null).Select(inner => (
                        Element: inner, File: key.Split('#')[0], Kind: KindIn(inner, key.Split('#')[0])!,
                        Around: inner.Ancestors().TakeWhile(group => group != part.Parent)
                            .Concat(element.AncestorsAndSelf())))
                    : []);
        foreach (var (obstacle, at, kind, around) in marked)
        {
            var defs = new XElement(Svg + "defs");
            // Drawn where it stands, under the transforms of the groups and uses around it.
            var body = around.Where(group => group.Attribute("transform") != null).Aggregate(
                Inline(obstacle, at, lookUp, defs, []),
                (inner, group) => new XElement(Svg + "g", group.Attribute("transform"), inner));
            var size = Size(drawing);
            var mask = new XElement(
                Svg + "svg", drawing.Attribute("viewBox"), new XAttribute("width", size.X),
                new XAttribute("height", size.Y), defs, body);
            yield return (Name(obstacle, at), kind, Draw(mask.ToString(SaveOptions.DisableFormatting), size / 4f));
        }
    }

    private static string? KindOf(XElement element) => (string?)element.Attribute("data-footing");

    /// <summary>What the thing is called: its part, its own id, or the comment above it.</summary>
    private static string Name(XElement element, string file) =>
        Target(element, file)?.Split('#')[1] ?? (string?)element.Attribute("id")
        ?? element.NodesBeforeSelf().OfType<XComment>().LastOrDefault()?.Value.Trim()
        ?? element.Name.LocalName;

    /// <summary>"furniture.svg#bench" for a use of a part, the picture's own file for a bare "#id".</summary>
    private static string? Target(XElement element, string file) =>
        element.Name == Svg + "use" && (string?)element.Attribute("href") is { } href && href.Contains('#')
            ? (href.StartsWith('#') ? file : Path.GetFileName(href.Split('#')[0])) + "#" + href.Split('#')[1]
            : null;

    /// <summary>A copy that takes every part it uses along in its definitions, as the game's loader does.</summary>
    private static XElement Inline(
        XElement element, string file, Dictionary<string, XElement> lookUp, XElement defs, HashSet<string> copied)
    {
        var copy = new XElement(element);
        foreach (var use in copy.DescendantsAndSelf(Svg + "use").ToList())
        {
            if (Target(use, file) is not { } key)
                continue;

            string id = NotWord().Replace(key, "-");
            use.SetAttributeValue("href", $"#{id}");
            if (copied.Add(key) && lookUp.TryGetValue(key, out var part))
            {
                var inlined = Inline(part, key.Split('#')[0], lookUp, defs, copied);
                inlined.SetAttributeValue("id", id);
                defs.Add(inlined);
            }
        }

        return copy;
    }

    private static SKBitmap Draw(string markup, Vector2 size)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(markup) ?? throw new InvalidDataException("The mask holds no drawing.");
        var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static Vector2 Size(XElement drawing) =>
        ((string)drawing.Attribute("viewBox")!).Split(' ') is [_, _, var width, var height]
            ? new Vector2(float.Parse(width), float.Parse(height))
            : throw new InvalidDataException("A place is drawn with a viewBox.");

    [GeneratedRegex(@"\W")]
    private static partial Regex NotWord();
}
