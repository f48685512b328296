using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every part of the kit that takes the colour it is given (<c>fill="currentColor"</c>) is given one where a picture
/// uses it: by <c>color</c> on the <c>use</c> or on a group around it. Without one it comes out black.
/// </summary>
public sealed partial class KitColourCheck : ContentCheck
{
    // What is drawn only where something refers to it.
    private static readonly HashSet<string> NotDrawn =
        ["defs", "symbol", "clipPath", "mask", "pattern", "marker", "linearGradient", "radialGradient"];

    private const int DeepestUse = 8;

    private readonly Dictionary<string, XDocument> _files = [];

    protected override void Run()
    {
        var art = Path.Combine(Root, "art");
        var pictures = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) != "kit")
            .Order(StringComparer.Ordinal);
        // A file that is no XML is reported by ArtCheck, at its line.
        foreach (var path in pictures.Where(Parses))
        {
            var picture = Load(path);
            var file = Path.GetRelativePath(Root, path).Replace('\\', '/');
            foreach (var use in Drawn(picture.Root!).Where(element => element.Name.LocalName == "use"))
            {
                bool isGiven = use.AncestorsAndSelf().Any(each => ColourOf(each) is not null);
                if (!isGiven && WantsColour(path, use, depth: 0))
                {
                    var line = ((IXmlLineInfo)use).LineNumber;
                    Report($"{file}, line {line}", $"\"{Href(use)}\" is given no colour, so it comes out black");
                }
            }
        }
    }

    /// <summary>Whether the use draws a shape in the colour that it is given, with no colour set over it.</summary>
    private bool WantsColour(string path, XElement use, int depth)
    {
        if (depth > DeepestUse || Target(path, Href(use)) is not var (file, target))
            return false;

        return Drawn(target, includingSelf: true).Any(element => !HasOwnColour(element, target)
            && (UsesCurrentColour(element)
                || (element.Name.LocalName == "use" && WantsColour(file, element, depth + 1))));
    }

    // A colour given between the shape and the part's own element, which is what the use copies.
    private static bool HasOwnColour(XElement element, XElement part) =>
        element.AncestorsAndSelf().TakeWhile(each => each != part.Parent).Any(each => ColourOf(each) is not null);

    private static string? ColourOf(XElement element) =>
        element.Attribute("color")?.Value
        ?? (element.Attribute("style")?.Value is { } style && StyleColour().Match(style) is { Success: true } match
            ? match.Groups[1].Value
            : null);

    private static bool UsesCurrentColour(XElement element) =>
        element.Attributes().Any(attribute => attribute.Name.LocalName is "fill" or "stroke" or "style"
            && attribute.Value.Contains("currentColor", StringComparison.OrdinalIgnoreCase));

    /// <summary>The element and what is drawn inside it, less definitions that are drawn only when used.</summary>
    private static IEnumerable<XElement> Drawn(XElement element, bool includingSelf = false)
    {
        if (includingSelf)
            yield return element;

        foreach (var child in element.Elements().Where(child => !NotDrawn.Contains(child.Name.LocalName)))
        {
            foreach (var each in Drawn(child, includingSelf: true))
                yield return each;
        }
    }

    private static string Href(XElement use) =>
        use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";

    private (string File, XElement Part)? Target(string path, string href)
    {
        var parts = href.Split('#', 2);
        if (parts.Length < 2)
            return null;

        var file = parts[0] == "" ? path : Path.GetFullPath(parts[0], Path.GetDirectoryName(path)!);
        if (!File.Exists(file) || !Parses(file))
            return null;

        var part = Load(file).Descendants().FirstOrDefault(element => element.Attribute("id")?.Value == parts[1]);
        return part is null ? null : (file, part);
    }

    private bool Parses(string path)
    {
        try
        {
            Load(path);
            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    private XDocument Load(string path)
    {
        if (!_files.TryGetValue(path, out var document))
            _files[path] = document = XDocument.Load(path, LoadOptions.SetLineInfo);
        return document;
    }

    [GeneratedRegex(@"(?:^|;)\s*color\s*:\s*([^;]+)")]
    private static partial Regex StyleColour();
}
