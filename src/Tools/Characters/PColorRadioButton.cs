/*
 * Shows one colour in a swatch on a radio button, and raises EventColorSet when it changes, unless
 * SetColor is told not to.
 */
namespace Marrowfield.Tools.Characters;

/// <summary>A swatch of one clothing layer's colour.</summary>
public sealed class PColorRadioButton : PRadioButton
{
    private readonly Box _colorLookup = new(Color.White, Box.Round);

    public PColorRadioButton(int index)
        : base(new Box(Palette.Sand, Box.Round))
    {
        (Index, ActiveColor) = (index, Palette.Ink);
        this.Sized(64f).Holding(_colorLookup.Fill(Space.Small));
    }

    public event Action? EventColorSet;

    public int Index { get; }

    public Color GetColor() => _colorLookup.Color;

    public void SetColor(Color color) => SetColor(color, sendEvent: true);

    public void SetColor(Color color, bool sendEvent)
    {
        // Setting the colour already shown raises nothing; as a swatch starts white, a first
        // SetColor to white is silent.
        if (color == GetColor())
            return;
        _colorLookup.Color = color;
        if (sendEvent)
            EventColorSet?.Invoke();
    }
}
