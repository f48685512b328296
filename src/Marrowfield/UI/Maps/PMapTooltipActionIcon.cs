namespace Marrowfield.UI.Maps;

/// <summary>One action or skill in the map's tooltip, marked while it is new.</summary>
public sealed class PMapTooltipActionIcon : SceneComponent
{
    private readonly OnDemandIcon _icon = new();
    private readonly Box _notification = Theme.Notice().Sized(30f);

    public PMapTooltipActionIcon() =>
        this.Sized(80f).Holding(_icon.Fill(Space.Tiny), _notification.At(Anchor.TopRight));

    public void Setup(PILocationAction action)
    {
        _icon.Show(action);
        _notification.Object.Active = !action.IsNotificationConsumed;
    }

    public void Setup(PSkill skill)
    {
        _icon.Show(skill);
        _notification.Object.Active = true;
    }
}
