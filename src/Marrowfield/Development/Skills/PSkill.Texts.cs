using System.Text.RegularExpressions;
using static Marrowfield.Development.Attributes.PAttributeChangeText;

namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    private string? _schedulingChanges;

    public string DisplayName => Regex.Unescape(Localizer.Get($"Skills/{GetTruncatedID()}"));
    public string Description => Localizer.Get($"SkillDescriptions/{GetTruncatedID()}");
    public string SkillTreeDisplayName => Localizer.Get($"SkillTrees/{Row.SkillTreeID}");

    /// <summary>Rich text of what one performance does to the active attributes.</summary>
    public string SchedulingAttributeChangesString => _schedulingChanges ?? BuildSchedulingAttributeChangesString();

    public string MasteryAttributeChangesString => field ??= Describe(Resolve(Asset.AttributeMasteryBonus), Colored);

    public string MasteryAttributeChangesStringBlack =>
        field ??= Describe(Resolve(Asset.AttributeMasteryBonus), Signed);

    public string BuildSchedulingAttributeChangesString() =>
        _schedulingChanges =
            Describe(Resolve(Asset.AttributeValueChangeById).Where(entry => entry.Attribute.IsActive), Colored);

    private static string Describe(IEnumerable<(PAttribute Attribute, int Amount)> changes, Func<int, string> format) =>
        string.Concat(changes
            .Where(change => change.Amount != 0)
            .Select(change => $"{change.Attribute.InlineSprite}{format(change.Amount)}  "));
}
