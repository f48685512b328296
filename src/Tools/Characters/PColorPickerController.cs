/*
 * Keeps three sliders, a hex field and a preview in step on one colour. A slider move goes through
 * Recompute, which turns hue, saturation and value into a colour, while typed text goes through
 * OnHexChanged, which parses it. Both, like SetColor, end in Assign, which stores the colour,
 * updates the sliders and raises EventColorChanged. Recompute and SetColor then rewrite the hex
 * text, with _writingHex set so that OnHexChanged ignores it.
 */
using static Marrowfield.Tools.ToolTheme;

namespace Marrowfield.Tools.Characters;

/// <summary>Picks a colour by hue, saturation and value, or by its hex code.</summary>
public sealed class PColorPickerController : SceneComponent
{
    private const float SwatchSize = 40f;

    private readonly Box _saturationBackground = new(Color.White, Box.Round);
    private readonly Box _valueBackground = new(Color.White, Box.Round);
    private readonly Box _preview = new(Color.White, Theme.SmallCornerRadius);
    /// <summary>
    /// Kept beside the colour, which can't give each slider back: at value 0 every hue is black,
    /// yet the chosen hue stays here.
    /// </summary>
    private Hsv _hsv = new(0f, 1f, 1f);
    private bool _writingHex;

    public PColorPickerController()
    {
        HueSlider.ValueChanged += hue => Recompute(_hsv with { Hue = hue });
        SaturationSlider.ValueChanged += saturation => Recompute(_hsv with { Saturation = saturation });
        ValueSlider.ValueChanged += value => Recompute(_hsv with { Value = value });
        HexInputField.ValueChanged += OnHexChanged;
        this.Wrapping(Theme.Column(
            Channel("Hue", HueSlider, new SceneObject()),
            Channel("Saturation", SaturationSlider, _saturationBackground),
            Channel("Value", ValueSlider, _valueBackground),
            Field("Hex", HexInputField),
            _preview.Tall(160f)));
        // Brings the controls to the starting red; no listener can be attached yet.
        Recompute(_hsv);
    }

    public event Action<Color>? EventColorChanged;

    public Slider HueSlider { get; } = Theme.Slider();

    public Slider SaturationSlider { get; } = Theme.Slider();

    public Slider ValueSlider { get; } = Theme.Slider();

    public InputField HexInputField { get; } = Theme.Input();

    public Color CachedColor { get; private set; }

    /// <summary>
    /// An exclusive listener replaces those already attached instead of joining them.
    /// </summary>
    public void SetListener(Action<Color> listener, bool exclusive) =>
        EventColorChanged = exclusive ? listener : EventColorChanged + listener;

    public void SetColor(Color color)
    {
        Assign(color, Hsv.Of(color));
        WriteHex();
    }

    private static Row Channel(string caption, Slider slider, SceneNode swatch) =>
        Field(caption, Theme.Row(slider.Growing(), swatch.Sized(SwatchSize)).Spaced(Space.Wide));

    private void Recompute(Hsv hsv)
    {
        Assign(hsv.ToColor(), hsv);
        WriteHex();
    }

    private void OnHexChanged(string text)
    {
        if (_writingHex)
            return;
        // A code without its '#' only gets one here and isn't parsed in this pass. Text that can't
        // be parsed leaves the colour as it was.
        if (!text.StartsWith('#'))
            HexInputField.Text = "#" + text;
        else if (Color.TryParseHex(text, out var typed) && typed != CachedColor)
            Assign(typed.WithAlpha(1f), Hsv.Of(typed));
    }

    private void Assign(Color color, Hsv hsv)
    {
        (CachedColor, _hsv, _preview.Color) = (color, hsv, color);
        HueSlider.SetSilently(hsv.Hue);
        SaturationSlider.SetSilently(hsv.Saturation);
        ValueSlider.SetSilently(hsv.Value);
        // The value becomes the opacity, so at value 0.25 the full hue is a quarter opaque.
        _saturationBackground.Color = new Hsv(hsv.Hue, 1f, 1f).ToColor().WithAlpha(hsv.Value);
        _valueBackground.Color = (hsv with { Value = 1f }).ToColor();
        EventColorChanged?.Invoke(color);
    }

    // Read back, the rounded code would move the sliders under the pointer.
    private void WriteHex()
    {
        _writingHex = true;
        HexInputField.Text = "#" + CachedColor.ToHex();
        _writingHex = false;
    }
}
