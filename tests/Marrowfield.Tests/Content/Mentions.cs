using System.Text.RegularExpressions;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Whom a description speaks of, among those who can stand on its stage: by name, by the words for the parents, or as
/// he or she.
/// </summary>
public sealed partial class Mentions(DesignTables tables)
{
    private readonly Dictionary<string, string> _sexes = tables.UniqueCharacters.Rows.Select(row => (row.ID, row.Sex))
        .Concat(tables.PredefinedCharacters.Rows.Select(row => (row.ID, row.Sex)))
        .Concat([("MOM", "f"), ("DAD", "m")])
        .ToDictionary();

    /// <summary>
    /// Those of the cast whom the text speaks of. The child is left out: a description is told to them, and "you" in
    /// it is the player's own view.
    /// </summary>
    public IEnumerable<string> Of(string text, IEnumerable<string> cast) => cast.Where(id => id != "PC"
        && (Names(id).Any(name => Regex.IsMatch(text, $@"\b{Words(name)}\b")) || Pronouns(id).IsMatch(text)));

    /// <summary>The words by which a description may be speaking of everyone in the scene at once.</summary>
    public static bool SpeaksOfAll(string text) => Everyone().IsMatch(text);

    /// <summary>
    /// Whether a description says that a crowd is here now: a queue, an audience, a full house, hundreds of people. A
    /// sentence that opens elsewhere or later, or tells what is heard, or of those who have gone, says nothing of the
    /// empty picture under it.
    /// </summary>
    public static bool SpeaksOfACrowd(string text) => Backdrops.SentencesOf(text)
        .Any(sentence => Crowd().IsMatch(sentence) && !Backdrops.IsElsewhere(sentence) && !NotNow().IsMatch(sentence));

    private IEnumerable<string> Names(string id) => id switch
    {
        "MOM" => ["Mum", "your mum", "your parents", "your mother"],
        "DAD" => ["Dad", "your dad", "your parents", "your father"],
        _ => Localizer.TryGet($"CharacterNames/{id}", out var name) ? [name, name.Split(' ')[^1]] : [],
    };

    /// <summary>A name as written, or with a capital if it may begin a sentence.</summary>
    private static string Words(string name) => char.IsLower(name[0])
        ? $"[{name[0]}{char.ToUpperInvariant(name[0])}]{Regex.Escape(name[1..])}"
        : Regex.Escape(name);

    // Only the first letter may be a capital, since a sign or a card may shout.
    private Regex Pronouns(string id) => _sexes.GetValueOrDefault(id) == "m" ? He() : She();

    [GeneratedRegex(@"\b([Hh]e|[Hh]im|[Hh]is|[Hh]imself)\b")]
    private static partial Regex He();

    [GeneratedRegex(@"\b([Ss]he|[Hh]er|[Hh]ers|[Hh]erself)\b")]
    private static partial Regex She();

    [GeneratedRegex(
        @"\b([Qq]ueues?|[Cc]rowds?|[Aa]udience|full house|spectators|onlookers|passengers(?!')|all those faces"
        + @"|(the whole|half the) (town|school|class)|everybody in town"
        + @"|([Hh]undreds of|[Tt]housands of|\w+ hundred|\w+ thousand|[Ss]everal|[Mm]any|[Dd]ozens of"
        + @"|[Ff]ive|[Ss]ix|[Ss]even|[Ee]ight|[Nn]ine|[Tt]en|[Tt]welve|\w+ty)( \w+)?"
        + @" (people|parents|children|pupils|guests)"
        + @"|[Pp]eople (are|stand|sit|have come))\b")]
    private static partial Regex Crowd();

    [GeneratedRegex(
        @"^(The next|Next|Later|Afterwards|By|Since|Until)\b"
        + @"|\b(hear|heard|hears|sounds?|listen\w*|came|gone|went|left|says?|said)\b")]
    private static partial Regex NotNow();

    [GeneratedRegex(@"\b([Aa]rms|[Bb]oth of them|[Tt]he two of them|each side|[Ee]veryone)\b")]
    private static partial Regex Everyone();
}
