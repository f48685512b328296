namespace Marrowfield.UI.Hud;

/// <summary>What there is to pay with, for a window that covers the HUD.</summary>
public sealed class Purse : SceneComponent
{
    private readonly Image _icon = new Image().Sized(48f);
    private readonly PAttributeValueDisplay _amount = new(Theme.Subheading().OnOneLine());

    public Purse() => this.Wrapping(Theme.Pill(_icon, _amount));

    /// <param name="currency">None hides the purse, where nothing costs anything.</param>
    public void Show(PAttribute? currency)
    {
        Object.Active = currency is not null;
        _icon.Sprite = currency?.Asset.BigIcon;
        _amount.SetTargetAttribute(currency);
    }
}
