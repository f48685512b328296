/*
 * Takes ended expectations from the manager one at a time. Manager events and the start call
 * ProcessTopExpectation, which passes the next result to Present; that stores the action to apply
 * and opens the popup. A click applies it and asks for the next, and when there is none the popup
 * hides. Two fields carry the state: _applyResult while a result awaits its click, and _offered
 * while the popup is queued or open.
 */
namespace Marrowfield.UI.Expectations;

/// <summary>Shows how expectations ended, one at a time. Its button is what pays the reward or the penalty.</summary>
public sealed class PExpectationResultPopup : PUIWindow
{
    private const float PictureSize = 280f;

    [Inject] private readonly PExpectationManager _expectationManager = null!;

    private readonly Label _headerLabel = Theme.Heading().Centered();
    private readonly Label _resultsLabel = Theme.Heading().Centered();
    private readonly Image _fulfilledImage = Theme.Icon("expectations/fulfilled", PictureSize);
    private readonly Image _failedImage = Theme.Icon("expectations/failed", PictureSize);
    private readonly PFXObjectScaler _pop =
        new() { StartScale = new(0.6f), TweenTime = 0.4f, ScaleEase = Ease.OutBack };
    /// <summary>
    /// Not null means that the result on display is still to be applied, which keeps others from
    /// replacing it.
    /// </summary>
    private Action? _applyResult;
    private bool _offered;

    public PExpectationResultPopup() =>
        Object.Add(Theme.Dialog(
            new Layers(_fulfilledImage, _failedImage).And(_pop),
            _headerLabel,
            Theme.Well(_resultsLabel),
            Theme.ButtonRow(ConfirmButton = Theme.Primary("UI/Continue", OnButtonClicked))));

    public Button ConfirmButton { get; }

    public override Button? WayOn => ConfirmButton;
    public bool IsProcessing => _applyResult != null;

    /// <summary>
    /// May be called at any time. If A and B end together, the first event presents A and the
    /// second returns here; the click on A then asks for the next. With nothing to process and no
    /// popup offered, it does nothing.
    /// </summary>
    public void ProcessTopExpectation()
    {
        if (IsProcessing)
            return;

        var (expectation, fulfilled) = _expectationManager.GetExpectationToProcess();
        if (expectation != null && fulfilled)
        {
            ShowFulfilledExpectation(expectation);
        }
        else if (expectation != null)
        {
            ShowFailedExpectation(expectation);
        }
        else if (_offered)
        {
            // Reset before hiding, so that a result arriving during Hide offers the popup anew.
            _offered = false;
            Hide();
        }
    }

    public void ShowFulfilledExpectation(PExpectation expectation) =>
        Present(expectation, fulfilled: true, "ExpectationUI/ExpectationFulfilled", expectation.GetRewardsString());

    public void ShowFailedExpectation(PExpectation expectation) =>
        Present(expectation, fulfilled: false, "ExpectationUI/ExpectationFailed", expectation.GetPenaltiesString());

    public void OnButtonClicked()
    {
        var apply = _applyResult;
        // Cleared before it is invoked, so that a call from within cannot apply the same result
        // twice, and so that the guard in ProcessTopExpectation lets the next one through.
        _applyResult = null;
        apply?.Invoke();
        ProcessTopExpectation();
    }

    protected override void OnStart()
    {
        _expectationManager.EventExpectationFulfilled += _ => ProcessTopExpectation();
        _expectationManager.EventExpectationFailed += _ => ProcessTopExpectation();
        _expectationManager.EventCompletionUnlocked += ProcessTopExpectation;

        // A result may have been waiting when the game was left.
        ProcessTopExpectation();
    }

    private void Present(PExpectation expectation, bool fulfilled, string headerTerm, string results)
    {
        // Only picks the method, bound to this expectation; nothing is paid until the click.
        _applyResult = fulfilled ? expectation.ApplyRewards : expectation.ApplyPenalties;
        Localizer.SetVariable("expectation", expectation.GetName());
        (_headerLabel.Text, _resultsLabel.Text) = (Localizer.Get(headerTerm), results);
        (_fulfilledImage.Object.Active, _failedImage.Object.Active) = (fulfilled, !fulfilled);
        // Already with the controller: the new content takes the old one's place with a pop, and
        // the popup is not queued a second time.
        if (_offered)
        {
            _pop.PerformScaleTween();
            return;
        }

        _offered = true;
        // The pop is passed as a callback, so it plays when the popup opens and not while it waits
        // behind another.
        UIController!.ShowOrEnqueuePopup(this, _pop.PerformScaleTween);
    }
}
