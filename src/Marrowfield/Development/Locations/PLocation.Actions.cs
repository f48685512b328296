/*
 * Builds the location's actions and answers which of them can be used now. SetupActions runs once
 * from Initialize and fills the dictionary in button order: entertainment and work skills, normal
 * skills, stores, then story scenes. Availability is asked anew at each call, so results can
 * change while the set of actions stays the same.
 */
namespace Marrowfield.Development.Locations;

public sealed partial class PLocation
{
    private readonly OrderedDictionary<string, PILocationAction> _actions = [];

    /// <summary>Every action by its unique id, in the order of their buttons.</summary>
    public IReadOnlyDictionary<string, PILocationAction> Actions => _actions;

    public IReadOnlyList<PILocationAction> GetAvailableActions() =>
        [.. _actions.Values.Where(action => action.IsAvailable())];

    public IReadOnlyList<PDialogueLocationAction> GetAvailableDialogueActions() =>
        [.. GetAvailableActions().OfType<PDialogueLocationAction>()];

    /// <summary>Whether the map marks the location as having something new.</summary>
    public bool HasAnyNotification() =>
        GetAvailableActions().Any(action => !action.IsNotificationConsumed)
        || _skillManager?.GetAvailableLocationExclusiveSkills(this).Count > 0;

    private void SetupActions()
    {
        foreach (var skill in _locationSkills.GetEntertainmentAndWorkSkillsTiedToLocation(this))
            AddAction<PEntertainmentOrWorkPerformanceLocationAction>(action => action.Initialize(skill));

        foreach (var skill in _locationSkills.GetNormalSkillsTiedToLocation(this))
            AddAction<PSkillPerformanceLocationAction>(action => action.Initialize(skill));

        // One button for each store type: three stores of which two share a type make two actions.
        foreach (var stores in _stores.GetLocationStores(this).GroupBy(store => store.Asset.Data.Type))
            AddAction<PStoreLocationAction>(action => action.Initialize([.. stores], stores.Key));

        // The story manager is optional, and without it the location has no dialogue actions.
        foreach (var scene in _storyManager?.GetNonMentorScenesByLocationID(GetId()) ?? [])
            AddAction<PDialogueLocationAction>(action => action.Initialize(scene));
    }

    private void AddAction<T>(Action<T> initialize)
        where T : PLocationAction, new()
    {
        var action = GenericFactory.Create<T>(this);
        initialize(action);
        // The id can be read only after initialize, as a store action builds it from its stores. A
        // repeated id replaces the earlier action but keeps its place in the order.
        _actions[action.GetUniqueID()] = action;
    }
}
