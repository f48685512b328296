/*
 * Shows one expectation's name, description and progress, and opens a shared tooltip on hover.
 * Initialize binds the item to an expectation, whose events then call Refresh to update the
 * progress. The tooltip reads TargetExpectation when it opens, so it follows a later rebinding.
 */
namespace Marrowfield.UI.Expectations;

/// <summary>One expectation in the sidebar.</summary>
public sealed class PExpectationListItem : SceneComponent
{
    /// <summary>
    /// May be null, and hovering then does nothing.
    /// </summary>
    [Inject(Optional = true)] private readonly PExpectationTooltipController? _tooltip = null;

    private readonly Label _nameLabel = Theme.Strong();
    private readonly Label _descriptionLabel = Theme.Caption();
    private readonly ExpectationProgress _progress = new();
    private readonly Box _separator = Theme.Divider();
    private readonly SceneObject _tooltipAnchor = new SceneObject().At(Anchor.TopLeft, -Space.Huge);

    public PExpectationListItem() =>
        this.Wrapping(Theme.Column(
                Theme.Column(_nameLabel, _descriptionLabel).Spaced(0f),
                _progress,
                _separator).Spaced(Space.Small))
            .Holding(_tooltipAnchor)
            .And(new TooltipTrigger(ShowTooltip, () => _tooltip?.Hide()));

    public PExpectation? TargetExpectation { get; private set; }

    /// <summary>
    /// Can be called again to reuse the item. The old expectation is let go first, or its events
    /// would still refresh this item, and binding the same one twice would refresh it twice per
    /// event. Name and description are written only here.
    /// </summary>
    public void Initialize(PExpectation expectation)
    {
        TargetExpectation?.EventDeadlineTicked -= Refresh;
        TargetExpectation?.EventValueChanged -= Refresh;
        TargetExpectation = expectation;
        expectation.EventDeadlineTicked += Refresh;
        expectation.EventValueChanged += Refresh;
        (_nameLabel.Text, _descriptionLabel.Text) = (expectation.GetName(), expectation.Description);
        Refresh();
    }

    public void ShowSeparator() => _separator.Object.Active = true;

    public void HideSeparator() => _separator.Object.Active = false;

    private void Refresh()
    {
        // Without an existing quest the progress keeps its last figures.
        if (TargetExpectation is { QuestExists: true })
            _progress.Display(TargetExpectation);
    }

    private void ShowTooltip()
    {
        // Content and anchor come before the fit to the screen, and showing comes last, so the
        // tooltip appears already in place.
        _tooltip?.SetTargetExpectation(TargetExpectation);
        _tooltip?.SetAnchor(_tooltipAnchor, ETooltipSide.TopLeft);
        _tooltip?.EnsureIsConstrainedToScreen();
        _tooltip?.Show();
    }
}
