using System.Text.RegularExpressions;
using static Marrowfield.Development.Attributes.PAttributeChangeText;

namespace Marrowfield.Development.Skills;

public sealed partial class PSkill
{
    public string DisplayName => Regex.Unescape(Localizer.Get($"Skills/{GetTruncatedID()}"));
    public string Description => Localizer.Get($"SkillDescriptions/{GetTruncatedID()}");
    public string SkillTreeDisplayName => Localizer.Get($"SkillTrees/{Row.SkillTreeID}");

    /// <summary>Rich text of what the next performance does to the active attributes.</summary>
    public string SchedulingAttributeChangesString => BuildSchedulingAttributeChangesString();

    /// <summary>
    /// Writes what the next performance does to the active attributes. Where a win gives more than a loss it shows
    /// both ends, "+4–6", unless the next performance cannot fail. It depends on the mastery and the mood of the
    /// moment, so it is written afresh at each read.
    /// </summary>
    public string BuildSchedulingAttributeChangesString()
    {
        if (IsNextPerformanceCertainWin())
            return WinAttributeChangesString;

        var losses = GetAttributeChanges(win: false).ToList();
        return string.Concat(GetAttributeChanges(win: true)
            .Zip(losses, (win, loss) => (win.Attribute, Loss: loss.Amount, Win: win.Amount))
            .Where(change => change.Loss != 0 || change.Win != 0)
            .Select(change => $"{change.Attribute.InlineSprite}{ColoredRange(change.Loss, change.Win)}  "));
    }

    /// <summary>What a won performance gives, for a text that tells a win and a loss apart.</summary>
    public string WinAttributeChangesString => Describe(GetAttributeChanges(win: true), Colored);

    /// <summary>What a failed performance gives.</summary>
    public string LossAttributeChangesString => Describe(GetAttributeChanges(win: false), Colored);

    /// <summary>A win and a loss give the same, or only a win can happen next.</summary>
    public bool IsNextPerformanceCertain =>
        IsNextPerformanceCertainWin() || WinAttributeChangesString == LossAttributeChangesString;

    /// <summary>What mastering the skill would give now: an attribute that is not in play yet gets nothing.</summary>
    public string MasteryAttributeChangesString => Describe(GetMasteryBonusChanges(), Colored);

    public string MasteryAttributeChangesStringBlack => Describe(GetMasteryBonusChanges(), Signed);

    private static string Describe(IEnumerable<(PAttribute Attribute, int Amount)> changes, Func<int, string> format) =>
        string.Concat(changes
            .Where(change => change.Amount != 0)
            .Select(change => $"{change.Attribute.InlineSprite}{format(change.Amount)}  "));
}
