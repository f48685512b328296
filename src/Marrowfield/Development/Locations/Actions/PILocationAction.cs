namespace Marrowfield.Development.Locations.Actions;

/// <summary>Something to do at a location, shown there as a button.</summary>
public interface PILocationAction
{
    /// <summary>Raised when an icon that was still loading is ready.</summary>
    event Action<Sprite?>? EventActionIconLoaded;

    string DisplayName { get; }
    int ActionPointCost { get; }
    Sprite? Icon { get; }
    bool IsIconLoaded { get; }

    /// <summary>Whether the "new" badge has been dismissed.</summary>
    bool IsNotificationConsumed { get; set; }

    /// <summary>Names the action within its location, also in saves.</summary>
    string GetUniqueID();

    bool IsAvailable();

    /// <summary>Runs the action. False when it did not run, and then it has cost nothing.</summary>
    bool Execute();

    /// <summary>Sets the one callback that follows each successful <see cref="Execute"/>.</summary>
    void SetExecutionCallback(Action<PILocationAction>? callback);

    void TryLoadIcon();
}
