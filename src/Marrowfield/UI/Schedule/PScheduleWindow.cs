/*
 * Joins the activity cards and the slots to the schedule manager. The constructor builds the
 * layout, OnStart fills the pools and subscribes, and each showing deals the cards and redraws the
 * slots. Clicks on cards and slots only ask the manager for a change; its events lead back to
 * UpdateScheduleSlotsVisuals, which gives every slot its face. Cards and slots share one tooltip,
 * placed by ShowTooltip.
 */
using Marrowfield.UI.Skills;

namespace Marrowfield.UI.Schedule;

/// <summary>Where the turn is planned: a card for each activity above, the slots to fill with them below.</summary>
public sealed partial class PScheduleWindow : PUIWindow
{
    private const int ColumnCount = 3;
    private const int CardsPerPool = 64;

    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PScheduleManager _scheduleManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PPerkManager _perkManager = null!;
    [Inject] private readonly PITurnManager _turnManager = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;
    [Inject] private readonly PSkillTooltipController _tooltip = null!;

    private readonly ScrollView _cardView;
    private readonly Row _slotRow;
    private readonly Label _emptyLabel = Theme.Subheading("ScheduleUI/Empty").Colored(Palette.SoftInk);

    public PScheduleWindow()
    {
        IsClosableWithEsc = true;
        Column[] columns = [.. Enumerable.Range(0, ColumnCount).Select(_ => Theme.Column().Spaced(0f).Growing())];
        // Pool and column share an index, so a card taken from pool 1 appears in the second
        // column.
        _cardPools = [.. columns.Select((column, index) => CardPool(column.Object, index))];
        _cardView = new ScrollView(Theme.Row(columns).Spaced(Space.Large).Aligned(y: Align.Start));
        _slotRow = Theme.Row(ScheduleSlots).Spaced(Space.Small).Aligned(y: Align.Stretch);
        _selectionBar = FilterBar();
        AllStackButton = new PStackButton(ToggleAllStacks, Palette.Card).Tall(56f);
        NextTurnButton = Theme.Primary("ScheduleUI/NextTurn", PerformSchedule).Sized(248f, 104f);
        CloseButton = Theme.Close(Hide);

        Object.Add(new Wallpaper(Theme.Column(
            Theme.Row(Theme.Heading("ScheduleUI/Title"), _selectionBar, Theme.Spacer(), AllStackButton, CloseButton)
                .Spaced(Space.Large),
            Theme.WithScrollBar(_cardView.Tagged("tutorial_schedule_cards")).Growing()
                .Holding(_emptyLabel.At(Anchor.Center)),
            Theme.Card(Theme.Row(
                new Layers(_slotRow.Tagged("tutorial_schedule_slots")).Growing(),
                NextTurnButton.Tagged("tutorial_schedule_next")).Spaced(Space.Large)).Padded(Space.Medium))
            .Spaced(Space.Large)));
    }

    /// <summary>
    /// Slots are made once, up to the highest count possible, and the surplus shows as unavailable.
    /// Numbers start at 1 for the player, while the code below counts from 0.
    /// </summary>
    public IReadOnlyList<PScheduleSlot> ScheduleSlots { get; } =
        [.. Enumerable.Range(1, PScheduleManager.MaxSlotCount).Select(number => new PScheduleSlot(number))];

    public Button NextTurnButton { get; }
    public Button CloseButton { get; }

    public override void Show()
    {
        // First, since showing deals the cards and the filter may have to give way.
        RefreshFilterBar();
        base.Show();
        _sfxManager.PlayTransitionSound();
        // Announced after the base call, when the window is already showing its cards.
        _scheduleManager.TriggerScheduleOpened();
    }

    public void PerformSchedule()
    {
        // Hidden first, so the window and its tooltip are gone before the schedule runs.
        Hide();
        _scheduleManager.PerformSchedule();
    }

    protected override void OnStart()
    {
        // The pools must be filled before the first showing, because RebuildCards takes its cards
        // from them.
        Array.ForEach(_cardPools, pool => pool.Populate());
        EventWindowShown += RebuildCards;
        EventWindowShown += UpdateScheduleSlotsVisuals;
        // A window closed under the pointer may bring no exit event from the card, so the tooltip
        // is taken down here too.
        EventWindowHidden += _tooltip.Hide;
        // Redrawing hangs on the manager's events and not on the clicks, so changes made elsewhere
        // show as well.
        _scheduleManager.EventActivityScheduled += _ => UpdateScheduleSlotsVisuals();
        _scheduleManager.EventActivityUnscheduled += _ => UpdateScheduleSlotsVisuals();
        _moodManager.EventMoodChanged += UpdateScheduleSlotsVisuals;
        _perkManager.EventActivePerksChanged += UpdateScheduleSlotsVisuals;
        // The cards scroll back to the top with a new turn; nothing here resets the scrolling when
        // the window is merely reopened.
        _turnManager.EventNewTurnStarted += () => _cardView.Offset = Vector2.Zero;
        foreach (var slot in ScheduleSlots)
        {
            // Above the slot: hung to its left, the tooltip would be pushed back over it by the screen's edge.
            slot.EventEntered += (_, skill) => ShowTooltip(skill, slot.TooltipAnchor, ETooltipSide.BottomCenter);
            slot.EventExited += (_, _) => _tooltip.Hide();
        }

        // From here on a change of filter deals the cards at once.
        _isInitialized = true;
    }

    private void UpdateScheduleSlotsVisuals()
    {
        // Locked slots come on top of the available ones. With 3 available, 1 locked and 2
        // activities, the first two slots are scheduled, the third available, the fourth
        // overworked and the rest unavailable.
        int available = _scheduleManager.GetCurrentScheduleSlotCount();
        int shown = available + _scheduleManager.GetLockedScheduleSlotCount();
        var activities = _scheduleManager.GetScheduledSkillActivities() ?? [];
        foreach (var (index, slot) in ScheduleSlots.Index())
        {
            // Activities are tested first, so one already scheduled keeps its slot even if the
            // available count has dropped below it.
            if (index < activities.Length)
                slot.SetScheduled(activities[index]);
            else if (index < available)
                slot.SetAvailable();
            else if (index < shown)
                slot.SetOverworked();
            else
                slot.SetUnavailable();
        }

        if (activities.Length > ScheduleSlots.Count)
        {
            Log.Warning("[PScheduleWindow.UpdateScheduleSlotsVisuals] "
                + $"More scheduled activities ({activities.Length}) than available schedule slots ({available})!");
        }

        // Caps the row so that open slots do not stretch beyond their wanted width: four open and
        // one shut come to 4 × 248 + 52 = 1044, plus the spacing.
        _slotRow.AtMost(ScheduleSlots.Sum(slot => slot.WantedWidth + _slotRow.Spacing));
        // The turn can be started from here only once the manager reports all slots filled.
        NextTurnButton.Interactable = _scheduleManager.AllScheduleSlotsFilled;
    }

    private void ShowTooltip(PSkill? skill, SceneObject anchor, ETooltipSide side)
    {
        // An empty slot passes null and gets no tooltip.
        if (skill is null)
            return;

        // The skill goes in before placing, so the tooltip is placed with the content it will
        // show.
        _tooltip.SetTargetScheduleSkill(skill);
        _tooltip.ShowAt(anchor, side, InSight);
    }

    /// <summary>What a tooltip leaves in sight beside what it explains: the slots, and then the cards to choose from.</summary>
    private IEnumerable<Rect> InSight() =>
        [
            _slotRow.Object.WorldRect,
            .. Object.GetAll<PSchedulableActivityCard>().Select(card => card.Object)
                .Where(card => card.IsActiveInHierarchy && card.WorldRect.Overlaps(_cardView.Object.WorldRect))
                .Select(card => card.WorldRect),
        ];
}
