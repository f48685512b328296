namespace Marrowfield.UI.Strikes;

/// <summary>Tells of a strike, and of how many more the family can take.</summary>
public sealed class PEndingStrikeWindow() : PStrikeNotice("UI/Strike_Title", Palette.Bad)
{
    protected override void OnStart() => EndingManager.EventStrikeGranted += type =>
    {
        // As many as were left when this strike fell, though another may fall before it is read.
        int left = EndingManager.StrikesLeft;
        Offer(type, $"UI/Ending_Strike_{type}_", () => Localizer.SetVariable("strikes_left", $"{left}"));
    };
}
