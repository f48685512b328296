/*
 * Shows one profile's name, sex and save time as a row with a select and a delete button.
 * SetTargetProfile fills the row, and both events then carry that metadata to whoever owns the
 * list. The row lights its own highlight when selected, but the owner has to call Unselect on the
 * row chosen before.
 */
using System.Globalization;

namespace Marrowfield.UI.Menu.Profiles;

/// <summary>One saved child in the load window.</summary>
public sealed class PProfileListItem : SceneComponent
{
    private readonly Label _profileNameLabel = Theme.Subheading().OnOneLine();
    private readonly Label _saveDateLabel = Theme.Caption().Aligned(TextAlign.Right);
    private readonly Image _sexIcon = Theme.Glyph("female", Palette.SoftInk);
    private readonly Box _selectionHighlight = new(Palette.Sun, Theme.SmallCornerRadius) { Enabled = false };

    private readonly PSexSpritePalette _sexIcons = new(new Dictionary<PCharacter.Sex, Sprite>
    {
        [PCharacter.Sex.Female] = Theme.Sprite("ui/female")!,
        [PCharacter.Sex.Male] = Theme.Sprite("ui/male")!,
    });

    public PProfileListItem()
    {
        var backing = new Box(Palette.Sand, Theme.SmallCornerRadius);
        var face = Theme.Row(_sexIcon, _profileNameLabel.Growing(), _saveDateLabel)
            .Padded(new Edges(Space.Large, Space.Small)).And(backing).And(_selectionHighlight);
        SelectButton = new PZoomyButton(face, Select) { HoverScale = 1f }.Tinting(backing);
        // The bin stands beside the select button, not inside it, so asking for removal does not
        // select the row.
        this.Wrapping(Theme.Row(SelectButton.Growing(), DeleteButton = Theme.GlyphButton("bin", RequestRemoval)));
    }

    public event Action<PSaveIO.PSaveMetadata>? EventSelected;
    public event Action<PSaveIO.PSaveMetadata>? EventProfileRemovalRequested;

    public PSaveIO.PSaveMetadata TargetSaveMetadata { get; private set; }
    public Button SelectButton { get; }
    public Button DeleteButton { get; }

    /// <summary>As rich text, in which what the player typed shows literally.</summary>
    public static string NameOf(PSaveIO.PSaveMetadata metadata) =>
        metadata.Name == PCharacter.NewbornName ? Localizer.Get("SaveUI/NewbornName") : RichText.Escape(metadata.Name);

    /// <summary>
    /// Sets the name, date, icon and metadata together, so a row can be given another profile; the
    /// highlight is left as it was.
    /// </summary>
    public void SetTargetProfile(PSaveIO.PSaveMetadata metadata)
    {
        TargetSaveMetadata = metadata;
        _profileNameLabel.Text = NameOf(metadata);

        // The month is spelled out, since the game carries no regional formats and 3/4 reads two ways.
        var savedAt = PUtil.UnixTimeStampToDateTime(metadata.SaveTime);
        _saveDateLabel.Text = savedAt.ToString("d MMM yyyy\nHH:mm", CultureInfo.CurrentCulture);
        _sexIcon.Sprite = _sexIcons.GetValue(metadata.Sex);
    }

    public void Select()
    {
        // The event goes first because the owner answers by unselecting the former row. When that
        // is this same row, clicked twice, lighting it earlier would leave it dark while still
        // selected.
        EventSelected?.Invoke(TargetSaveMetadata);
        _selectionHighlight.Enabled = true;
    }

    public void Unselect() => _selectionHighlight.Enabled = false;

    public void RequestRemoval() => EventProfileRemovalRequested?.Invoke(TargetSaveMetadata);
}
