/*
 * Shows one expectation as a single rich-text label with a progress display below it.
 * SetTargetExpectation stores the target and redraws at once; calling UpdateVisuals again re-reads
 * that same target, so changes inside it appear only then.
 */
using Marrowfield.Services.Language;

namespace Marrowfield.UI.Expectations;

/// <summary>An expectation in full, with what hangs on it.</summary>
public sealed class PExpectationTooltipController : PTooltipController
{
    [Inject] private readonly PFontManager _fontManager = null!;

    private readonly Label _mainText = Theme.Body();
    private readonly ExpectationProgress _progress = new();
    private PExpectation? _target;

    public PExpectationTooltipController() => this.Wrapping(Theme.Tip(_mainText, _progress).Spaced(Space.Medium));

    public void SetTargetExpectation(PExpectation? expectation)
    {
        _target = expectation;
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        if (_target == null)
        {
            _mainText.Text = "NULL";
            return;
        }

        // Join puts one newline between items, so each empty string comes out as a blank line
        // around the description.
        _mainText.Text = string.Join('\n',
            _fontManager.AsHeader(_target.GetName()),
            "",
            _target.LongDescription,
            "",
            Caption("ExpectationUI/Rewards"),
            _fontManager.AsHeader(_target.GetRewardsString()),
            Caption("ExpectationUI/Penalties"),
            _fontManager.AsHeader(_target.GetPenaltiesString()));
        _progress.Display(_target);
    }

    /// <summary>
    /// The term is looked up on each call, so text already shown stays as it is until the next
    /// UpdateVisuals.
    /// </summary>
    private static string Caption(string term) => $"<color={Palette.SoftInk}>{Localizer.Get(term)}</color>";
}
