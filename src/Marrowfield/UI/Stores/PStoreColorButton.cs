/*
 * A round, pressable swatch that stands for either a hair colour or a colour scheme. Each Display
 * overload sets only its own property and leaves the other as it was, so a listener must know
 * which kind was offered before it reads one.
 */
namespace Marrowfield.UI.Stores;

/// <summary>A hair colour, or the number of an outfit's colour scheme.</summary>
public sealed class PStoreColorButton : SceneComponent
{
    [Inject] private readonly PGlobalCharacterDataTable _characterDataTable = null!;

    private readonly Box _background = new(Palette.Sand, Box.Round);
    private readonly Ring _selectedCircle = new(Palette.Action, thickness: 5f);
    private readonly Label _label = Theme.Subheading().Centered();

    public PStoreColorButton() =>
        this.Sized(68f).Wrapping(Theme.Pressable(
            new SceneObject("Swatch").Holding(_background.Fill(Space.Small), _label.Fill(), _selectedCircle.Fill()),
            Select));

    public event Action<PStoreColorButton>? EventSelected;

    public PCharacter.HairColor HairColor { get; private set; }

    public int ClothingScheme { get; private set; }

    public void Display(PCharacter.HairColor color) =>
        (HairColor, _background.Color, _label.Text) = (color, _characterDataTable.GetHairColor(color), "");

    /// <summary>
    /// Schemes count from 0 but are labelled from 1: scheme 0 reads "1".
    /// </summary>
    public void Display(int scheme) =>
        (ClothingScheme, _background.Color, _label.Text) = (scheme, Palette.Sand, $"{scheme + 1}");

    /// <summary>
    /// The ring is lit after the event, because the picker answers the event by deselecting all its
    /// buttons, this one included.
    /// </summary>
    public void Select()
    {
        EventSelected?.Invoke(this);
        _selectedCircle.Object.Active = true;
    }

    public void Deselect() => _selectedCircle.Object.Active = false;
}
