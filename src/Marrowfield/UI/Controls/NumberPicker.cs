/*
 * Holds a whole number from MinValue up to, but not including, MaxValue. The arrows,
 * RandomizeValue and OnEnabled all end in SetValue, which wraps the number, writes the label and
 * raises OnValueChanged even if the number stays the same.
 */
namespace Marrowfield.UI.Controls;

/// <summary>A number between two arrows. It wraps round, and never reaches its maximum.</summary>
public sealed class NumberPicker : SceneComponent
{
    private const float ButtonSize = 48f;

    private readonly Label _numberDisplay = Theme.Strong().Centered().AtLeast(ButtonSize);

    public NumberPicker(int minValue, int maxValue)
    {
        (MinValue, MaxValue, Value) = (minValue, maxValue, minValue);
        this.Wrapping(Theme.Row(
            DecrementButton = Theme.GlyphButton("left", () => AddValue(-1), ButtonSize),
            _numberDisplay,
            IncrementButton = Theme.GlyphButton("right", () => AddValue(1), ButtonSize)).Spaced(Space.Small));
    }

    public event Action<int>? OnValueChanged;

    public Button DecrementButton { get; }
    public Button IncrementButton { get; }
    /// <summary>
    /// Moving a bound leaves Value as it is until the next SetValue wraps it.
    /// </summary>
    public int MinValue { get; set; }
    public int MaxValue { get; set; }
    public int Value { get; private set; }

    public void AddValue(int delta) => SetValue(Value + delta);

    public void RandomizeValue() => SetValue(Rng.Range(MinValue, MaxValue));

    public void SetValue(int value)
    {
        // At least 1, so that an empty range yields MinValue instead of a division by zero.
        var count = Math.Max(1, MaxValue - MinValue);
        // The second remainder lifts negative ones: from 0 to 24, -1 gives -1 + 24 = 23, while 24
        // gives 0.
        Value = MinValue + ((value - MinValue) % count + count) % count;
        _numberDisplay.Text = $"{Value}";
        OnValueChanged?.Invoke(Value);
    }

    protected override void OnEnabled() => SetValue(Value);
}
