namespace Marrowfield.UI.Strikes;

/// <summary>The one warning that comes before the first strike of a kind.</summary>
public sealed class PStrikeWarningWindow() : PStrikeNotice("UI/Strike_WarningTitle", Palette.Physique)
{
    protected override void OnStart() => EndingManager.EventStrikeWarned += type => Offer(type, $"UI/{type}_Warning_");
}
