using System.Text.RegularExpressions;
using Marrowfield.Engine.Localization;

namespace Marrowfield.Tests.Content;

/// <summary>
/// Every text that the code names whole, as in <c>Theme.Primary("Exam/HandIn", …)</c>, has its row in the catalog.
/// A missing one is found otherwise only by a test that happens to open its screen, and with no line to go to.
/// </summary>
public sealed partial class CodeTextCheck : ContentCheck
{
    protected override void Run()
    {
        if (Repository is not { } repository)
            return;

        HashSet<string> files = [.. Localizer.Terms.Where(term => term.Contains('/')).Select(FileOf)];
        var code = Directory.EnumerateFiles(Path.Combine(repository, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any())
            .Order(StringComparer.Ordinal);
        foreach (var path in code)
        {
            var file = Path.GetRelativePath(repository, path).Replace('\\', '/');
            foreach (var (index, line) in File.ReadLines(path).Index())
            {
                foreach (Match match in Literal().Matches(line))
                {
                    string term = match.Groups["term"].Value;
                    if (files.Contains(FileOf(term)) && !Localizer.Has(term))
                        Report($"{file}, line {index + 1}", $"\"{term}\" is no text of text/{FileOf(term)}.tsv");
                }
            }
        }
    }

    private static string FileOf(string term) => term[..term.IndexOf('/')];

    // A whole literal: not interpolated, and not the start of a key that the code completes.
    [GeneratedRegex(@"(?<![$@\w""])""(?<term>[A-Z]\w*/[\w/]+)""(?!\s*\+)")]
    private static partial Regex Literal();
}
