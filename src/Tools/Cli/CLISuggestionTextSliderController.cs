namespace Marrowfield.Tools.Cli;

/// <summary>The list of completions: as tall as its lines, until there are so many that it scrolls.</summary>
public sealed class CLISuggestionTextSliderController : SceneComponent
{
    private const float MaxHeight = 168f;

    private readonly Label _suggestionsText = ToolTheme.TerminalText().Colored(Palette.Sun);

    public CLISuggestionTextSliderController() =>
        this.Wrapping(Theme.Scroll(_suggestionsText)).And(new PContentSizeToggler(MaxHeight)).Inactive();

    public void Show(IReadOnlyList<CLISuggestion> suggestions)
    {
        _suggestionsText.Text = string.Join('\n', suggestions);
        Object.Active = suggestions.Count > 0;
    }
}
