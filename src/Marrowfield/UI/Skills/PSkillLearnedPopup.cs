using Marrowfield.UI.Windows;

namespace Marrowfield.UI.Skills;

/// <summary>Presents a skill just learned and, where its tree branches, the choice of what comes next.</summary>
public sealed class PSkillLearnedPopup : PUIWindow
{
    public PSkill? TargetSkill { get; private set; }
    public IReadOnlyList<PSkill> TargetSkillChildren { get; private set; } = [];
    public PSkill? ChosenChild { get; private set; }

    /// <summary>The index of the child that is picked when there are two.</summary>
    public int SelectedChild { get; set; }

    public void SetSkill(PSkill skill)
    {
        TargetSkill = skill;
        TargetSkillChildren = skill.GetSkillType() == PSkillType.Entertainment ? [] : skill.ChildSkills;
        SelectedChild = 0;
        ChosenChild = null;
    }

    public void Claim()
    {
        ChosenChild = TargetSkillChildren.ElementAtOrDefault(SelectedChild);
        Hide();
    }
}
