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
