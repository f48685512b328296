namespace Marrowfield.UI.Controls;

/// <summary>Shows a tooltip for as long as the pointer is over its object.</summary>
public sealed class PTooltipShower(PCanvasGroupFader tooltipFader) : SceneComponent, IHoverHandler
{
    public void OnPointerEnter() => tooltipFader.FadeIn();

    public void OnPointerExit() => tooltipFader.FadeOut();
}
