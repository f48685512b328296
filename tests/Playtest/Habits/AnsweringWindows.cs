using Marrowfield.Minigames.Brainmap;
using Marrowfield.Narrative.Intro.Screens;
using Marrowfield.Playtest.Playing;
using Marrowfield.UI.Hud;
using Marrowfield.UI.Schedule;
using Marrowfield.UI.Skills;
using Marrowfield.UI.Stores;

namespace Marrowfield.Playtest.Habits;

/// <summary>Gets past whatever window is in front: by its close button, or else by its main one.</summary>
public sealed class AnsweringWindows(Seat seat) : Habit(seat)
{
    // Weakly, since the skill belongs to a game that may be built anew long before another branch is chosen, and
    // would keep the whole of that game in memory.
    private readonly WeakReference<PSkill?> _branchChosenAfter = new(null);

    protected override bool Act() => Sight.OpenWindows.Any(window => window switch
    {
        PSidebar or PScheduleWindow or PStoreWindow or PIntroParentChoiceWindow or PIntroSexChoiceWindow => false,
        PBrainmapExitConfirmationPopupController prompt => Hand.TryClick(prompt.LeaveButton),
        PSkillLearnedPopup { OffersChoice: true } popup when popup.TargetSkill != ChosenAfter =>
            ChooseBranch(popup),
        PSkillLearnedPopup { Button.Interactable: false } popup =>
            ChooseBranch(popup),
        _ => Dismiss(Hand, window),
    });

    private PSkill? ChosenAfter => _branchChosenAfter.TryGetTarget(out var skill) ? skill : null;

    public static bool Dismiss(Hand hand, PUIWindow window)
    {
        var buttons = window.Object.GetAll<Button>();
        return hand.TryClick(buttons.Find(button => button.Name == "close" && Hand.CanReach(button)))
            || hand.TryClick(buttons.Find(button =>
                button is PZoomyButton { PlayImportantSound: true } && Hand.CanReach(button)));
    }

    private bool ChooseBranch(PSkillLearnedPopup popup)
    {
        if (!popup.OffersChoice || Seat.Choose(popup.TargetSkillChildren, Judgement.WorthLearning) is not { } branch)
            return false;
        if (!Hand.TryClick(popup.Choices.Buttons[popup.TargetSkillChildren.ToList().IndexOf(branch)]))
            return false;

        _branchChosenAfter.SetTarget(popup.TargetSkill);
        return true;
    }
}
