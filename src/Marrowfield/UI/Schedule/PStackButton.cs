/*
 * Draws a caption and an arrow on a coloured pill; it keeps no open or closed state, so the owner
 * must call Show after each change.
 */
namespace Marrowfield.UI.Schedule;

/// <summary>Opens and closes stacks of cards. Its arrow flips with them.</summary>
public sealed class PStackButton : PZoomyButton
{
    private readonly Label _label = Theme.Caption().Colored(Palette.Ink).OnOneLine();
    private readonly Image _arrow = Theme.Glyph("down", Palette.Ink, 24f);

    public PStackButton(Action clicked, Color color)
        : base(Theme.Row().Spaced(Space.Small).Padded(new Edges(Space.Medium, Space.Tiny)), clicked)
    {
        var pill = new Box(color, Box.Round);
        HoverScale = 1.05f;
        Face.With(pill).Add(_label, _arrow);
        this.Tinting(pill);
    }

    public void Show(string term, bool expanded)
    {
        _label.Term = term;
        // A vertical scale of -1 mirrors the down glyph, which then points up while expanded.
        _arrow.Object.Scale = new Vector2(1f, expanded ? -1f : 1f);
    }
}
