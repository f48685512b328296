using Marrowfield.Narrative.Endings;

namespace Marrowfield.UI.Strikes;

/// <summary>Tells of a strike, and of how many more the family can take.</summary>
public sealed class PEndingStrikeWindow() : PStrikeNotice("UI/Strike_Title", Palette.Bad, isStrike: true)
{
    protected override void OnStart()
    {
        EndingManager.EventStrikeGranted += type => Tell(type, EndingManager.StrikesLeft);

        // A game left with strikes unread tells of them again, each with as many left as there were after it.
        var unread = EndingManager.UnreadStrikes;
        for (int index = 0; index < unread.Count; index++)
            Tell(unread[index], EndingManager.StrikesLeft + unread.Count - 1 - index);
    }

    // As many as were left when this strike fell, though another may fall before it is read.
    private void Tell(PEndingStrikeType type, int left) =>
        Offer(type, $"UI/Ending_Strike_{type}_", () => Localizer.SetVariable("strikes_left", $"{left}"));
}
