/*
 * Keeps the sidebar's rows in step with the skill manager. OnStart fills the pool, subscribes and
 * builds once; later each update of the available skills, and each skill learned, clears the rows
 * and builds them again, while a mood or Knowledge change merely refreshes the overlay or the
 * notification. The rows redraw themselves, so the panel listens to prices just for the sidebar's
 * notification.
 */
using Marrowfield.UI.Hud;
using Marrowfield.UI.Skills.Trees;

namespace Marrowfield.UI.Skills;

/// <summary>The sidebar's list of the skills that can be learned now.</summary>
public sealed class PSkillPanelController : SceneComponent
{
    private const int PoolSize = 32;

    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PStageManager _stageManager = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PSkillTooltipController _tooltip = null!;
    [Inject] private readonly PSkillTreeWindow _treeWindow = null!;
    [Inject(Optional = true)] private readonly PSidebar? _sidebar = null;

    private readonly List<PLearnableSkillListItem> _items = [];
    private readonly PObjectPool<PLearnableSkillListItem> _itemPool;
    private readonly Box _overworkOverlay = new(Palette.Card.WithAlpha(0.35f));

    public PSkillPanelController()
    {
        var list = Theme.Column().Spaced(Space.Small);
        _itemPool = new(() => new PLearnableSkillListItem(), list.Object, PoolSize);
        ShowSkillTreeButton = Theme.Secondary("SkillTreeUI/Open", ShowSkillTree).Tagged("tutorial_skill_tree_button");
        this.Wrapping(Theme.Column(
            OverworkMessage,
            EmptyLabel,
            Theme.EdgeScroll(list).Growing().Holding(_overworkOverlay.Fill()).Tagged("tutorial_skill_list"),
            ShowSkillTreeButton).Spaced(Space.Small));
    }

    public Button ShowSkillTreeButton { get; }
    public Label OverworkMessage { get; } = Theme.Strong("SkillTreeUI/Overworked").Centered().Colored(Palette.Bad);
    public Label EmptyLabel { get; } = Theme.Caption("SkillTreeUI/NothingToLearn").Centered();
    public IReadOnlyList<PLearnableSkillListItem> Items => _items;

    public void ShowSkillTree()
    {
        _treeWindow.Show();
        // Prefers the first listed skill, then the one acquired last; with neither, the tree opens
        // without being pointed at a skill.
        if ((_items.FirstOrDefault()?.TargetSkill ?? _skillManager.AcquiredSkills.LastOrDefault()) is { } skill)
            _treeWindow.ShowSkill(skill);
    }

    protected override void OnStart()
    {
        _itemPool.Populate();
        _skillManager.RegisterOnAvailableSkillsUpdated(Rebuild);
        _skillManager.RegisterOnSkillLearned(OnSkillLearned);
        _moodManager.EventMoodChanged += RefreshOverwork;
        _attributeManager.KnowledgeAttribute.EventValueUpdate += _ => RefreshBuyNotification();
        RefreshOverwork();
        Build();
    }

    private void OnSkillLearned(PSkill skill)
    {
        _treeWindow.ShowSkill(skill);
        Rebuild();
    }

    private void Rebuild()
    {
        // Must come before the pool gets the rows back: a reused row has another TargetSkill, and
        // the handler could no longer be taken off the old skill.
        _items.ForEach(item => item.TargetSkill.EventSkillPriceChanged -= RefreshBuyNotification);
        _items.Clear();
        _tooltip.Hide();
        _itemPool.ClearChildren();
        Build();
    }

    private void Build()
    {
        // False sorts before true, so skills bound to a location come first and, within each
        // group, special ones last; AttributeRank decides the remaining ties.
        var skills = _skillManager.GetLearnableNormalSkills()
            .OrderByDescending(skill => skill.LocationConstrained)
            .ThenBy(skill => skill.Asset.Data.IsSpecial)
            .ThenBy(SkillDisplay.AttributeRank);
        foreach (var skill in skills)
            AddListItem(skill);

        EmptyLabel.Object.Active = _items.Count == 0;
        if (_items.Count == 0)
        {
            // The first reason that holds is named: more to come outranks being taught elsewhere,
            // and the last text appears when neither is true.
            EmptyLabel.Term = _skillManager.IsMoreToCome(_stageManager.LastTurnPlayed) ? "SkillTreeUI/NothingToLearn"
                : _skillManager.IsTaughtElsewhere() ? "SkillTreeUI/NothingToLearnHere"
                : "SkillTreeUI/NothingMoreToLearn";
        }

        RefreshBuyNotification();
    }

    private void AddListItem(PSkill skill)
    {
        // A skill for which the pool has no row is logged and stays out of _items, so it does not
        // count for the notification either.
        if (_itemPool.GetItem() is not { } item)
        {
            Log.Error($"[PSkillPanelController.AddListItem] Error ocurred when adding {skill.GetId()} !");
            return;
        }

        item.Initialize(skill);
        _items.Add(item);
        skill.EventSkillPriceChanged += RefreshBuyNotification;
    }

    private void RefreshOverwork() =>
        _overworkOverlay.Object.Active = OverworkMessage.Object.Active = _moodManager.BlocksLearning();

    /// <summary>
    /// Exists is false for an empty list, so a rebuild that leaves no rows also clears the
    /// notification. Without a sidebar nothing happens.
    /// </summary>
    private void RefreshBuyNotification() =>
        _sidebar?.SetNotificationForSkills(_items.Exists(item => item.TargetSkill.CanBeBought()));
}
