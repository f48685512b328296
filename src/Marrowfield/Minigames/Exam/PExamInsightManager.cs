namespace Marrowfield.Minigames.Exam;

/// <summary>Holds the insight that clearing blocks earns and answering tasks spends.</summary>
public sealed class PExamInsightManager : KXManagerWithState<PExamInsightManagerState>
{
    public int GetInsightValue(PAttribute attribute) => RuntimeState.InsightPoints.GetValueOrDefault(attribute);

    public bool CanAfford(IReadOnlyDictionary<PAttribute, int> costs) =>
        costs.All(cost => GetInsightValue(cost.Key) >= cost.Value);

    public void AddInsightPoints(PAttribute attribute, int points)
    {
        int value = RuntimeState.InsightPoints[attribute] = GetInsightValue(attribute) + points;
        RuntimeState.EventAttributeValueUpdate?.Invoke(attribute, value);
    }

    /// <summary>Takes all of it or, when any attribute falls short, nothing.</summary>
    public bool SubtractInsightPoints(IReadOnlyDictionary<PAttribute, int> pointsToSubtract)
    {
        if (!CanAfford(pointsToSubtract))
            return false;

        foreach (var (attribute, points) in pointsToSubtract)
            AddInsightPoints(attribute, -points);
        return true;
    }

    public void RegisterOnAttributeValueUpdate(Action<PAttribute, int> callback) =>
        RuntimeState.EventAttributeValueUpdate += callback;

    public void UnregisterOnAttributeValueUpdate(Action<PAttribute, int> callback) =>
        RuntimeState.EventAttributeValueUpdate -= callback;

    public void Dispose() => EndState();
}

/// <summary>The unspent insight of the exam being sat.</summary>
public sealed class PExamInsightManagerState : KXSerializableDataObject
{
    public Dictionary<PAttribute, int> InsightPoints { get; } = [];

    internal Action<PAttribute, int>? EventAttributeValueUpdate { get; set; }
}
