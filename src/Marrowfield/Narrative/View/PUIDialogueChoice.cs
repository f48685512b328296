/*
 * Shows an answer as a card that lights up under the pointer or the arrow keys. Show fills the
 * card and Hide puts it away, so one object serves many nodes. A click raises EventChoiceTaken,
 * while a change of mark or of button state ends in ShowState, which recolours the card.
 */
namespace Marrowfield.Narrative.View;

/// <summary>One of the player's answers, with the number key that picks it.</summary>
public sealed class PUIDialogueChoice : SceneComponent
{
    private const float MinHeight = 92f;
    private const float BadgeSize = 56f;
    private const float MarkWidth = 5f;

    private readonly Box _card = Theme.Sheet(Palette.Card, Theme.BubbleCornerRadius);
    private readonly Box _badge = new(Palette.Sand, Box.Round);
    private readonly Label _number = Theme.Subheading().Centered();

    public PUIDialogueChoice()
    {
        _card.BorderColor = Palette.Action;
        var face = Theme.Row(_badge.Sized(BadgeSize).Holding(_number.Fill()), ChoiceText.Growing())
            .Spaced(Space.Large).Padded(new Edges(Space.Large, Space.Medium)).AtLeast(height: MinHeight).And(_card);
        // The index is read at the click, not when the button is built, so a reused card reports
        // the answer it shows now.
        Button = new PZoomyButton(face, () => EventChoiceTaken?.Invoke(ChoiceIndex)) { HoverScale = 1.015f };
        Button.StateChanged += _ => ShowState();
        this.Wrapping(Button);
    }

    public event Action<int>? EventChoiceTaken;

    public Button Button { get; }
    public Label ChoiceText { get; } = Theme.Speech();
    public int ChoiceIndex { get; private set; }

    /// <summary>The arrow keys have come to rest on this choice.</summary>
    public bool IsMarked
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    public void Show(int index, string text)
    {
        (ChoiceIndex, _number.Text, ChoiceText.Text, IsMarked) = (index, $"{index + 1}", text, false);
        Object.Active = true;
    }

    public void Hide() => Object.Active = false;

    private void ShowState()
    {
        // A marked card at rest gets the border and the highlighted badge but keeps its own
        // colour; only a press turns it to sand.
        bool isLit = IsMarked || Button.State is ControlState.Hovered or ControlState.Pressed;
        _card.BorderWidth = isLit ? MarkWidth : 0f;
        _card.Color = Button.State == ControlState.Pressed ? Palette.Sand : Palette.Card;
        (_badge.Color, _number.Color) = isLit ? (Palette.Action, Palette.Card) : (Palette.Sand, Palette.Ink);
    }
}
