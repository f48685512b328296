namespace Marrowfield.Development.Expectations;

/// <summary>Met while an attribute is below the row's first number: a chance to catch up.</summary>
public abstract class PRubberbandCondition : PExpectationCondition
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    public override bool IsMet()
    {
        if (Row.ArgNums is [var threshold, ..])
            return Watch(_attributeManager).Value < threshold;

        Log.Warning(MalformedMessage);
        return false;
    }

    protected abstract PAttribute Watch(PAttributeManager attributes);
}

/// <summary>The parents' satisfaction is low.</summary>
public sealed class PConditionRubberbandSatisfaction : PRubberbandCondition
{
    protected override PAttribute Watch(PAttributeManager attributes) => attributes.SatisfactionAttribute;
}

/// <summary>The child's mental health is low.</summary>
public sealed class PConditionRubberbandMental : PRubberbandCondition
{
    protected override PAttribute Watch(PAttributeManager attributes) => attributes.MentalHealthAttribute;
}
