namespace Marrowfield.Development.Expectations;

/// <summary>Says when an expectation may be rolled. A malformed row is reported and never met.</summary>
public abstract class PExpectationCondition : KXSerializableDataObject
{
    protected PExpectation Expectation { get; private set; } = null!;

    protected ExpectationsTuple Row => Expectation.Asset.Data;

    protected string MalformedMessage => $"[{GetType().Name}.IsMet] {Row.ID} malformed";

    public virtual void Initialize(PExpectation expectation) => Expectation = expectation;

    public abstract bool IsMet();
}

/// <summary>Always met.</summary>
public sealed class PConditionNone : PExpectationCondition
{
    public override bool IsMet() => true;
}
