using Marrowfield.Engine.Localization;

namespace Marrowfield.Tests.Content;

/// <summary>
/// The README teaches the game in the game's own words: each thing that the player counts, spends or keeps up is
/// called there what the screen calls it.
/// </summary>
public sealed class ReadmeCheck : ContentCheck
{
    private static readonly string[] Counted =
    [
        "UI/BrainPoints", "UI/ActionPoints", "Attributes/Knowledge", "Attributes/Money", "Attributes/Pride",
        "Attributes/MentalHealth", "Attributes/Satisfaction",
    ];

    protected override void Run()
    {
        if (Repository is not { } repository)
            return; // A build outside the repository ships without its README.

        string readme = File.ReadAllText(Path.Combine(repository, "README.md"));
        foreach (var term in Counted.Where(term => !readme.Contains(Localizer.Get(term), StringComparison.Ordinal)))
            Report("README.md", $"expected \"{Localizer.Get(term)}\", as the game calls {term}");
    }
}
