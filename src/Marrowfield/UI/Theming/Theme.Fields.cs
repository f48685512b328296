/*
 * Builds the form controls: a toggle, a slider and a dropdown. All three are wired alike: the
 * control raises Shown, and the handler added here copies the value into the tick, the knob and
 * bar, or the chosen text. Nothing here reads a value back from those graphics, so the control
 * remains the one source of it.
 */
namespace Marrowfield.UI.Theming;

public static partial class Theme
{
    private const float FieldHeight = 56f;
    private const float DropdownListHeight = 420f;
    private const float KnobSize = 44f;

    public static PZoomyToggle Toggle(bool grouped = false)
    {
        var tick = Glyph("check", Palette.Good).Inactive();
        var box = new Box(Palette.Sand, SmallCornerRadius) { BorderWidth = 3f, BorderColor = Palette.Rule };
        var toggle = new PZoomyToggle(box.Holding(tick)) { HoverScale = 1.1f, IsGrouped = grouped };
        toggle.Shown += isOn => tick.Object.Active = isOn;
        return toggle.Tinting(box).Sized(FieldHeight);
    }

    public static Slider Slider(float max = 1f)
    {
        var slider = new Slider { Max = max };
        Dress(slider);
        return slider;
    }

    /// <summary>Gives a slider its track and knob, and returns the knob.</summary>
    public static SceneObject Dress(Slider slider)
    {
        // The knob stays within the slider at either end, so that it lines up with the controls around it.
        var fill = BarFill(Palette.Action);
        var knob = Sheet(Palette.Sun, Box.Round).Sized(KnobSize).At(Anchor.Left).Pivoted(Anchor.Center);
        // Half the knob, 22, is also taken off each end of the track. At fraction 0 the knob's
        // centre is then 22 inside the slider's edge, and its rim just meets that edge.
        slider.Inset = KnobSize / 2f;
        slider.Tinting(knob).Tall(FieldHeight).AtLeast(width: ButtonMinWidth).Holding(
            new SceneObject("Track").Fill(new Edges(slider.Inset, 0f)).Holding(
                Bar(fill).Spanning(Anchor.Left, Anchor.Right), knob));
        slider.Shown += fraction =>
        {
            fill.FillAmount = fraction;
            // Both anchors get the same point, which moves the knob without stretching it: a
            // fraction of 0.25 puts its centre a quarter of the way along the track.
            knob.Object.AnchorMin = knob.Object.AnchorMax = new Vector2(fraction, 0.5f);
        };
        return knob.Object;
    }

    public static Dropdown Dropdown()
    {
        var chosen = Strong().OnOneLine();
        var box = new Box(Palette.Sand, SmallCornerRadius);
        var face = Row(chosen.Growing(), Glyph("down", Palette.Ink, 28f)).Padded(new Edges(Space.Medium, 0f)).And(box);
        var dropdown = new Dropdown(DropdownList).Tinting(box).Tall(FieldHeight).Wrapping(face);
        dropdown.Shown += text => chosen.Text = text;
        return dropdown;
    }

    private static SceneNode DropdownList(IReadOnlyList<string> options, Action<int> pick)
    {
        var rows = Column(options.Select((text, index) =>
        {
            var box = new Box(Palette.Sand, SmallCornerRadius);
            var face = Row(Body().Saying(text).OnOneLine().Growing()).Padded(new Edges(Space.Medium, 0f)).And(box);
            // Each row captures its own index, so pick receives a place in options and not a text,
            // and two options that read the same stay distinct.
            return new Button(() => pick(index)).Tinting(box).Tall(FieldHeight).Wrapping(face);
        }));
        // Rows are 56 tall with gaps of 4, so seven take 416 and fit within 420, while an eighth
        // brings them to 476 and the list has to scroll.
        return Card(Scroll(rows.Spaced(Space.Tiny)).AtMost(height: DropdownListHeight)).Padded(Space.Small);
    }
}
