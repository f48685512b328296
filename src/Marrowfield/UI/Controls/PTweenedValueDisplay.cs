/*
 * Holds a target, which SetValue changes at once, and a displayed number that follows it. SetValue
 * either starts a tween that feeds values in between to _DoDisplay or calls that directly.
 * _DoDisplay rounds, reports a changed whole number and writes the label.
 */
using System.Globalization;

namespace Marrowfield.UI.Controls;

/// <summary>A number that counts to its new value. In a layout it stands for its label.</summary>
public class PTweenedValueDisplay : SceneComponent
{
    private int _cachedValue;
    private int _tweenID = Tween.None;

    public PTweenedValueDisplay(Label valueLabel)
    {
        ValueLabel = valueLabel;
        valueLabel.Object.With(this);
    }

    /// <summary>The target changed; the label may still be counting towards it.</summary>
    public event Action? ValueChangedEvent;

    public Label ValueLabel { get; }
    public float TweenDuration { get; init; } = 0.5f;
    public virtual string? Prefix { get; set; }
    public string? Suffix { get; set; }
    public bool HideAtZero { get; private set; }

    protected int DisplayedValue { get; private set; }

    public int GetValue() => _cachedValue;

    public void SetValue(int value, bool tween, float tweenDelay = 0f, bool hideAtZero = false)
    {
        HideAtZero = hideAtZero;
        if (value != _cachedValue)
        {
            _cachedValue = value;
            ValueChangedEvent?.Invoke();
        }

        // Done even when the value is the same, so SetValue without a tween ends a count still
        // running, and no older tween writes over the new text.
        Tween.Cancel(ref _tweenID);
        // Counts from what is shown, not from the old target: stopped at 40 on the way to 100, a
        // new target of 20 runs from 40 to 20.
        if (tween)
            _tweenID = Tween.Value(this, DisplayedValue, _cachedValue, TweenDuration, _DoDisplay).After(tweenDelay);
        else
            _DoDisplay(value);
    }

    protected virtual void _DoDisplay(float value) => _DoDisplay(value, useAbsolute: false);

    protected virtual void _DoDisplay(float value, bool useAbsolute)
    {
        var number = Maths.RoundToInt(value);
        // Runs before DisplayedValue changes, and not for 3.2 after 3.4, since both round to 3.
        if (number != DisplayedValue)
            OnDisplayedValueChanged(DisplayedValue, number);

        DisplayedValue = number;
        var digits = (useAbsolute ? Math.Abs(number) : number).ToString(CultureInfo.InvariantCulture);
        ValueLabel.Text = number == 0 && HideAtZero ? "" : Prefix + digits + Suffix;
    }

    protected virtual void OnDisplayedValueChanged(int oldValue, int newValue)
    {
    }
}
