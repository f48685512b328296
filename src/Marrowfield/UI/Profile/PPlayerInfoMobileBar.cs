/*
 * Turns a press on a phone into a tooltip: pointer down shows the text for mood, satisfaction or
 * both, depending on which attributes are active, and pointer up hides it. In any other layout
 * both handlers do nothing.
 */
namespace Marrowfield.UI.Profile;

/// <summary>On a phone, holding the two bars explains whichever of them are in play.</summary>
public sealed class PPlayerInfoMobileBar : SceneComponent, IPressHandler
{
    [Inject] private readonly PUIController _uiController = null!;
    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject(Optional = true)] private readonly PPlayerInfoTooltipController? _tooltip = null;

    public void OnPointerDown()
    {
        if (!_uiController.IsMobileLayout)
            return;

        // With neither attribute active no case matches, so the press shows nothing.
        switch (_attributeManager.MentalHealthAttribute.IsActive, _attributeManager.SatisfactionAttribute.IsActive)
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
        if (_uiController.IsMobileLayout)
            _tooltip?.Hide();
    }
}
