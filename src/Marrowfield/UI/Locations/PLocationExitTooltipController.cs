/*
 * Finds its text by the exit photo value of the place, so each value in use needs a LocationExits
 * entry, and lets the pointer through to what lies beneath.
 */
namespace Marrowfield.UI.Locations;

/// <summary>Names where the exit photo leads.</summary>
public sealed class PLocationExitTooltipController : PUIWindow
{
    private readonly Label _label = Theme.Strong().OnOneLine();

    public PLocationExitTooltipController()
    {
        this.Wrapping(Theme.Tip(_label).Padded(new Edges(Space.Large, Space.Small)));
        GetFader().LettingPointerThrough();
    }

    public void ShowForLocation(PLocation location)
    {
        _label.Text = Localizer.Get($"LocationExits/{location.Asset.Data.LocationExitPhoto}");
        Show();
    }
}
