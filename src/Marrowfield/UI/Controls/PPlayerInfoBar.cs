/*
 * Shows one value in two ways, as the filled part of a box and as a counting label. The setters
 * store their numbers first and then call FillFrom, which works out the target from MinValue, Cap
 * and Value as they stand at that moment. Fill and colour have a tween each, so changing one does
 * not interrupt the other.
 */
using System.Globalization;

namespace Marrowfield.UI.Controls;

/// <summary>A level between a minimum and a cap, with a counting label. Derived bars lay the two parts out.</summary>
public class PPlayerInfoBar(Box fillImage, PTweenedValueDisplay fillValue) : SceneComponent
{
    private const float TweenSeconds = 0.5f;

    private int _fillTweenID = Tween.None;
    private int _colorTweenID = Tween.None;

    public Box FillImage { get; } = fillImage;
    public PTweenedValueDisplay FillValue { get; } = fillValue;
    public float MinValue { get; private set; }
    public float Cap { get; private set; } = 100f;
    public float Value { get; private set; }
    public bool ShowRange { get; set; } = true;
    public float ValueRange => Cap - MinValue;
    /// <summary>
    /// The share of the range, not of the cap: 75 between 50 and 150 gives 0.25.
    /// </summary>
    public float TargetFillAmount => Maths.InverseLerp(MinValue, Cap, Value);

    public void SetValue(float value, bool tween)
    {
        Value = value;
        // Starts from the fill on show, so a change in the middle of a tween carries on without a
        // jump.
        FillFrom(FillImage.FillAmount, tween);
        FillValue.SetValue(Maths.RoundToInt(value), tween);
    }

    public void SetCap(float cap, bool tween) => SetRange(MinValue, cap, tween);

    public void SetMinValue(float min, bool tween)
    {
        MinValue = min;
        // Grows again from empty, because the fill on show was measured against the old range.
        FillFrom(0f, tween);
    }

    public void SetRange(float min, float cap, bool tween)
    {
        // The cap has to be stored before SetMinValue, which starts the fill towards a target that
        // depends on it.
        Cap = cap;
        // The suffix is built only here, so a change to ShowRange shows after the next SetRange or
        // SetCap.
        FillValue.Suffix = ShowRange ? "/" + cap.ToString(CultureInfo.InvariantCulture) : "";
        SetMinValue(min, tween);
    }

    public void SetColor(Color color, bool tween)
    {
        Tween.Cancel(ref _colorTweenID);
        if (tween)
            _colorTweenID = Tween.Tint(FillImage, color, TweenSeconds);
        else
            FillImage.Color = color;
    }

    private void FillFrom(float start, bool tween)
    {
        Tween.Cancel(ref _fillTweenID);
        FillImage.FillAmount = tween ? start : TargetFillAmount;
        if (!tween)
            return;

        _fillTweenID = Tween.Value(this, start, TargetFillAmount, TweenSeconds, fill => FillImage.FillAmount = fill)
            .Eased(Ease.OutQuad);
    }
}
