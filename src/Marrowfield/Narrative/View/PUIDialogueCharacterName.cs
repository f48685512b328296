namespace Marrowfield.Narrative.View;

/// <summary>A speaker's name, on a tag at the edge of the bubble.</summary>
public sealed class PUIDialogueCharacterName : SceneComponent
{
    private const float MaxWidth = 310f;

    private static readonly Color[] TagColors =
        [Palette.Intelligence, Palette.Empathy, Palette.Physique, Palette.Memory, Palette.Imagination, Palette.Good];

    private readonly Box _tag = Theme.Sheet(Palette.Action, Box.Round);

    public PUIDialogueCharacterName()
    {
        // The child's name is whatever the player typed.
        Label.Rich = false;
        this.Wrapping(new Layers(Label).Padded(new Edges(Space.Wide, Space.Small)).And(_tag)).AtMost(MaxWidth);
    }

    public Label Label { get; } = Theme.Subheading().Centered().OnOneLine().Colored(Palette.Card);

    public void Show(string name)
    {
        Label.Text = name;

        // Any rule will do that gives a name the same colour in every scene.
        _tag.Color = TagColors[name.Sum(letter => letter) % TagColors.Length].Darker(0.22f);
        Object.Active = name.Length > 0;
    }

    public void Hide() => Object.Active = false;
}
