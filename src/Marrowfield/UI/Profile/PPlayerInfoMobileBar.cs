namespace Marrowfield.UI.Profile;

/// <summary>On a phone, holding the two bars explains whichever of them are in play.</summary>
public sealed class PPlayerInfoMobileBar : SceneComponent, IPressHandler
{
    [Inject] private readonly PUIController _ui = null!;
    [Inject] private readonly PAttributeManager _attributes = null!;
    [Inject(Optional = true)] private readonly PPlayerInfoTooltipController? _tooltip = null;

    public void OnPointerDown()
    {
        if (!_ui.IsMobileLayout)
            return;

        switch (_attributes.MentalHealthAttribute.IsActive, _attributes.SatisfactionAttribute.IsActive)
        {
            case (true, true):
                _tooltip?.ShowMoodAndSatisfaction();
                break;
            case (true, false):
                _tooltip?.ShowMood();
                break;
            case (false, true):
                _tooltip?.ShowSatisfaction();
                break;
        }
    }

    public void OnPointerUp()
    {
        if (_ui.IsMobileLayout)
            _tooltip?.Hide();
    }
}
