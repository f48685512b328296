/*
 * Works out what an expectation's result does to the attributes, as text to show and as changes to
 * make. GetRewards and GetPenalties build the amounts anew from the table row and RollValue, so
 * the text and the applied values agree while RollValue stays the same.
 */
namespace Marrowfield.Development.Expectations;

public sealed partial class PExpectation
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    /// <summary>
    /// With a RollValue of 3 and a RewardPride of 2, the reward is 6, or 2 if the row does not
    /// multiply.
    /// </summary>
    private int Multiplier => Asset.Data.IsResultMultipliedByRoll ? RollValue : 1;

    public OrderedDictionary<PAttribute, int> GetRewards() => new()
    {
        [_attributeManager.PrideAttribute] = Multiplier * Asset.Data.RewardPride,
        [_attributeManager.SatisfactionAttribute] = Multiplier * Asset.Data.RewardSatisfaction,
    };

    /// <summary>
    /// The amounts go to AddValue with the sign the table gives them; nothing here negates them.
    /// </summary>
    public OrderedDictionary<PAttribute, int> GetPenalties() => new()
    {
        [_attributeManager.MentalHealthAttribute] = Multiplier * Asset.Data.PenaltyMentalHealth,
        [_attributeManager.SatisfactionAttribute] = Multiplier * Asset.Data.PenaltySatisfaction,
    };

    public string GetRewardsString() => Describe(GetRewards());

    public string GetPenaltiesString() => Describe(GetPenalties());

    /// <summary>Called when the player confirms the result, which then leaves the save.</summary>
    public void ApplyRewards() => Apply(GetRewards(), fulfilled: true);

    /// <inheritdoc cref="ApplyRewards"/>
    public void ApplyPenalties() => Apply(GetPenalties(), fulfilled: false);

    // An attribute not in play yet ignores what it is given, so it is promised nothing.
    private static string Describe(OrderedDictionary<PAttribute, int> changes) => string.Concat(changes
        .Where(change => change.Value != 0 && change.Key.IsActive)
        .Select(change => $"{PAttributeChangeText.Format(change.Key, change.Value)}  "));

    private void Apply(OrderedDictionary<PAttribute, int> changes, bool fulfilled)
    {
        // Removes the result only if this same pair of expectation and outcome is listed. Done
        // first, so that a save set off by the changes below no longer lists it.
        _expectationManager.ConfirmResult(this, fulfilled);
        foreach (var (attribute, amount) in changes)
            attribute.AddValue(amount);
    }
}
