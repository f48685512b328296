using Marrowfield.Narrative.Endings;

namespace Marrowfield.UI.Strikes;

/// <summary>The one warning that comes before the first strike of a kind.</summary>
public sealed class PStrikeWarningWindow() : PStrikeNotice("UI/Strike_WarningTitle", Palette.Physique, isStrike: false)
{
    protected override void OnStart()
    {
        EndingManager.EventStrikeWarned += Warn;

        // A game left with a warning unread gives it again.
        foreach (var type in EndingManager.UnreadWarnings.ToList())
            Warn(type);
    }

    private void Warn(PEndingStrikeType type) => Offer(type, $"UI/{type}_Warning_");
}
