/*
 * Builds two sections of sample boxes, one for hover tooltips and one for fixed ones. Hover
 * samples go through Source, which joins a KXTooltip to a Dismisser that forwards presses and
 * closes the shared panel. Fixed samples carry their tooltip on a Target box and build its content
 * from a template. Inspected supplies the values for the debug sample.
 */
using Marrowfield.Framework.Extras.FixedTooltips;
using Marrowfield.Framework.Extras.HoverTooltips;

namespace Marrowfield.Tools.Extras;

/// <summary>Things to point at, one for each kind of tooltip.</summary>
public static class TooltipSamples
{
    /// <summary>
    /// The long sample has twenty rows to outgrow the MaxTextHeight of 360 set in ExtrasScene,
    /// which it does if a row is over 18 high.
    /// </summary>
    public static SceneNode Hovering() => ToolTheme.Section(
        "Hover tooltips",
        Source("Plain text", new() { TooltipText = "Follows the pointer, after half a second." }),
        Source("Translated", new() { TooltipText = "UI/StoryMode_Start", ToLocalize = true, ShowWithoutDelay = true }),
        Source("Values and a picture", new()
        {
            TooltipElements =
            [
                new("<b>Prize marrow</b>"),
                new("Weight", "31 kg"),
                new("Rosettes", "4"),
                new(ObjectTemplate: () => Theme.Glyph("star", Palette.Sun)),
            ],
        }),
        Source("Long enough to scroll", new()
        {
            TooltipText = string.Join('\n', Enumerable.Range(1, 20).Select(row => $"Row {row} of the allotment")),
        }),
        Source("Fixed above", new() { TooltipText = "Always over the pointer.", FixedTop = true }),
        Source("Debug dump", new() { TooltipText = "An inspectable component." }).And(new Inspected()));

    /// <summary>
    /// The grid makes a target for each value of ETooltipOrientation, so a new value gets a sample
    /// with no change here. The nested sample puts a star with its own tooltip inside a box that
    /// has another, to show the frame passing between them.
    /// </summary>
    public static SceneNode Fixed() => ToolTheme.Section(
        "Fixed tooltips",
        new PFlexibleGridLayoutGroup(2).Spaced(Space.Medium).Growing(4f).Holding(
            Enum.GetValues<ETooltipOrientation>().Select(side => Target($"{side}").And(Plain($"Opens {side}", side)))),
        Target("Nested").Growing()
            .And(new KXDescriptiveFixedTooltip
            {
                Text = "The outer control",
                Description = "Gets the frame back from the star.",
                Orientation = ETooltipOrientation.Top,
                ContentTemplate = () =>
                    new KXDescriptiveTooltipContent(Theme.Subheading(), Theme.Strong(), Theme.Body(), Theme.Caption()),
            })
            .Holding(Theme.Glyph("star", Palette.Gold, 64f).At(Anchor.Right, -Space.Large)
                .And(Plain("The inner control", ETooltipOrientation.Top))),
        Target("At the pointer").Growing()
            .And(new KXFixedTooltip { Text = "Follows the pointer", IsWorldObject = true, ContentTemplate = Content }));

    /// <summary>
    /// Handed over as a method and not as a node, so that each call builds new content.
    /// </summary>
    private static KXFixedTooltipContent Content() => new(Theme.Body());

    private static KXFixedTooltip Plain(string text, ETooltipOrientation side) =>
        new() { Text = text, Orientation = side, ContentTemplate = Content };

    private static Box Target(string caption) =>
        new Box(Palette.Sand, Theme.SmallCornerRadius).Holding(Theme.Strong().Saying(caption));

    /// <summary>
    /// The box and its Dismisser must share one tooltip instance, because the Dismisser compares it
    /// with the one on the panel.
    /// </summary>
    private static Box Source(string caption, KXTooltip tooltip) =>
        Target(caption).Growing().And(tooltip).And(new Dismisser(tooltip));

    /// <summary>What a source leaves to its scene: presses, and hiding the panel when the pointer moves on.</summary>
    private sealed class Dismisser(KXTooltip tooltip) : SceneComponent, IPressHandler
    {
        public void OnPointerDown() => tooltip.OnPointerDown();

        public void OnPointerUp() => tooltip.OnPointerUp();

        protected override void OnUpdate()
        {
            // The panel is shared, so a source may close it only while it shows that source's own
            // tooltip. When the pointer goes from A to B and the panel has taken B's tooltip, A's
            // check fails and B's stays open. With no panel, or a hidden one, nothing happens.
            if (!tooltip.Hovered && KXTooltipManager.Instance is { Shown: true } panel
                && panel.CurrentKXTooltipHandle == tooltip)
            {
                panel.TryHideTooltip();
            }
        }
    }

    [KXDebugInspectable]
    private sealed class Inspected : SceneComponent
    {
        /// <summary>
        /// A field and not a property, because the members of a struct can be assigned in place
        /// only through a variable.
        /// </summary>
        [KXDebugInspectField] private Measurements _measurements;

        protected override void OnResized() =>
            (_measurements.Width, _measurements.Height) = (Object.Size.X, Object.Size.Y);

        /// <summary>
        /// Takes a first reading, so that the numbers are filled in even if no resize follows.
        /// </summary>
        protected override void OnStart() => OnResized();

        private struct Measurements
        {
            public float Width;
            public float Height;
        }
    }
}
