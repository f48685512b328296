/*
 * Builds the marked-up strings that the tooltip and the info panel have in common. The methods
 * that need Localizer variables set them right before the lookup, since another text may have used
 * the same names in between.
 */
namespace Marrowfield.UI.Skills;

/// <summary>The rich text that several views say about a skill.</summary>
internal static class SkillText
{
    // A whole empty line would make a tooltip half as tall again.
    private const string ParagraphBreak = "\n<size=40%>\n</size>";

    public static string Paragraphs(params IEnumerable<string> paragraphs) => string.Join(ParagraphBreak, paragraphs);

    public static string Colored(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";

    public static string CostIcon(PSkill skill) =>
        $"<sprite=\"buttoncost_spriteatlas\" name=\"{(skill.IsNormal ? "kp" : "ap")}\">";

    /// <summary>
    /// The comparison is strict: with a minimum of 50, a cost of 60 can still fall, while a cost of
    /// 50 counts as the minimum.
    /// </summary>
    public static bool CanGetCheaper(PSkill skill) =>
        skill.Asset.Data.MinimalKnowledgePrice < skill.CalculateLearnCost();

    public static string MinimalCost(PSkill skill)
    {
        Localizer.SetVariable("kp_cost", $"{skill.Asset.Data.MinimalKnowledgePrice}");
        string term = CanGetCheaper(skill) ? "UI/SkillTooltip_MinKPInfo" : "UI/SkillTooltip_IsMinKP";
        return Colored(Localizer.Get(term), Palette.SoftInk);
    }

    public static string AttributeRequired(PSkill skill)
    {
        // Without a target attribute this sets null, which keeps an earlier skill's sprite out of
        // the text.
        Localizer.SetVariable("attribute_icon", skill.TargetAttribute?.InlineSprite);
        Localizer.SetVariable("amount", $"{skill.GetMinimalAttributeAmountToBuy()}");
        return Colored(Localizer.Get("SkillTreeUI/Skill_Info_AttributeRequired"), Palette.Bad);
    }
}
