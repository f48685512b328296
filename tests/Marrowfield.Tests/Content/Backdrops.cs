using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Marrowfield.Tests.Content;

/// <summary>
/// What the picture of each place shows, by the words of settings/props.json: the parts of the kit that it places, and
/// the parts that those are made of. A line that names a thing of the kit says that it is there to be seen.
/// </summary>
public sealed partial class Backdrops
{
    // The words with which a sentence opens in another place than the picture.
    private const string AnotherPlace =
        "Outside|Downstairs|Upstairs|Somewhere|Far off|Elsewhere|Round the corner|On the way home|At home|Back home";

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, string[]> _words;
    private readonly Regex _things;
    private readonly Dictionary<string, XElement> _parts = [];
    private readonly Dictionary<string, HashSet<string>> _shown = [];

    public Backdrops()
    {
        _words = ContentFiles.LoadJson<Dictionary<string, string[]>>("settings/props.json");
        var words = _words.Values.SelectMany(each => each).Distinct().OrderByDescending(word => word.Length);
        _things = new Regex($@"\b({string.Join('|', words.Select(Regex.Escape))})\b(?!')", RegexOptions.IgnoreCase);
        foreach (string file in Directory.GetFiles(Path.Combine(ContentFiles.Root, "art", "kit"), "*.svg"))
        {
            foreach (var part in XDocument.Load(file).Descendants().Where(element => element.Attribute("id") != null))
                _parts.TryAdd($"{Path.GetFileName(file)}#{part.Attribute("id")!.Value}", part);
        }
    }

    /// <summary>The parts that settings/props.json gives words, or none.</summary>
    public IReadOnlyCollection<string> Props => _words.Keys;

    /// <summary>The pictures of a place, at one age: the bedroom has one for each child.</summary>
    public static IEnumerable<string> Pictures(string location, string age) => location.StartsWith("HOME_Room")
        ? [$"home_room_female_{age}".ToLowerInvariant(), $"home_room_male_{age}".ToLowerInvariant()]
        : [location.ToLowerInvariant()];

    /// <summary>
    /// The things of the kit that a line names and some of the pictures do not show. A sentence that opens by
    /// saying where else it is speaks of elsewhere, and a thing that is somebody's, or that something is like, need
    /// not be here.
    /// </summary>
    public IEnumerable<string> Unshown(string text, IEnumerable<string> pictures)
    {
        var shown = pictures.Select(Shown).ToList();
        return Sentences().Split(text).Where(sentence => !IsElsewhere(sentence))
            .SelectMany(sentence => _things.Matches(sentence), (sentence, match) => (sentence, match))
            .Where(each => !NotHere().IsMatch(each.sentence[..each.match.Index]) && !IsName(each.sentence, each.match))
            .Select(each => each.match.Value.ToLowerInvariant())
            .Where(word => shown.Any(each => !each.Contains(word)))
            .Distinct();
    }

    /// <summary>The sentences of a text.</summary>
    public static string[] SentencesOf(string text) => Sentences().Split(text);

    /// <summary>Whether a sentence opens by saying that it speaks of somewhere or some time other than here.</summary>
    public static bool IsElsewhere(string sentence) => Elsewhere().IsMatch(sentence);

    /// <summary>The sentences of a line that open by saying that they are in another place than the picture.</summary>
    public static IEnumerable<string> Away(string text) =>
        Sentences().Split(text).Where(sentence => OpensAway().IsMatch(sentence));

    /// <summary>The parts that a picture places, and those that they are made of, by their ids.</summary>
    public IEnumerable<string> Parts(string picture) =>
        PartsOf(picture).Select(address => address.Split('#')[1]).Distinct();

    /// <summary>Every word of every part that the picture places, or that a part of it is made of.</summary>
    private HashSet<string> Shown(string picture)
    {
        if (!_shown.TryGetValue(picture, out var known))
            _shown[picture] = known = [.. Parts(picture).SelectMany(part => _words.GetValueOrDefault(part, []))];
        return known;
    }

    private HashSet<string> PartsOf(string picture)
    {
        // A missing picture is reported where pictures are required.
        string path = Path.Combine(ContentFiles.Root, "art", "places", $"{picture}.svg");
        if (!File.Exists(path))
            return [];

        // A picture may draw a part of its own, named in its defs.
        var drawing = XDocument.Load(path).Root!;
        var own = drawing.Descendants().Where(element => element.Attribute("id") != null)
            .ToDictionary(element => "#" + element.Attribute("id")!.Value);
        var (found, waiting) = (new HashSet<string>(), new Stack<string>(Uses(drawing, "")));
        while (waiting.TryPop(out string? address))
        {
            // A part that no kit holds is reported where it is used, and shows nothing.
            var part = _parts.GetValueOrDefault(address) ?? own.GetValueOrDefault(address);
            if (part is null || !found.Add(address))
                continue;
            foreach (string used in Uses(part, address.Split('#')[0]))
                waiting.Push(used);
        }

        return found;
    }

    /// <summary>A capital within a sentence makes a name of a word, such as the Lantern cinema.</summary>
    private static bool IsName(string sentence, Match match) =>
        char.IsUpper(match.Value[0]) && sentence[..match.Index].Any(char.IsLetter);

    /// <summary>The kit's parts that an element uses, as "file.svg#id"; a bare "#id" is in the same file.</summary>
    private static IEnumerable<string> Uses(XElement element, string file) => element.Descendants(Svg + "use")
        .Select(use => (string?)use.Attribute("href") ?? "")
        .Where(href => href.Contains('#'))
        .Select(href => href.StartsWith('#') ? file + href : Path.GetFileName(href));

    [GeneratedRegex(@"(?<=[.!?])\s+")]
    private static partial Regex Sentences();

    [GeneratedRegex(@"(\b(like|his|her|their)|'s)( an?)?( \w+)? $|o'$")]
    private static partial Regex NotHere();

    [GeneratedRegex($@"^({AnotherPlace})\b")]
    private static partial Regex OpensAway();

    [GeneratedRegex(
        $@"^({AnotherPlace}|On the (screen|tape|radio)"
        + @"|That (night|evening|spring|summer|autumn|winter)|Years (ago|later))\b"
        + @"|\b(your (bed|desk|room|road|hall|house|flat|garden|front door)|at home)\b")]
    private static partial Regex Elsewhere();
}
