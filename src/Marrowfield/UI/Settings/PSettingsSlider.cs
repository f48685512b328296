namespace Marrowfield.UI.Settings;

/// <summary>A volume slider, which shows its figure while it is pointed at, held or answering the keys.</summary>
public sealed class PSettingsSlider : Slider
{
    private readonly Label _valueDisplay = Theme.Caption().OnOneLine().Inactive();

    public PSettingsSlider()
    {
        Theme.Dress(this);
        Object.Add(_valueDisplay.At(Anchor.Left, -Space.Wide).Pivoted(Anchor.Right));

        // Cells of one width keep the figure from jittering as it changes.
        Shown += fraction => _valueDisplay.Text = $"<mspace=20>{Maths.RoundToInt(fraction * 100f)}%</mspace>";
        StateChanged += state => _valueDisplay.Object.Active = state != ControlState.Normal || HasKeyboardFocus;
    }
}
