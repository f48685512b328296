/*
 * Offers either every hair colour or a number of outfit schemes as swatches from one pool, and
 * passes on the button chosen. Both offers end by selecting a button themselves, so a listener
 * hears of a choice before anyone has pressed.
 */
namespace Marrowfield.UI.Stores;

/// <summary>The colours in which a hairstyle or an outfit comes, one of them always chosen.</summary>
public sealed class StoreColorPicker : SceneComponent
{
    private readonly Grid _grid = Theme.Grid(5).Spaced(Space.Small);
    private readonly PObjectPool<PStoreColorButton> _pool;

    public StoreColorPicker()
    {
        this.Wrapping(Theme.Column(Theme.Strong("StoreUI/Colors").Centered(), _grid).Spaced(Space.Tiny));
        _pool = new(CreateButton, _grid.Object, initialPoolSize: 32);
        _pool.Populate();
    }

    public event Action<PStoreColorButton>? EventSelected;

    public IReadOnlyList<PStoreColorButton> Buttons => _grid.Object.GetAll<PStoreColorButton>();

    public void OfferHairColors(PCharacter.HairColor chosen)
    {
        Reset(columns: 5);
        foreach (var color in Enum.GetValues<PCharacter.HairColor>())
            _pool.GetItem()!.Display(color);

        // The colour must be a defined member of the enum, or First finds no button and throws.
        Buttons.First(button => button.HairColor == chosen).Select();
    }

    /// <summary>
    /// Three schemes fill one row of 3, and eight fill two rows of 5 columns. With none there is no
    /// button to select, so no event is raised.
    /// </summary>
    public void OfferSchemes(int count)
    {
        Reset(Math.Min(count, 5));
        for (var scheme = 0; scheme < count; scheme++)
            _pool.GetItem()!.Display(scheme);

        Buttons.FirstOrDefault()?.Select();
    }

    private void Reset(int columns)
    {
        _pool.ClearChildren();
        _grid.Columns = columns;
        // The details panel hides the picker for each new thing, so every offer has to bring it
        // back.
        Object.Active = true;
    }

    private PStoreColorButton CreateButton()
    {
        var button = new PStoreColorButton();
        button.EventSelected += chosen =>
        {
            // Clears the pressed button as well; it lights its own ring once this handler returns.
            foreach (var other in Buttons)
                other.Deselect();

            EventSelected?.Invoke(chosen);
        };
        return button;
    }
}
