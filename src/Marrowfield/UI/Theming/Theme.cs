namespace Marrowfield.UI.Theming;

/// <summary>The game's look, as pieces that nest: a screen is one expression that reads like its picture.</summary>
public static partial class Theme
{
    public const float CornerRadius = 20f;
    public const float SmallCornerRadius = 12f;
    public const float BarHeight = 20f;

    private const float ShadowDrop = 6f;
    private const float ScrollFadeDepth = 56f;
    private const float GlyphSize = 36f;
    // Narrow enough to stand beside the child on the narrowest screen.
    private const float DialogWidth = 720f;

    public static Column Column(params IEnumerable<SceneNode> children) => new Column(children).Spaced(Space.Medium);

    public static Row Row(params IEnumerable<SceneNode> children) => new Row(children).Spaced(Space.Medium);

    public static Grid Grid(int columns, params IEnumerable<SceneNode> children) =>
        new Grid(columns, children).Spaced(Space.Medium);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Growing();

    public static Box Divider() => new Box(Palette.Rule, Box.Round).Tall(3f);

    /// <summary>A piece of paper with its shadow, to put behind something with <c>And</c>.</summary>
    public static Box Sheet(Color color, float cornerRadius = CornerRadius) =>
        new(color, cornerRadius) { ShadowDrop = ShadowDrop, ShadowColor = Palette.Shadow, BlocksPointer = true };

    public static Column Card(params IEnumerable<SceneNode> children) =>
        Column(children).Padded(Space.Large).And(Sheet(Palette.Card));

    /// <summary>A sunken area that groups things inside a card.</summary>
    public static Column Well(params IEnumerable<SceneNode> children) =>
        Column(children).Padded(Space.Medium).And(new Box(Palette.Sand.WithAlpha(0.6f), SmallCornerRadius));

    /// <summary>A small pill, for an icon and a figure.</summary>
    public static Row Chip(params IEnumerable<SceneNode> children) =>
        Row(children).Spaced(Space.Small).Aligned(Align.Center).Padded(new Edges(Space.Medium, Space.Tiny))
            .And(new Box(Palette.Sand, Box.Round));

    /// <summary>A <see cref="Chip"/> that floats over a picture.</summary>
    public static Row Pill(params IEnumerable<SceneNode> children) =>
        Row(children).Spaced(Space.Small).Aligned(Align.Center)
            .Padded(new Edges(Space.Small, 0f, Space.Medium, 0f)).Tall(64f)
            .And(Sheet(Palette.Card, Box.Round));

    /// <summary>A round frame for a portrait. Give it a size.</summary>
    public static Box Medallion(Image portrait) =>
        new Box(Palette.Sun.Lighter(0.45f), Box.Round).And(new Clip(Box.Round)).Holding(portrait.Fill());

    /// <summary>The body of a tooltip: outlined, so that it stands out from the cards under it.</summary>
    public static Column Tip(params IEnumerable<SceneNode> children)
    {
        var sheet = Sheet(Palette.Card);
        (sheet.BorderWidth, sheet.BorderColor, sheet.BlocksPointer) = (3f, Palette.Rule, false);
        return Column(children).Spaced(Space.Small).Padded(new Edges(Space.Large, Space.Medium))
            .AtMost(560f).And(sheet);
    }

    /// <summary>Dims, and keeps the pointer from, everything behind it.</summary>
    public static Box Scrim() => new Box(Palette.Scrim) { BlocksPointer = true }.Fill();

    /// <summary>
    /// A card in the middle of a dimmed screen, as tall as its content, or beside what is to be seen with it.
    /// </summary>
    public static SceneObject Dialog(params IEnumerable<SceneNode> children) => Dialog(DialogWidth, children);

    /// <inheritdoc cref="Dialog(IEnumerable{SceneNode})"/>
    public static SceneObject Dialog(float width, params IEnumerable<SceneNode> children) =>
        Scrim().Object.Holding(
            GivesWay.Card(Card(children).Spaced(Space.Large).Padded(Space.Huge).Wide(width).And(new StandsAside())));

    /// <summary>A large sheet over a dimmed screen: a title, a close button, and a body that takes the rest.</summary>
    /// <param name="header">The title, and whatever else belongs on its line.</param>
    public static SceneObject Window(SceneNode header, Action close, SceneNode body) =>
        Scrim().Object.Holding(GivesWay.Card(
            Column(Row(header.Growing(), Close(close)), body.Growing())
                .Padded(new Edges(Space.Wide, Space.Large, Space.Wide, Space.Wide))
                .And(Sheet(Palette.Paper))
                .Fill(Space.Huge)
                .AtMost(1680f, 1100f)));

    /// <summary>
    /// A <see cref="Window"/> as large as its content, up to the size of the largest, for what shows a few things or
    /// many: a shop of two things is not a wall with two things in a corner.
    /// </summary>
    public static SceneObject FittedWindow(SceneNode header, Action close, SceneNode body) =>
        Scrim().Object.Holding(GivesWay.Card(
            Column(Row(header.Growing(), Close(close)), body.Growing())
                .Padded(new Edges(Space.Wide, Space.Large, Space.Wide, Space.Wide))
                .And(Sheet(Palette.Paper))
                .AtMost(1680f, Display.ReferenceSize.Y - 2f * Space.Huge)));

    /// <summary>An upright scroll view with its bar beside it.</summary>
    public static Row WithScrollBar(ScrollView view) =>
        Row(view.Growing(), ScrollBar(view).Wide(20f)).Spaced(Space.Tiny).Aligned(y: Align.Stretch);

    public static Row Scroll(SceneNode content) => WithScrollBar(new ScrollView(content));

    /// <summary>
    /// For a narrow card: the bar hangs in the card's padding, and takes no room from the list; the list fades into
    /// the card at an edge beyond which it goes on.
    /// </summary>
    public static Layers EdgeScroll(SceneNode content)
    {
        var view = new ScrollView(content);
        return new Layers(view).Holding(
            new ScrollFade(view, Palette.Card, ScrollFadeDepth).Fill(),
            ScrollBar(view).Spanning(Anchor.BottomRight, Anchor.TopRight).Wide(Space.Medium).Pivoted(Anchor.Left));
    }

    private static ScrollBar ScrollBar(ScrollView view) => new(view, Palette.SoftInk.WithAlpha(0.6f));

    /// <summary>A track around a <see cref="BarFill"/>.</summary>
    public static Box Bar(Box fill) => new Box(Palette.Sand, Box.Round).Tall(BarHeight).Holding(fill.Fill());

    public static Box BarFill(Color color) => new(color, Box.Round) { FillAmount = 0f };

    public static Image Icon(string address, float size) => new Image(Sprite(address)).Sized(size);

    /// <summary>One of the plain white symbols in the art's "ui" folder, in a colour.</summary>
    public static Image Glyph(string name, Color color, float size = GlyphSize) =>
        new Image(Sprite("ui/" + name)) { Color = color }.Sized(size);

    /// <summary>Rounds a picture's corners, and backs it until it has loaded.</summary>
    public static Box Framed(Image picture) =>
        new Box(Palette.Sand, SmallCornerRadius).And(new Clip(SmallCornerRadius)).Holding(picture.Fill());

    /// <summary>The mark on something new.</summary>
    public static Box Notice() =>
        new Box(Palette.Action, Box.Round) { BorderWidth = 3f, BorderColor = Palette.Card }
            .Sized(36f).Holding(Glyph("notice", Palette.Card, 24f));

    /// <summary>A picture that is part of the interface, and so stays loaded.</summary>
    public static Sprite? Sprite(string address) => AssetLoader.Load<Sprite>(address);
}
