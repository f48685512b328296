using System.Globalization;

namespace Marrowfield.UI.Activity;

/// <summary>One attribute counting up to its new value, with the gain beside it.</summary>
public sealed class PActivityGainsDisplay : SceneComponent
{
    private const float ValueLabelCharacterWidth = 21f;
    private const float CountingDelay = 0.5f;

    private readonly Image _icon = new Image().Sized(52f);
    private readonly Label _name = Theme.Strong().OnOneLine();

    public PActivityGainsDisplay() =>
        this.Wrapping(Theme.Chip(_icon, _name.Growing(), ValueDisplay, ModifierDisplay)
            .Padded(new Edges(Space.Small, Space.Small, Space.Medium, Space.Small)));

    public PTweenedValueDisplay ValueDisplay { get; } = new(Theme.Subheading().OnOneLine());

    public PTweenedValueDisplay ModifierDisplay { get; } = new(Theme.Subheading().OnOneLine());

    private int _startingValue;

    public PAttribute? Attribute { get; private set; }

    public void Show(PAttribute attribute, int startingValue, int targetValue, int gain)
    {
        Attribute = attribute;
        _icon.Sprite = attribute.Asset.Icon;
        _name.Text = attribute.DisplayName;
        _startingValue = startingValue;
        ValueDisplay.SetValue(startingValue, tween: false);
        CountTo(targetValue, gain);
    }

    /// <summary>Adds a further change that came with the same moment, and counts on from the value shown.</summary>
    public void CountOn(int change) => CountTo(ValueDisplay.GetValue() + change, ModifierDisplay.GetValue() + change);

    private void CountTo(int targetValue, int gain)
    {
        // Room for the longest number, so that the gain stands still while the value counts.
        var digits = Math.Max(_startingValue, targetValue).ToString(CultureInfo.InvariantCulture).Length;
        ValueDisplay.Wide(digits * ValueLabelCharacterWidth);
        ModifierDisplay.Prefix = gain > 0 ? "+" : "";
        ModifierDisplay.ValueLabel.Color = gain switch { > 0 => Palette.Good, < 0 => Palette.Bad, _ => Palette.SoftInk };
        ModifierDisplay.SetValue(gain, tween: false);
        ValueDisplay.SetValue(targetValue, tween: true, CountingDelay);
    }
}
