using System.Text.RegularExpressions;
using Marrowfield.Engine.Assets;
using Marrowfield.Engine.Localization;

namespace Marrowfield.Tests.Content;

/// <summary>The text sheets themselves.</summary>
public sealed partial class TextCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var problem in Localizer.Catalog.Problems)
            Report("text", problem);

        // An ending is read line by line until a number is missing, so a gap would silently cut it short.
        foreach (var line in Localizer.Terms.Select(term => EndingLine().Match(term)).Where(match => match.Success))
        {
            var number = int.Parse(line.Groups["number"].Value);
            if (number != 1 && !Localizer.Has($"{line.Groups["stem"]}{number - 1}"))
                Report("text/Endings.tsv", $"{line} follows no line {number - 1}");
        }

        // A picture in a line that cannot be found leaves a gap in the line, and only logs an error.
        foreach (var term in Localizer.Terms)
        {
            foreach (Match picture in InlinePicture().Matches(Localizer.Get(term)))
            {
                string address = $"inline/{picture.Groups["name"].Value.ToLowerInvariant()}";
                if (AssetLoader.Load<Sprite>(address) is null)
                    Report($"text ({term})", $"expected a picture \"{address}\"");
            }
        }
    }

    [GeneratedRegex("""<sprite(?:=[^ >]+)? name="?(?<name>[\w-]+)"?>""")]
    private static partial Regex InlinePicture();

    [GeneratedRegex(@"^(?<stem>Endings/.*_)(?<number>\d+)$")]
    private static partial Regex EndingLine();
}
