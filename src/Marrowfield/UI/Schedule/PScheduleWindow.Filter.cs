/*
 * Keeps the chosen filter and the tabs that set it. Pressing a tab calls SetFilterSkillType, which
 * deals the cards again, and the dealing asks Passes about each activity. RefreshFilterBar runs as
 * the window is shown and hides the tabs that would offer nothing.
 */
using Filter = Marrowfield.UI.Schedule.PEScheduleFilterSkillType;

namespace Marrowfield.UI.Schedule;

// The bar that narrows the cards to lessons, jobs or pastimes.
public sealed partial class PScheduleWindow
{
    private readonly PRadioButtonGroup _selectionBar;
    /// <summary>
    /// Until OnStart has filled the card pools, a chosen filter is only stored; the first showing
    /// then deals by it.
    /// </summary>
    private bool _isInitialized;

    /// <summary>
    /// Text keys are made from the member names, as in "ScheduleUI/FilterWork", so renaming a
    /// member changes the key.
    /// </summary>
    public IReadOnlyDictionary<Filter, PRadioButton> FilterButtons { get; } =
        new[] { Filter.All, Filter.Skill, Filter.Work, Filter.Entertainment }
            .ToDictionary(filter => filter, filter => Theme.Tab($"ScheduleUI/Filter{filter}"));

    public Filter FilterSkillType { get; private set; }

    public void SetFilterSkillType(Filter filter)
    {
        FilterSkillType = filter;
        if (_isInitialized)
            RebuildCards();
    }

    private static bool Passes(PSkill skill, Filter filter) => filter switch
    {
        Filter.All => true,
        Filter.Work => skill.GetSkillType() == PSkillType.Work,
        Filter.Entertainment => skill.GetSkillType() == PSkillType.Entertainment,
        Filter.Skill => skill.IsNormal,
        _ => throw new ArgumentOutOfRangeException(nameof(filter), filter, null),
    };

    private PRadioButtonGroup FilterBar()
    {
        foreach (var (filter, button) in FilterButtons)
        {
            button.InactiveColor = Palette.Card;
            button.EventPressed += () => SetFilterSkillType(filter);
        }

        return new PRadioButtonGroup(Theme.Row(FilterButtons.Values).Spaced(Space.Small)) { SelectFirstDefault = true };
    }

    private void RefreshFilterBar()
    {
        // The same list the cards are dealt from, so a tab shows only if it would yield at least
        // one card.
        var activities = _skillManager.GetChildlessUnlockedSkillActivities();
        foreach (var filter in new[] { Filter.Work, Filter.Entertainment })
            FilterButtons[filter].Object.Active = activities.Exists(skill => Passes(skill, filter));
        // With nothing but normal activities the whole bar goes. Its buttons then count as
        // inactive in the hierarchy, so the check below returns to the default.
        _selectionBar.Object.Active = activities.Exists(skill => !skill.IsNormal);

        // A filter whose button has gone could never be taken off again.
        if (!FilterButtons[FilterSkillType].Object.IsActiveInHierarchy)
            _selectionBar.SelectDefault();
    }
}
