namespace Marrowfield.UI.Skills;

/// <summary>A skill as the popups present it: its badge over its name and its tree.</summary>
public sealed class PSkillPopupItem : SceneComponent
{
    private readonly SkillBadge _badge;
    private readonly Label _nameLabel = Theme.Subheading().Centered();
    private readonly Label _treeLabel = Theme.Caption().Centered();

    public PSkillPopupItem(float badgeSize = 144f) =>
        this.Wrapping(Theme.Column(_badge = new SkillBadge(badgeSize), _nameLabel, _treeLabel, RequiredLabel)
            .Spaced(Space.Tiny));

    public PSkill? TargetSkill { get; private set; }

    /// <summary>What the target attribute must reach first, where the item offers a skill to learn now.</summary>
    public Label RequiredLabel { get; } = Theme.Caption().Centered();

    public void ShowSkill(PSkill skill, bool withRequirement = false)
    {
        TargetSkill = skill;
        _badge.Show(skill);
        _nameLabel.Text = skill.DisplayName;
        _treeLabel.Text = skill.SkillTreeDisplayName;
        RequiredLabel.Object.Active = withRequirement && skill.IsLockedByAttributeReq();
        RequiredLabel.Text = RequiredLabel.Object.Active ? SkillText.AttributeRequired(skill) : "";
    }
}
