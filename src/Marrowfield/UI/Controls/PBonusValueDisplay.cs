namespace Marrowfield.UI.Controls;

/// <summary>A counting number with its sign, in the colour of a gain or a loss.</summary>
public sealed class PBonusValueDisplay : PTweenedValueDisplay
{
    private bool _isNegative;

    public PBonusValueDisplay(Label valueLabel)
        : base(valueLabel) => _DoDisplay(0f);

    public Color PositiveColor { get; init; } = Color.FromHex("#74991C");
    public Color NegativeColor { get; init; } = Color.FromHex("#DD4571");
    public string PositivePrefix { get; init; } = "+";
    public string NegativePrefix { get; init; } = "-";

    public override string? Prefix => _isNegative ? NegativePrefix : PositivePrefix;

    protected override void _DoDisplay(float value)
    {
        _isNegative = Maths.RoundToInt(value) < 0;
        _DoDisplay(value, useAbsolute: true);
        ValueLabel.Color = value >= 0f ? PositiveColor : NegativeColor;
    }
}
