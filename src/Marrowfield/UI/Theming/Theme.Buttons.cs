/*
 * Builds the game's pressable controls from a face, a coloured shape behind it and a control that
 * reacts to the pointer. Primary and Secondary get their look from Button, and Close gets its look
 * from GlyphButton, so a change to either builder reaches them too. Where a control shows its
 * state by colour, Tinting does it by listening to StateChanged.
 */
namespace Marrowfield.UI.Theming;

public static partial class Theme
{
    private const float ButtonHeight = 72f;
    private const float ButtonMinWidth = 200f;

    /// <summary>The one main action of a screen. Its label is its <c>TargetText</c>.</summary>
    public static PZoomyButton Primary(string? term, Action? clicked = null)
    {
        var button = Button(term, clicked, Palette.Action, Palette.Card);
        button.PlayImportantSound = true;
        return button;
    }

    public static PZoomyButton Secondary(string? term, Action? clicked = null) =>
        Button(term, clicked, Palette.Sand, Palette.Ink);

    /// <summary>
    /// Two mechanisms colour the result: Tinting recolours the sheet, while the button itself
    /// handles the label. That is why ink goes both to the label and to NormalTextColor; change one
    /// without the other and they disagree.
    /// </summary>
    public static PZoomyButton Button(string? term, Action? clicked, Color fill, Color ink)
    {
        var label = Subheading(term).Centered().OnOneLine().Colored(ink);
        var sheet = Sheet(fill, Box.Round);
        var face = new Layers(label).Padded(new Edges(Space.Wide, Space.Small)).And(sheet);
        var button = new PZoomyButton(face, clicked)
        {
            HoverScale = 1.04f,
            PressScale = 0.97f,
            TargetText = label,
            ChangeTextColorWhenNonInteractable = true,
            NormalTextColor = ink,
            NonInteractableTextColor = Palette.DisabledInk,
        };
        return button.Tinting(sheet).AtLeast(ButtonMinWidth, ButtonHeight);
    }

    /// <summary>Trims a <see cref="Button"/> down for a list's row.</summary>
    public static PZoomyButton Compact(this PZoomyButton button)
    {
        // A face without Layers keeps its padding, and a button without a label skips the next
        // step. Otherwise the padding falls from 32 and 8 to 8 and 4, and the text from 34 to 28.
        // The minimum size of 200 by 72 that Button set is not touched here.
        button.Face.Get<Layers>()?.Padding = new Edges(Space.Small, Space.Tiny);
        button.TargetText?.Style = button.TargetText.Style with { Size = StrongStyle.Size };
        return button;
    }

    public static Row ButtonRow(params IEnumerable<SceneNode> buttons) =>
        Row(buttons).Spaced(Space.Large).Aligned(Align.Center);

    /// <summary>A round button with one of the <see cref="Glyph"/> symbols.</summary>
    public static PZoomyButton GlyphButton(string glyph, Action? clicked = null, float size = 64f)
    {
        // The symbol scales with the button: at the default size of 64 it measures 35.84.
        var sheet = Sheet(Palette.Sand, Box.Round).Holding(Glyph(glyph, Palette.Ink, size * 0.56f));
        var button = new PZoomyButton(sheet, clicked) { HoverScale = 1.1f, PressScale = 0.95f };
        return button.Tinting(sheet).Sized(size).Named(glyph);
    }

    public static PZoomyButton Close(Action clicked) => GlyphButton("close", clicked);

    /// <summary>Makes anything a button: a card, a picture, a tile.</summary>
    public static PZoomyButton Pressable(SceneNode face, Action? clicked = null) =>
        new(face, clicked) { HoverScale = 1.04f, PressScale = 0.98f };

    /// <summary>A pill for a <see cref="PRadioButtonGroup"/>.</summary>
    public static PRadioButton Tab(string? term)
    {
        var label = Strong(term).Centered().OnOneLine();
        var pill = new Box(Palette.Sand, Box.Round);
        new Layers(label).Padded(new Edges(Space.Large, Space.Small)).And(pill).AtLeast(height: 56f);
        return new PRadioButton(pill, label);
    }

    /// <summary>Lets a control's state show in a graphic whose present colour is its normal one.</summary>
    public static T Tinting<T>(this T control, Graphic graphic) where T : Control
    {
        // Read once, when this is called, so the graphic must have its colour by then. A colour
        // set later is lost at the next change of state, which works from this one.
        var normal = graphic.Color;
        control.StateChanged += state => graphic.Color = state switch
        {
            ControlState.Hovered => normal.Lighter(0.14f),
            ControlState.Pressed => normal.Darker(0.12f),
            ControlState.Disabled => Palette.Disabled,
            _ => normal,
        };
        return control;
    }
}
