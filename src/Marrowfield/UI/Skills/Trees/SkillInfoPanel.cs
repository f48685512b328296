/*
 * Shows the details of a known skill or a placeholder for a secret one, and each of the two
 * setters switches one side on and the other off. SetKnownSkillInfo reads the skill's figures once
 * and subscribes to nothing, so it has to be called again after a change, as the window does after
 * an attempt to learn. The description is followed by Hints, which draws on LockedBecause and the
 * mood to say what stands in the way.
 */
namespace Marrowfield.UI.Skills.Trees;

/// <summary>The side of the skill tree window: all about the selected skill, and the button that learns it.</summary>
public sealed class SkillInfoPanel : SceneComponent
{
    private const float BadgeSize = 208f;

    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    private readonly SkillBadge _badge = new(BadgeSize);
    private readonly Label _treeName = Theme.Caption().Centered();
    private readonly Label _skillName = Theme.Heading().Centered().OnOneLine();
    private readonly Label _masteryRewards = Theme.Subheading();
    private readonly PMasteryIndicator _masteryIndicator = new();
    private readonly Column _knownInfo;

    public SkillInfoPanel(Action learn)
    {
        // Made without a text, as SetKnownSkillInfo writes one with the cost of the skill shown.
        LearnButton = Theme.Primary(null, learn);
        _knownInfo = Theme.Column(
            _badge,
            Theme.Column(_treeName, _skillName).Spaced(0f),
            Description.Aligned(TextAlign.Center, VerticalAlign.Top).Growing(),
            Theme.Well(Theme.Caption("ScheduleUI/MasteryRewards"), _masteryRewards, _masteryIndicator)
                .Spaced(Space.Tiny),
            LearnButton);
        SecretInfo = Theme.Column(
            Theme.Icon("skills/scrap_1", BadgeSize).Holding(Theme.Glyph("secret", Palette.DisabledInk, BadgeSize / 2f)),
            Theme.Caption("SkillTreeUI/Secret").Centered()).Aligned(y: Align.Center).Object;
        this.Wrapping(Theme.Card(_knownInfo.Growing(), SecretInfo.Growing()).Padded(Space.Wide));
    }

    public PZoomyButton LearnButton { get; }
    public Label Description { get; } = Theme.Body();
    public SceneObject SecretInfo { get; }

    public void SetSecretInfo() => (SecretInfo.Active, _knownInfo.Object.Active) = (true, false);

    public void SetKnownSkillInfo(PSkill skill)
    {
        (SecretInfo.Active, _knownInfo.Object.Active) = (false, true);
        _badge.Show(skill);
        _treeName.Text = skill.SkillTreeDisplayName;
        _skillName.Text = skill.DisplayName;
        _masteryIndicator.Show(skill);
        _masteryRewards.Text = skill.MasteryAttributeChangesStringBlack;
        Description.Text = SkillText.Paragraphs([skill.Description, .. Hints(skill)]);

        // Set after the description is complete, because the hints write to the same cost_icon
        // variable.
        Localizer.SetVariable("cost_icon", SkillText.CostIcon(skill));
        Localizer.SetVariable("cost", $"{skill.CalculateLearnCost()}");
        LearnButton.TargetText!.Text = Localizer.Get("SkillTreeUI/Button_Buy");
        // Decides only whether the button can be pressed: the skill must be unlocked and buyable,
        // and the mood must not block learning.
        LearnButton.Interactable = skill.IsUnlocked && skill.CanBeBought() && !_moodManager.BlocksLearning();
        // Decides whether there is a button at all. A special or acquired skill, or one whose lock
        // turn has been reached, has none.
        LearnButton.Object.Active = skill is { IsNormal: true, IsAcquired: false, HasReachedLockTurn: false };
    }

    /// <summary>
    /// Turns the manager's reason into a localized sentence. Any reason not listed gives null, for
    /// which Hints adds no paragraph.
    /// </summary>
    private string? LockedBecause(PSkill skill)
    {
        switch (_skillManager.WhyLocked(skill))
        {
            case ESkillLockReason.TaughtElsewhere:
                return TaughtAt(skill);
            case ESkillLockReason.ParentFirst:
                Localizer.SetVariable("skill", skill.ParentSkill?.DisplayName);
                return Localizer.Get("SkillTreeUI/LearnFirst");
            case ESkillLockReason.PathTaken:
                return Localizer.Get("SkillTreeUI/PathTaken");
            case ESkillLockReason.NextTurn:
                return Localizer.Get("SkillTreeUI/OpensNextTurn");
            case ESkillLockReason.LaterTurn:
                // With an UnlockTurn of 12, turn 9 gives 3 and the text with a count. Turn 11
                // gives 1, which uses the same text as the NextTurn reason.
                int turns = skill.Asset.Data.UnlockTurn - _turnManager.GetTurnCount();
                Localizer.SetVariable("count", $"{turns}");
                return Localizer.Get(turns == 1 ? "SkillTreeUI/OpensNextTurn" : "SkillTreeUI/OpensLater");
            case ESkillLockReason.NotOffered:
                return Localizer.Get("SkillTreeUI/NotOffered");
            default:
                return null;
        }
    }

    private string ShortOfKnowledge(PSkill skill)
    {
        Localizer.SetVariable("cost_icon", SkillText.CostIcon(skill));
        // This is the knowledge held now, not the amount still missing.
        Localizer.SetVariable("amount", $"{_attributeManager.KnowledgeAttribute.Value}");
        return Localizer.Get("SkillTreeUI/ShortOfKnowledge");
    }

    private string TaughtAt(PSkill skill)
    {
        // An ID with no location gives null, which OfType drops, so the joined list has no gaps in
        // it.
        var places = skill.Asset.Data.MandatoryLocations
            .Select(id => _locationManager.GetLocationByID(id)?.DisplayName)
            .OfType<string>();
        Localizer.SetVariable("places", string.Join(", ", places));
        return Localizer.Get("SkillTreeUI/TaughtElsewhere");
    }

    /// <summary>
    /// Yields nothing for an acquired skill. Of the first three hints at most one appears, in the
    /// order attribute, mood, knowledge.
    /// </summary>
    private IEnumerable<string> Hints(PSkill skill)
    {
        if (skill.IsAcquired)
            yield break;

        // Each reason that its button cannot be pressed is said, which would otherwise leave the player to guess.
        if (skill.IsLockedByAttributeReq())
            yield return SkillText.AttributeRequired(skill);
        else if (_moodManager.BlocksLearning())
            yield return SkillText.Colored(Localizer.Get("SkillTreeUI/Overworked"), Palette.Bad);
        else if (skill is { IsUnlocked: true, IsNormal: true } && !skill.CanBeAfforded())
            yield return SkillText.Colored(ShortOfKnowledge(skill), Palette.Bad);

        // Stands apart from the chain above, so a lock reason can be added to one of those hints:
        // a normal skill that lacks both its attribute and its parent gets two red paragraphs,
        // then the price.
        if (skill.IsNormal && LockedBecause(skill) is { } reason)
            yield return SkillText.Colored(reason, Palette.Bad);

        if (skill.IsNormal)
            yield return SkillText.MinimalCost(skill);
    }
}
