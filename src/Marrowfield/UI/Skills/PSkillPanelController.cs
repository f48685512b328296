namespace Marrowfield.UI.Skills;

/// <summary>The sidebar's list of the skills that can be learned now.</summary>
public sealed class PSkillPanelController : SceneComponent
{
    public PSkillPanelController() => this.Wrapping(ShowSkillTreeButton);

    public Button ShowSkillTreeButton { get; } = Theme.Secondary(null);
}
