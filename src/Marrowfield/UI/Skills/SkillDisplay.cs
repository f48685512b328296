namespace Marrowfield.UI.Skills;

/// <summary>What every view of a skill shows, and orders, in the same way.</summary>
public static class SkillDisplay
{
    private const int Unranked = 999;

    private static readonly string[] AttributeOrder =
        ["Intelligence", "Empathy", "Physique", "Memory", "Imagination", "Charm"];

    /// <summary>Where the skill's target attribute stands in the HUD's list; any other comes last.</summary>
    public static int AttributeRank(this PSkill skill) =>
        Array.IndexOf(AttributeOrder, skill.TargetAttribute?.GetId()) is >= 0 and var rank ? rank : Unranked;

    public static void Show(this PMasteryIndicator indicator, PSkill skill) =>
        indicator.SetValueInstantly(skill.GetMasteryMultiplier(), skill.Asset.Data.MasteryWinIncrease);

    public static void ShowRelianceOf(this Image image, PSkill skill)
    {
        image.Sprite = skill.TargetAttribute?.Asset.Icon;
        image.Object.Active = skill.TargetAttribute is not null;
    }

    public static bool BlocksLearning(this PMoodManager moods) => moods.HasStatusEffect(MoodEffects.BlockSkillLearning);
}
