using static Marrowfield.Narrative.View.PDialogueCharacterController;

namespace Marrowfield.Narrative.View;

/// <summary>The card that a line is written on: paper for what is said, dusk for what is told.</summary>
public sealed class SpeechBubble : SceneComponent
{
    private const float NameInset = 44f;
    private const float TailWidth = 72f;
    private const float TailHeight = 40f;

    /// <summary>Where in its band the bubble sits, from 0 at the left to 1 at the right.</summary>
    private static readonly Dictionary<EPosition, float> SideByPosition = new()
    {
        [EPosition.Left] = 0f,
        [EPosition.Middle] = 0.5f,
        [EPosition.Right] = 1f,
        [EPosition.Hidden] = 1f,
    };

    private readonly Box _card = Theme.Sheet(Palette.Card, Theme.BubbleCornerRadius);
    private readonly Image _tail = Theme.Glyph("bubble_tail", Palette.Card).Sized(TailWidth, TailHeight);
    private readonly Image _prompt = Theme.Glyph("down", Palette.Action);
    private readonly PUIDialogueCharacterName _leftName = new();
    private readonly PUIDialogueCharacterName _middleName = new();
    private readonly PUIDialogueCharacterName _rightName = new();

    public SpeechBubble() =>
        this.Sized(DialogueLayout.BandWidth, DialogueLayout.BubbleHeight)
            .At(Anchor.Bottom, 0f, DialogueLayout.BandBottom)
            .Holding(_card.Wide(DialogueLayout.BubbleWidth).Holding(
                _tail.At(Anchor.Top).Pivoted(Anchor.Bottom),
                Line.Fill(new Edges(64f, Space.Wide, 88f, Space.Large)),
                _prompt.At(Anchor.BottomRight, -Space.Wide, Space.Large),
                _leftName.At(Anchor.TopLeft, NameInset).Pivoted(Anchor.Left),
                _middleName.At(Anchor.Top, -2f * TailWidth).Pivoted(Anchor.Right),
                _rightName.At(Anchor.TopRight, -NameInset).Pivoted(Anchor.Right)));

    public Label Line { get; } = Theme.Speech();

    /// <summary>The name over the line, if there is one.</summary>
    public string? SpeakerName => Names.FirstOrDefault(name => name.Object.Active)?.Label.Text;

    /// <summary>The mark that says that the line is complete.</summary>
    public bool ShowsPrompt
    {
        get => _prompt.Object.Active;
        set => _prompt.Object.Active = value;
    }

    private PUIDialogueCharacterName[] Names => [_leftName, _middleName, _rightName];

    public void Describe(string text) => Write(text, EPosition.Middle, isSpoken: false);

    /// <param name="isSpoken">False for the narrator's aside about this character.</param>
    public void Say(string text, PDialogueCharacterController slot, string name, bool isSpoken)
    {
        Write(text, slot.Position, isSpoken);
        var label = slot.Position switch
        {
            EPosition.Left => _leftName,
            EPosition.Middle => _middleName,
            _ => _rightName,
        };
        label.Show(name);
        if (isSpoken && slot.Position != EPosition.Hidden)
            PointAt(slot.Position);
    }

    private void Write(string text, EPosition position, bool isSpoken)
    {
        float side = SideByPosition[position];
        _card.Spanning(new Vector2(side, 0f), new Vector2(side, 1f)).Pivoted(new Vector2(side, 0f));
        (_card.Color, Line.Color, _prompt.Color) =
            isSpoken ? (Palette.Card, Palette.Ink, Palette.Action) : (Palette.Dusk, Palette.Paper, Palette.Sun);
        Line.Text = text;
        _tail.Object.Active = false;
        foreach (var name in Names)
            name.Hide();
    }

    private void PointAt(EPosition position)
    {
        float cardMiddle = (SideByPosition[position] - 0.5f) * (DialogueLayout.BandWidth - DialogueLayout.BubbleWidth);

        // It overlaps the card a little, so that no seam shows between them.
        _tail.Object.Position = new Vector2(DialogueLayout.StandingPoint(position).X - cardMiddle, -2f);
        _tail.Object.Active = true;
    }
}
