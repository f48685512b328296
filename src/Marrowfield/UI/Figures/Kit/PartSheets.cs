/*
 * Turns the groups of the SVG sheets into parts on demand. The constructor loads the sheets and
 * indexes their groups by id; Find then reads a group the first time it is asked for and keeps the
 * result. Read flattens each element into filled shapes, following links to other parts and
 * applying transforms, so that Part needs to know nothing of SVG. The cache is shared between
 * threads, and the lock in Find guards it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Marrowfield.UI.Figures.Kit;

/// <summary>
/// The SVG sheets of the kit, in which every top-level group is a part. A general SVG renderer fixes its colours when
/// it loads, and parts are recoloured for every figure, so the few elements that the sheets use are read here.
/// </summary>
public sealed partial class PartSheets(string folder)
{
    /// <summary>
    /// Touch it only under _gate. An id that was not found is not remembered.
    /// </summary>
    private readonly Dictionary<string, Part> _parts = [];

    // Flip-books are composed on workers while the main thread draws figures of its own.
    private readonly Lock _gate = new();

    /// <summary>
    /// Every child of a sheet's root needs an id that is unique across the whole folder, or
    /// construction throws. The index is not changed afterwards, so Ids reads it without the lock.
    /// </summary>
    private readonly Dictionary<string, XElement> _groups = Directory.GetFiles(folder, "*.svg")
        .SelectMany(sheet => XElement.Load(sheet).Elements())
        .ToDictionary(group => (string)group.Attribute("id")!);

    public IEnumerable<string> Ids => _groups.Keys;

    public Part this[string id] => Find(id) ?? throw new InvalidDataException($"The figure kit has no part '{id}'.");

    public Part? Find(string id)
    {
        // Reading a group that links to another comes back here on the same thread, which Lock
        // allows. The part's list is filled before the lock is released, so Read never runs
        // outside it. Links must not form a circle, since a part is cached only once it has been
        // read.
        lock (_gate)
        {
            if (_parts.TryGetValue(id, out var part))
                return part;

            // The group's own transform only gives it a place on the sheet.
            return _groups.TryGetValue(id, out var group)
                ? _parts[id] = new Part([.. group.Elements().SelectMany(Read)])
                : null;
        }
    }

    private IEnumerable<Part.Shape> Read(XElement element)
    {
        var matrix = Transform((string?)element.Attribute("transform") ?? "");
        // A link such as "#leaf" loses its first character and brings in the shapes of that whole
        // part.
        var shapes = element.Attribute("href") is { } link ? this[link.Value[1..]].Shapes : [ShapeOf(element)];
        foreach (var shape in shapes)
        {
            // Transform changes a path in place, so it works on a copy; otherwise each use of a
            // linked part would move the cached one.
            var placed = new SKPath(shape.Outline);
            placed.Transform(matrix);
            yield return shape with { Outline = placed };
        }
    }

    /// <summary>
    /// A stroke is turned into the outline of its area, since Part only fills. The class
    /// "hair-dark" gives the tone "hair" and Shade.Dark; "hair" alone gives Shade.Plain, and no
    /// class leaves the tone null, which keeps the shape's own colour.
    /// </summary>
    private static Part.Shape ShapeOf(XElement element)
    {
        var outline = Outline(element);
        if (element.Attribute("stroke-width") is { } width)
        {
            using var pen = Pen.Round((float)width);
            outline = pen.GetFillPath(outline, 4f);
        }

        var color = Color.FromHex((string?)element.Attribute("stroke") ?? (string)element.Attribute("fill")!);
        var tone = element.Attribute("class")?.Value.Split('-');
        var shade = tone is [_, var name] ? Enum.Parse<Shade>(name, ignoreCase: true) : Shade.Plain;
        return new Part.Shape(outline, color.WithAlpha((float?)element.Attribute("opacity") ?? 1f), tone?[0], shade);
    }

    private static SKPath Outline(XElement element)
    {
        float Number(string name) => (float?)element.Attribute(name) ?? 0f;

        using var path = new SKPathBuilder();
        var (x, y, rx, ry) = (Number("cx"), Number("cy"), Number("rx"), Number("ry"));
        switch (element.Name.LocalName)
        {
            case "circle":
                path.AddCircle(x, y, Number("r"));
                return path.Detach();
            case "ellipse":
                path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
                return path.Detach();
            case "rect":
                path.AddRoundRect(SKRect.Create(Number("x"), Number("y"), Number("width"), Number("height")), rx, rx);
                return path.Detach();
            // Path data that fails to parse falls through to the exception below.
            case "path" when SKPath.ParseSvgPathData((string?)element.Attribute("d")) is { } parsed:
                return parsed;
            default:
                throw new InvalidDataException($"The figure kit cannot read {element}.");
        }
    }

    /// <summary>
    /// Steps combine as in SVG, the rightmost acting first: "translate(10 0) scale(2)" takes x 1 to
    /// 2 and then to 12. Empty text gives the identity.
    /// </summary>
    private static SKMatrix Transform(string text) =>
        TransformStep().Matches(text).Aggregate(SKMatrix.Identity, (matrix, step) => matrix.PreConcat(Step(step)));

    private static SKMatrix Step(Match step)
    {
        // Numbers must be parted by single spaces; a double one leaves an empty word, which does
        // not parse.
        var words = step.Groups[2].Value.Split(' ');
        float[] numbers = [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
        // A single scale counts for both axes, because numbers[^1] is then x itself.
        return (step.Groups[1].Value, numbers) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("scale", [var x, ..]) => SKMatrix.CreateScale(x, numbers[^1]),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            _ => throw new InvalidDataException($"The figure kit cannot read the transform '{step.Value}'."),
        };
    }

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
