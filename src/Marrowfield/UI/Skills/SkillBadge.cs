/*
 * Draws a skill in three layers: paper, the skill's icon over it, and its target attribute's icon
 * at the bottom left. Show fills all of them from one skill, while SetDimmed only tints them and
 * so holds until it is called again.
 */
namespace Marrowfield.UI.Skills;

/// <summary>A skill's icon on a scrap of paper, or a special one's on a rosette, with its attribute.</summary>
public sealed class SkillBadge : SceneComponent
{
    private const int ScrapCount = 3;

    private static readonly Color ThreeQuartersGray = new(0.75f, 0.75f, 0.75f);

    private readonly Image _background = new();
    private readonly Image _relianceIcon = new();
    private readonly SkillIcon _icon;

    /// <summary>
    /// The attribute's icon takes 30% of the badge but never less than 36: a size of 208 gives
    /// 62.4, a size of 100 gives 36.
    /// </summary>
    public SkillBadge(float size, float fadeSeconds = 0.1f) =>
        this.Sized(size).Holding(
            _background.Fill(),
            _icon = new SkillIcon { FadeSeconds = fadeSeconds }.Sized(size * 0.78f),
            _relianceIcon.Sized(MathF.Max(36f, size * 0.3f)).At(Anchor.BottomLeft));

    public void Show(PSkill skill)
    {
        string paper = skill.Asset.Data.IsSpecial ? "rosette" : $"scrap_{Rng.Range(0, ScrapCount) + 1}";
        _background.Sprite = Theme.Sprite($"skills/{paper}");
        _icon.Show(skill);
        _relianceIcon.ShowRelianceOf(skill);
    }

    public void SetDimmed(bool dimmed) =>
        _background.Color = _icon.Image.Color = _relianceIcon.Color = dimmed ? ThreeQuartersGray : Color.White;
}
