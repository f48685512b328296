/*
 * Trades insight for exam score. Initialize turns the asset's attribute IDs into a cost table,
 * whose sum is the task's score, and starts listening for insight changes. A purchase spends the
 * insight, adds the score and then tells its listeners.
 */
namespace Marrowfield.Minigames.Exam.Tasks;

/// <summary>A question on the paper. Answering it costs insight, and scores as much as it cost.</summary>
public sealed class PExamTask : KXAssetInstance<PExamTaskAsset, ExamTasksTuple, PExamTask>
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PExamInsightManager _examInsightManager = null!;
    [Inject] private readonly PExamScoreManager _examScoreManager = null!;

    private readonly OrderedDictionary<PAttribute, int> _costTable = [];
    /// <summary>
    /// Null until the first announcement, so the first insight update is announced whichever way it
    /// falls.
    /// </summary>
    private bool? _announcedAffordability;

    public event Action<bool>? EventAffordabilityChange;

    public event Action<PExamTask>? EventTaskBought;

    public IReadOnlyDictionary<PAttribute, int> CostTable => _costTable;

    public int Score { get; private set; }

    public string DisplayName => Localizer.Get($"Exam/Tasks/{GetId()}");

    public override void Initialize(PExamTaskAsset asset)
    {
        base.Initialize(asset);
        // Each ID must name a known attribute, and no attribute may appear twice, or Add throws.
        foreach (var (attributeID, cost) in asset.InsightCostByID)
            _costTable.Add(_attributeManager.GetAttribute(attributeID)!, cost);
        Score = _costTable.Values.Sum();
        _examInsightManager.RegisterOnAttributeValueUpdate((_, _) => AnnounceAffordability());
    }

    public bool CanBeBought() => _examInsightManager.CanAfford(_costTable);

    public bool TryBuy()
    {
        if (!_examInsightManager.SubtractInsightPoints(_costTable))
            return false;

        // Scoring comes before the bought event, so PExamTaskManager deals the replacement by the
        // grade that this answer has just earned.
        _examScoreManager.AddScore(Score);
        EventTaskBought?.Invoke(this);
        return true;
    }

    private void AnnounceAffordability()
    {
        bool affordable = CanBeBought();
        if (affordable == _announcedAffordability)
            return;

        _announcedAffordability = affordable;
        EventAffordabilityChange?.Invoke(affordable);
    }
}
