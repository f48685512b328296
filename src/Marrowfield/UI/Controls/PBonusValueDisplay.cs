namespace Marrowfield.UI.Controls;

/// <summary>A counting number with its sign, in the colour of a gain or a loss. Nothing gained is neither.</summary>
public sealed class PBonusValueDisplay : PTweenedValueDisplay
{
    private int _sign;

    public PBonusValueDisplay(Label valueLabel)
        : base(valueLabel) => _DoDisplay(0f);

    public Color PositiveColor { get; init; } = Color.FromHex("#74991C");
    public Color NegativeColor { get; init; } = Color.FromHex("#DD4571");
    public Color ZeroColor { get; init; } = Palette.SoftInk;
    public string PositivePrefix { get; init; } = "+";
    public string NegativePrefix { get; init; } = "-";

    public override string? Prefix => _sign switch { < 0 => NegativePrefix, > 0 => PositivePrefix, _ => "" };

    protected override void _DoDisplay(float value)
    {
        _sign = Math.Sign(Maths.RoundToInt(value));
        _DoDisplay(value, useAbsolute: true);
        ValueLabel.Color = _sign switch { < 0 => NegativeColor, > 0 => PositiveColor, _ => ZeroColor };
    }
}
