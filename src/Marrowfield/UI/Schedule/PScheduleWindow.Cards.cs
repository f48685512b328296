/*
 * Deals the offered activities as cards into the columns, from one pool per column. RebuildCards
 * starts afresh with top cards only. Expanding a top card raises an event that OpenStack answers
 * by dealing its ancestors directly beneath it, and collapsing hides them again through
 * CloseStack. _topCards and _openStacks describe the present deal only.
 */
using Marrowfield.UI.Skills;

namespace Marrowfield.UI.Schedule;

// Dealing the cards into their columns, and the stacks of earlier activities under them.
public sealed partial class PScheduleWindow
{
    private readonly PObjectPool<PSchedulableActivityCard>[] _cardPools;
    private readonly List<PSchedulableActivityCard> _topCards = [];

    // By top card rather than by skill: two branches of one tree have the same ancestors.
    private readonly Dictionary<PSchedulableActivityCard, List<PSchedulableActivityCard>> _openStacks = [];
    /// <summary>
    /// Remembers the last use of the common button; opening or closing single stacks does not
    /// change it.
    /// </summary>
    private bool _allStacksExpanded;

    public IReadOnlyList<PSchedulableActivityCard> TopCards => _topCards;
    public PStackButton AllStackButton { get; }

    public void ToggleAllStacks()
    {
        _allStacksExpanded = !_allStacksExpanded;
        // Cards without a stack ignore the call, and a card already in the wanted mode raises no
        // second event.
        _topCards.ForEach(_allStacksExpanded ? card => card.ExpandStack() : card => card.CollapseStack());
        RefreshAllStackButton();
    }

    private PObjectPool<PSchedulableActivityCard> CardPool(SceneObject parent, int column) =>
        new(() => MakeCard(column), parent, CardsPerPool);

    /// <summary>
    /// Handlers are attached once, when the card is made, so dealing it again does not double them.
    /// The column is fixed here as well, and cards in the first open their tooltip on the other
    /// side from the rest.
    /// </summary>
    private PSchedulableActivityCard MakeCard(int column)
    {
        var card = new PSchedulableActivityCard(column == 0 ? ETooltipSide.TopRight : ETooltipSide.TopLeft);
        card.EventEntered += (_, skill) => ShowTooltip(skill, card.TooltipAnchor, card.TooltipSide);
        card.EventExited += (_, _) => _tooltip.Hide();
        card.EventExpanded += (_, skill) => OpenStack(card, skill.ParentActivitySkills, column);
        card.EventCollapsed += (_, _) => CloseStack(card);
        card.EventClicked += Schedule;
        return card;
    }

    private void RebuildCards()
    {
        Array.ForEach(_cardPools, pool => pool.ClearChildren());
        _topCards.Clear();
        // Emptied before dealing: a reused card that was last open raises EventCollapsed while
        // being set, and must not hide cards of the old stack that have already been dealt again.
        _openStacks.Clear();

        var activities = _skillManager.GetChildlessUnlockedSkillActivities()
            .Where(skill => Passes(skill, FilterSkillType))
            .OrderBy(skill => skill.GetSkillType())
            .ThenBy(SkillDisplay.AttributeRank);
        foreach (var (index, skill) in activities.Index())
        {
            // Cards run across the columns row by row: indexes 0, 1 and 2 go to columns 0, 1 and
            // 2, and index 3 returns to column 0.
            var card = TakeCard(index % ColumnCount);
            card.SetNormalActivity(skill);
            _topCards.Add(card);
        }

        _emptyLabel.Object.Active = _topCards.Count == 0;
        _allStacksExpanded = false;
        RefreshAllStackButton();
    }

    /// <summary>A free card, moved to the end of its column: stacks leave the pool's cards in any order.</summary>
    private PSchedulableActivityCard TakeCard(int column)
    {
        var card = _cardPools[column].GetItem()!;
        card.Object.SiblingIndex = int.MaxValue;
        return card;
    }

    private void OpenStack(PSchedulableActivityCard top, IReadOnlyList<PSkill> ancestors, int column)
    {
        var stack = _openStacks[top] = [];
        foreach (var (index, ancestor) in ancestors.Index())
        {
            var card = TakeCard(column);
            card.SetParentActivity(ancestor, isFinal: index == ancestors.Count - 1);
            // TakeCard put the card last in the column; this lifts it under its top card. With the
            // top card at 4, the ancestors land at 5, 6 and so on.
            card.Object.SiblingIndex = top.Object.SiblingIndex + 1 + index;
            stack.Add(card);
        }
    }

    private void CloseStack(PSchedulableActivityCard top)
    {
        // A top card with no open stack is simply passed over.
        if (_openStacks.Remove(top, out var stack))
            stack.ForEach(card => card.Object.Active = false);
    }

    private void RefreshAllStackButton()
    {
        // With no ancestors on any top card there is nothing to expand, so the button goes.
        AllStackButton.Object.Active = _topCards.Exists(card => card.IsStackable);
        string term = _allStacksExpanded ? "ScheduleUI/StackCollapseAll" : "ScheduleUI/StackExpandAll";
        AllStackButton.Show(term, _allStacksExpanded);
    }

    private void Schedule(PSkill skill)
    {
        // The sound marks success only; a refused click leaves everything as it was. The slots are
        // redrawn through the manager's event.
        if (_scheduleManager.TryToSchedule(skill))
            _sfxManager.PlaySkillScheduledSound();
    }
}
