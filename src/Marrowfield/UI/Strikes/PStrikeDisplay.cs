/*
 * Shows the number of strikes as a badge, with a tooltip that tells how many are left. The badge
 * starts inactive and appears once the count is above zero; both numbers are read from the ending
 * manager when needed and not kept here.
 */
using Marrowfield.Narrative.Endings;

namespace Marrowfield.UI.Strikes;

/// <summary>The count of strikes, pinned to the player's card from the first one on.</summary>
public sealed class PStrikeDisplay : SceneComponent
{
    private const float TooltipWidth = 460f;

    [Inject] private readonly PEndingManager _endingManager = null!;

    private readonly Label _strikeCountLabel = Theme.Subheading().OnOneLine().Colored(Palette.Card);
    private readonly Label _tooltipLabel = Theme.Body();
    private readonly PUIWindow _tooltipWindow = new();

    public PStrikeDisplay()
    {
        ViewRoot = Theme.Row(Theme.Glyph("close", Palette.Card, 26f), _strikeCountLabel)
            .Spaced(Space.Small).Padded(new Edges(Space.Medium, Space.Tiny))
            .And(Theme.Sheet(Palette.Bad, Box.Round))
            .And(new TooltipTrigger(ShowTooltip, _tooltipWindow.Hide)).Inactive().Object;
        _tooltipWindow.GetFader().LettingPointerThrough();
        this.Wrapping(ViewRoot).Holding(_tooltipWindow.Sorted(1).Holding(
            Theme.Tip(_tooltipLabel).Wide(TooltipWidth).At(Anchor.BottomRight, Space.Small).Pivoted(Anchor.TopLeft)));
    }

    public SceneObject ViewRoot { get; }

    protected override void OnStart()
    {
        _endingManager.EventStrikeGranted += _ => ShowCount();
        // The event tells only of strikes granted from now on, so those already there must be
        // counted once at the start.
        ShowCount();
    }

    private void ShowCount()
    {
        ViewRoot.Active = _endingManager.StrikeAmount > 0;
        _strikeCountLabel.Text = $"{_endingManager.StrikeAmount}";
    }

    private void ShowTooltip()
    {
        // Set again at each showing, before the term that goes with it, because the strike notice
        // writes to the same variable and may have left an older number there.
        Localizer.SetVariable("strikes_left", $"{_endingManager.StrikesLeft}");
        _tooltipLabel.Term = "UI/StrikesTooltip";
        _tooltipWindow.Show();
    }
}
