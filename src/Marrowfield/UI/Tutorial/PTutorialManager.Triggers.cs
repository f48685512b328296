/*
 * Turns game events into one-off lessons. Initialize hooks up the listeners, and each handler
 * checks what the event means for the player before handing a trigger to Fire. Fire looks up the
 * trigger's sequence, marks the trigger in the saved RuntimeState and passes the sequence to
 * StartSequence.
 */
using Marrowfield.Narrative.Stories;
using static Marrowfield.Foundation.Tables.LocationsTuple;

namespace Marrowfield.UI.Tutorial;

// The lessons that wait for the player to come across something, once in a game.
public sealed partial class PTutorialManager
{
    [Inject] private readonly PStoryManager _storyManager = null!;
    [Inject] private readonly PSkillManager _skillManager = null!;
    [Inject] private readonly PLocationManager _locationManager = null!;

    public enum ETutorialConditionalTrigger
    {
        NewSchoolLocations,
        NewCityLocations,
        MentorSideSkill,
        StoreLocation,
    }

    /// <summary>
    /// The handlers stay attached if the tutorial is switched off later, so Fire and RecordDeed
    /// check IsEnabled again.
    /// </summary>
    private void ListenForTriggers()
    {
        _locationManager.EventNewLocationConfirmed += OnNewLocationConfirmed;
        _locationManager.EventLocationChanged += OnLocationChanged;
        _storyManager.EventStoryEnded += _ => OnStoryEnded();
    }

    private void OnNewLocationConfirmed()
    {
        if (_locationManager.GetCurrentLocation()?.Asset.Data is not { } place)
            return;

        // School is tested first; a place that fits neither case leaves both triggers unspent.
        if (PUtil.IsLocationInSchool(place))
            Fire(ETutorialConditionalTrigger.NewSchoolLocations);
        else if (place.Area is EArea.City or EArea.Home)
            Fire(ETutorialConditionalTrigger.NewCityLocations);
    }

    private void OnLocationChanged()
    {
        // Neither is a visit: a load restores the place before the consumed triggers, and a story only borrows it.
        if (_gameManager.IsInitializing() || _storyManager.IsAnyStoryActive())
            return;

        var actions = _locationManager.GetCurrentLocation()?.GetAvailableActions() ?? [];
        if (actions.Any(action => action is PStoreLocationAction { Type: StoresTuple.EType.Item }))
            Fire(ETutorialConditionalTrigger.StoreLocation);
    }

    private void OnStoryEnded()
    {
        if (_storyManager.TalkedToMentor)
            RecordDeed(ETutorialStepSkipCondition.MentorMet);

        var learnable = _skillManager.GetLearnableNormalSkills();
        // With no special skill to learn yet, the trigger stays unspent for a later story.
        if (_storyManager.TalkedToMentor && learnable.Exists(skill => skill.Asset.Data.IsSpecial))
            Fire(ETutorialConditionalTrigger.MentorSideSkill);
    }

    /// <summary>
    /// Add comes last in the condition because it spends the trigger: one without a sequence is not
    /// used up, and a repeat returns false.
    /// </summary>
    private void Fire(ETutorialConditionalTrigger trigger)
    {
        // Consumed before the start, so that the two are saved together.
        if (IsEnabled && SequenceByConditionalTrigger.TryGetValue(trigger, out var sequence)
            && RuntimeState.ConsumedTriggers.Add(trigger))
        {
            // A lesson under way at step 3 is set aside and resumes at step 3 when this one
            // finishes.
            StartSequence(sequence, 0, isLoad: false);
        }
    }
}
