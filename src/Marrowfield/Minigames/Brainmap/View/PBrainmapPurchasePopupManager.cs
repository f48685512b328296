namespace Marrowfield.Minigames.Brainmap.View;

/// <summary>Puts popups over cells, or in the middle of the map where a finger would hide them.</summary>
public sealed class PBrainmapPurchasePopupManager : SceneComponent
{
    private const int PoolSize = 32;

    private readonly PBrainmapPurchasePopup _centerPopup;
    private readonly PObjectPool<PBrainmapPurchasePopup> _pool;

    public PBrainmapPurchasePopupManager()
    {
        this.Fill().Holding(_centerPopup = new PBrainmapPurchasePopup().Inactive());
        _pool = new PObjectPool<PBrainmapPurchasePopup>(() => new PBrainmapPurchasePopup(), Object, PoolSize);
    }

    public void ShowPopup(PBrainCell cell, string message) => TakePopup(cell).Show(message);

    public void ShowPopup(PBrainCell cell, PBrainCell.CellPurchaseData data) => TakePopup(cell).Show(data);

    public void ShowCenterPopup(string message) => TakeCenterPopup().Show(message);

    public void ShowCenterPopup(PBrainCell.CellPurchaseData data) => TakeCenterPopup().Show(data);

    public void Clear() => _pool.ClearChildren();

    public Vector2 GetPopupPosition(PBrainCell cell) => Object.ToLocal(cell.Object.WorldPosition);

    // With the scene, so that the first click does not have to wait for it.
    protected override void OnCreated() => _pool.Populate();

    /// <summary>
    /// The popups float above the cells, even a lifted one, so a dialog that comes up over the map, such as a learned
    /// skill, would have them drawn over it: they give way to it at once.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (!AnyShown() || Object.Parent is not { } map || !DialogCover.IsOver(map))
            return;

        foreach (var popup in Object.Children)
        {
            if (popup.Active)
                popup.Get<PBrainmapPurchasePopup>()?.PutAway();
        }
    }

    // A loop, since this is asked in every frame, and a frame at rest allocates nothing.
    private bool AnyShown()
    {
        foreach (var popup in Object.Children)
        {
            if (popup.Active)
                return true;
        }

        return false;
    }

    private PBrainmapPurchasePopup TakePopup(PBrainCell cell)
    {
        var popup = _pool.GetItem()!;
        popup.Object.Position = GetPopupPosition(cell);
        return popup;
    }

    private PBrainmapPurchasePopup TakeCenterPopup()
    {
        _centerPopup.Object.Active = true;
        return _centerPopup;
    }
}
