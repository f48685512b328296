using Marrowfield.Minigames.Brainmap.View;

namespace Marrowfield.Minigames.Brainmap;

// What the pointer does to a cell.
public sealed partial class PBrainCell
{
    [Inject] private readonly PBrainPointManager _brainPointManager = null!;
    [Inject] private readonly PBrainmapPurchasePopupManager _brainmapPurchasePopupManager = null!;
    [Inject] private readonly PBrainmapInfoTooltip _tooltip = null!;
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly PSFXManager _sfxManager = null!;

    public event Action? EventPurchaseRefused;

    /// <summary>The tooltip is showing this cell.</summary>
    public bool Hovered { get; private set; }

    /// <summary>The brain points that buying this would take just now.</summary>
    public int Price => _brainmapController.BPCostsEnabled ? _currentVariant?.GetBrainPointCost() ?? 0 : 0;

    public bool CanBePurchased() =>
        State == PBrainmapCellState.Unlocked && _currentVariant?.CanBeActivated() == true
        && !DelayedStateChangeInProgress && _brainPointManager.CanSpend(Price);

    public void TryPurchase()
    {
        if (_currentVariant is not { } bought)
            return;

        if (!CanBePurchased())
        {
            Refuse();
            return;
        }

        if (_brainmapController.BPCostsEnabled)
            _brainPointManager.SubtractBrainPoints(Price);
        SetStateWithPurchase(PBrainmapCellState.Active);
        _sfxManager.PlayBraincellPopSound();

        // The effect may have made a new map, and put something else in this cell.
        _brainmapManager.TriggerBrainCellPurchased(this, bought);
    }

    public void OnClick() => TryPurchase();

    public void OnHoverEvent(InputHoverState state)
    {
        if (state == InputHoverState.HoverEnded)
        {
            EndHover();
            return;
        }

        var isSecret = State == PBrainmapCellState.Locked && !IsVariantAlwaysVisible();
        if (_currentVariant is null || State == PBrainmapCellState.Active || isSecret)
            return;

        Hovered = true;
        Renderer.ShowHover(true);
        ShowTooltip();
    }

    private void ShowTooltip()
    {
        _tooltip.SetValues(_currentVariant, showCost: _brainmapController.BPCostsEnabled);
        _tooltip.Show();
    }

    private void EndHover()
    {
        if (!Hovered)
            return;

        Hovered = false;
        Renderer.ShowHover(false);
        _tooltip.Hide();
    }

    private void Refuse()
    {
        EventPurchaseRefused?.Invoke();
        if (State != PBrainmapCellState.Unlocked || _brainPointManager.CanSpend(Price))
            return;

        // The tooltip would cover the message.
        EndHover();
        _sfxManager.PlayBraincellRefusedSound();
        var message = Localizer.Get("Brainmap/InsufficientBP");
        if (_uiController.IsMobileLayout)
            _brainmapPurchasePopupManager.ShowCenterPopup(message);
        else
            _brainmapPurchasePopupManager.ShowPopup(this, message);
    }

    /// <summary>What the popup over an activated cell tells.</summary>
    /// <param name="Modifier">What is gained every turn from now on.</param>
    public readonly record struct CellPurchaseData(Sprite? Icon, int BPCost, int Increase = 0, int Modifier = 0);
}
