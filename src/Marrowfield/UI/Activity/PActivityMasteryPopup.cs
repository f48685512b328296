namespace Marrowfield.UI.Activity;

/// <summary>Celebrates a skill that has just been mastered, and tells its bonus.</summary>
public sealed class PActivityMasteryPopup : PUIWindow
{
    private const float Width = 1420f;
    private const float IconSize = 96f;
    private const int ConfettiCount = 48;

    [Inject] private readonly PSkillManager _skillManager = null!;

    private readonly Particles _confetti = Theme.Confetti();
    private readonly Label _skillName;
    private readonly Label _content;

    // A banner as wide as the activity's card and low enough to stand beneath it, leaving in sight the picture of
    // what was mastered and the results that the bonus is added to.
    public PActivityMasteryPopup() =>
        this.Holding(Theme.Scrim().Object.Holding(GivesWay.Card(
            Theme.Card(
                    Theme.Row(
                        Theme.Icon("activity/mastered", IconSize).Holding(_confetti.Fill(Space.Huge)),
                        Theme.Title("UI/ActivityMastered"),
                        _skillName = Theme.Subheading().OnOneLine().Colored(Palette.SoftInk),
                        _content = Theme.Heading().OnOneLine().Centered().Growing(),
                        ClaimButton = Theme.Primary("UI/ActivityMasteredClaim", Hide).Tagged("tutorial_mastery_claim"))
                    .Spaced(Space.Wide).Aligned(y: Align.Center))
                .Padded(Space.Medium).Wide(Width).And(new StandsAside()))));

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
