using Marrowfield.UI.Profile;

namespace Marrowfield.UI.Hud;

/// <summary>Says what a figure in the HUD is, since most show only an icon.</summary>
/// <param name="term">The name's text key; the description's is the same with "_desc".</param>
public sealed class HudHint(string term) : SceneComponent
{
    [Inject] private readonly PPlayerInfoTooltipController _tooltip = null!;

    protected override void OnCreated() =>
        Object.With(new TooltipTrigger(() => _tooltip.Explain(term, Object), _tooltip.Hide));
}
