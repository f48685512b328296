/*
 * Ties a number to one attribute at a time, either its value or, with IsModifier, its change per
 * turn. A new target is shown at once, and its later events are counted to with a tween.
 */
namespace Marrowfield.UI.Hud;

/// <summary>A number that follows an attribute's value, or its change per turn.</summary>
public sealed class PAttributeValueDisplay(Label valueLabel, string? attributeID = null)
    : PTweenedValueDisplay(valueLabel)
{
    [Inject] private readonly PAttributeManager _attributeManager = null!;

    private PAttribute? _target;

    public bool IsModifier { get; init; }

    /// <summary>
    /// Detaches from both events first, whichever was in use, since removing a handler that was not
    /// added does nothing. Null leaves a plain 0 with no subscription.
    /// </summary>
    public void SetTargetAttribute(PAttribute? attribute)
    {
        _target?.EventModifierUpdate -= CountTo;
        _target?.EventValueUpdate -= CountTo;
        _target = attribute;
        if (attribute == null)
        {
            SetValue(0, tween: false);
        }
        else if (IsModifier)
        {
            attribute.EventModifierUpdate += CountTo;
            SetValue(_attributeManager.CalculateTurnValueChange(attribute), tween: false);
        }
        else
        {
            attribute.EventValueUpdate += CountTo;
            SetValue(attribute.Value, tween: false);
        }
    }

    protected override void OnStart()
    {
        if (attributeID != null)
            SetTargetAttribute(_attributeManager.GetAttribute(attributeID));
    }

    private void CountTo(int value) => SetValue(value, tween: true);
}
