namespace Marrowfield.Development.Expectations;

/// <summary>One row of the Expectations table.</summary>
public sealed class PExpectationAsset : KXAsset<ExpectationsTuple>;
