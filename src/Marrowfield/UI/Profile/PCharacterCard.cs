using Marrowfield.UI.Figures;

namespace Marrowfield.UI.Profile;

/// <summary>One member of the family: portrait, name and, in the family tree, the lines to their parents.</summary>
public sealed class PCharacterCard : SceneComponent
{
    private const float LineWidth = 6f;

    private readonly Image _portrait = new();
    private readonly Image _sexIcon = Theme.Glyph("female", Palette.SoftInk, 32f);
    private readonly Label _name = Theme.Subheading().OnOneLine();
    private readonly Label _description = Theme.Caption().Inactive();
    private readonly Line[] _parentLines = [new(Palette.Rule, LineWidth), new(Palette.Rule, LineWidth)];
    private readonly SceneObject _topAnchor = new SceneObject().At(Anchor.Top);
    private readonly SceneObject _bottomAnchor = new SceneObject().At(Anchor.Bottom).Inactive();

    public PCharacterCard(float portraitSize = 112f) =>
        this.Holding(_bottomAnchor.Holding(_parentLines), _topAnchor).Wrapping(
            Theme.Card(Theme.Row(
                Theme.Medallion(_portrait).Sized(portraitSize),
                Theme.Column(_name, _description).Spaced(0f).Growing(),
                _sexIcon)).Padded(Space.Medium));

    public void Display(PCharacter character)
    {
        // Only the child is ever on the home screen, where portraits are taken; the grown-ups sit for theirs here.
        if (!character.Portrait.IsAlive())
            character.SetPortrait(FigureLibrary.Shared.CreatePortrait(character));

        _portrait.Sprite = character.Portrait;
        _sexIcon.Sprite = Theme.Sprite(character.Look.Sex == PCharacter.Sex.Male ? "ui/male" : "ui/female");
        _name.Text = RichText.Escape(NameInTheFamily(character));
    }

    /// <summary>
    /// The parents in play are "Mum" and "Dad" to the stories, and keep that in the family records; in a tree of
    /// several generations that would be half the family, so a card calls everyone by the name they were given.
    /// </summary>
    private static string NameInTheFamily(PCharacter character) =>
        character.OriginalName is { Length: > 0 } own ? own : character.DisplayName;

    public void ShowDescription(string description)
    {
        _description.Object.Active = true;
        _description.Text = description;
    }

    public void DisplayParentLines(PCharacterCard parent1Card, PCharacterCard parent2Card)
    {
        _bottomAnchor.Active = true;
        DisplayLineForParent(_parentLines[0], parent1Card);
        DisplayLineForParent(_parentLines[1], parent2Card);
    }

    public void DisplayLineForParent(Line line, PCharacterCard parentCard) =>
        line.Connect(Vector2.Zero, _bottomAnchor.ToLocal(parentCard._topAnchor.WorldPosition));
}
