/*
 * Keeps a list of rows in step with the manager's active expectations by rebuilding it whole.
 * OnStart fills the row pool, builds the list once and then subscribes to four manager events;
 * each of them leads back to PopulateExpectationList, which reads the manager's current collection
 * and not the expectation that changed.
 */
namespace Marrowfield.UI.Expectations;

/// <summary>The sidebar's list of what the parents expect.</summary>
public sealed class PExpectationsPanelController : SceneComponent
{
    private const int InitialPoolSize = 4;

    [Inject] private readonly PExpectationManager _expectationManager = null!;

    private readonly Column _list = Theme.Column().Spaced(Space.Small);
    private readonly Label _emptyLabel = Theme.Caption("ExpectationUI/NoExpectations").Centered();
    private readonly PObjectPool<PExpectationListItem> _itemPool;

    public PExpectationsPanelController()
    {
        // Built here because a field initialiser cannot refer to _list, another instance field.
        _itemPool = new(() => new PExpectationListItem(), _list.Object, InitialPoolSize);
        this.Wrapping(Theme.EdgeScroll(Theme.Column(_list, _emptyLabel).Spaced(0f).Padded(Space.Small)));
    }

    public void PopulateExpectationList()
    {
        // Rows from the last build go first, or every expectation would be listed again.
        _itemPool.ClearChildren();
        foreach (var expectation in _expectationManager.ActiveExpectations)
            AddListItem(expectation);
        _emptyLabel.Object.Active = _expectationManager.ActiveExpectations.Count == 0;
    }

    public PExpectationListItem? AddListItem(PExpectation expectation)
    {
        var row = _itemPool.GetItem();
        row?.Initialize(expectation);
        RefreshSeparators();
        return row;
    }

    public void RefreshSeparators()
    {
        // All separators come on before the last goes off: when C is added after A and B, B
        // regains the one it had lost as the last row.
        var rows = _list.Object.GetAll<PExpectationListItem>();
        rows.ForEach(row => row.ShowSeparator());
        rows.LastOrDefault()?.HideSeparator();
    }

    protected override void OnStart()
    {
        _itemPool.Populate();
        PopulateExpectationList();
        _expectationManager.EventExpectationActivated += Repopulate;
        _expectationManager.EventExpectationFulfilled += Repopulate;
        _expectationManager.EventExpectationFailed += Repopulate;
        _expectationManager.EventExpectationDequeued += Repopulate;
    }

    private void Repopulate(PExpectation changed) => PopulateExpectationList();
}
