/*
 * Builds the text field, whose box is recoloured from the input's present state whenever its focus
 * or its control state changes.
 */
namespace Marrowfield.UI.Theming;

public static partial class Theme
{
    private const float InputHeight = 72f;

    /// <param name="placeholderTerm">The hint shown while the field is empty.</param>
    /// <param name="limit">The most letters that may be typed, or 0 for any number.</param>
    public static InputField Input(string? placeholderTerm = null, int limit = 0, TextStyle? style = null)
    {
        var box = new Box(Color.White, SmallCornerRadius) { BorderWidth = 3f, BorderColor = Palette.Rule };
        var input = new InputField(style ?? StrongStyle, Palette.Action, new Edges(Space.Large, Space.Small));
        input.CharacterLimit = limit;
        input.Placeholder.Term = placeholderTerm;
        // Both handlers ignore what the event carries and let ShowState read the input afresh, so
        // neither can overwrite the other's part of the look.
        input.FocusChanged += _ => ShowState();
        input.StateChanged += _ => ShowState();
        return input.And(box).AtLeast(ButtonMinWidth, InputHeight);

        void ShowState()
        {
            box.Color = input.State == ControlState.Disabled ? Palette.Disabled : Color.White;
            // Focus outranks hovering, so a focused field keeps its Action border under the
            // pointer. The fill is decided apart from this, by Disabled alone.
            box.BorderColor = input.IsFocused ? Palette.Action
                : input.State == ControlState.Hovered ? Palette.SoftInk
                : Palette.Rule;
        }
    }
}
