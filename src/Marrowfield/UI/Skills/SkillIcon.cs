/*
 * Shows a skill's sprite at once and, if its icon has yet to load, waits for the load event and
 * fades the new sprite in. Show, FadeIn and OnDestroyed all begin with StopWaiting, so at most one
 * subscription and one fade are alive at a time.
 */
namespace Marrowfield.UI.Skills;

/// <summary>A skill's badge. One that has yet to load fades in when it arrives.</summary>
public sealed class SkillIcon : SceneComponent
{
    private readonly CanvasGroup _group = new();
    private PSkill? _skill;
    private int _fadeTweenID = Tween.None;

    public SkillIcon() => this.And(_group).And(Image);

    public Image Image { get; } = new();
    public float FadeSeconds { get; init; } = 0.1f;

    public void Show(PSkill skill)
    {
        StopWaiting();
        _skill = skill;
        _group.Alpha = 1f;
        Image.Sprite = skill.GetIcon();
        if (skill.IconLoaded)
            return;

        // Subscribed before the load is requested, so that an icon arriving during the call is not
        // missed.
        skill.EventSkillIconLoaded += FadeIn;
        skill.TryLoadIcon();
    }

    protected override void OnDestroyed() => StopWaiting();

    private void StopWaiting()
    {
        _skill?.EventSkillIconLoaded -= FadeIn;
        Tween.Cancel(ref _fadeTweenID);
    }

    private void FadeIn(Sprite? icon)
    {
        StopWaiting();
        (Image.Sprite, _group.Alpha) = (icon, 0f);
        _fadeTweenID = Tween.Fade(_group, 1f, FadeSeconds);
    }
}
