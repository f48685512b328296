using System.Text.RegularExpressions;

namespace Marrowfield.Tests.Fixtures;

/// <summary>Reads the figures that a text shows ahead of something, as a player would.</summary>
internal static partial class Promise
{
    /// <summary>Each inline icon of a text, and the lowest and highest change that the figure after it allows.</summary>
    public static Dictionary<string, (int Low, int High)> Read(string promise) =>
        Figure().Matches(promise).ToDictionary(
            match => match.Groups["id"].Value,
            match =>
            {
                int first = int.Parse(match.Groups["first"].Value);
                if (!match.Groups["second"].Success)
                    return (first, first);

                string second = match.Groups["second"].Value;
                int other = second[0] is '+' or '-' ? int.Parse(second) : Math.Sign(first) * int.Parse(second);
                return (Math.Min(first, other), Math.Max(first, other));
            });

    [GeneratedRegex(@"<sprite name=(?<id>\w+)>(?:<color=#\w+>)?(?<first>[+-]\d+)(?:–(?<second>[+-]?\d+))?")]
    private static partial Regex Figure();
}
