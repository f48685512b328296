using Marrowfield.Services.Language;
using Marrowfield.UI.Hud;

namespace Marrowfield.UI.Profile;

/// <summary>Explains the child's mood, the parents' satisfaction, or another figure of the HUD.</summary>
public sealed class PPlayerInfoTooltipController : PUIWindow
{
    [Inject] private readonly PAttributeManager _attributes = null!;
    [Inject] private readonly PMoodManager _moods = null!;
    [Inject] private readonly PSatisfactionManager _satisfaction = null!;
    [Inject] private readonly PFontManager _fonts = null!;

    public PPlayerInfoTooltipController()
    {
        this.At(Anchor.TopLeft).Wrapping(Theme.Tip(TooltipText));
        GetFader().LettingPointerThrough();
    }

    public Label TooltipText { get; } = Theme.Body();

    private static Vector2 BesidePlayerCard => new(HudLayout.Stage.Left, -HudLayout.Stage.Top);

    public void ShowMood() => ShowAt(BesidePlayerCard, MoodBlock());

    public void ShowSatisfaction() => ShowAt(BesidePlayerCard, SatisfactionBlock());

    public void ShowMoodAndSatisfaction() => ShowAt(BesidePlayerCard, MoodBlock() + "\n" + SatisfactionBlock());

    /// <param name="term">The name's text key; the description's is the same with "_desc".</param>
    public void Explain(string term, SceneObject subject)
    {
        var canvas = Display.CanvasRect;
        var corner = new Vector2(subject.WorldRect.X - canvas.X, subject.WorldRect.Max.Y - canvas.Max.Y);
        var position = new Vector2(MathF.Max(corner.X, BesidePlayerCard.X), MathF.Min(corner.Y, BesidePlayerCard.Y));
        ShowAt(position, $"{Large(Localizer.Get(term))}\n{Localizer.Get(term + "_desc")}");
    }

    private string MoodBlock()
    {
        var mood = _moods.GetCurrentMood();
        return Block(_attributes.MentalHealthAttribute, mood.Asset.Color, mood.DisplayName, mood.Description);
    }

    private string SatisfactionBlock()
    {
        var level = _satisfaction.GetCurrentSatisfactionLevel();
        return Block(_attributes.SatisfactionAttribute, level.Asset.Color, level.DisplayName, level.Description);
    }

    private string Block(PAttribute attribute, Color color, string level, string description) =>
        Large($"{attribute.InlineSprite} {attribute.DisplayName}\n{attribute.Value}/100 - <color=#{color.ToHex()}>{level}</color>")
        + "\n" + description;

    private string Large(string text) => _fonts.AsHeader(text);

    private void ShowAt(Vector2 position, string text)
    {
        (Object.Position, TooltipText.Text) = (position, text);
        Show();
    }
}
