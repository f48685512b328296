/*
 * Loads a drawing and swaps its href and url() references to parts of other files for references
 * to renamed copies in a defs element of its own. Relink, its local function Link and Borrow call
 * one another, so a copied part brings along what it refers to in turn. Parsed kits stay cached
 * for the life of the instance, while the record of what was borrowed lasts for one Read. A
 * reference that finds nothing, or malformed XML, ends in an InvalidDataException.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Marrowfield.Engine.Assets;

/// <summary>
/// Reads SVG files and makes each self-contained: whatever it borrows from another file, as in
/// <c>&lt;use href="../kit/trees.svg#oak"/&gt;</c>, is copied into its own definitions. Kit files are parsed once.
/// </summary>
internal sealed partial class SvgSource(string root)
{
    /// <summary>
    /// Keyed by full path, then by id. Entries stay, so a kit that changes on disk after its first
    /// use is not read again.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, XElement>> _kits = [];

    public XElement Read(string path)
    {
        var svg = Parse(path);
        // The defs element takes the drawing's namespace, without which it would not count as SVG.
        // It joins the drawing only after Relink, which would otherwise walk the finished copies
        // too.
        var borrowed = new Borrowed(new XElement(svg.Name.Namespace + "defs"), []);
        Relink(svg, path, isCopy: false, borrowed);
        if (borrowed.Definitions.HasElements)
            svg.AddFirst(borrowed.Definitions);
        return svg;
    }

    public static Vector2 SizeOf(XElement svg)
    {
        // "0 0 64 32" gives 64 by 32. A missing viewBox, or one without exactly four parts, falls
        // back to width and height.
        var size = svg.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) switch
        {
            [_, _, var width, var height] => new Vector2(Number(width), Number(height)),
            _ => new Vector2(Number(svg.Attribute("width")?.Value), Number(svg.Attribute("height")?.Value)),
        };
        return svg.Name.LocalName == "svg" && size is { X: > 0, Y: > 0 }
            ? size
            : throw new InvalidDataException("it is not an svg element with a viewBox or a size");
    }

    /// <summary>
    /// Missing or unreadable text, such as "100%", becomes 0, which SizeOf then rejects.
    /// </summary>
    private static float Number(string? text) =>
        float.TryParse(text?.Replace("px", ""), CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void Relink(XElement tree, string path, bool isCopy, Borrowed borrowed)
    {
        foreach (var attribute in tree.DescendantsAndSelf().Attributes())
        {
            var value = attribute.Value;
            if (attribute.Name == "id" && isCopy)
                attribute.Value = CopyId(path, value);
            else if (attribute.Name.LocalName == "href" && value.Contains('#'))
                attribute.Value = Link(value);
            else if (value.Contains("url("))
                attribute.Value = Url().Replace(value, match => $"url({Link(match.Groups[1].Value)})");
        }

        string Link(string reference)
        {
            var parts = reference.Split('#', 2);
            // A bare "#leaf" in the drawing itself already resolves. In a copy it means a part of
            // the kit, which must be borrowed as well.
            if (parts[0].Length == 0 && !isCopy)
                return reference;

            // GetFullPath needs a fully qualified base, so a drawing that borrows must be read by
            // its full path. It also resolves "..", which gives a kit the same key from wherever
            // it is named.
            var file = parts[0].Length == 0 ? path : Path.GetFullPath(parts[0], Path.GetDirectoryName(path)!);
            if (!_kits.ContainsKey(file) && !File.Exists(file))
                throw Broken(path, reference, "names a file that is not there");
            if (!Kit(file).ContainsKey(parts[1]))
                throw Broken(path, reference, $"names no part of {Named(file)}");

            return "#" + Borrow(file, parts[1], borrowed);
        }
    }

    /// <summary>The file's drawing; a file that is no XML is named at the line where it goes wrong.</summary>
    private XElement Parse(string path)
    {
        try
        {
            return XElement.Load(path);
        }
        catch (XmlException exception)
        {
            // The line number goes in front of the problem, so the parser's own position is cut
            // from the end.
            var problem = Position().Replace(exception.Message, "").TrimEnd('.');
            throw new InvalidDataException($"{Named(path)}, line {exception.LineNumber}: {problem}");
        }
    }

    /// <summary>A reference that finds nothing, named at the file and line where it is written.</summary>
    private InvalidDataException Broken(string path, string reference, string problem)
    {
        int line = File.ReadLines(path).Index().FirstOrDefault(each => each.Item.Contains(reference)).Index + 1;
        return new InvalidDataException($"{Named(path)}, line {line}: \"{reference}\" {problem}");
    }

    /// <summary>The file as the content names it: art/places/city_cafe.svg.</summary>
    public string Named(string file) =>
        Path.Combine(Path.GetFileName(root), Path.GetRelativePath(root, file)).Replace('\\', '/');

    private string Borrow(string file, string id, Borrowed borrowed)
    {
        // With the root "art", the part "oak" of art/kit/trees.svg becomes "kit_trees_svg_oak".
        var copyId = CopyId(file, id);
        // The id is noted before the copy is relinked, so parts that refer to each other in a
        // circle end here.
        if (!borrowed.Ids.Add(copyId))
            return copyId;

        var original = Kit(file)[id];
        // Relink writes into the element it is given; the cached one must stay as the kit has it
        // for the next borrower.
        var copy = new XElement(original);
        Relink(copy, file, isCopy: true, borrowed);
        borrowed.Definitions.Add(copy);
        return copyId;
    }

    // Two kits, or a kit and the picture, are free to use the same id.
    private string CopyId(string file, string id) =>
        $"{NotWord().Replace(Path.GetRelativePath(root, file), "_")}_{id}";

    private Dictionary<string, XElement> Kit(string file)
    {
        if (_kits.TryGetValue(file, out var elements))
            return elements;

        elements = [];
        // Descendants leaves out the root, so its id cannot be borrowed. Of two equal ids the
        // first in the file wins.
        foreach (var id in Parse(file).Descendants().Attributes("id"))
            elements.TryAdd(id.Value, id.Parent!);
        return _kits[file] = elements;
    }

    /// <summary>
    /// Group 1 is the reference without its quotes. A url without "#" does not match and stays as
    /// it is.
    /// </summary>
    [GeneratedRegex("""url\(['"]?([^#'")]*#[^'")]+)['"]?\)""")]
    private static partial Regex Url();

    // How an XML parser ends its messages: " Line 60, position 3."
    [GeneratedRegex(@"\s*Line \d+, position \d+\.$")]
    private static partial Regex Position();

    [GeneratedRegex(@"\W")]
    private static partial Regex NotWord();

    private sealed record Borrowed(XElement Definitions, HashSet<string> Ids);
}
