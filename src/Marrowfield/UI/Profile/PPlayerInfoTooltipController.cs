/*
 * Fills one label with rich text and finds it a place on screen. The mood and satisfaction methods
 * build their blocks from the managers' current state and start beside the player card, while
 * Explain reads a text key and starts from the subject's corner. Both routes end in ShowAt. Text
 * is composed at the call, so nothing here refreshes an open tooltip.
 */
using Marrowfield.Services.Language;
using Marrowfield.UI.Figures;
using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Profile;

/// <summary>Explains the child's mood, the parents' satisfaction, or another figure of the HUD.</summary>
public sealed class PPlayerInfoTooltipController : PUIWindow
{
    private const float EdgeOffset = 35f;

    [Inject] private readonly PAttributeManager _attributeManager = null!;
    [Inject] private readonly PMoodManager _moodManager = null!;
    [Inject] private readonly PSatisfactionManager _satisfactionManager = null!;
    [Inject] private readonly PFontManager _fontManager = null!;
    [Inject(Optional = true)] private readonly PPlayerCharacterDisplayController? _child = null;

    public PPlayerInfoTooltipController()
    {
        this.At(Anchor.TopLeft).Wrapping(Theme.Tip(TooltipText));
        GetFader().LettingPointerThrough();
    }

    public Label TooltipText { get; } = Theme.Body();

    /// <summary>
    /// Positions count y upwards from the top left, hence the minus: a stage top of 120 gives y =
    /// -120.
    /// </summary>
    private static Vector2 BesidePlayerCard => new(HudLayout.Stage.Left, -HudLayout.Stage.Top);

    public void ShowMood() => ShowAt(BesidePlayerCard, MoodBlock());

    public void ShowSatisfaction() => ShowAt(BesidePlayerCard, SatisfactionBlock());

    public void ShowMoodAndSatisfaction() => ShowAt(BesidePlayerCard, MoodBlock() + "\n" + SatisfactionBlock());

    /// <param name="term">The name's text key; the description's is the same with "_desc".</param>
    public void Explain(string term, SceneObject subject)
    {
        var canvas = Display.CanvasRect;
        // The subject's top left corner measured from the canvas's. On a canvas with X 0 and Max.Y
        // 1080, a subject with X 40 and Max.Y 1000 gives (40, -80).
        var corner = new Vector2(subject.WorldRect.X - canvas.X, subject.WorldRect.Max.Y - canvas.Max.Y);
        // Never starts further left or higher than the place beside the card: if that is (300,
        // -120), a corner at (40, -80) becomes (300, -120).
        var position = new Vector2(MathF.Max(corner.X, BesidePlayerCard.X), MathF.Min(corner.Y, BesidePlayerCard.Y));
        ShowAt(position, $"{Large(Localizer.Get(term))}\n{Localizer.Get(term + "_desc")}", subject);
    }

    private string MoodBlock()
    {
        var mood = _moodManager.GetCurrentMood();
        return Block(_attributeManager.MentalHealthAttribute, mood.Asset.Color, mood.DisplayName, mood.Description);
    }

    private string SatisfactionBlock()
    {
        var level = _satisfactionManager.GetCurrentSatisfactionLevel();
        return Block(_attributeManager.SatisfactionAttribute, level.Asset.Color, level.DisplayName, level.Description);
    }

    private string Block(PAttribute attribute, Color color, string level, string description) =>
        Large($"{attribute.InlineSprite} {attribute.DisplayName}\n"
            + $"{attribute.Value}/100 - <color=#{color.ToHex()}>{level}</color>")
        + "\n" + description;

    private string Large(string text) => _fontManager.AsHeader(text);

    /// <summary>Beside the figures along the edge, off what it explains and off the child.</summary>
    private void ShowAt(Vector2 position, string text, SceneObject? subject = null)
    {
        (Object.Position, TooltipText.Text) = (position, text);
        Show();
        Object.KeepOnScreen(EdgeOffset);
        // Mood and satisfaction pass no subject and the child's display is optional, so either
        // rectangle may be null.
        FreePlace.KeepClear(Object, EdgeOffset, subject?.WorldRect, _child?.FigureInSight());
    }
}
