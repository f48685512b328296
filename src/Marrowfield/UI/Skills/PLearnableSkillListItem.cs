/*
 * Binds a pooled button to one skill and keeps its price, lock and mood current. Initialize swaps
 * the skill and its subscriptions, and events then lead through Refresh to UpdateVisuals, which
 * redraws when the compared state differs. Learning goes through the inner button to the skill
 * manager, while a click on the item itself opens the tree window. The subscriptions last until
 * the item is initialized again or its own object is inactive when it is disabled.
 */
using Marrowfield.UI.Skills.Trees;

namespace Marrowfield.UI.Skills;

/// <summary>One skill of the sidebar's list, with its price on the button that learns it.</summary>
public sealed class PLearnableSkillListItem : Button
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PActionPointManager _actionPointManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PDefaults _defaults = null!;
    [Inject] private readonly PTurnManager _turnManager = null!;
    [Inject] private readonly PSkillTooltipController _tooltip = null!;
    [Inject] private readonly PSkillTreeWindow _treeWindow = null!;

    private readonly Box _background = new(Palette.Paper, Theme.SmallCornerRadius) { BorderColor = Palette.Sun };
    private readonly SkillBadge _badge = new(80f, fadeSeconds: 0.25f);
    private readonly Label _nameLabel = Theme.Strong().OnOneLine();
    private readonly Label _treeLabel = Theme.Caption().OnOneLine();
    private readonly Box _notificationBadge = Theme.Notice();
    private readonly SceneObject _tooltipAnchor = new("Tooltip anchor");
    /// <summary>
    /// State last drawn, null before the first time and so unequal to any new state. A price
    /// falling from 5 to 4 makes the tuples differ and redraws; the texts are not compared, so a
    /// change in a name alone needs force.
    /// </summary>
    private (PSkill Skill, int Price, bool Blocked, bool Locked, bool Affordable)? _shown;
    private bool _subscribed;

    public PLearnableSkillListItem()
    {
        LearnButton = Theme.Button(null, TryToLearn, Palette.Good, Palette.Card).Compact().AtLeast(112f, 52f);
        Clicked += OpenTree;
        var details = Theme.Column(
            _nameLabel,
            Theme.Row(_treeLabel.Growing(), LearnButton).Spaced(Space.Tiny),
            RequiredLabel);
        this.Tinting(_background)
            .Wrapping(Theme.Row(_badge, details.Spaced(0f).Growing())
                .Spaced(Space.Small).Padded(Space.Small)
                .And(_background))
            .And(new TooltipTrigger(ShowTooltip, () => _tooltip.Hide()))
            .Holding(_notificationBadge.At(Anchor.TopLeft), _tooltipAnchor.At(Anchor.TopLeft, -Space.Wide));
    }

    public PSkill TargetSkill { get; private set; } = null!;
    public PZoomyButton LearnButton { get; }
    public Label RequiredLabel { get; } = Theme.Caption().OnOneLine();

    public void Initialize(PSkill skill)
    {
        // Has to precede the new TargetSkill, because the price handler is removed from whatever
        // skill is the target at that moment; in the other order the old skill would go on
        // refreshing this item.
        Unsubscribe();
        TargetSkill = skill;
        Subscribe();

        bool special = skill.Asset.Data.IsSpecial;
        Object.Tag = special ? "tutorial_learnable_skill_side" : "tutorial_learnable_skill";
        _background.BorderWidth = special ? 4f : 0f;
        // A special skill with a parent gets the border but no notice; that is left to one without
        // a parent.
        _notificationBadge.Object.Active = special && skill.ParentSkill is null;
        _badge.Show(skill);
        UpdateVisuals(force: true);
    }

    public void UpdateVisuals(bool force)
    {
        // Every change of an attribute, the mood or a price reaches every item, and few of them show.
        var skill = TargetSkill;
        var now = (skill, Price: skill.CalculateLearnCost(), Blocked: _moodManager.BlocksLearning(),
            Locked: skill.IsLockedByAttributeReq(), Affordable: skill.CanBeAfforded());
        if (!force && _shown == now)
            return;

        _shown = now;
        _nameLabel.Text = skill.DisplayName;
        _treeLabel.Text = skill.SkillTreeDisplayName;
        LearnButton.TargetText!.Text = $"{SkillText.CostIcon(skill)} {now.Price}";
        // One obstacle is enough to disable the button. The item then shows which: locked adds the
        // requirement line, blocked dims the badge, and a mere lack of means does neither.
        LearnButton.Interactable = now is { Locked: false, Affordable: true, Blocked: false };
        RequiredLabel.Object.Active = now.Locked;
        RequiredLabel.Text = now.Locked ? SkillText.AttributeRequired(skill) : "";
        _badge.SetDimmed(now.Blocked);
    }

    public void TryToLearn() => _skillManager.TryToLearn(TargetSkill);

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // Only back in the pool; behind the sidebar's other tab the item must keep up.
        if (!Object.Active)
            Unsubscribe();
    }

    private void Subscribe()
    {
        _subscribed = true;
        TargetSkill.EventSkillPriceChanged += Refresh;
        _attributeManager.EventAttributeValueUpdated += OnAttributeChanged;
        _moodManager.EventMoodChanged += Refresh;
        _actionPointManager.RegisterActionPointsUpdated(OnActionPointsChanged);
    }

    /// <summary>
    /// The flag lets this run with nothing to remove: in the first Initialize, when TargetSkill is
    /// still null, and after the pool has already taken the item back.
    /// </summary>
    private void Unsubscribe()
    {
        if (!_subscribed)
            return;

        _subscribed = false;
        TargetSkill.EventSkillPriceChanged -= Refresh;
        _attributeManager.EventAttributeValueUpdated -= OnAttributeChanged;
        _moodManager.EventMoodChanged -= Refresh;
        _actionPointManager.UnregisterActionPointsUpdated(OnActionPointsChanged);
    }

    private void Refresh() => UpdateVisuals(force: false);

    private void OnAttributeChanged(PAttribute attribute, int value) => Refresh();

    /// <summary>
    /// Items with other kinds of skill skip even the comparison, which would work out the price
    /// again.
    /// </summary>
    private void OnActionPointsChanged()
    {
        if (TargetSkill.GetSkillType() == PSkillType.Work)
            Refresh();
    }

    private void ShowTooltip()
    {
        _tooltip.SetTargetLearnableSkill(TargetSkill);
        _tooltip.ShowAt(_tooltipAnchor, ETooltipSide.TopLeft);
    }

    /// <summary>
    /// Ignored until the unlock turn: with SkillTreeUnlockTurn at 3, a turn count of 2 does nothing
    /// and 3 opens the window.
    /// </summary>
    private void OpenTree()
    {
        if (_turnManager.GetTurnCount() < _defaults.SkillTreeUnlockTurn)
            return;

        _treeWindow.Show();
        _treeWindow.ShowSkill(TargetSkill);
    }
}
