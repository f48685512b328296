namespace Marrowfield.Minigames.Exam;

/// <summary>Holds the insight that clearing blocks earns and answering tasks spends.</summary>
public sealed class PExamInsightManager : KXManagerWithState<PExamInsightManagerState>
{
    public int GetInsightValue(PAttribute attribute) => RuntimeState.InsightPoints.GetValueOrDefault(attribute);

    public bool CanAfford(IReadOnlyDictionary<PAttribute, int> costs) =>
        costs.All(cost => GetInsightValue(cost.Key) >= cost.Value);

    /// <summary>
    /// How many of these the insight pays for all together: each answer spends what the others might have used, so
    /// three tasks that are each affordable may leave only one that can really be answered.
    /// </summary>
    public int CountAffordableTogether(IReadOnlyList<IReadOnlyDictionary<PAttribute, int>> costs)
    {
        var wallet = new Dictionary<PAttribute, int>(RuntimeState.InsightPoints);
        return Most(0);

        int Most(int from)
        {
            if (from == costs.Count)
                return 0;

            int without = Most(from + 1);
            if (!costs[from].All(cost => wallet.GetValueOrDefault(cost.Key) >= cost.Value))
                return without;

            foreach (var (attribute, points) in costs[from])
                wallet[attribute] -= points;
            int with = 1 + Most(from + 1);
            foreach (var (attribute, points) in costs[from])
                wallet[attribute] += points;
            return Math.Max(with, without);
        }
    }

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
