namespace Marrowfield.Minigames.Exam.Tasks;

/// <summary>A question on the paper. Answering it costs insight, and scores as much as it cost.</summary>
public sealed class PExamTask : KXAssetInstance<PExamTaskAsset, ExamTasksTuple, PExamTask>
{
    [Inject] private readonly PAttributeManager _attributes = null!;
    [Inject] private readonly PExamInsightManager _insight = null!;
    [Inject] private readonly PExamScoreManager _score = null!;

    private readonly OrderedDictionary<PAttribute, int> _costTable = [];
    private bool? _announcedAffordability;

    public event Action<bool>? EventAffordabilityChange;

    public event Action<PExamTask>? EventTaskBought;

    public IReadOnlyDictionary<PAttribute, int> CostTable => _costTable;

    public int Score { get; private set; }

    public string DisplayName => Localizer.Get($"Exam/Tasks/{GetId()}");

    public override void Initialize(PExamTaskAsset asset)
    {
        base.Initialize(asset);
        foreach (var (attributeID, cost) in asset.InsightCostByID)
            _costTable.Add(_attributes.GetAttribute(attributeID)!, cost);
        Score = _costTable.Values.Sum();
        _insight.RegisterOnAttributeValueUpdate((_, _) => AnnounceAffordability());
    }

    public bool CanBeBought() => _insight.CanAfford(_costTable);

    public bool TryBuy()
    {
        if (!_insight.SubtractInsightPoints(_costTable))
            return false;

        _score.AddScore(Score);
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
