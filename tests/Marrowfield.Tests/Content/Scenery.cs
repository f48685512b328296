using System.Text.RegularExpressions;

namespace Marrowfield.Tests.Content;

/// <summary>
/// What the picture of each place shows of the world, by settings/scenery.json: its sky, the weather in it, and the
/// words for the place itself. A line that sets its scene at an hour, in a weather or at a place says that this is what
/// the picture under it shows.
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
    private readonly Backdrops _backdrops = new();

    public Scenery()
    {
        var file = ContentFiles.LoadJson<Settings>("settings/scenery.json");
        (_places, _unseen, _clock) = (file.Places, file.Unseen, file.Clock);
    }

    /// <summary>The places that the file describes, by their ids; the bedroom is "HOME_Room".</summary>
    public IReadOnlyCollection<string> Places => _places.Keys;

    /// <summary>
    /// What a line says of the hour, the weather or the place that the picture of a place contradicts. A description
    /// sets the scene in any of its sentences; a spoken line only where it says what the weather or the light is doing
    /// now. A sentence that opens elsewhere, or that speaks of another hour (every night, last night, by morning), says
    /// nothing of this one.
    /// </summary>
    public IEnumerable<string> Contradictions(string text, string location, bool described)
    {
        if (!_places.TryGetValue(location.StartsWith("HOME_Room") ? "HOME_Room" : location, out var place))
            return [];

        var sentences = Backdrops.SentencesOf(text).Where(sentence => !Backdrops.IsElsewhere(sentence)).ToList();
        var said = described
            ? sentences
            : sentences.SelectMany(sentence => Now().Matches(sentence), (_, now) => now.Value);
        var moments = said.SelectMany(sentence => Unshown(sentence, place))
            .Select(words => $"says \"{words}\", but {location} shows {Sight(place)}");
        var places = (described ? sentences : []).SelectMany(sentence => Elsewhere(sentence, place))
            .Select(where => $"says it is at the {where}, but the picture is of {location}");
        var times = (described && HasClock(location) ? sentences : []).Select(sentence => Time().Match(sentence))
            .Where(time => time.Success && time.Groups["hour"].Value.ToLowerInvariant() != _clock)
            .Select(time => $"says \"{time.Value}\", but the clock at {location} says {_clock}");
        return moments.Concat(places).Concat(times).Distinct();
    }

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

    private static bool Names(string what, string name) =>
        Regex.IsMatch(what, $@"\b{Regex.Escape(name)}\b", RegexOptions.IgnoreCase);

    private sealed record Settings(Dictionary<string, Place> Places, string[] Unseen, string Clock);

    private sealed record Place(string Sky, string[] Names)
    {
        public string[] Weather { get; init; } = [];
    }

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
        + @"|(one|two|three|four|five)( o'clock)? in the morning)\b|^Tonight\b")]
    private static partial Regex Night();

    [GeneratedRegex(@"\b(evening|dusk|sunset|twilight|getting dark|go(es)? dark)\b")]
    private static partial Regex Evening();

    [GeneratedRegex(@"\b(dawn|sunrise|daybreak)\b")]
    private static partial Regex Dawn();

    [GeneratedRegex(@"\bmorning\b")]
    private static partial Regex Morning();

    [GeneratedRegex(
        @"\b([Rr]ain(?! pipe)|[Rr]aining|rains|rained|rainy|drizzle|drizzling|downpour|sleet|umbrellas?"
        + @"|(first|fat|big) drops)\b")]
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
