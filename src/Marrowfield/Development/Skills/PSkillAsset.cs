namespace Marrowfield.Development.Skills;

/// <summary>One row of the skills table, with its text cells parsed.</summary>
public sealed class PSkillAsset : KXAsset<SkillsTuple>
{
    public string TargetAttributeID => Data.Reliance;
    public string MasteryBonusPerkID => Data.MasteryPerkID;
    public PSkillType Type { get; private set; }

    // Amounts by attribute id, in the order written.
    public IReadOnlyDictionary<string, int> AttributeValueChangeById { get; private set; } = null!;
    public IReadOnlyDictionary<string, int> AttributeUnlockBonusById { get; private set; } = null!;
    public IReadOnlyDictionary<string, int> AttributeMasteryBonus { get; private set; } = null!;

    /// <summary>The colour of the activity window, where <see cref="IsColorOverriden"/> says there is one.</summary>
    public Color CompletedAnimationColor { get; private set; }

    public bool IsColorOverriden { get; private set; }

    internal void ParseData()
    {
        AttributeValueChangeById = EntryList.Parse(Data.AttributeValueChanges);
        AttributeUnlockBonusById = EntryList.Parse(Data.UnlockBonus);
        AttributeMasteryBonus = EntryList.Parse(Data.MasteryAttributeBonus);
        IsColorOverriden = ColorCell.TryParse(Data.ColorOverride, out var color);
        CompletedAnimationColor = color;
        Type = EnumCell.Parse(Data.Type, PSkillType.Normal);
    }
}
