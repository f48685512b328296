/*
 * Runs an action through Execute, which calls the subclass's TryRun and, only if that returns
 * true, the callback. A subclass must undo or avoid any cost before it returns false, because
 * callers then take it that nothing ran.
 */
namespace Marrowfield.Development.Locations.Actions;

/// <summary>What all location actions share: the callback, the badge, and by default an icon that is ready.</summary>
public abstract class PLocationAction : KXSerializableDataObject, PILocationAction
{
    private Action<PILocationAction>? _onExecuted;

    public event Action<Sprite?>? EventActionIconLoaded;

    public abstract string DisplayName { get; }
    public abstract int ActionPointCost { get; }
    public abstract Sprite? Icon { get; }
    public virtual bool IsIconLoaded => true;
    public virtual bool IsNotificationConsumed { get; set; }

    public abstract string GetUniqueID();

    public abstract bool IsAvailable();

    public bool Execute()
    {
        if (!TryRun())
            return false;

        _onExecuted?.Invoke(this);
        return true;
    }

    /// <summary>
    /// Replaces any earlier callback; null removes it.
    /// </summary>
    public void SetExecutionCallback(Action<PILocationAction>? callback) => _onExecuted = callback;

    /// <summary>
    /// Does nothing, in keeping with IsIconLoaded being true by default; a subclass whose icon
    /// loads late overrides both.
    /// </summary>
    public virtual void TryLoadIcon()
    {
    }

    protected abstract bool TryRun();

    protected void AnnounceIcon(Sprite? icon) => EventActionIconLoaded?.Invoke(icon);
}
