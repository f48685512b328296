/*
 * Holds one row of the endings table, with the attribute amounts it expects parsed into a lookup.
 * ParseData has to run first: until then the lookup is empty and the threshold sum is 0.
 */
namespace Marrowfield.Narrative.Endings;

/// <summary>A career path, or one of the bad endings.</summary>
public sealed class PEndingAsset : KXAsset<EndingsTuple>
{
    public IReadOnlyDictionary<string, int> AttributeThresholdByID { get; private set; } =
        new Dictionary<string, int>();

    public void ParseData() => ParseAttributeThresholds();

    public void ParseAttributeThresholds() =>
        AttributeThresholdByID = EntryList.ParsePositive(Data.ExpectedAttributeAmount);

    public IEnumerable<string> GetRequiredAttributes() => AttributeThresholdByID.Keys;

    public int GetAttributeThresholdSum() => AttributeThresholdByID.Values.Sum();

    /// <summary>
    /// Low is also the fallback, and bad endings keep their career there.
    /// </summary>
    public string GetCareerID(PEndingManager.ECareerType careerType) => careerType switch
    {
        PEndingManager.ECareerType.Normal => Data.NormalCareerID,
        PEndingManager.ECareerType.AmericanDream => Data.AmericanDreamCareerID,
        _ => Data.LowCareerID,
    };
}
