namespace Marrowfield.UI.Activity;

/// <summary>Celebrates a skill that has just been mastered, and tells its bonus.</summary>
public sealed class PActivityMasteryPopup : PUIWindow
{
    private const float Width = 680f;
    private const int ConfettiCount = 48;

    [Inject] private readonly PSkillManager _skillManager = null!;

    private readonly Particles _confetti = Theme.Confetti();
    private readonly Label _skillName;
    private readonly Label _content;

    public PActivityMasteryPopup() =>
        this.Holding(Theme.Dialog(
            Width,
            Theme.Icon("activity/mastered", 240f).Holding(_confetti.Fill(Space.Huge)),
            Theme.Column(
                Theme.Title("UI/ActivityMastered").Centered(),
                _skillName = Theme.Subheading().Centered().Colored(Palette.SoftInk)).Spaced(0f),
            _content = Theme.Heading().Centered(),
            Theme.ButtonRow(
                ClaimButton = Theme.Primary("UI/ActivityMasteredClaim", Hide).Tagged("tutorial_mastery_claim"))));

    public Button ClaimButton { get; }

    public override Button? WayOn => ClaimButton;

    /// <summary>Waits behind a popup already up, such as a warning that the same performance brought.</summary>
    public void Show(PSkill skill) => UIController!.ShowOrEnqueuePopup(this, () =>
    {
        _skillName.Text = skill.DisplayName;
        _content.Text = skill.MasteryAttributeChangesString.Trim();
        _content.Object.Active = _content.Text != "";
        _confetti.Burst(ConfettiCount);
    });

    public override void Hide()
    {
        base.Hide();
        _skillManager.TriggerMasteryClaimed();
    }
}
