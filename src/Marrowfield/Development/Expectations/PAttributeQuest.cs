namespace Marrowfield.Development.Expectations;

/// <summary>A quest to raise an attribute. Progress is its net change, so a drop sets it back.</summary>
public abstract class PAttributeQuest : PExpectationQuest
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    private int _lastSeenValue;

    protected override bool IsMalformed => Row.ArgNums is [] || FindAttribute(_attributeManager) is null;

    protected virtual PAttribute? FindAttribute(PAttributeManager attributes) =>
        Row.ArgIDs is [var id, ..] ? attributes.GetAttribute(id) : null;

    protected virtual void OnChange(int change) => AddProgress(change);

    protected override Action StartListening()
    {
        var attribute = FindAttribute(_attributeManager)!;
        _lastSeenValue = attribute.Value;
        attribute.EventValueUpdate += OnValueUpdate;
        return () => attribute.EventValueUpdate -= OnValueUpdate;
    }

    private void OnValueUpdate(int value)
    {
        int change = value - _lastSeenValue;
        _lastSeenValue = value;
        OnChange(change);
    }
}

/// <summary>Gain a fixed amount of an attribute. Only rises count, so spending it costs no progress.</summary>
public sealed class PQuestGetArgAttributeArgAmount : PAttributeQuest
{
    protected override void SetTarget()
    {
        Expectation.TargetID = Row.ArgIDs[0];
        TargetValue = Row.ArgNums[0];
    }

    protected override void OnChange(int change)
    {
        if (change > 0)
            AddProgress(change);
    }
}

/// <summary>Raise an attribute by an amount that grows with the child's age.</summary>
public sealed class PQuestGetArgAttributeTurnBasedAmount : PAttributeQuest
{
    [Inject] private readonly PITurnManager _turnManager = null!;

    protected override bool IsMalformed => base.IsMalformed || Row.ArgNums[0] == 0;

    protected override void SetTarget()
    {
        Expectation.TargetID = Row.ArgIDs[0];
        TargetValue = (int)Math.Ceiling((double)_turnManager.GetTurnCount() / Row.ArgNums[0]);
    }
}

/// <summary>Raise mental health by the row's second number. The first is the condition's threshold.</summary>
public sealed class PQuestImproveMental : PAttributeQuest
{
    protected override bool IsMalformed => Row.ArgNums is not [_, _, ..];

    protected override PAttribute FindAttribute(PAttributeManager attributes) => attributes.MentalHealthAttribute;

    protected override void SetTarget() => TargetValue = Row.ArgNums[1];
}
