using System.Text.RegularExpressions;
using System.Xml.Linq;
using Marrowfield.Narrative.Dialogue;
using Marrowfield.Narrative.View;
using Marrowfield.UI.Figures;
using SkiaSharp;
using Svg.Skia;
using static Marrowfield.Narrative.View.PDialogueCharacterController;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Where the figures of a dialogue stand in the picture of a place, and what they would stand on there. A place is
/// shown to cover the window, so the spot moves over the picture as the window's shape changes. Ground that nobody
/// can stand in, such as a pond, carries <c>data-footing="water"</c>: the shape itself, the group around it, or the
/// part of the kit that it uses.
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
        .Select(preset => (preset.Key, DialogueLayout.StandingPoint(preset.Value.Position) + preset.Value.PositionOffset))
        .ToList();

    /// <summary>"the left figure stands in the pond, in a window of 1920x1080" for each spot of the picture that is no footing.</summary>
    public IEnumerable<string> Unsound(string picture)
    {
        string path = Path.Combine(ContentFiles.Root, "art", "places", $"{picture}.svg");
        if (!File.Exists(path))
            yield break;

        var drawing = XDocument.Load(path).Root!;
        var size = Size(drawing);
        foreach (var (what, mask) in Obstacles(drawing, $"{picture}.svg"))
        {
            using (mask)
            {
                foreach (var (spot, canvas) in Spots.SelectMany(_ => Canvases, (spot, canvas) => (spot, canvas)))
                {
                    if (Feet(spot.Point, canvas, size).Any(feet => IsCovered(mask, feet, size)))
                        yield return $"the \"{spot.Name}\" figure stands in {what}, in a window of {canvas.Width}x{canvas.Height}";
                }
            }
        }
    }

    /// <summary>
    /// The points of the picture beside the legs, from the feet up to the top of the speech bubble, which hides the
    /// feet of anybody standing above it: what shows around the lowest of the legs is what they are seen to stand in.
    /// </summary>
    private static IEnumerable<Vector2> Feet(Vector2 spot, (float Width, float Height) canvas, Vector2 size)
    {
        const float Step = 12f;
        float scale = MathF.Max(canvas.Width / size.X, canvas.Height / size.Y);
        float underFeet = CharacterFigure.NaturalSize.Y - CharacterFigure.Feet.Y;
        float bubbleTop = DialogueLayout.BandBottom + DialogueLayout.BubbleHeight;
        foreach (float zoom in (float[])[1f, PDialogueCharacterRenderer.MaxZoom])
        {
            for (float height = spot.Y + underFeet * zoom; height <= bubbleTop + Step; height += Step)
            {
                foreach (float heel in (float[])[-24f, 0f, 24f])
                    yield return size / 2f + new Vector2(spot.X + heel * zoom, canvas.Height / 2f - height) / scale;
            }
        }
    }

    private static bool IsCovered(SKBitmap mask, Vector2 point, Vector2 size)
    {
        int x = (int)(point.X / size.X * mask.Width), y = (int)(point.Y / size.Y * mask.Height);
        return x >= 0 && y >= 0 && x < mask.Width && y < mask.Height && mask.GetPixel(x, y).Alpha > 0;
    }

    /// <summary>Each stretch of the picture that is no footing, by name, drawn alone at a quarter of the size.</summary>
    private IEnumerable<(string What, SKBitmap Mask)> Obstacles(XElement drawing, string file)
    {
        var own = drawing.Descendants().Where(element => element.Attribute("id") != null)
            .ToDictionary(element => $"{file}#{element.Attribute("id")!.Value}");
        var lookUp = new Dictionary<string, XElement>(_kit);
        foreach (var (key, element) in own)
            lookUp[key] = element;

        var obstacles = drawing.Elements().Where(element => element.Name.LocalName != "defs")
            .SelectMany(element => element.DescendantsAndSelf())
            .Where(element => IsObstacle(element) || (Target(element, file) is { } key
                && lookUp.GetValueOrDefault(key) is { } part && IsObstacle(part)));
        foreach (var obstacle in obstacles)
        {
            var defs = new XElement(Svg + "defs");
            // Drawn where it stands, under the transforms of the groups around it.
            var body = obstacle.Ancestors().Where(group => group.Attribute("transform") != null).Aggregate(
                Inline(obstacle, file, lookUp, defs, []),
                (inner, group) => new XElement(Svg + "g", group.Attribute("transform"), inner));
            var size = Size(drawing);
            var mask = new XElement(
                Svg + "svg", drawing.Attribute("viewBox"), new XAttribute("width", size.X),
                new XAttribute("height", size.Y), defs, body);
            yield return (Name(obstacle, file), Draw(mask.ToString(SaveOptions.DisableFormatting), size / 4f));
        }
    }

    private static bool IsObstacle(XElement element) => (string?)element.Attribute("data-footing") == "water";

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
