using System.Text.RegularExpressions;
using Marrowfield.Engine.Assets;
using Marrowfield.Engine.Localization;

namespace Marrowfield.Tests.Content;

/// <summary>The text sheets themselves.</summary>
public sealed partial class TextCheck : ContentCheck
{
    /// <summary>
    /// The placeholders that the game gives a value, as in "[PCName]". One is added here with the code that fills it.
    /// </summary>
    private static readonly HashSet<string> Filled =
    [
        "PCName", "spouse_name", "sat_grade", "profile_name", "strikes_left", "talk_partner", "parent_count",
        "expectation", "id", "roll", "gain", "blocks", "points", "activity", "age", "class", "cost", "cost_icon",
        "amount", "attribute_icon", "attribute_name", "kp_cost", "attribute", "count", "modifier", "percentage",
        "range", "value", "places", "skill",
    ];

    protected override void Run()
    {
        // Each names its file and row already.
        foreach (var problem in Localizer.Catalog.Problems.Select(problem => problem.Split(": ", 2)))
            Report(problem[0], problem[1]);

        // An ending is read line by line until a number is missing, so a gap would silently cut it short. A row that
        // the sheet could not read is reported above, and leaves a gap too.
        foreach (var line in Localizer.Terms.Select(term => EndingLine().Match(term)).Where(match => match.Success))
        {
            var number = int.Parse(line.Groups["number"].Value);
            bool follows = number == 1 || Localizer.Has($"{line.Groups["stem"]}{number - 1}");
            if (!follows && Localizer.Catalog.Problems.Count == 0)
                Report(Localizer.Catalog.Where(line.Value)!, $"{line} follows no line {number - 1}");
        }

        foreach (var term in Localizer.Terms)
        {
            var where = $"{Localizer.Catalog.Where(term)} ({term})";

            // A picture in a line that cannot be found leaves a gap in the line, and only logs an error.
            foreach (Match picture in InlinePicture().Matches(Localizer.Get(term)))
            {
                RequirePicture(where, $"inline/{picture.Groups["name"].Value.ToLowerInvariant()}");
            }

            // A placeholder that nothing fills is shown to the player as it stands.
            foreach (var language in Localizer.Languages)
            {
                var text = Localizer.Catalog.Find(term, language) ?? "";
                foreach (var name in Placeholder().Matches(text).Select(match => match.Groups["name"].Value))
                {
                    if (!Filled.Contains(name))
                        Report(where, $"\"[{name}]\" is no placeholder that the game fills{Nearest(name)}");
                }
            }
        }
    }

    private static string Nearest(string name) =>
        Filled.FirstOrDefault(filled => Letters(filled).SequenceEqual(Letters(name))) is { } near
            ? $": is it \"[{near}]\"?"
            : "";

    private static IEnumerable<char> Letters(string name) => name.ToLowerInvariant().Order();

    [GeneratedRegex("""<sprite(?:=[^ >]+)? name="?(?<name>[\w-]+)"?>""")]
    private static partial Regex InlinePicture();

    // As the game reads them, less the forms that follow the speaker or the listener.
    [GeneratedRegex(@"\[(?!(?:speaker|receiver):)(?<name>[^\[\]]*)\]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^(?<stem>Endings/.*_)(?<number>\d+)$")]
    private static partial Regex EndingLine();
}
