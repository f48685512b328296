namespace Marrowfield.UI.Controls;

/// <summary>The icon of an action, a skill or a perk. It is blank until that has loaded.</summary>
public sealed class OnDemandIcon : SceneComponent
{
    private readonly Image _image = new();
    private Action? _stopWaiting;

    public OnDemandIcon() => _image.Object.With(this);

    public Sprite? Sprite => _image.Sprite;

    public void Show(PILocationAction action)
    {
        Set(action.Icon);
        if (action.IsIconLoaded)
            return;

        action.EventActionIconLoaded += Set;
        _stopWaiting = () => action.EventActionIconLoaded -= Set;
        action.TryLoadIcon();
    }

    public void Show(PSkill skill)
    {
        Set(skill.GetIcon());
        if (skill.IconLoaded)
            return;

        skill.EventSkillIconLoaded += Set;
        _stopWaiting = () => skill.EventSkillIconLoaded -= Set;
        skill.TryLoadIcon();
    }

    public void Show(PPerk perk)
    {
        Set(perk.GetIcon());
        if (perk.IconLoaded)
            return;

        perk.EventPerkIconLoaded += Set;
        _stopWaiting = () => perk.EventPerkIconLoaded -= Set;
        perk.TryLoadIcon();
    }

    protected override void OnDestroyed() => Set(null);

    // Whatever was awaited before must not arrive over this one.
    private void Set(Sprite? sprite)
    {
        _stopWaiting?.Invoke();
        _stopWaiting = null;
        _image.Sprite = sprite;
    }
}
