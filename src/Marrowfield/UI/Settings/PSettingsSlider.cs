namespace Marrowfield.UI.Settings;

/// <summary>A volume slider. It moves only by its knob, so that a stray click never blasts the player.</summary>
public sealed class PSettingsSlider : Slider
{
    private readonly Label _valueDisplay = Theme.Caption().OnOneLine().Inactive();
    private readonly SceneObject _knob;

    public PSettingsSlider()
    {
        _knob = Theme.Dress(this);
        Object.Add(_valueDisplay.At(Anchor.Left, -Space.Wide).Pivoted(Anchor.Right));

        // Cells of one width keep the figure from jittering as it changes.
        Shown += fraction => _valueDisplay.Text = $"<mspace=20>{Maths.RoundToInt(fraction * 100f)}%</mspace>";
        StateChanged += state => _valueDisplay.Object.Active = state != ControlState.Normal;
    }

    protected override bool CanGrabAt(Vector2 world) => _knob.WorldRect.Inflated(Space.Small).Contains(world);
}
