/*
 * Presents new expectations one by one through the UI controller's popup queue. Manager events and
 * the unread list lead to DisplayExpectation, which queues the popup with a callback to Fill.
 * Hide, also run by the confirm button, tells the manager which expectation was read. The one on
 * display is kept in _shown between Fill and Hide.
 */
namespace Marrowfield.UI.Expectations;

/// <summary>The parents' note about what they now expect.</summary>
public sealed class PExpectationNewPopup : PImagePopup
{
    [Inject] private readonly PExpectationManager _expectationManager = null!;

    private readonly Label _titleLabel = Theme.Heading().Centered();
    private readonly Label _descriptionLabel = Theme.Body().Centered();
    private readonly Label _ruleLabel = Theme.Strong().Centered();
    private readonly Label _deadlineNumberLabel = Theme.Subheading().Centered();
    private readonly Label _rewardsLabel = Theme.Subheading().Centered().OnOneLine();
    private readonly Label _penaltiesLabel = Theme.Subheading().Centered().OnOneLine();
    /// <summary>
    /// Null while no note is on display.
    /// </summary>
    private PExpectation? _shown;

    public PExpectationNewPopup() =>
        Object.Add(Theme.Dialog(
            Theme.Framed(Picture).Tall(224f),
            _titleLabel,
            _descriptionLabel,
            _ruleLabel,
            Theme.Row(
                Term("ExpectationUI/Deadline", _deadlineNumberLabel).Growing(2f),
                Term("ExpectationUI/Rewards", _rewardsLabel).Growing(3f),
                Term("ExpectationUI/Penalties", _penaltiesLabel).Growing(3f)).Tagged("tutorial_expectation_terms"),
            Theme.ButtonRow(ConfirmButton = Theme.Primary("ExpectationUI/Accept", Hide))));

    public Button ConfirmButton { get; }

    public override Button? WayOn => ConfirmButton;

    /// <summary>
    /// Fill is handed over and not called here, because this same popup may still be showing
    /// another expectation. Filling it at once would replace that text, and Hide would then report
    /// the wrong one as read.
    /// </summary>
    public void DisplayExpectation(PExpectation expectation)
    {
        _expectationManager.TriggerNewExpectationOffered(expectation);
        UIController!.ShowOrEnqueuePopup(this, () => Fill(expectation));
        _expectationManager.TriggerNewExpectationShown();
    }

    public override void Hide()
    {
        // Taken first, since hiding brings up what waits next, which may be this popup again with another.
        var read = _shown;
        // Cleared before the base call, which may run Fill for the next note; clearing it
        // afterwards would lose that one.
        _shown = null;
        base.Hide();
        if (read is not null)
            _expectationManager.TriggerNewExpectationRead(read);
        _expectationManager.TriggerNewExpectationConfirmed();
    }

    /// <summary>
    /// The unread expectations are looped over as a copy, so that a change to the manager's list on
    /// the way cannot break the loop.
    /// </summary>
    protected override void OnStart()
    {
        _expectationManager.EventExpectationStoryShown += DisplayExpectation;
        _expectationManager.EventExpectationActivated += expectation =>
        {
            // One whose story is still to be shown is skipped here and arrives through
            // EventExpectationStoryShown.
            if (expectation.ExpectationStoryShown)
                DisplayExpectation(expectation);
        };

        // A game left with the note unread gives it again.
        foreach (var expectation in _expectationManager.NewExpectationsUnread.ToList())
            DisplayExpectation(expectation);
    }

    private static Column Term(string caption, Label value) =>
        Theme.Well(Theme.Caption(caption).Centered(), value).Spaced(0f);

    /// <summary>
    /// Runs when the popup opens, so the deadline and the other figures are those of that moment,
    /// not of the queuing.
    /// </summary>
    private void Fill(PExpectation expectation)
    {
        _shown = expectation;
        LoadImage("popup_images/" + expectation.Asset.Data.NewExpectationPopupImage.Trim().ToLowerInvariant());
        // Must precede the title's lookup, so that the text can name this expectation.
        Localizer.SetVariable("expectation", expectation.GetName());
        _titleLabel.Text = Localizer.Get("ExpectationUI/NewExpectation");
        _descriptionLabel.Text = expectation.LongDescription;
        _ruleLabel.Text = expectation.Description;
        _deadlineNumberLabel.Text = $"{expectation.Deadline}";
        _rewardsLabel.Text = expectation.GetRewardsString();
        _penaltiesLabel.Text = expectation.GetPenaltiesString();
    }
}
