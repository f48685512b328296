namespace Marrowfield.UI.Strikes;

/// <summary>Tells of a strike, and of how many more the family can take.</summary>
public sealed class PEndingStrikeWindow() : PStrikeNotice("UI/Strike_Title", Palette.Bad)
{
    protected override void OnStart() => EndingManager.EventStrikeGranted += type =>
    {
        Localizer.SetVariable("strikes_left", $"{EndingManager.StrikesLeft}");
        Show(type, $"UI/Ending_Strike_{type}_");
    };
}
