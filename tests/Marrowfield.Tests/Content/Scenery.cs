using System.Text.RegularExpressions;

namespace Marrowfield.Tests.Content;

/// <summary>
/// What the picture of each place shows of the world, by settings/scenery.json: its sky, the weather in it, and the
/// words for the place itself. A line that sets its scene at an hour, in a weather or at a place, or says that it is
/// aboard something or out in the street, says that this is what the picture under it shows.
/// </summary>
public sealed partial class Scenery
{
    /// <summary>
    /// Words for an hour or a weather, and the skies or weathers of a picture that can show it. A picture with no view
    /// out can show any.
    /// </summary>
    private static readonly (Regex Words, string[] Shows)[] Moments =
    [
        (Night(), ["night"]),
        (Evening(), ["low sun", "night"]),
        (Dawn(), ["low sun"]),
        (Morning(), ["day", "low sun"]),
        (Rain(), ["rain"]),
        (Snow(), ["snow"]),
        (Fog(), ["fog"]),
        (Storm(), ["storm"]),
        (Grey(), ["rain", "fog", "snow", "storm"]),
        (Sunny(), ["sun"]),
    ];

    private readonly Dictionary<string, Place> _places;
    private readonly string[] _unseen;
    private readonly string _clock;
    private readonly Regex _at;
    private readonly Backdrops _backdrops = new();

    public Scenery()
    {
        var file = ContentFiles.LoadJson<Settings>("settings/scenery.json");
        (_places, _unseen, _clock) = (file.Places, file.Unseen, file.Clock);
        var phrases = _places.Values.SelectMany(place => place.At).Concat(file.Aboard).Concat(file.Away).Distinct()
            .OrderByDescending(phrase => phrase.Length);
        _at = new Regex($@"\b({string.Join('|', phrases.Select(Regex.Escape))})\b", RegexOptions.IgnoreCase);
    }

    /// <summary>The places that the file describes, by their ids; the bedroom is "HOME_Room".</summary>
    public IReadOnlyCollection<string> Places => _places.Keys;

    /// <summary>
    /// What a line says of the hour, the weather or the place that the picture of a place contradicts. A description
    /// sets the scene in any of its sentences; a spoken line, or what a description quotes, only where it says what the
    /// weather or the light is doing now. A sentence that opens elsewhere, or that speaks of another hour (every night,
    /// last night, by morning), says nothing of this one, unless it names this place.
    /// </summary>
    public IEnumerable<string> Contradictions(string text, string location, bool described)
    {
        if (!_places.TryGetValue(location.StartsWith("HOME_Room") ? "HOME_Room" : location, out var place))
            return [];

        var sentences = Here(described ? Quoted().Replace(text, " ").Trim() : "", place);
        var spoken = Here(
            described ? string.Join(' ', Quoted().Matches(text).Select(quote => quote.Value)) : text, place);
        var said = sentences.Concat(spoken.SelectMany(sentence => Now().Matches(sentence), (_, now) => now.Value));
        var moments = said.SelectMany(sentence => Unshown(sentence, place))
            .Select(words => $"says \"{words}\", but {location} shows {Sight(place)}");
        var places = sentences.SelectMany(sentence => Where(sentence, place))
            .Select(where => $"says {where}, but the picture is of {location}");
        var times = (HasClock(location) ? sentences : []).Select(sentence => Time().Match(sentence))
            .Where(time => time.Success && time.Groups["hour"].Value.ToLowerInvariant() != _clock)
            .Select(time => $"says \"{time.Value}\", but the clock at {location} says {_clock}");
        return moments.Concat(places).Concat(times).Distinct();
    }

    // "That evening" moves a sentence to another hour, unless it names the place drawn: then it is this hour there.
    private static List<string> Here(string text, Place place) =>
    [
        .. Backdrops.SentencesOf(text).Where(sentence => sentence != ""
            && (!Backdrops.IsElsewhere(sentence) || place.Names.Any(name => Names(sentence, name)))),
    ];

    /// <summary>Whether a place's picture draws the kit's clock, on a wall or on a tower in the distance.</summary>
    private bool HasClock(string location) => Backdrops.Pictures(location, "Preschool")
        .Any(picture => _backdrops.Parts(picture).Contains("clock"));

    /// <summary>The words for an hour or a weather in a sentence that the picture does not show.</summary>
    private static IEnumerable<string> Unshown(string sentence, Place place) => place.Sky == "none"
        ? []
        : Moments.Where(moment => !moment.Shows.Intersect([place.Sky, .. place.Weather]).Any())
            .SelectMany(moment => moment.Words.Matches(sentence))
            .Where(match => !OtherHour().IsMatch(sentence[..match.Index]))
            .Select(match => match.Value);

    private static string Sight(Place place) =>
        $"a {place.Sky} sky{(place.Weather.Length > 0 ? $" with {string.Join(" and ", place.Weather)}" : "")}";

    /// <summary>
    /// Where a sentence says it is, if that is not here: the place that it opens at, or else any phrase of the sheet
    /// that puts it at another place, aboard something or out in the street, unless it is part of a name of this one.
    /// Whatever is on the way home is told of another time.
    /// </summary>
    private IEnumerable<string> Where(string sentence, Place place)
    {
        var opening = Elsewhere(sentence, place).Select(where => $"it is at the {where}").ToList();
        return opening.Count > 0
            ? opening
            : _at.Matches(sentence).Where(at => !place.At.Contains(at.Value, StringComparer.OrdinalIgnoreCase))
                .Where(at => !sentence[(at.Index + at.Length)..].StartsWith(" home"))
                .Where(at => !place.Names.Any(name => IsWithin(sentence, at, name)))
                .Select(at => $"\"{at.Value}\"");
    }

    /// <summary>
    /// The place that a sentence opens by saying it is at, if that is another: "The dinner queue." or "Late at night,
    /// on the bus". A bare "The ..." sets a scene only as a short phrase that ends in the place.
    /// </summary>
    private IEnumerable<string> Elsewhere(string sentence, Place place)
    {
        var clauses = Clauses().Split(sentence.TrimEnd('.', '!', '?')).Select(clause => clause.Trim());
        var setting = clauses.Take(2).Select(clause => Setting().Match(clause))
            .Where((match, index) => match.Success && (match.Groups["at"].Success || index == 0))
            .FirstOrDefault();
        if (setting is null || setting.Groups["what"].Value.Contains("home"))
            return [];

        var words = setting.Groups["what"].Value.Split(' ');
        string what = string.Join(' ', words.Take(4));
        if (place.Names.Any(name => Names(what, name)))
            return [];

        bool bare = !setting.Groups["at"].Success;
        return _places.Values.SelectMany(other => other.Names).Concat(_unseen)
            .Where(name => bare
                ? words.Length <= 4 && what.EndsWith(name, StringComparison.OrdinalIgnoreCase)
                : Names(what, name))
            .OrderByDescending(name => name.Length).Take(1);
    }

    /// <summary>Whether a phrase is part of a name of this place, as "on the bus" runs into "bus shelter".</summary>
    private static bool IsWithin(string sentence, Match at, string name)
    {
        int found = sentence.IndexOf(name, at.Index, StringComparison.OrdinalIgnoreCase);
        return found >= 0 && found < at.Index + at.Length && found + name.Length > at.Index + at.Length;
    }

    private static bool Names(string what, string name) =>
        Regex.IsMatch(what, $@"\b{Regex.Escape(name)}\b", RegexOptions.IgnoreCase);

    private sealed record Settings(
        Dictionary<string, Place> Places, string[] Unseen, string[] Aboard, string[] Away, string Clock);

    private sealed record Place(string Sky, string[] Names)
    {
        public string[] Weather { get; init; } = [];

        /// <summary>The phrases that say, anywhere in a sentence, that it is here.</summary>
        public string[] At { get; init; } = [];
    }

    [GeneratedRegex(@"""[^""]*""")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"[,:;]")]
    private static partial Regex Clauses();

    [GeneratedRegex(@"^(?:(?<at>at|in|on|inside|under) )?the (?<what>.+)$", RegexOptions.IgnoreCase)]
    private static partial Regex Setting();

    // A sentence that opens with the time by the clock: "Ten to twelve.", "It is eight minutes to five", "The school
    // clock says three". The hour that the clock's hands point at is the one named.
    [GeneratedRegex(
        @"^(It is |It's |The (\w+ )?clock says )?((\w+|half|a quarter)( minutes)? (past|to) )?"
        + @"(?<hour>one|two|three|four|five|six|seven|eight|nine|ten|eleven|twelve|noon|midnight)"
        + @"(?=( o'clock)?( in the (morning|afternoon|evening)| at night)?([.,]| at | on ))"
        + @"|^(\w+|half|a quarter)( minutes)? (past|to) "
        + @"(?<hour>one|two|three|four|five|six|seven|eight|nine|ten|eleven|twelve)",
        RegexOptions.IgnoreCase)]
    private static partial Regex Time();

    // What a character says of the weather or the light that is about them now.
    [GeneratedRegex(
        @"\b([Ii]t's|[Ii]t is|[Ii]t comes on to|[Ii]t's coming on to)( getting| still)?"
        + @" (raining|snowing|pouring|foggy|misty|stormy|dark|night|sunny|rain|snow)\b")]
    private static partial Regex Now();

    // Another hour than this one: every night, by morning, since last night, in one night, the forecast says thunder.
    [GeneratedRegex(
        @"(\b(every|each|last|next|all|one|by|until|till|since|through|before|after|early|earlier|late(?! at)|later"
        + @"|good|tomorrow|yesterday|overnight|forecast)( \w+)?|(?<!\bit)'s|s') $",
        RegexOptions.IgnoreCase)]
    private static partial Regex OtherHour();

    [GeneratedRegex(
        @"\b(night(?! (feed|shifts?|bus)\b)|midnight|nightfall|moonlight|moonlit|in the dark"
        + @"|(one|two|three|four|five)( o'clock)? in the morning|it is dark)\b|^Tonight\b")]
    private static partial Regex Night();

    [GeneratedRegex(@"\b(evening|dusk|sunset|twilight|getting dark|go(es)? dark|working late)\b")]
    private static partial Regex Evening();

    [GeneratedRegex(@"\b(dawn|sunrise|daybreak|it gets light)\b")]
    private static partial Regex Dawn();

    [GeneratedRegex(@"\bmorning\b")]
    private static partial Regex Morning();

    [GeneratedRegex(
        @"\b([Rr]ain(?! pipe)|[Rr]aining|rains|rained|rainy|drizzle|drizzling|downpour|sleet|umbrellas?"
        + @"|(first|fat|big) drops|soaked|one wet|wet (morning|day|afternoon))\b")]
    private static partial Regex Rain();

    [GeneratedRegex(@"\b([Ss]now\w*|blizzard)\b")]
    private static partial Regex Snow();

    [GeneratedRegex(@"\b([Ff]og|foggy|[Mm]ist|misty)\b")]
    private static partial Regex Fog();

    [GeneratedRegex(@"\b(\w*storm|stormy|thunder\w*|lightning)\b")]
    private static partial Regex Storm();

    [GeneratedRegex(
        @"\bgrey (day|sky|skies|morning|afternoon|Monday|Tuesday|Wednesday|Thursday|Friday|Saturday|Sunday)\b")]
    private static partial Regex Grey();

    [GeneratedRegex(@"\b(sunny|sunshine|sunlight|sunlit)\b")]
    private static partial Regex Sunny();
}
